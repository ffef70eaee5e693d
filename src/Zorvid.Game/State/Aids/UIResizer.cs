/*
 * Shifts and resizes interface elements by fixed amounts when the component is created. OnCreate
 * turns on both new parents, then lets FitNotch or, under the older bonus set, a single move of
 * the timer group run, and FitTablet after either. A screen can be both notched and tablet-shaped;
 * FitTablet then overrides some of FitNotch's positions. Construct must have run before OnCreate,
 * which reads config on any screen.
 */
namespace Zorvid.Game;

/// <summary>Adapts the heads-up display, once, to a screen with a cut-out at the top and to a tablet.</summary>
public sealed class UIResizer : Component
{
    /// <summary>The element of <see cref="BonusFillGroup"/> that a tablet moves; it shrinks the others.</summary>
    public const int BadgeIndex = 4;

    private const float NotchDrop = 100;
    private const float NotchFillDrop = 120.8f;
    private const float NotchHeaderHeight = 258.82f;
    private const float TabletFillShrink = 41;

    public Node NewUiParent = null!;
    public Node NewUiBonusParent = null!;
    public RectNode Header = null!;
    public RectNode DoubleMoneyButton = null!;
    public RectNode BonusTimerGroup = null!;
    public RectNode[] BonusFillGroup = [];
    public RectNode ButtonsGroup = null!;
    public RectNode BubblesGroup = null!;

    // These force a layout on any screen.
    public bool iphoneXTest;
    /// <summary>
    /// Either flag can only force its layout on; false leaves the decision to the screen's
    /// measurements.
    /// </summary>
    public bool ipadTest;

    private TolvaConfig config = null!;

    public void Construct(TolvaConfig _config) => config = _config;

    /// <summary>Whether the safe area ends below the screen's top edge.</summary>
    public bool isIphoneX() => iphoneXTest || Host.Screen.SafeArea.Max.Y < Host.Screen.Height - 1;

    protected override void OnCreate()
    {
        NewUiParent.SetActive(true);
        NewUiBonusParent.SetActive(true);
        if (isIphoneX())
            FitNotch();
        else if (config.RV_Bonuses141())
            BonusTimerGroup.AnchoredPosition = new Vector2(0, -170);
        // Runs last because Place sets absolute positions: on a screen that is both, the timer
        // group ends at -366, not at its notch position.
        if (IsTablet())
            FitTablet();
    }

    /// <summary>
    /// Overwrites position and scale but leaves SizeDelta alone.
    /// </summary>
    private static void Place(RectNode rect, float x, float y, float scale) =>
        (rect.AnchoredPosition, rect.Scale) = (new Vector2(x, y), scale);

    private bool IsTablet()
    {
        // The cast comes before the division, which would otherwise cut 1536 / 2048 to 0 instead
        // of 0.75.
        float aspect = (float)Host.Screen.Width / Host.Screen.Height;
        return ipadTest || Maths.Approximately(aspect, 0.75f) || Maths.Approximately(aspect, 2048f / 2732);
    }

    private void FitNotch()
    {
        Header.AnchoredPosition = new Vector2(0, -119.2f);
        Header.SizeDelta = Header.SizeDelta with { Y = NotchHeaderHeight };
        // Relative to the current position, so a second run would drop the button by another 100.
        DoubleMoneyButton.AnchoredPosition = new Vector2(0, DoubleMoneyButton.AnchoredPosition.Y - NotchDrop);
        BonusTimerGroup.AnchoredPosition = new Vector2(0, config.RV_Bonuses141() ? -282 : BonusTimerGroup.AnchoredPosition.Y - NotchDrop);
        foreach (var element in BonusFillGroup)
            element.AnchoredPosition -= new Vector2(0, NotchFillDrop);
    }

    private void FitTablet()
    {
        Place(BubblesGroup, 74.9f, -379, 0.8f);
        Place(ButtonsGroup, 127, 311, 0.78f);
        Place(BonusTimerGroup, 0, -366, 0.81f);
        Place(DoubleMoneyButton, 0, -127, 0.86f);
        for (int i = 0; i < BonusFillGroup.Length; i++)
        {
            // The badge gets a fixed place, discarding any notch drop; the others keep that drop
            // and lose 41 in size.
            if (i == BadgeIndex)
                BonusFillGroup[i].AnchoredPosition = new Vector2(-107, -532);
            else
                BonusFillGroup[i].SizeDelta -= new Vector2(TabletFillShrink);
        }
    }
}
