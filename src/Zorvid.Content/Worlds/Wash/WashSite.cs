namespace Zorvid.Content;

/// <summary>A world's car wash: the way in, the sixteen bay sets with their lifts, and the way out.</summary>
public static class WashSite
{
    public static void Build(World world)
    {
        var site = world.Root.AddChild("Wash");
        var washes = site.Add(new WashController { carEnabler = world.Spawner });
        world.Parts.Washes.washCon[world.Index] = washes;

        WashLines.Build(world);
        AddVipVehicles(world);
        var lifts = WashLifts.Build(site);
        var gardens = WashGardens.Build(world, site);
        foreach (var layout in WashLayout.All)
            washes.washesForLevel[layout.Level] = BaySets.Build(
                world, site, layout, [.. lifts.ShownWith(layout), .. gardens.ShownWith(layout)]);
        washes.SetWashCols();

        washes.carJunkLowLevel = AddJamArea(site);
        washes.carJunk = AddJamArea(site);
        WashMerges.Build(site);
        foreach (var road in (Spline[])[SitePlan.ExitRoad, SitePlan.OuterExitRoad])
            site.AddTrigger(TagHolder.endTrigger, road.PositionAt(road.Length - 22));

        AddArrow(world, site);
        AddBuildEffects(world, site);
    }

    private static void AddVipVehicles(World world)
    {
        var spawner = world.Spawner;
        spawner.vipMonsterTruck = VipVehicles.MonsterTruck(world.LevelData);
        spawner.vipSportsCar = VipVehicles.SportsCar(world.LevelData);
        spawner.tank = VipVehicles.Tank(world.LevelData);
        foreach (var vehicle in new[] { spawner.vipMonsterTruck, spawner.vipSportsCar, spawner.tank })
            spawner.Node.AddChild(vehicle.Node);
    }

    /// <summary>Where the lanes have all merged: a released car no longer brakes, so it must have nobody left to meet.</summary>
    private static Node AddJamArea(Node site)
    {
        var area = site.AddTrigger("", SitePlan.ExitRoad.PositionAt(5));
        area.Add(new JamChecker());
        return area.Hidden();
    }

    private static void AddArrow(World world, Node site)
    {
        // The banner manager lifts the arrow to the upper floors by lowering its y, so it hangs in a frame that is upside down.
        var frame = site.AddChild("Arrow frame", new Vector3(60, 12, 143));
        var holder = frame.AddChild("Wash arrow");
        frame.LocalEuler = holder.AddUpgradeArrow(Vector3.Zero).LocalEuler = new Vector3(180, 0, 0);
        world.Parts.Banners.WashAvaliableUpgradeEffects[world.Index] = holder;
    }

    /// <summary>Dust and confetti for each of the four sizes of building.</summary>
    private static void AddBuildEffects(World world, Node site)
    {
        var effects = new MapEffects();
        foreach (int level in (int[])[0, 8, 11, 15])
        {
            var layout = new WashLayout(level);
            float front = layout.Bays.Max(bay => bay.Z);
            var effect = site.AddChild("Build effect", new Vector3(95, 3, (front + layout.BackZ) / 2)).Hidden();
            var area = new Vector3(62, layout.Top + 2, front - layout.BackZ);
            effect.AddParticles(
                "Dust", Effects.BuildDust with { Area = area, Burst = 50 + 4 * level }, new(0, layout.Top / 2, 0), playOnEnable: true);
            effect.AddParticles(
                "Confetti", Effects.Confetti with { Area = area, Lifetime = 1 }, new(0, layout.Top + 6, 0), playOnEnable: true);
            effects.Effects.Add(effect);
        }
        world.Parts.Effects.effects.Add(effects);
    }
}
