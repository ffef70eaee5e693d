namespace Zorvid.Game;

/// <summary>The game's two vibrations, given only while the player has vibration switched on.</summary>
public sealed class Haptics
{
    private const long TapMilliseconds = 40;
    private const long StrongMilliseconds = 50;

    private PlayerGlobalSettings settings = null!;
    private AndroidVibration device = null!;

    public void Construct(PlayerGlobalSettings _settings, AndroidVibration _device) => (settings, device) = (_settings, _device);

    /// <summary>For taps on things, purchases and panels.</summary>
    public void Tap() => Vibrate(TapMilliseconds);

    /// <summary>For video buttons and taps on the road.</summary>
    public void Strong() => Vibrate(StrongMilliseconds);

    private void Vibrate(long milliseconds)
    {
        if (settings.vibro)
            device.Vibrate(milliseconds);
    }
}
