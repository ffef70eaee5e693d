namespace Zorvid.Content;

/// <summary>The four countries' meshes, laid out side by side on all cores when the first is asked for.</summary>
public static class Countries
{
    private static readonly Lazy<Diorama[]> All = new(() => [.. Enum.GetValues<Country>().AsParallel().AsOrdered().Select(LayOut)]);

    public static Diorama Of(Country country) => All.Value[(int)country];

    /// <summary>What comes first gets the ground it wants; each later step fills what is left.</summary>
    private static Diorama LayOut(Country country)
    {
        var land = new Landscape(CountryTheme.Create(country));
        land.PaveSite();
        land.DigTunnels();
        land.LayStreets();
        land.PlantGardens();
        land.Theme.AddLandmarks(land);
        land.BuildHouses();
        land.Theme.AddFarmland(land);
        land.Overgrow();
        land.LayGround();
        return land.Finish();
    }
}
