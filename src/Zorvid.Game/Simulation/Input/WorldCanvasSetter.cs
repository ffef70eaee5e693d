namespace Zorvid.Game;

/// <summary>Turns a canvas that stands in the world to face the camera whenever the camera's preset changes.</summary>
public sealed class WorldCanvasSetter : Component
{
    public WorldCanvas canvas = null!;

    /// <summary>The canvas is placed by hand and never turned.</summary>
    public bool manualSet;

    public void Construct(CameraMover _camMover)
    {
        if (!manualSet)
            _camMover.roundCanvases.Add(this);
    }

    public void SetCanvas(Camera cam)
    {
        canvas.Node.Forward = -cam.Node.Forward;
        canvas.EventCamera = cam;
    }
}
