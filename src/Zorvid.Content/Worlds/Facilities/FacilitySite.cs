namespace Zorvid.Content;

/// <summary>The pieces that the mall's and the tyre shop's sites both have.</summary>
internal static class FacilitySite
{
    /// <summary>Small enough for the bars of neighbouring slots to leave each other and their cars in view.</summary>
    private const float BarScale = 0.62f;

    private static readonly Vector3 OverRoof = new(0, 10, 0);

    /// <summary>Adds a hidden model for each stage. Outlines go below these, so that they leave with the model they fit.</summary>
    public static Node[] AddStages(this Node holder, Mesh[] meshes) =>
        [.. meshes.Select((mesh, stage) => holder.AddModel($"Stage {stage}", mesh).Node.Hidden())];

    /// <summary>Adds the hidden dust and confetti of a building that goes up on an area (x, z).</summary>
    public static Node AddBuildEffect(this Node site, Vector3 at, Vector2 area)
    {
        var dust = Effects.BuildDust with { Burst = 60, Area = new(area.X, 10, area.Y), FadeFrom = 0.6f };
        var effect = site.AddParticles("Dust", dust, at with { Y = 6 }, playOnEnable: true).Node;
        effect.AddParticles("Confetti", Effects.Confetti with { Lifetime = 1 }, new(0, 6, 0), playOnEnable: true);
        return effect.Hidden();
    }

    /// <summary>Adds the placeholder, which wears the selection outline while there is no stage to wear it.</summary>
    public static Node AddPlaceholder(this Node site, Vector3 foot, MallPress target)
    {
        var placeholder = site.AddPlaceholder(foot with { Y = FacilityProps.SlabHeight });
        var outline = placeholder.Node.AddOutline(placeholder.Mesh);
        placeholder.Node.Add(new Motion(_ => outline.SetActive(target.isPressed)));
        return placeholder.Node;
    }

    /// <summary>Adds a slot with its stop, fill bar and payout effects.</summary>
    public static T AddSlot<T>(this Node site, World world, T slot, Vector3 stop, Junction exit) where T : ServiceSlot
    {
        var node = site.AddChild("Slot", stop);
        slot.stopPos = node;
        slot.exitNode = exit;
        slot.MoneyExplosion = node.AddParticles("Notes", Effects.Notes, new(0, 4, 0), playOnEnable: true).Node.Hidden();
        slot.MoneyEffect = Ui.PayoutLabel(node);
        (slot.canvas, slot.fillImage) = Ui.WorldBar(world.Parts, node, OverRoof, BarScale);
        return node.Add(slot);
    }

    /// <summary>Adds the tap target of a building that fills a box, with a hidden upgrade arrow that has a perch on each stage.</summary>
    public static MallPress AddTapTarget(this Node site, Vector3 foot, Vector3 size, Node[] outlines, Node[] stages, Vector3[] perches)
    {
        var node = site.AddChild("Tap target", foot);
        node.MakeTappable(size, new Vector3(0, size.Y / 2, 0));
        var perch = site.AddChild("Marker", foot).Hidden();
        perch.AddUpgradeArrow(Vector3.Zero, scale: 0.85f);
        var origin = stages[0].Parent!.LocalPosition;
        perch.Add(new Motion(_ => perch.LocalPosition = origin + perches[ShownStage()]));
        return node.Add(new MallPress { Outline = outlines, UpgradeEffect = perch });

        int ShownStage() => Math.Max(0, Array.FindIndex(stages, static stage => stage.ActiveSelf));
    }
}
