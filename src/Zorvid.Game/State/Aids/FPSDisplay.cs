namespace Zorvid.Game;

/// <summary>The debug build's readout of the smoothed frame time.</summary>
public sealed class FPSDisplay : Component
{
    private const float Smoothing = 0.1f;

    public Label readout = null!;

    private float deltaTime;

    // The rules step at a fixed rate on any machine, so it is the pictures that are timed.
    protected override void OnBeforeDraw()
    {
        deltaTime += (Time.DrawDelta - deltaTime) * Smoothing;
        readout.Text = string.Format("{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }
}
