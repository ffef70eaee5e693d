using System.Collections.Concurrent;

namespace Zorvid.Content;

/// <summary>The lawns that cover the lanes that the wash has not grown onto yet, with the barriers that announce them.</summary>
public sealed class WashGardens
{
    private const float FromX = 58;
    private const float ToX = 154;

    private static readonly ConcurrentDictionary<(Country, float), Mesh> Lawns = new();
    private static readonly Mesh Closed = Mesh.Build(b =>
    {
        using var across = b.At(Vector3.Zero, 90);
        b.Barrier(Vector3.Zero, 7);
    });

    private readonly Dictionary<float, Node> byLane = [];
    private readonly Node backGarden;

    private WashGardens(Node backGarden) => this.backGarden = backGarden;

    public static WashGardens Build(World world, Node site)
    {
        var gardens = new WashGardens(site.AddModel("Back garden", Countries.Of(world.Country).BackGarden).Node.Hidden());
        var closer = site.Add(new BoxCloser());
        foreach (float z in SitePlan.LineZ.Concat(SitePlan.UpperLaneZ).Append(SitePlan.UpperLaneZ[^1] - WashLayout.LaneWidth))
        {
            gardens.byLane[z] = site.AddChild("Garden", SitePlan.P(0, z)).Hidden();
            gardens.byLane[z].Add(new BuiltWhenShown(node => node.AddModel("Lawn", Lawns.GetOrAdd((world.Country, z), Lawn))));
        }

        // One barrier for each level still to go before a lane opens.
        foreach (var layout in WashLayout.All)
        {
            var opening = WashLayout.All.Skip(layout.Level + 1).SelectMany(later => later.Bays).Where(bay => !layout.Uses(bay.Z));
            if (opening.Select(bay => gardens.byLane[bay.Z]).FirstOrDefault() is { } garden)
                closer.boxes.Add(garden.AddModel("Closed", Closed, SitePlan.P(FromX - 1.5f, 0)).Node);
        }
        return gardens;
    }

    /// <summary>
    /// The gardens of the lanes that neither a bay nor the service building stands on; the back ones are one garden while they
    /// can be.
    /// </summary>
    public IEnumerable<Node> ShownWith(WashLayout layout)
    {
        var free = byLane.Keys.Where(z => !layout.Uses(z) && z != layout.BackZ);
        return layout.BackZ > Gardens.BackGardenEdgeZ
            ? free.Where(z => z > Gardens.BackGardenEdgeZ).Select(z => byLane[z]).Append(backGarden)
            : free.Select(z => byLane[z]);
    }

    private static Mesh Lawn((Country Country, float Z) lane) => Mesh.Build(b =>
    {
        var theme = Countries.Of(lane.Country).Theme;
        bool behindWash = lane.Z < SitePlan.LineZ[0];
        float from = behindWash ? SitePlan.FeederX + 10 : FromX;
        var middle = SitePlan.P((from + ToX) / 2, 0);
        b.Block(middle with { Y = RoadSurface.AsphaltY }, new(ToX - from, 0.4f, 12.6f), Palette.Kerb, 0.2f);
        b.Patch(middle with { Y = 0.36f }, new(ToX - from - 1.6f, 11), theme.Lawn);

        int step = (int)(lane.Z / WashLayout.LaneWidth);
        for (float x = from + 9; x < ToX - 6; x += 15, step++)
        {
            var foot = new Vector3(x, 0.36f, (Maths.Noise(step, 1) - 0.5f) * 3);

            // Nothing tall or gaudy beside the bays.
            if (step % 3 == 0 && lane.Z < Gardens.BackGardenEdgeZ)
                b.NativeTree(lane.Country, foot, 0.75f + 0.25f * Maths.Noise(step, (int)lane.Z));
            else if (step % 3 != 1)
                b.Bush(foot, 2 + Maths.Noise(step, 2), theme.Hedge);
        }
    });
}
