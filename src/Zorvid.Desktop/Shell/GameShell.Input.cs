namespace Zorvid.Desktop;

public sealed partial class GameShell
{
    private readonly HashSet<int> fingersDown = [];
    private int? fingerOnClose;

    /// <summary>
    /// A finger or the left button went down. Each press is the player's own, however close to the last: the window keeps
    /// back the copies that a window system may add.
    /// </summary>
    public void Press(int finger, Vector2 pixel)
    {
        if (!IsOnScreen(pixel))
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
