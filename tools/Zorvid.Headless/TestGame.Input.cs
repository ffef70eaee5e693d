namespace Zorvid.Headless;

public sealed partial class TestGame
{
    private const int Finger = 0;

    /// <summary>Presses and releases on a pixel; the game has seen the tap when this returns.</summary>
    public void Tap(Vector2 pixel)
    {
        Host.Input.Press(Finger, pixel);
        Host.Input.Release(Finger);
        Step(3);
    }

    /// <summary>
    /// Taps the middle of a button, scrolling to it first. Throws when a player could not: it is hidden, off screen or covered.
    /// </summary>
    public void Tap(Button button)
    {
        button.Node.FindInParents<ScrollView>()?.Reveal(button.Rect);
        if (!CanReach(button))
            throw new InvalidOperationException(
                $"'{button.Node}' cannot be tapped; '{Scene.Canvas!.TargetAt(button.Rect.ScreenCentre)?.Node}' is there.");
        Tap(button.Rect.ScreenCentre);
    }

    /// <summary>Pans to a thing in the world, and taps a spot of it that nothing else covers. Throws when there is none.</summary>
    public void Tap(BoxCollider target)
    {
        LookAt(target.WorldCentre);
        Tap(FindPixel(target) ?? throw new InvalidOperationException($"'{target.Node}' is hidden or covered."));
    }

    /// <summary>Taps the collider on a component's node.</summary>
    public void Tap(Component thing) => Tap(thing.Node.Get<BoxCollider>());

    /// <summary>Whether a tap on the button's middle would land on it.</summary>
    public bool CanReach(Button button) =>
        new Rect(0, 0, Host.Screen.Width, Host.Screen.Height).Contains(button.Rect.ScreenCentre)
            && Scene.Canvas!.TargetAt(button.Rect.ScreenCentre) == button;

    /// <summary>A pixel at which a tap's ray would hit the collider, or null.</summary>
    public Vector2? FindPixel(BoxCollider target)
    {
        ReadOnlySpan<float> shares = [0, 0.25f, -0.25f, 0.45f, -0.45f];
        foreach (float y in shares)
        {
            foreach (float x in shares)
            {
                foreach (float z in shares)
                {
                    var pixel = Scene.Camera!.WorldToScreen(target.Node.ToWorld(target.Centre + target.Size * new Vector3(x, y, z)));
                    var ray = Scene.Camera.ScreenToRay(pixel);
                    if (Scene.Physics.Raycast(ray, InputManager.RayLength, 1 << InputManager.TapLayer) == target)
                        return pixel;
                }
            }
        }
        return null;
    }

    /// <summary>Puts the camera, as near as the pan range allows, where a world point is in the middle of the view.</summary>
    public void LookAt(Vector3 point)
    {
        var mover = Parts.CameraMover;
        var camera = Scene.Camera!;
        var seen = Vector3.Transform(point, camera.View);
        var rig = mover.camPos.LocalPosition + new Vector3(seen.X, 0, seen.Y / -camera.Node.Forward.Y);
        mover.camPos.LocalPosition = rig with
        {
            X = Math.Clamp(rig.X, mover.clampPosX.X, mover.clampPosX.Y),
            Z = Math.Clamp(rig.Z, mover.clampPosZ.X, mover.clampPosZ.Y),
        };
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.Input.Press(Finger, from);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            Host.Input.Move(Finger, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Host.Input.Release(Finger);
        Step(2);
    }

    public void Wheel(Vector2 pixel, float notches)
    {
        Host.Input.Wheel(pixel, notches);
        Step(4);
    }

    public void PressBack()
    {
        Host.Input.PressBack();
        Step();
    }
}
