namespace Zorvid.Engine;

/// <summary>
/// A picture described as data, which the painter draws sharp at any size. Share instances: the painter caches by identity.
/// </summary>
public abstract class Sprite;

/// <summary>A rounded rectangle that stretches to its image. Lengths are canvas units.</summary>
public sealed class PanelSprite(Color fill, float radius = 0) : Sprite
{
    public Color Fill { get; } = fill;

    /// <summary>Limited to half the shorter side, so a large radius makes a pill or a disc.</summary>
    public float Radius { get; } = radius;

    /// <summary>Makes the fill a gradient that ends in this colour at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Border { get; init; }

    /// <summary>Drawn inside the edge.</summary>
    public float BorderWidth { get; init; }

    public Color Lip { get; init; }

    /// <summary>The height of the darker edge along the bottom, inside the rectangle. A pressed button's face sinks onto it.</summary>
    public float LipHeight { get; init; }

    /// <summary>How far a translucent dark copy shows below the rectangle.</summary>
    public float DropShadow { get; init; }

    /// <summary>The strength (0..1) of a white sheen over the upper half.</summary>
    public float Gloss { get; init; }
}

/// <summary>Shapes in a box of their own with y down, fitted into the image without distortion and cut off at the box.</summary>
public sealed class VectorSprite(float width, float height, params Shape[] shapes) : Sprite
{
    public Vector2 Size { get; } = new(width, height);

    public IReadOnlyList<Shape> Shapes { get; } = shapes;

    public float CornerRadius { get; init; }
}

/// <summary>A picture of a 3D model, drawn once by the world's renderer and fitted into the image.</summary>
public sealed class ModelSprite(Func<Node> model) : Sprite
{
    /// <summary>Builds the model outside any scene; its active mesh renderers are drawn.</summary>
    public Func<Node> Model { get; } = model;

    /// <summary>The camera's rotation in degrees. By default it sees the front (+z) and one side.</summary>
    public Vector3 ViewAngles { get; init; } = new(22, 235, 0);

    /// <summary>Draws only the outline, filled with this colour.</summary>
    public Color? Silhouette { get; init; }
}
