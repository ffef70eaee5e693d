namespace Zorvid.Engine;

/// <summary>
/// Turns the device's events into the touches of each frame. However the events bunch up, a touch begins in one frame,
/// moves and ends in later ones, still counts as down in the frame that ends it, and is followed by a frame without it.
/// </summary>
public sealed class TouchInput
{
    private const int LeftPinchFinger = -1;
    private const int RightPinchFinger = -2;

    /// <summary>How far each pinch finger travels for one notch of the wheel, as a share of the screen's height.</summary>
    private const float PinchPerNotch = 0.025f;

    private readonly Host host;
    private readonly Queue<Touch> events = new();
    private readonly List<Touch> touches = [];
    private float pinchNotches;
    private int backPresses;

    internal TouchInput(Host host) => this.host = host;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    public void Press(int finger, Vector2 position) => events.Enqueue(new Touch(finger, position, default, TouchPhase.Began));

    public void Move(int finger, Vector2 position) => events.Enqueue(new Touch(finger, position, default, TouchPhase.Moved));

    public void Release(int finger) => events.Enqueue(new Touch(finger, default, default, TouchPhase.Ended));

    public void PressBack() => backPresses++;

    /// <summary>Scrolls the list under the pointer; over the world it becomes a pinch. Positive is up, or closer.</summary>
    public void Wheel(Vector2 position, float notches)
    {
        if (host.ActiveScene.Canvas?.TargetAt(position) is { } target)
            target.Node.FindInParents<ScrollView>()?.ScrollByWheel(notches);
        else
            pinchNotches += notches;
    }

    /// <summary>Ends every touch without a tap, and forgets what has not been delivered.</summary>
    public void CancelTouches()
    {
        events.Clear();
        pinchNotches = 0;
        backPresses = 0;
        foreach (var touch in touches)
            events.Enqueue(touch with { Phase = TouchPhase.Canceled });
    }

    internal void BeginFrame()
    {
        BackPressed = backPresses > 0;
        backPresses = Math.Max(0, backPresses - 1);

        bool justLifted = touches.RemoveAll(static touch => touch.IsOver) > 0;
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
        if (pinchNotches != 0 && touches.Count == 0 && events.Count == 0)
            QueuePinch();
        while (events.TryPeek(out var next) && TryApply(next, justLifted))
            events.Dequeue();
    }

    /// <summary>False when the event has to wait for a later frame.</summary>
    private bool TryApply(Touch change, bool justLifted)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != change.Finger)
            index--;
        if (index < 0)
        {
            if (change.Phase != TouchPhase.Began)
                return true;
            if (!justLifted)
                touches.Add(change);
            return !justLifted;
        }

        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver || (change.IsOver && touch.Phase == TouchPhase.Moved))
            return false;
        if (change.IsOver)
            touches[index] = touch with { Phase = change.Phase };
        else if (change.Position != touch.Position)
            touches[index] = new Touch(touch.Finger, change.Position, touch.Delta + change.Position - touch.Position, TouchPhase.Moved);
        return true;
    }

    private void QueuePinch()
    {
        var centre = host.Screen.Size / 2;
        var from = new Vector2(host.Screen.Height / 4f, 0);
        var to = from + new Vector2(Math.Clamp(pinchNotches, -8, 8) * PinchPerNotch * host.Screen.Height, 0);
        pinchNotches = 0;
        Press(LeftPinchFinger, centre - from);
        Press(RightPinchFinger, centre + from);
        Move(LeftPinchFinger, centre - to);
        Move(RightPinchFinger, centre + to);
        Release(LeftPinchFinger);
        Release(RightPinchFinger);
    }
}
