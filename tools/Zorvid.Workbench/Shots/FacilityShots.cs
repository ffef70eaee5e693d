/*
 * Stages pictures of the mall, the tyre shop, the VIP truck and the driveway. Facilities makes a
 * save with the buildings at a chosen level, and ShowFacilities or Select then aims the camera and
 * runs the game to the moment wanted. The stages are shot in the first country, and the later
 * countries get the highest stage alone. For the VIP shots, WaitForVip brings the truck to its
 * platform, and OpenVipOffer calls it and then taps the truck.
 */
namespace Zorvid.Workbench;

/// <summary>The mall and the tyre shop at every stage, the VIP platform and the driveway's boxes.</summary>
internal sealed class FacilityShots : IShotList
{
    /// <summary>
    /// Half the height of the view, which is thus 170 units high.
    /// </summary>
    private const float CloseUp = 85;

    private static readonly GameSetup VipSoon = new() { Config = "\"RV_Goldentruck_Frequency\": 3" };

    public IEnumerable<Shot> Shots =>
    [
        new("facilities-unbuilt", Facilities(_ => 0), game => Select(game, game.Parts.Banners.Malls[0])),
        new("facilities-selected", Facilities(stages => stages[0]), game => Select(game, game.Parts.Banners.Tyres[0])),
        new("facilities-stage-0", Facilities(stages => stages[0] - 1), game => ShowFacilities(game, 40)),
        new("facilities-stage-1", Facilities(stages => stages[0]), game => ShowFacilities(game, 40)),
        new("facilities-stage-2", Facilities(stages => stages[1]), game => ShowFacilities(game, 40)),
        new("facilities-building", Facilities(stages => stages[1]), game =>
        {
            ShowFacilities(game, 40);
            game.Parts.Washes.GetShop(0).UpgradeMall(2);
            // Half the building time leaves the work under way in the picture.
            game.Run(game.Data.levelData.facUpgradeTime / 2);
        }),
        .. Enum.GetValues<Country>().Skip(1).Select(country => new Shot(
            $"facilities-{country}".ToLowerInvariant(), Facilities(stages => stages[1], (int)country), game => ShowFacilities(game, 40))),
        new("vip-tank", VipSoon with { Save = save => save.missions.tankOpened[0] = true }, WaitForVip),
        new("vip-waiting", VipSoon, WaitForVip),
        new("vip-offer", VipSoon, game => OpenVipOffer(game)),
        new("vip-washing", VipSoon, game =>
        {
            game.Tap(OpenVipOffer(game).WatchButton);
            game.Run(1.5f);
        }),
        new("vip-payout", VipSoon, game =>
        {
            var wash = OpenVipOffer(game);
            game.Tap(wash.WatchButton);
            // The wash is timed from the tap, so the picture comes 0.35 s after shopTime is over.
            game.Run(wash.shopTime + 0.35f);
        }),
        new("driveway", new() { Save = save => save.money = 5000 }, game =>
        {
            game.Run(20);
            game.Frame((SitePlan.RoadBox + SitePlan.GateBox) / 2, 105);
        }),
    ];

    /// <summary>A busy wash, with both facilities at a level chosen from the two at which their models change.</summary>
    private static GameSetup Facilities(Func<int[], int> level, int world = 0) => new()
    {
        Data = data =>
        {
            // Comes first, so that the values set below are the ones that last.
            Saves.FullyBuilt(data);
            data.settings.money = 1e9f;
            data.settings.curField = world;
            // Each building passes its own levels to the choice: stages[0] - 1 is the last level
            // before its first change of model.
            data.settings.mallLevel[world] = level(data.Mall[world].LevelsWithUpgrades);
            data.settings.tyreLevel[world] = level(data.TyreShop[world].LevelsWithUpgrades);
        },
    };

    private static void ShowFacilities(TestGame game, float seconds)
    {
        game.Frame(game.World(game.Save.curField).Place(SitePlan.P(232, 112)), 110);
        game.Run(seconds);
        var slot = game.Parts.Washes.GetCurrentTyreShop().GetShop(0);
        // Holds the picture to the same point of a tyre job, between 40 and 50% done, however long
        // the run before it was.
        game.RunUntil(() => slot.washing && slot.fillImage.FillAmount is > 0.4f and < 0.5f);
    }

    private static void Select(TestGame game, MallPress building)
    {
        game.Tap(building);
        game.Frame(SitePlan.P(205, 140), 110);
        game.Run(20);
    }

    private static void WaitForVip(TestGame game)
    {
        // The pattern fails on null as well, so this also waits while there is no truck.
        game.RunUntil(() => game.World(0).Spawner.MonsterTruck is { monsterIsReadyToWash: true });
        game.Run(1.2f);
        game.Frame(SitePlan.VipPlatform, CloseUp);
    }

    private static MonsterWash OpenVipOffer(TestGame game)
    {
        WaitForVip(game);
        game.Tap(game.World(0).Spawner.vipMonsterTruck.col);
        game.Run(0.4f);
        return game.Parts.Washes.GetMonsterWash(0);
    }
}
