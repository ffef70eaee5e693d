namespace Zorvid.Game;

/// <summary>Advert unit names that the configuration document carries for other platforms.</summary>
public sealed class CustomAds
{
    public string? ios_rv;
    public string? ios_fs;
}
