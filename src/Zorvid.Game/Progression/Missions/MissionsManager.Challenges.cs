/*
 * Marks the challenges of the current world as soon as they are met, draws them, and hands out a
 * legendary car for the first line and a tank for the second. UpdateObjectivesClaim tests each
 * challenge and calls its claim method, which goes through MarkChallenge to store a flag and then
 * refreshes everything again. This recursion ends because a stored flag stops its challenge from
 * being marked twice. The two reward buttons read those saved flags, and the claim methods behind
 * them close the panel before the reward appears.
 */
namespace Zorvid.Game;

// The six challenges of the world on screen, in two lines of three, and the reward of each line.
public sealed partial class MissionsManager
{
    /// <summary>The stored capacity level that the wash's second challenge asks for.</summary>
    public const int WashMaxLevel = 14;

    private const int TyreMaxLevel = 40;
    private const int MallMaxLevel = 39;
    private const int ChallengesPerLine = 3;
    private const float UnearnedAlpha = 0.35f;

    /// <summary>The ticks: wash level, tyre shop, rare cars; then full wash, full facilities, all cars.</summary>
    public Node[] Galochki = new Node[2 * ChallengesPerLine];

    // Each challenge's picture, and its two looks.
    public Image ZezOrozUpgradeImage = null!, TyreUpgradeImage = null!, RareCarsImage = null!;
    public Image ZezOrozMaxImage = null!, FacilitiesMaxImage = null!, AllCarsImage = null!;
    public Sprite LockedWash10 = null!, UnlockedWash10 = null!;
    public Sprite LockedTyre = null!, UnlockedTyre = null!;
    public Sprite LockedRareCars = null!, UnlockedRareCars = null!;
    public Sprite LockedWashMax = null!, UnlockedWashMax = null!;
    public Sprite LockedFacilitiesMax = null!, UnlockedFacilitiesMax = null!;
    public Sprite LockedAllCars = null!, UnlockedAllCars = null!;

    public Button LegendaryClaimButton = null!;
    public Image LegendaryCarImage = null!;

    /// <summary>Index = world.</summary>
    public CarData[] LegendaryCars = new CarData[4];

    /// <summary>Index = world.</summary>
    public Sprite[] UnlockedLegendaryCars = new Sprite[4];

    public Button VipClaimButton = null!;

    /// <summary>
    /// True from tyre level 1 until the flag is stored. Turning false then is what lets the refresh
    /// in MarkChallenge come to an end.
    /// </summary>
    private bool CanClaimTyreUnlock => settings.GetTyreLevel(World) >= 1 && !Saved.claimedTyreUnlock[World];

    private bool CanClaimWashMax => settings.GetCapacityLevel(World) >= WashMaxLevel && !Saved.claimedWashMaxLevel[World];

    /// <summary>
    /// Both facilities have to be at their limit: tyre level 40 with mall level 38 is not enough.
    /// </summary>
    private bool CanClaimFacilitiesMax =>
        settings.GetTyreLevel(World) >= TyreMaxLevel && settings.GetMallLevel(World) >= MallMaxLevel
        && !Saved.claimedFacilitiesDone[World];

    public void ClaimWashLevel() => MarkChallenge(0, Rules.ClaimWashLevel);

    /// <summary>
    /// Unlike the wash level, whose rule tests itself, this rule and the four below mark without a
    /// test, so the condition must be checked before the call.
    /// </summary>
    public void ClaimTyreUnlock() => MarkChallenge(1, Rules.ClaimTyreUnlock);

    public void ClaimRaresUnlocked() => MarkChallenge(2, Rules.ClaimRareUnlocked);

    public void ClaimWashMax() => MarkChallenge(3, Rules.ClaimZezOrozMax);

    public void ClaimFacilitiesMax() => MarkChallenge(4, Rules.ClaimFacilitiesDone);

    public void ClaimAllCars() => MarkChallenge(5, Rules.ClaimAllCarsUnlocked);

    /// <summary>
    /// An unlocked car ends the call at once, so the unlock and the spawn can't be repeated. With
    /// the dealership switched off there is no showroom: the car is unlocked but not spawned.
    /// </summary>
    public void ClaimLegendary()
    {
        if (LegendaryCars[World].IsUnlocked())
            return;
        LegendaryCars[World].UnlockLegend();
        MissionsBannerState(false);
        Rules.Showroom(World)?.SpawnLegendCar();
    }

    public void ClaimVip()
    {
        if (Saved.tankOpened[World])
            return;
        // This flag both blocks a second claim and tells UpdateVipButton that the reward is taken.
        Saved.tankOpened[World] = true;
        MissionsBannerState(false);
        washCon.GetMonsterWash(World).SetTank();
    }

    /// <summary>
    /// Gives three looks: faded and dead while unearned, solid and live once earned, solid but dead
    /// after it is taken.
    /// </summary>
    private static void ShowReward(Button button, bool earned, bool taken)
    {
        button.Interactable = earned && !taken;
        button.Image.Color = Color.White.WithAlpha(earned ? 1 : UnearnedAlpha);
    }

    /// <summary>A challenge is met that the player has not seen in the panel yet.</summary>
    private bool HasChallengeNews() =>
        Rules.CanClaimWashLevel(World) || CanClaimTyreUnlock || CanClaimWashMax || CanClaimFacilitiesMax
        || (!Saved.rareChecked[World] && Rules.AreRareOpened(World))
        || (!Saved.allCarsChecked[World] && Rules.AllCarsOpened(World));

    /// <summary>Marks the challenges that are met, which takes no button, and draws all six.</summary>
    private void UpdateObjectivesClaim()
    {
        // Each claim below re-enters this method with its own flag already set, so the calls nest
        // at most six deep. The inner passes mark whatever else is met, and the tests that follow
        // here then find nothing left to do.
        if (Rules.CanClaimWashLevel(World))
            ClaimWashLevel();
        if (CanClaimTyreUnlock)
            ClaimTyreUnlock();
        if (Rules.AreRareOpened(World) && !Saved.claimedRareCars[World])
            ClaimRaresUnlocked();
        if (CanClaimWashMax)
            ClaimWashMax();
        if (CanClaimFacilitiesMax)
            ClaimFacilitiesMax();
        if (Rules.AllCarsOpened(World) && !Saved.claimedAllCarsOpened[World])
            ClaimAllCars();

        // Drawing comes after all the marking, so the flags read here are up to date. The index
        // picks the tick and has to agree with the order of Galochki.
        ShowChallenge(0, Saved.claimedWashLevel[World], ZezOrozUpgradeImage, LockedWash10, UnlockedWash10);
        ShowChallenge(1, Saved.claimedTyreUnlock[World], TyreUpgradeImage, LockedTyre, UnlockedTyre);
        ShowChallenge(2, Saved.claimedRareCars[World], RareCarsImage, LockedRareCars, UnlockedRareCars);
        ShowChallenge(3, Saved.claimedWashMaxLevel[World], ZezOrozMaxImage, LockedWashMax, UnlockedWashMax);
        ShowChallenge(4, Saved.claimedFacilitiesDone[World], FacilitiesMaxImage, LockedFacilitiesMax, UnlockedFacilitiesMax);
        ShowChallenge(5, Saved.claimedAllCarsOpened[World], AllCarsImage, LockedAllCars, UnlockedAllCars);
    }

    private void ShowChallenge(int index, bool claimed, Image image, Sprite locked, Sprite unlocked)
    {
        Galochki[index].SetActive(claimed);
        image.Sprite = claimed ? unlocked : locked;
    }

    /// <summary>The refresh inside marks the challenges after this one, so those met together are reported last to first.</summary>
    private void MarkChallenge(int index, Action<int> mark)
    {
        // The flag must be stored before the refresh, which would otherwise find the same
        // challenge unmarked and call back here without end.
        mark(World);
        UpdateObjectivesClaim();
        UpdateLegendaryButton();
        UpdateVipButton();
        // The index is split into line and place: 4 is reported as the second line, place 1, and 2
        // as the first line, place 2.
        analytics.Challenge_completed(World, index >= ChallengesPerLine, index % ChallengesPerLine);
    }

    private void UpdateLegendaryButton()
    {
        LegendaryCarImage.Sprite = UnlockedLegendaryCars[World];
        // Earned rests on the saved flags and not on the current levels or cars, so a challenge
        // once marked goes on counting.
        bool earned = Saved.claimedWashLevel[World] && Saved.claimedTyreUnlock[World] && Saved.claimedRareCars[World];
        ShowReward(LegendaryClaimButton, earned, LegendaryCars[World].IsUnlocked());
    }

    private void UpdateVipButton()
    {
        // All three flags of the second line are needed; with two of them the button stays faded.
        bool earned = Saved.claimedWashMaxLevel[World] && Saved.claimedFacilitiesDone[World] && Saved.claimedAllCarsOpened[World];
        ShowReward(VipClaimButton, earned, Saved.tankOpened[World]);
    }
}
