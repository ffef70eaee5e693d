namespace Zorvid.Game;

/// <summary>The device's vibrator, whatever the player's options say. The game goes through <see cref="Haptics"/>.</summary>
public sealed class AndroidVibration(IVibrator vibrator)
{
    public void Vibrate(long milliseconds) => vibrator.Vibrate(milliseconds);
}
