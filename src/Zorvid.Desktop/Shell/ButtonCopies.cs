namespace Zorvid.Desktop;

/// <summary>
/// Tells a copy of a button event from a new one. A window system may hand one press over once for the device that made it
/// and once more for the pointer that the device drives, both with the time of the press. Under some window managers the
/// copy comes only after the release, where it would be a second click; and a busy machine reads real clicks in one
/// batch, so the time of reading tells nothing. A new event has a time of its own, or comes from the same device.
/// </summary>
public sealed class ButtonCopies
{
    /// <summary>A copy follows its event closely: at most every other button and the wheel can come between them.</summary>
    private const int Remembered = 8;

    private readonly Queue<ButtonEvent> recent = new(Remembered);

    /// <summary>Whether the event repeats a recent press or release, as handed over for another device.</summary>
    public bool IsCopy(ButtonEvent happened)
    {
        foreach (var seen in recent)
        {
            bool same = seen.Pressed == happened.Pressed && seen.Button == happened.Button && seen.Time == happened.Time;
            if (same && seen.Device != happened.Device)
                return true;
        }
        if (recent.Count == Remembered)
            recent.Dequeue();
        recent.Enqueue(happened);
        return false;
    }
}

/// <summary>A button, or a notch of the wheel, going down or up.</summary>
/// <param name="Time">When it happened, by the window system's clock, which every device shares.</param>
/// <param name="Device">The window system's number of the device that it was handed over for.</param>
public readonly record struct ButtonEvent(bool Pressed, int Button, ulong Time, int Device);
