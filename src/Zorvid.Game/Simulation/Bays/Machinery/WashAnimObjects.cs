namespace Zorvid.Game;

/// <summary>A sprinkler tower, which travels along x with the car.</summary>
public sealed class WashAnimObjects
{
    public required Node movingTower { get; init; }

    public required ParticleEmitter towerPs { get; init; }

    /// <summary>How far the tower travels.</summary>
    public float towerDelta { get; init; }

    public Vector3 movingTowerStart { get; private set; }

    public float washTowerEnd { get; private set; }

    /// <summary>The tower is returning, or waiting to return, to its start.</summary>
    public bool towerBack { get; set; }

    public void SetMovingTowerStart() => movingTowerStart = movingTower.Position;

    public void SetStartPos() => washTowerEnd = movingTowerStart.X + towerDelta;
}
