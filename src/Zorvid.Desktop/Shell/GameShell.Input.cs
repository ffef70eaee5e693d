namespace Zorvid.Desktop;

public sealed partial class GameShell
{
    /// <summary>Some window managers deliver one click twice. No hand presses the same pixel again this soon.</summary>
    private static readonly TimeSpan RepeatTime = TimeSpan.FromMilliseconds(8);

    private readonly HashSet<int> fingersDown = [];
    private (int Finger, Vector2 Pixel, TimeSpan Time)? lastPress;
    private int? fingerOnClose;

    /// <summary>A finger or the left button went down, at a time by the device's own clock.</summary>
    public void Press(int finger, Vector2 pixel, TimeSpan time)
    {
        bool isRepeat = lastPress is { } last && (last.Finger, last.Pixel) == (finger, pixel) && time - last.Time < RepeatTime;
        lastPress = (finger, pixel, time);
        if (isRepeat || !IsOnScreen(pixel))
            return;
        if (Adverts.IsShowing)
        {
            fingerOnClose = overlay.CloseButton.ContainsScreenPoint(pixel) ? finger : null;
        }
        else if (!IsPaused)
        {
            // A release can go missing, as when the focus leaves in the middle of a drag.
            if (!fingersDown.Add(finger))
                Host.Input.Release(finger);
            Host.Input.Press(finger, pixel);
        }
    }

    public void Move(int finger, Vector2 pixel)
    {
        if (!IsSuspended && fingersDown.Contains(finger))
            Host.Input.Move(finger, pixel);
    }

    public void Release(int finger, Vector2 pixel)
    {
        if (fingersDown.Remove(finger) && !IsSuspended)
            Host.Input.Release(finger);
        if (fingerOnClose == finger && Adverts.IsShowing && overlay.CloseButton.ContainsScreenPoint(pixel))
            CloseAdvert();
        fingerOnClose = null;
    }

    public void Wheel(Vector2 pixel, float notches)
    {
        if (!IsSuspended)
            Host.Input.Wheel(pixel, notches);
    }

    public void PressBack()
    {
        if (!IsSuspended)
            Host.Input.PressBack();
    }

    private bool IsOnScreen(Vector2 pixel) => new Rect(0, 0, Host.Screen.Width, Host.Screen.Height).Contains(pixel);
}
