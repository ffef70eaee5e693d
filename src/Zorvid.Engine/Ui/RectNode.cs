namespace Zorvid.Engine;

/// <summary>
/// A rectangle on a canvas, in canvas units with y up. Its anchors are shares of the parent's rectangle; its pivot, a
/// share of its own, lies at <see cref="AnchoredPosition"/> from them. It scales by <see cref="Node.LocalScale"/> and
/// turns about the pivot. Later siblings are drawn over earlier ones.
/// </summary>
public class RectNode(string name) : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size, less the span between the anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get; set; }

    /// <summary>Fades this rectangle and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Cuts off whatever its children draw, or would catch, outside it.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The uniform scale.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value);
    }

    public virtual Vector2 Size => ParentSize * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The unscaled rectangle's middle, from the parent's bottom left.</summary>
    public Vector2 Centre
    {
        get => PivotInParent + (Middle - Pivot) * Size;
        set => AnchoredPosition += value - Centre;
    }

    /// <summary>From this rectangle's space, which has its origin at the bottom left, to the parent's.</summary>
    public virtual Matrix3x2 LocalToParent =>
        Matrix3x2.CreateTranslation(-Pivot * Size)
        * Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
        * Matrix3x2.CreateRotation(Angle * Maths.RadiansPerDegree)
        * Matrix3x2.CreateTranslation(PivotInParent);

    public Matrix3x2 LocalToScreen => Parent is RectNode parent ? LocalToParent * parent.LocalToScreen : LocalToParent;

    public Vector2 ScreenCentre => Vector2.Transform(Size / 2, LocalToScreen);

    private Vector2 ParentSize => (Parent as RectNode)?.Size ?? Vector2.Zero;

    private Vector2 PivotInParent => ParentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;

    /// <summary>Adds a child of a fixed size, with its middle at an offset from one anchor (by default this rectangle's middle).</summary>
    public RectNode AddRect(string name, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        AddChild(new RectNode(name)
        {
            AnchorMin = anchor ?? Middle, AnchorMax = anchor ?? Middle, AnchoredPosition = position, SizeDelta = size,
        });

    /// <summary>Adds a child that fills this rectangle but for a margin.</summary>
    public RectNode AddStretched(string name, float margin = 0) =>
        AddChild(new RectNode(name) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2 * margin) });

    public Vector2 ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new(float.NaN);

    public bool ContainsScreenPoint(Vector2 pixel) => new Rect(0, 0, Size.X, Size.Y).Contains(ScreenToLocal(pixel));

    /// <summary>Puts the middle of the rectangle on a pixel.</summary>
    public void PlaceAtScreenPoint(Vector2 pixel) => Centre = Parent is RectNode parent ? parent.ScreenToLocal(pixel) : pixel;

    /// <summary>Puts the middle of the rectangle where the scene's camera now shows a world point.</summary>
    public void PlaceOver(Vector3 worldPoint) => PlaceAtScreenPoint(Scene!.Camera!.WorldToScreen(worldPoint));
}
