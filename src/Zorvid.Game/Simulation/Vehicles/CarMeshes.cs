namespace Zorvid.Game;

/// <summary>A vehicle's two bodies, and what it takes to change between them.</summary>
public sealed class CarMeshes
{
    public MeshRenderer mainRend = null!;
    public MeshRenderer f1Rend = null!;
    public Trail[] boostTrails = [];

    /// <summary>The rear marker's local z during the speed boost.</summary>
    public float boostBackZ = -3.91f;

    public Node backPos { get; private set; } = null!;

    public Vector3 backStart { get; private set; }

    public Vector3 startScale { get; private set; }

    public void SetStartPos(Node backPos, Vector3 back, Vector3 scale) => (this.backPos, backStart, startScale) = (backPos, back, scale);

    /// <summary>Clears the speed trails and switches them on or off.</summary>
    public void SetTrails(bool enabled)
    {
        foreach (var trail in boostTrails)
        {
            trail.Clear();
            trail.Enabled = enabled;
        }
    }
}
