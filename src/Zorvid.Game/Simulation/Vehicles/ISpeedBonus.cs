namespace Zorvid.Game;

/// <summary>A vehicle that a tap can hurry.</summary>
public interface ITouchBoost
{
    Node glowParticle { get; set; }

    bool touchBoost { get; set; }

    void CheckTouch();
}

/// <summary>A vehicle with mud on it.</summary>
public interface IWashable
{
    /// <summary>The renderer that shows the body now: the normal or the racing one.</summary>
    MeshRenderer thisRend { get; set; }

    float currentMud { get; set; }

    /// <summary>The dirt that the body arrives with.</summary>
    float mudLevel { get; set; }

    /// <summary>The id of the material's dirt property.</summary>
    int matID { get; }
}

/// <summary>What the racing look needs of a vehicle.</summary>
public interface ISpeedBonus : ITouchBoost, IWashable
{
    CarMeshes meshes { get; set; }

    CarSpeedBonus carSpeedBonus { get; set; }
}
