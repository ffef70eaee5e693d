/*
 * Builds one capacity level of the wash: a building and its bays, all hidden at first, returned in
 * a WashHolder that lets other code show them. The costly parts, such as the building's models,
 * the outline and each bay's machinery, are wrapped in BuiltWhenShown, so they are left until
 * their node is shown. Build makes the building and its outline before the bays, because each
 * bay's WashPress is given that one outline.
 */
namespace Zorvid.Content;

/// <summary>Builds what stands on the wash lot at one capacity level.</summary>
public static class BaySets
{
    /// <summary>
    /// The height of one floor's tap box, and the step by which the boxes of higher terraces reach
    /// less far down.
    /// </summary>
    private const float BayHeight = 8.5f;

    /// <param name="shared">Lifts and gardens that are shown with this set and with others.</param>
    public static WashHolder Build(World world, Node site, WashLayout layout, Node[] shared)
    {
        var set = site.AddChild($"Level {layout.Level}");
        var paint = new Material().SetColor(Material.PaintColor, Palette.Accent(world.Country));
        var building = set.AddChild("Building").Hidden();
        building.Add(new BuiltWhenShown(node => Dress(node, layout, paint)));
        var outline = building.AddChild("Selected").Hidden();
        // The mesh is switched on at once, because its parent is the node that gets shown and
        // hidden.
        outline.Add(new BuiltWhenShown(node => node.AddOutline(WashBuildingModels.Of(layout).Solid).SetActive(true)));

        var guns = set.AddChild("Money guns").Hidden();
        // Eight units in front of the foremost bay: with that bay at z = 158 the guns stand at
        // 166. A layout must have at least one bay, or Max throws.
        float front = layout.Bays.Max(bay => bay.Z) + 8;
        guns.Add(new MoneyGunsEffect { effects = [guns.AddMoneyGun(SitePlan.P(78, front), 160), guns.AddMoneyGun(SitePlan.P(114, front), 200)] });

        return new WashHolder
        {
            washes = [.. layout.Bays.Select((place, index) => AddBay(world, set, layout, place, outline, isCounter: index == 0))],
            floorHolder = [building, .. shared],
            moneyGuns = guns,
        };
    }

    private static void Dress(Node building, WashLayout layout, Material paint)
    {
        var models = WashBuildingModels.Of(layout);
        building.AddModel("Solid", models.Solid, material: paint);
        building.AddModel("Paving", ServiceBuildingModel.Paving, ServiceBuildingModel.FootOf(layout), Shadow.None);
        // Some layouts may have no glass, and then no empty model is added.
        if (models.Glass.TriangleCount > 0)
            building.AddModel("Glass", models.Glass, shadow: Shadow.None, material: new Material(Shading.Transparent));
        // The rate grows with the level: 1.5 at level 0, 2.5 at level 5.
        building.AddParticles("Bubbles", Effects.Bubbles with { Rate = 1.5f + layout.Level / 5f }, models.Chimney, playOnEnable: true);
    }

    private static Wash AddBay(World world, Node set, WashLayout layout, BayPlace place, Node outline, bool isCounter)
    {
        var node = set.AddChild("Bay", layout.StartOf(place)).Hidden();
        var end = node.AddChild("End", new Vector3(WashLayout.BayLength, 0, 0));
        var (canvas, fill) = Ui.WorldBar(world.Parts, node, new Vector3(BayModels.DoorX, 12, 0));
        canvas.LocalScale = new Vector3(0.68f);

        // The box takes in what is seen with the bay: the podium under a terrace, the service building behind the last lane.
        float below = place.Floor == 0 ? 0 : layout.HeightOf(1) - (place.Floor - 1) * BayHeight;
        // Only a bay whose next lane toward -z is the service building's gets the extra depth.
        float behind = place.Z - WashLayout.LaneWidth == layout.BackZ ? WashLayout.LaneWidth : 0;
        // With the centre given below, the box spans from the podium's foot to 8.5 above the bay's
        // floor, adds its extra depth on the -z side only, and overhangs both ends by 6. On floor
        // 1 it reaches down by the whole of HeightOf(1), on floor 2 by 8.5 less.
        var size = new Vector3(WashLayout.BayLength + 12, BayHeight + below, WashLayout.LaneWidth + behind);
        var bay = node.Add(new Wash
        {
            col = node.MakeTappable(size, new Vector3(WashLayout.BayLength / 2, (BayHeight - below) / 2, -behind / 2)),
            washPoint = node,
            washEnd = end,
            washFloor = (Wash.WashFloor)place.Floor,
            HasUpperFloor = layout.Bays.Contains(place with { Floor = place.Floor + 1 }),
            IsCounter = isCounter,
            canvas = canvas,
            fillImage = fill,
            moneyEffect = Ui.PayoutLabel(node),
            moneyParticles = end.AddParticles("Notes", Effects.Notes, new Vector3(0, 5, 0)),
            blockerLight = node.AddModel("Signal", BayModels.Signal, BayModels.SignalPlace, Shadow.None),
        });
        // The bays of a set share one outline, so a press on any of them concerns the whole
        // building.
        node.Add(new WashPress { OutlineEffect = outline });

        // A car slows toward the wash point without ever reaching it, so its nose has to find this a little earlier.
        node.AddTrigger(TagHolder.washStart, new Vector3(3.5f, 0, 0));
        // The machinery needs the finished Wash component, so this comes after it.
        node.AddChild("Machinery").Add(new BuiltWhenShown(machinery => BayMachinery.Build(machinery, bay, layout)));
        return bay;
    }
}
