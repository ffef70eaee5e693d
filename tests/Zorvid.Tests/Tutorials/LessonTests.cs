/*
 * Checks that the tutorial lessons exist and are wired into the scene, yet do not start by
 * themselves. One test plays and asks each lesson to act, then looks for side effects; one
 * compares the instances held by the container with those held by the game's objects; the last
 * calls the pointing hand directly. The hand belongs to settings that the lessons share, so one
 * lesson can send it out and another can put it back.
 */
namespace Zorvid.Tests;

public class LessonTests
{
    [Fact]
    public void No_lesson_starts_whatever_the_player_does_or_the_game_asks_for()
    {
        using var game = TestGame.Start(save => (save.money, save.tutorialStep) = (1e6f, TutorialStep.none));
        var lessons = game.Scene.Container.ResolveAll<ITutorialExecutable>();
        var hand = game.Get<Tutorial.TutorialSettings>().handRect;
        var rest = hand.ScreenCentre;
        var profit = game.Get<PriceTutSettings>();

        game.RunUntil(() => game.Save.missions.carsWashed > 0);
        game.Tap(game.Bay(0).col);
        game.Run(1);
        game.Tap(profit.button.Get<Button>());
        lessons.ForEach(lesson => lesson.ExecuteTutorialAction());
        game.Run(1);

        // The profit level of 1 shows that the tap on the button really bought something, so the
        // checks that follow are not passing on an idle game.
        Assert.Equal((7, 1), (lessons.Count, game.Save.GetProfitLevel(0)));
        Assert.Equal((1, false, 1 << InputManager.TapLayer),
            (game.Host.Time.Scale, game.Parts.CameraMover.block, game.Parts.Input.layerMask));
        Assert.False(profit.blackBlocker.ActiveSelf || game.Get<SpeedUpCarTrigger>().Node.ActiveSelf);
        // The resting place has a negative Y, below the bottom edge of the screen, so a hand that
        // has not moved is out of sight.
        Assert.True(hand.ScreenCentre == rest && rest.Y < 0);
    }

    [Fact]
    public void Every_lesson_is_made_with_the_scene_and_held_where_it_would_start()
    {
        using var game = TestGame.Start(config: "\"RV_Goldentruck_Frequency\": 1");
        var spawner = game.World(0).Spawner;

        Assert.Equal(
            [
                typeof(SpeedUpCarTutorial), typeof(UpgradePriceTutorial), typeof(LevelUpTutorial), typeof(FormulaBonusTutorial),
                typeof(CapacityUpgradeTutorial), typeof(MollUgradeTutorial), typeof(MonsterTruckTutorial),
            ],
            game.Scene.Container.Made<ITutorialExecutable>().Select(lesson => lesson.GetType()));
        Assert.Same(game.Get<SpeedUpCarTutorial>(), game.Get<IInitializable>());
        Assert.Same(game.Get<FormulaBonusTutorial>(), game.Parts.Bonuses.bonusTutor);
        // The truck is not there at the start, so its link to the lesson can be compared only once
        // it has appeared.
        game.RunUntil(() => spawner.MonsterTruck?.Node.ActiveSelf == true, limitSeconds: 10);
        Assert.Same(game.Get<MonsterTruckTutorial>(), spawner.MonsterTruck!.monsterTutor);
        Assert.Equal(TutorialStep.finished, game.Save.tutorialStep);
    }

    [Fact]
    public void The_hand_finds_a_building_while_time_stands_still_and_goes_back_to_rest()
    {
        using var game = TestGame.Start();
        var settings = game.Get<Tutorial.TutorialSettings>();
        var rest = settings.handRect.ScreenCentre;
        // At scale 0 nothing driven by scaled time advances, so the hand can arrive only if it
        // moves on unscaled time.
        game.Host.Time.Scale = 0;

        game.Get<CapacityUpgradeTutorial>().ShowHand();
        game.RunUntil(() => settings.handAnimator.IsPlaying, limitSeconds: 3);

        var gateBox = game.Scene.Camera!.WorldToScreen(game.Parts.Banners.RoadGateBoxes[0].Node.Position);
        Assert.True(Vector2.Distance(gateBox, settings.handRect.ScreenCentre) < 1);
        // A different lesson from the one that showed the hand ends the visit, and the hand must
        // still return to where it started.
        game.Get<FormulaBonusTutorial>().ExecuteSuccess();
        Assert.Equal((rest, false), (settings.handRect.ScreenCentre, settings.handAnimator.IsPlaying));
    }
}
