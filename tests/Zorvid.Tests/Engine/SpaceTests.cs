/*
 * Checks triggers, path following, picking by ray and mesh building against geometry that can be
 * worked out by hand. The first three run in a Stage, where one step at speed 60 moves a follower
 * by one unit; the mesh test needs no scene and measures volumes instead.
 */
namespace Zorvid.Tests;

public class SpaceTests
{
    private static readonly Spline Straight = Spline.Through(0, Vector3.Zero, new(0, 0, 100));

    /// <summary>
    /// At 1500 a body moves 25 units a frame and jumps from 50 to 75, past the 0.1 thick wire at
    /// 62, so testing only where it stands would miss it. 240 frames cover the path even at speed
    /// 30. At height 5 the boxes never overlap.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true)]
    [InlineData(1500, 0, true)]
    [InlineData(30, 5, false)]
    public void A_body_meets_a_thin_trigger_once_at_any_speed_but_only_on_its_own_floor(float speed, float height, bool meets)
    {
        var diary = new List<string>();
        var stage = new Stage(scene =>
        {
            var wire = scene.AddRoot("site").AddChild("wire", new(0, height, 62));
            wire.Add(new BoxCollider(ColliderRole.Trigger, new(2, 2, 0.1f)));
            wire.Add(new Witness("wire", diary));
            var body = scene.AddRoot("body");
            body.Add(new BoxCollider(ColliderRole.Body, new(2)));
            body.Add(new Witness("body", diary));
            body.Add(new PathFollower { Path = Straight, Speed = speed });
        });
        stage.Step(240);

        Assert.Equal(
            meets ? ["body met wire", "wire met body", "body left wire", "wire left body"] : [],
            diary.Where(line => line.Contains("met") || line.Contains("left")));
    }

    [Fact]
    public void A_follower_takes_a_connection_only_at_its_junction_and_reports_the_end_once()
    {
        var branch = Spline.Through(10, new(0, 0, 40), new(0, 0, 50), new(50, 0, 50));
        PathFollower follower = null!;
        var stage = new Stage(scene => follower = scene.AddRoot("a").Add(new PathFollower { Path = Straight, Speed = 60 }));
        int ends = 0;
        follower.EndReached += () => ends++;
        // Asked for at the start, 40 units before the junction. Index 1 picks branch, but the
        // follower must stay on Straight until it gets there.
        follower.Enter(new Junction(branch.Start, Straight, branch), 1);

        for (int frame = 0; frame < 200; frame++)
        {
            var before = follower.Node.Position;
            stage.Step();
            // One frame covers one unit; switching too early would show up here as a jump.
            Assert.InRange(Vector3.Distance(before, follower.Node.Position), 0, 1.001f);
        }
        Assert.Equal((branch.End, 1), (follower.Node.Position, ends));
        Assert.True(Vector3.Distance(follower.Node.Forward, Vector3.UnitX) < 1e-3f);
        // Straight.End does not lie on the branch the follower is now on, and Enter throws for it.
        Assert.Throws<InvalidOperationException>(() => follower.Enter(new Junction(Straight.End, Straight), 0));
    }

    [Fact]
    public void A_ray_through_a_pixel_hits_the_nearest_box_of_its_mask_within_its_reach()
    {
        var boxes = new List<BoxCollider>();
        var stage = new Stage(scene =>
        {
            scene.Camera = scene.AddRoot(new Node("camera") { LocalEuler = new(38, 135, 0) }).Add(new Camera());
            // The three boxes lie behind the same pixel. The nearest, at 50, is on layer 3 and is
            // left out by the mask 1 << 8, so the box at 100 wins; a reach of 90 ends before it.
            foreach (var (depth, layer) in new[] { (200, 8), (100, 8), (50, 3) })
            {
                var box = new Node("box") { Layer = layer, LocalPosition = scene.Camera.ScreenToWorld(new(100, 700), depth) };
                boxes.Add(scene.AddRoot(box).Add(new BoxCollider(ColliderRole.Target, new(4))));
            }
        });
        var scene = stage.Host.ActiveScene;
        var pixel = scene.Camera!.WorldToScreen(boxes[0].WorldCentre);

        Assert.True(Vector2.Distance(new(100, 700), pixel) < 0.01f);
        Assert.Same(boxes[1], scene.Physics.Raycast(scene.Camera.ScreenToRay(pixel), 550, 1 << 8));
        Assert.Null(scene.Physics.Raycast(scene.Camera.ScreenToRay(pixel), 90, 1 << 8));
    }

    [Fact]
    public void Solids_are_closed_and_face_outward_even_when_mirrored_or_concave()
    {
        // An L shape with area 2 * 2 - 1 * 1 = 3, concave at (1, 1).
        Vector2[] corner = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        Assert.Equal(24, Volume(b => b.Box(new(5), new(2, 3, 4), Color.White)), 0.01f);
        Assert.Equal(12, Volume(b => b.Mirrored(() => b.Extrude(3, 2, Color.White, corner))), 0.01f);
        Assert.Equal(3, Volume(b => b.Prism(0, 1, Color.White, [.. Enumerable.Reverse(corner)])), 0.01f);
        // Radius 1 and height 3 give pi. With 64 sides the base area is about 3.137, which is
        // within the tolerance.
        Assert.Equal(MathF.PI, Volume(b => b.Cone(Vector3.One, 1, 3, Color.White, 64)), 0.01f);

        static float Volume(Action<MeshBuilder> model)
        {
            var mesh = Mesh.Build(model);
            var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);
            // Each triple product is six times the signed volume between a triangle and the
            // origin. Triangles facing the wrong way subtract, so a flipped face spoils the sum.
            return corners.Chunk(3).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;
        }
    }
}
