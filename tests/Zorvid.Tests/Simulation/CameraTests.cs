/*
 * Checks what the player sees and how the camera answers drags, the wheel and scripted flights.
 * Drags and taps go through the screen, and their effect is read from the mover's local position,
 * the camera's size and the point where a spot on the ground appears.
 */
namespace Zorvid.Tests;

public class CameraTests
{
    [Fact]
    public void The_first_screen_shows_the_gates_and_the_whole_bay()
    {
        using var game = TestGame.Start();
        Vector3[] sights = [game.World(0).Queue.lines[0].Node.Position - new Vector3(36, 0, 0), game.Bay(0).washEnd.Position];

        Assert.All(sights, point => Assert.True(game.Scene.Camera!.Sees(point, 0)));
    }

    [Fact]
    public void A_drag_takes_the_ground_along_opens_nothing_and_springs_back_from_the_edge()
    {
        using var game = TestGame.Start();
        var (camera, mover) = (game.Scene.Camera!, game.Parts.CameraMover);
        var spot = game.Bay(0).washPoint.Position;
        var from = camera.WorldToScreen(spot);

        game.Drag(from, from + new Vector2(90, -120));
        // The spot must move by as many pixels as the finger, to within one.
        Assert.True(Vector2.Distance(from + new Vector2(90, -120), camera.WorldToScreen(spot)) < 1);
        Assert.False(game.Parts.Banners.washBannerOpened);

        // Three drags of 300 pixels to the left pull the camera more than 5 units past its upper
        // limit in X, and once released it has a second to spring back.
        for (int i = 0; i < 3; i++)
            game.Drag(new(400, 480), new(100, 480));
        Assert.True(mover.camPos.LocalPosition.X > mover.clampPosX.Y + 5);
        game.Run(1);
        Assert.Equal(mover.clampPosX.Y, mover.camPos.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void The_wheel_zooms_within_its_limits_and_a_tap_still_lands_afterwards()
    {
        using var game = TestGame.Start();
        var mover = game.Parts.CameraMover;
        foreach (var (notches, limit) in new[] { (3, mover.clampZoom.X), (-3, mover.clampZoom.Y) })
        {
            // Six turns of three notches are enough to run into the limit.
            for (int i = 0; i < 6; i++)
                game.Wheel(new(270, 480), notches);
            Assert.Equal(limit, mover.cam.Size);
        }

        game.Tap(game.Bay(0).col);
        Assert.True(game.Parts.Banners.washBannerOpened);
    }

    [Fact]
    public void A_second_flight_replaces_the_first_whose_action_still_runs()
    {
        using var game = TestGame.Start();
        var mover = game.Parts.CameraMover;
        var arrivals = new List<string>();
        var target = new Vector3(-100, 210, -200);

        mover.MoveCameraToLocalPos(new(-250, 210, -400), () => arrivals.Add("first"));
        // Five steps leave the first flight unfinished, so its action can only run because the
        // second one replaces it.
        game.Step(5);
        mover.MoveCameraToLocalPos(target, () => arrivals.Add("second"));
        game.RunUntil(() => !mover.moving, 5);

        Assert.Equal(["first", "second"], arrivals);
        Assert.Equal(target, mover.camPos.LocalPosition);
    }
}
