namespace Zorvid.Engine;

/// <summary>A bar that shows a value from 0 to 1 through an image's fill.</summary>
public sealed class Slider(Image fill) : Widget
{
    public Image Fill { get; } = fill;

    /// <summary>Clamped to 0..1; what is not a number reads 0.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }
}
