namespace Zorvid.Game;

/// <summary>What a lesson that ends at a button needs from the scene.</summary>
public abstract class ButtonTutSettings
{
    /// <summary>The hand's gesture once it has arrived.</summary>
    public Clip controller = null!;
    public RectNode button = null!;
    public Vector2 offset;

    /// <summary>The hand's speed, in canvas units a second.</summary>
    public float moveSpeed;
    public Node blackBlocker = null!;
}

public sealed class PriceTutSettings : ButtonTutSettings;

public sealed class CapacityTutSettings : ButtonTutSettings;

public sealed class MollTutSettings : ButtonTutSettings;

public sealed class MonsterTutSettings : ButtonTutSettings;

/// <summary>What the lesson on tapping a car needs from the scene.</summary>
public sealed class SpeedUpTutSettings
{
    public Clip speedUpController = null!;
    public Node? blackBlocker;
}

/// <summary>What the level-up lesson needs from the scene: the level button first, then the panel's video button.</summary>
public sealed class LevelUpTutSettings
{
    public Node blocker = null!;
    public Clip levelUpController = null!;
    public RectNode targetRect = null!;
    public Vector2 offset;
    public RectNode targetRect2 = null!;
    public Vector2 offset2;
    public float moveSpeed;
}

/// <summary>What the speed-bonus lesson needs from the scene.</summary>
public sealed class FormulaBonusTutSettings
{
    public Node blocker = null!;
    public Clip controller = null!;
    public RectNode target = null!;
    public Vector2 offset;
    public float moveSpeed;
}
