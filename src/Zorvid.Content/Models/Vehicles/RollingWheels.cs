namespace Zorvid.Content;

/// <summary>Turns a body's wheels as it travels, by stepping through its outline's frames.</summary>
public sealed class RollingWheels(MeshRenderer body, Outline outline) : Component
{
    /// <summary>The way that a car's wheel rolls between two frames.</summary>
    private const float StepDistance = 0.5f;

    private Vector3 lastStep;
    private int frame;

    // One step to a picture at most, or fast wheels would seem to stand still or to turn backwards.
    protected override void OnBeforeDraw()
    {
        var position = Node.Position with { Y = 0 };
        if (Vector3.DistanceSquared(position, lastStep) < StepDistance * StepDistance)
            return;
        lastStep = position;
        frame = (frame + 1) % Outline.Frames;
        body.Mesh = outline.Frame(frame);
    }
}
