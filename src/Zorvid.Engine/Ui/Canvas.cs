namespace Zorvid.Engine;

/// <summary>
/// The root of the interface. It covers the viewport and is at least 1080 by 1920 units: a wider screen makes it wider
/// and a taller one taller. It hands each single touch to the button or scroll view under it.
/// </summary>
public sealed class Canvas : RectNode
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>How far a finger moves, in canvas units, before it scrolls rather than presses.</summary>
    private const float DragThreshold = 18;

    private readonly Host host;
    private Button? pressed;
    private ScrollView? scrolled;
    private Vector2 pressedAt;

    /// <summary>Makes the canvas and adds it to the scene as its interface.</summary>
    public Canvas(Scene scene) : base("Canvas")
    {
        host = scene.Host;
        scene.Canvas = scene.AddRoot(this);
    }

    public float PixelsPerUnit => MathF.Min(host.Screen.Width / ReferenceSize.X, host.Screen.Height / ReferenceSize.Y);

    public override Vector2 Size => host.Screen.Size / PixelsPerUnit;

    public override Matrix3x2 LocalToParent => Matrix3x2.CreateScale(PixelsPerUnit);

    /// <summary>The topmost button, scroll view or blocking image at a pixel.</summary>
    public Component? TargetAt(Vector2 pixel) => TargetAt(this, pixel);

    internal void HandleTouches()
    {
        var touches = host.Input.Touches;
        if (touches.Count != 1)
        {
            Drop();
            return;
        }

        var touch = touches[0];
        if (touch.Phase == TouchPhase.Began)
            Begin(touch.Position);
        else if (touch.Phase == TouchPhase.Moved)
            Drag(touch);
        else if (touch.IsOver)
            End(touch);
    }

    private static Component? TargetAt(RectNode node, Vector2 pixel)
    {
        if (!node.ActiveSelf || (node.ClipsChildren && !node.ContainsScreenPoint(pixel)))
            return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is RectNode child && TargetAt(child, pixel) is { } target)
                return target;
        }
        Component? own = node.Find<Button>() ?? node.Find<ScrollView>()
            ?? (Component?)(node.Find<Image>() is { BlocksTouches: true } image ? image : null);
        return own is { Enabled: true } && node.ContainsScreenPoint(pixel) ? own : null;
    }

    private void Begin(Vector2 pixel)
    {
        Drop();
        var target = TargetAt(pixel);
        pressedAt = pixel;
        pressed = target as Button;
        pressed?.IsPressed = pressed.Interactable;
        scrolled = target?.Node.FindInParents<ScrollView>();
    }

    private void Drag(Touch touch)
    {
        if (scrolled is null || (!scrolled.IsDragged && Vector2.Distance(touch.Position, pressedAt) < DragThreshold * PixelsPerUnit))
            return;
        pressed?.IsPressed = false;
        pressed = null;
        scrolled.Drag(touch.Delta.Y / PixelsPerUnit);
    }

    private void End(Touch touch)
    {
        var button = pressed;
        Drop();
        if (touch.Phase == TouchPhase.Ended && button is { Interactable: true } && TargetAt(touch.Position) == button)
            button.Click();
    }

    private void Drop()
    {
        pressed?.IsPressed = false;
        scrolled?.IsDragged = false;
        (pressed, scrolled) = (null, null);
    }
}
