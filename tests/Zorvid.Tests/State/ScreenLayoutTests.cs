/*
 * Starts the game on simulated screens of several sizes and checks where the HUD ends up. One test
 * pins the offset and scale that the resizer gives the bonus timers, and the header offset. The
 * other brings the bonus column on screen and compares its rectangles with the screen edges, the
 * header and each other. Both get their game from Start, which turns a notch height into a safe
 * area.
 */
namespace Zorvid.Tests;

public class ScreenLayoutTests
{
    public static TheoryData<int, int, int, string?> Screens
    {
        get
        {
            // Each of the five screens is added twice, with no configuration and with the older
            // bonus set, which gives ten cases.
            var screens = new TheoryData<int, int, int, string?>();
            foreach (var (width, height,
                notch) in new[] { (540, 960, 0), (540, 1170, 40), (768, 1024, 0), (2048, 2732, 0), (768, 1024, 30) })
            {
                screens.Add(width, height, notch, null);
                screens.Add(width, height, notch, BonusPlay.OlderSet);
            }
            return screens;
        }
    }

    [Theory]
    [InlineData(540, 960, 0, BonusPlay.OlderSet, -170, 1)]
    [InlineData(540, 1170, 40, BonusPlay.OlderSet, -282, 1)]
    [InlineData(768, 1024, 0, null, -366, 0.81f)]
    [InlineData(2048, 2732, 0, BonusPlay.OlderSet, -366, 0.81f)]
    [InlineData(768, 1024, 30, null, -366, 0.81f)]
    public void The_layout_follows_the_screen_and_its_safe_area(
        int width, int height, int notch, string? config, float timersY, float scale)
    {
        using var game = Start(width, height, notch, config);
        var resizer = game.Parts.Resizer;

        Assert.Equal((new Vector2(0, timersY), scale), (resizer.BonusTimerGroup.AnchoredPosition, resizer.BonusTimerGroup.Scale));
        // Compares two booleans, so the header must sit at -119.2 with a notch and anywhere else
        // without one.
        Assert.Equal(notch > 0, resizer.Header.AnchoredPosition.Y == -119.2f);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void In_every_layout_the_bonus_column_is_on_screen_and_overlaps_nothing(int width, int height, int notch, string? config)
    {
        using var game = Start(width, height, notch, config);
        var slot = game.Parts.Bonuses;
        game.RunUntil(() => slot.bonusOnScreen);
        foreach (var bonus in config is null ? new Bonus[] { slot.speedBoost, slot.doubleMoney } : [slot.speedBoost,
            slot.moneyOld, slot.xpOld])
            bonus.bonusNoAds();

        var column = game.Scene.FindAll<Bonus>().Select(bonus => bonus.timerObj).OfType<RectNode>()
            .Concat([slot.doubleMoney.rect, slot.mainButtonFill.Rect]).Where(rect => rect.ActiveInHierarchy).ToList();
        var header = game.Parts.Resizer.Header.FindAll<Image>().Select(image => image.Rect).Where(rect => rect.Size.X < 1000);
        foreach (var rect in column)
        {
            var (min, max) = Corners(rect);
            // Y grows upwards and the notch is cut from the top: at 540 by 1170 with a notch of
            // 40, nothing may reach above 1130.
            Assert.True(min.X >= 0 && max.X <= width && max.Y <= height - notch, $"'{rect}' is off screen.");
            foreach (var other in column.Concat(header).Where(other => other != rect))
            {
                // The smaller maximum minus the larger minimum is the shared length on each axis.
                // Spans 0 to 50 and 40 to 90 share 10; spans that only touch give 0, which is
                // allowed.
                var overlap = Vector2.Min(max, Corners(other).Max) - Vector2.Max(min, Corners(other).Min);
                Assert.True(overlap.X <= 0 || overlap.Y <= 0, $"'{rect}' overlaps '{other}'.");
            }
        }
        Assert.True(slot.mainButtonFill.Rect.ContainsScreenPoint(((RectNode)slot.ad).ScreenCentre), "The video badge has left its ring.");
    }

    private static (Vector2 Min, Vector2 Max) Corners(RectNode rect) =>
        (Vector2.Transform(Vector2.Zero, rect.LocalToScreen), Vector2.Transform(rect.Size, rect.LocalToScreen));

    private static TestGame Start(int width, int height, int notch, string? config) =>
        TestGame.Start(new GameSetup { Width = width, Height = height, SafeArea = new Rect(0, 0, width, height - notch), Config = config });
}
