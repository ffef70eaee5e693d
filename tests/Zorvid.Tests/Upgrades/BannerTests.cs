/*
 * Opens, closes and swaps the building banners in many orders and checks that no banner, outline
 * or pressed building is left behind. A banner counts as open when its close button can be
 * reached, and an outline as lit when its node is active in the hierarchy. Most tests start from a
 * save in which each building stands, act through taps, let the game settle and finish with
 * AssertMapIsClear. That check also expects the three HUD buttons to be back, so it suits only
 * games whose features are switched on.
 */
namespace Zorvid.Tests;

public class BannerTests
{
    private static readonly Building[] Buildings = Enum.GetValues<Building>();

    [Fact]
    public void From_any_banner_a_tap_on_another_building_leaves_only_that_one_open_and_closing_it_restores_the_map()
    {
        using var game = TestGame.Start(WithEveryBuilding);
        // The pairs include each building with itself, so a second tap on the same building must
        // leave its banner open.
        foreach (var (first, second) in Buildings.SelectMany(first => Buildings.Select(second => (first, second))))
        {
            game.Open(first);
            game.Open(second);
            Assert.Equal([CloseButtonOf(game, second)], OpenBanners(game));
            Assert.Equal([false, false, false], HudSet(game));
            Assert.Single(LitOutlines(game));

            game.Tap(CloseButtonOf(game, second));
            game.Settle();
            AssertMapIsClear(game);
        }
    }

    [Fact]
    public void A_tap_on_the_ground_closes_a_banner_and_a_tap_on_the_banner_or_a_drag_does_not()
    {
        using var game = TestGame.Start(WithEveryBuilding);
        foreach (var building in Buildings)
        {
            game.Open(building);
            // A point 100 pixels to the left of the close button lies on the banner itself, not on
            // the button or the map.
            game.Tap(CloseButtonOf(game, building).Rect.ScreenCentre - new Vector2(100, 0));
            game.Drag(new(270, 600), new(330, 640));
            game.Settle();
            Assert.Single(OpenBanners(game));

            // EmptyGround tries a 10 by 10 grid of pixels from (120, 500) to (345, 725) and throws
            // if none is free, so the camera must leave some bare ground there.
            game.Tap(EmptyGround(game));
            game.Settle();
            AssertMapIsClear(game);
        }
    }

    [Fact]
    public void Hurried_taps_and_back_presses_leave_no_banner_outline_or_button_stuck()
    {
        using var game = TestGame.Start(WithEveryBuilding, "\"RV_Prestige\": true, \"RV_Goldentruck\": false");
        // The fixed seed repeats the same sequence of actions on each run, so a failure can be
        // reproduced.
        var random = new Random(7);
        var quit = game.Scene.FindAll<BackButtonManager>().Single();
        for (int round = 0; round < 150; round++)
        {
            // A round ends early once the quit dialog is up, because it is dismissed by its own
            // button below.
            for (int action = 0; action < 4 && !quit.QuitFader.ActiveSelf; action++)
            {
                // The range has two values beyond the buildings: the first taps the ground and the
                // second presses back.
                int choice = random.Next(Buildings.Length + 2);
                if (choice < Buildings.Length)
                    game.Tap(game.ColliderOf(Buildings[choice]));
                else if (choice == Buildings.Length)
                    game.Tap(EmptyGround(game));
                else
                    game.PressBack();
                // Waits 0 to 15 frames, so many actions land while the previous banner is still
                // moving.
                game.Step(random.Next(16));
            }

            game.Settle();
            // The round may end with the quit dialog, a banner or nothing open; either branch has
            // to bring back a clear map before the next round.
            if (quit.QuitFader.ActiveSelf)
                game.Tap(quit.StayButton);
            else
                game.Tap(EmptyGround(game));
            game.Settle();
            AssertMapIsClear(game);
        }
    }

    [Fact]
    public void Each_bigger_wash_takes_over_the_outline_and_the_open_banner()
    {
        using var game = TestGame.Start(save => save.money = 1e12f);
        for (int level = 1; level <= WashController.LastLevel; level++)
        {
            game.Open(Building.Wash);
            game.Tap(game.WashCard(CardType.Capacity).buyButton);
            // ColliderOf is asked again after the purchase, so the outline must belong to the wash
            // that now stands there, and it must be the only one lit.
            Assert.Equal([game.ColliderOf(Building.Wash).Node.Get<WashPress>().OutlineEffect], LitOutlines(game));

            game.Tap(EmptyGround(game));
            game.Settle();
            AssertMapIsClear(game);
        }
    }

    [Fact]
    public void Travelling_closes_an_open_banner_and_the_next_purchase_is_one_level_in_the_new_world()
    {
        using var game = TestGame.Start(save =>
        {
            WithEveryBuilding(save);
            save.money = 1e8f;
            // The arguments are item, level and world: item 0 starts at level 5 in world 0, which
            // the last assertion tells apart from world 1.
            save.SetQueueLevel(0, 5, 0);
        });
        foreach (var (index, building) in Buildings.Index())
        {
            game.Open(building);
            // The target alternates 1, 0, 1 and so on, so each step is a real change of world. The
            // map is checked without settling first, which means the banner must be gone as soon
            // as ChangeMap returns.
            game.Parts.MapChanger.ChangeMap((index + 1) % 2);
            AssertMapIsClear(game);
        }

        game.TravelTo(1);
        game.Open(Building.RoadBox);
        game.Tap(game.Parts.Banners.BuyButtons[0]);
        // World 0 keeps its 5 and world 1 goes to 1, so the purchase neither carried the old level
        // over nor counted twice.
        Assert.Equal((5, 1), (game.Save.GetQueueLevel(0, 0), game.Save.GetQueueLevel(0, 1)));
    }

    [Fact]
    public void The_outline_passes_from_the_mall_to_a_built_tyre_shop_and_an_unbuilt_one_closes_the_banner()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Save = WithEveryBuilding,
            Data = data => data.settings.MallLevel = data.Mall[0].LevelsWithUpgrades[1],
        });
        game.Open(Building.Mall);
        game.Open(Building.TyreShop);
        // Mall and tyre shop share one banner, so the outline alone shows which of them is
        // selected.
        Assert.Equal([game.Parts.Banners.Tyres[0].Outline[6]], LitOutlines(game));

        // A fresh save has no tyre shop, so the tap counts as leaving the mall and closes the
        // banner.
        using var young = TestGame.Start();
        young.Open(Building.Mall);
        young.Open(Building.TyreShop);
        AssertMapIsClear(young);
    }

    [Fact]
    public void Features_that_are_switched_off_stay_away_when_a_banner_closes()
    {
        using var game = TestGame.Start(
            config: "\"RV_Prestige\": false, \"Missions\": false, \"Worlds_enable\": false, \"Zezoroz_2nd\": false");
        game.Tap(game.Parts.Banners.FacilitiesButton);
        game.Settle();
        game.Tap(game.Parts.Banners.FacCloseButtons[0]);
        game.Settle();
        // Closing a banner brings the HUD buttons back, and must not switch on those whose
        // features are disabled.
        Assert.Equal([false, false, false], HudSet(game));

        var site = game.ColliderOf(Building.TruckWash).WorldCentre;
        // The site is brought into view and tapped by its pixel, so the tap really lands where the
        // truck wash would be.
        game.LookAt(site);
        game.Tap(game.Scene.Camera!.WorldToScreen(site));
        Assert.False(game.Parts.Banners.truckWashBannerOpened);
        Assert.DoesNotContain(game.Parts.TruckWashOpen.Pyramyds, placeholder => placeholder.ActiveSelf);
    }

    /// <summary>
    /// The huge level cap keeps purchases from causing a level-up, whose pop-up would get in the
    /// way of the taps.
    /// </summary>
    private static void WithEveryBuilding(PlayerGlobalSettings save)
    {
        (save.level, save.nextLevelCap, save.MallLevel, save.TyreLevel) = (30, 1e15f, 1, 1);
        (save.truckWashOpened[0], save.TruckWashUpgradeIndex) = (true, 1);
    }

    /// <summary>
    /// Road box and gate box share one banner, as do mall and tyre shop, which is why OpenBanners
    /// removes duplicates before counting.
    /// </summary>
    private static Button CloseButtonOf(TestGame game, Building building) => building switch
    {
        Building.Wash => game.Parts.Banners.WashesBannerCloseButtons[0],
        Building.RoadBox or Building.GateBox => game.Parts.Banners.CloseButtons[0],
        Building.Mall or Building.TyreShop => game.Parts.Banners.FacCloseButtons[0],
        _ => game.Parts.Banners.TruckWashBannerCloseButtons[0],
    };

    private static IEnumerable<Button> OpenBanners(TestGame game) =>
        Buildings.Select(building => CloseButtonOf(game, building)).Distinct().Where(game.CanReach);

    /// <summary>
    /// Gathers the outline nodes from four kinds of building and drops repeats, so an outline held
    /// by two components still counts once.
    /// </summary>
    private static IEnumerable<Node> LitOutlines(TestGame game) => game.Scene.FindAll<Component>()
        .SelectMany(component => component switch
        {
            WashPress wash => [wash.OutlineEffect],
            PyramydPress box => [box.Outline],
            MallPress facility => facility.Outline,
            TruckWashPress truckWash => truckWash.Outline,
            _ => [],
        })
        .Distinct().Where(outline => outline.ActiveInHierarchy);

    private static bool[] HudSet(TestGame game) =>
    [
        game.Parts.Countries.StationsButton.Node.FindInParents<Button>()!.Node.ActiveInHierarchy,
        game.Parts.Prestige.PrestigeButton.Node.ActiveInHierarchy,
        game.Parts.Missions.MissionsButtonHolder.ActiveInHierarchy,
    ];

    /// <summary>A pixel above the banners at which nothing can be tapped.</summary>
    private static Vector2 EmptyGround(TestGame game) => Enumerable.Range(0, 100)
        .Select(i => new Vector2(120 + i % 10 * 25, 500 + i / 10 * 25))
        .First(pixel => game.Scene.Canvas!.TargetAt(pixel) is null
            && game.Scene.Physics.Raycast(
                game.Scene.Camera!.ScreenToRay(pixel), InputManager.RayLength, 1 << InputManager.TapLayer) is null);

    private static void AssertMapIsClear(TestGame game)
    {
        Assert.Empty(OpenBanners(game));
        Assert.Empty(LitOutlines(game));
        Assert.DoesNotContain(game.Scene.FindAll<BuildingPress>(), target => target.isPressed);
        Assert.Equal([true, true, true], HudSet(game));
    }
}
