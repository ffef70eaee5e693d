/*
 * Builds a world's dealership and registers it with the car shop banner that all its parts report
 * to. Build makes the building, its tap box, outline and roof star, then calls AddShowroom, which
 * makes one place with a trophy, a way out and a door for each entry of DealershipModels.Places.
 * The star keeps no flag of its own: the material on its renderer is the state, and its motion
 * reads it back.
 */
namespace Zorvid.Content;

/// <summary>A world's dealership: the building that opens the car list, and the showroom beside it.</summary>
public static class DealershipSite
{
    private static readonly Material Glazing = new(Shading.Transparent, Color.White.WithAlpha(0.14f));
    /// <summary>
    /// AddStar's motion tests for this material, so the star turns and pulses only while its
    /// renderer wears it.
    /// </summary>
    private static readonly Material LitStar = new(Shading.Lit, Palette.Yellow);
    private static readonly Material DullStar = new(Shading.Lit, Palette.Steel);

    public static void Build(World world)
    {
        var paint = new Material().SetColor(Material.PaintColor, Palette.Accent(world.Country));
        var site = world.Root.AddModel("Dealership", DealershipModels.Building, material: paint).Node;
        site.AddModel("Floor", DealershipModels.Floor, shadow: Shadow.None);
        site.AddModel("Planting", DealershipModels.Planting[world.Index]);

        // The box takes in the showroom, so that a tap on a displayed car opens the list too.
        var (min, max) = (DealershipModels.Building.Min, DealershipModels.Building.Max with { Y = 17 });
        // Size is the difference of the corners and centre their midpoint, so the mesh need not be
        // centred on its node. A mesh starting at height 0 would get a box 17 tall, centred at
        // 8.5.
        site.MakeTappable(max - min, (min + max) / 2);

        var banner = world.Parts.CarShop;
        // The sites are collected in the order of the calls to Build, while the entries below go
        // by world.Index.
        banner.dealerships.Add(site);
        banner.CarShops[world.Index] = site.Add(new CarShopPress { Outline = site.AddOutline(DealershipModels.Building) });
        banner.selectors[world.Index] = AddStar(site);
        (banner.activeMat, banner.inActiveMat) = (LitStar, DullStar);
        AddShowroom(world, site);
    }

    /// <summary>The star on the roof is dull and still until there is a car to unlock; then it shines and turns.</summary>
    private static MeshRenderer AddStar(Node site)
    {
        var star = site.AddModel("Star", DealershipModels.Star, DealershipModels.StarCentre, Shadow.None, DullStar);
        star.Node.Add(new Motion(time =>
        {
            bool lit = star.SharedMaterial == LitStar;
            // A lit star turns 120 degrees per unit of time and its scale swings between 1.2 and
            // 1.4; a dull one faces the camera at scale 1.
            star.Node.LocalEuler = new Vector3(0, Markers.FacingCamera + (lit ? time * 120 : 0), 0);
            star.Node.LocalScale = new Vector3(lit ? 1.3f + 0.1f * MathF.Sin(time * 5) : 1);
        }));
        return star;
    }

    private static void AddShowroom(World world, Node site)
    {
        var showroom = site.AddChild("Showroom");
        var effect = showroom.AddParticles("Send-off", Effects.Confetti);
        effect.Node.AddParticles("Sparkles", Effects.SparkleBurst, new(0, 4, 0));
        // Single throws unless the settings hold exactly one car of the legend type.
        showroom.Add(new CarShopAnim
        {
            legendSpline = world.Place(SitePlan.ShowroomRoad),
            legendCar = world.Pool.settings.cars.Single(car => car.type == CarData.UnlockType.legend),
            effect = effect,
            glass = showroom.AddModel("Glass", DealershipModels.Cover, shadow: Shadow.None, material: Glazing),
            places = [.. DealershipModels.Places.Select(place => AddPlace(world, showroom.AddChild(place.Name), place.X, place.Color))],
        });
    }

    private static CarShopPlace AddPlace(World world, Node place, float x, Color color)
    {
        var stand = place.AddModel("Trophy", DealershipModels.Trophy, SitePlan.P(x, DealershipModels.StandZ)).Node.Hidden();
        var twinkle = Effects.Sparkles with { Rate = 3, Area = new(10, 4, 12) };
        // The twinkle hangs on the place, not on the hidden trophy, so it does not depend on the
        // trophy being shown. Both have the same parent, so the local position carries over.
        place.AddParticles("Twinkle", twinkle, stand.LocalPosition with { Y = 5 }, playOnEnable: true);
        return new CarShopPlace
        {
            spline = world.Place(DealershipModels.WayOut(x)),
            startPos = stand,
            door = AddDoor(place, SitePlan.P(x, DealershipModels.DoorZ), color, world.LevelData),
        };
    }

    /// <summary>A door opens along its z, so its track points down and is stretched until the travel sinks it into the floor.</summary>
    private static Node AddDoor(Node place, Vector3 foot, Color color, LevelData tuning)
    {
        // With a start of 1, an end of 3 and glass 8 high, the stretch is 4 and the track sits at
        // 4. The door then starts at 4 - 1 * 4 = 0 and ends at 4 - 3 * 4 = -8, the glass height
        // below. Start and end must differ, as their difference is the divisor.
        float stretch = DealershipModels.GlassHeight / (tuning.doorEndZ - tuning.doorStartZ);
        var track = place.AddChild("Door track", foot with { Y = tuning.doorStartZ * stretch });
        (track.LocalEuler, track.LocalScale) = (new Vector3(90, 0, 0), new Vector3(stretch));
        var door = track.AddChild("Door", new(0, 0, tuning.doorStartZ));

        var paint = new Material().SetColor(Material.PaintColor, color);
        // Undoes the track's turn and stretch, so that frame and pane stand upright at their
        // modelled size while the door node above them still moves along the track.
        var leaf = door.AddModel("Frame", DealershipModels.DoorFrame, shadow: Shadow.None, material: paint).Node;
        (leaf.LocalEuler, leaf.LocalScale) = (new Vector3(-90, 0, 0), new Vector3(1 / stretch));
        leaf.AddModel("Pane", DealershipModels.DoorPane, shadow: Shadow.None, material: Glazing);
        return door;
    }
}
