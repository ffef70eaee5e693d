namespace Zorvid.Game;

// The challenges of each world. Only the wash level is tested here before it is marked; the panel tests the others.
public sealed partial class MissionSettings
{
    // The last answer of each showroom row, which is what an empty row answers.
    private bool commonOpened;
    private bool rareOpened;
    private bool epicOpened;

    public bool CanClaimWashLevel(int world) =>
        config.Missions() && !Saved.claimedWashLevel[world] && settings.GetCapacityLevel(world) >= longTerm[world].washLevel;

    public void ClaimWashLevel(int world)
    {
        if (CanClaimWashLevel(world))
            Mark(Saved.claimedWashLevel, world);
    }

    public void ClaimTyreUnlock(int world) => Mark(Saved.claimedTyreUnlock, world);

    public void ClaimRareUnlocked(int world) => Mark(Saved.claimedRareCars, world);

    public void ClaimZezOrozMax(int world) => Mark(Saved.claimedWashMaxLevel, world);

    public void ClaimFacilitiesDone(int world) => Mark(Saved.claimedFacilitiesDone, world);

    public void ClaimAllCarsUnlocked(int world) => Mark(Saved.claimedAllCarsOpened, world);

    public bool AreRareOpened(int world) => IsRowOpened(Showroom(world)?.Rare(), ref rareOpened);

    public bool AreEpicOpened(int world) => IsRowOpened(Showroom(world)?.Epic(), ref epicOpened);

    public bool AllCarsOpened(int world) =>
        IsRowOpened(Showroom(world)?.Common(), ref commonOpened) && AreRareOpened(world) && AreEpicOpened(world);

    /// <summary>Null while the dealership is switched off.</summary>
    public CarShopAnim? Showroom(int world) => enabler.mapCars[world].pool.shopAnim;

    private static bool IsRowOpened(CarShopPlace? row, ref bool opened)
    {
        if (row is null)
            return false;
        if (row.cars.Count > 0)
            opened = row.cars.TrueForAll(static car => car.IsUnlocked());
        return opened;
    }

    private void Mark(Dictionary<int, bool> flags, int world)
    {
        flags[world] = true;
        settings.SaveToDefaultPath();
    }
}
