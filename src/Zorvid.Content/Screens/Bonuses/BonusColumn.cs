/*
 * Builds a column of controls on the HUD layer and hands its pieces on: the groups go to
 * UIResizer, while the buttons, timer texts and ring parts go to the BonusController and its
 * bonuses. BonusScreens makes the bonuses before it calls Build, because the code here writes into
 * them and names nodes after their analyticName. Positions are offsets from the column's top right
 * corner, so x and y are mostly negative. Timers and offers are built hidden, and CloseRanks then
 * packs whichever timers are active.
 */
namespace Zorvid.Content;

/// <summary>
/// The right edge of the heads-up display: the double-money button, the running timers and the offer ring. Its figures are
/// chosen so that the fixed positions of <see cref="UIResizer"/> also leave the three clear of each other.
/// </summary>
public static class BonusColumn
{
    /// <summary>How far below the top of the screen the column's positions are measured from.</summary>
    private const float Drop = 110;
    private const float Margin = 26;
    private const float Width = 200;
    /// <summary>
    /// Leaves a gap of 8 between neighbouring timers, which are as wide as the button.
    /// </summary>
    private const float TimerPitch = Width + 8;

    /// <summary>
    /// The centre lies 126 in from the right edge and 470 below the column's top. With the Drop
    /// that Build applies, this is 580 below the top of the layer.
    /// </summary>
    private static readonly Vector2 RingCentre = new(-Margin - Width / 2, -470);
    private static readonly PanelSprite RingBack = new(Theme.Ink, Theme.Round) { Border = Color.White, BorderWidth = 5, DropShadow = 8 };
    private static readonly Sprite RedRing = Ring(Theme.Red), BlueRing = Ring(Theme.Sky), AmberRing = Ring(Theme.Amber);
    private static readonly PanelSprite Badge = Theme.Button(Theme.Amber, 20);

    public static void Build(SceneParts parts)
    {
        var column = parts.HudLayer.AddStretched("Bonuses");
        column.AnchoredPosition = new Vector2(0, -Drop);
        var resizer = parts.Resizer;
        resizer.NewUiBonusParent = column;
        resizer.DoubleMoneyButton = AddDoubleMoney(parts, column);
        resizer.BonusTimerGroup = AddTimers(parts, column);
        resizer.BonusFillGroup = AddOfferSlot(parts, column);
    }

    /// <summary>
    /// The group has no size, so a child's offset is measured from this one point whatever its
    /// anchor, and moving the group moves its whole content.
    /// </summary>
    private static RectNode AddGroup(RectNode column, string name, float y)
    {
        var group = column.AddRect(name, new(0, y), default, Ui.TopRight);
        group.Pivot = Ui.TopRight;
        return group;
    }

    /// <summary>
    /// The button covers 64 to 260 below the column's top: the group lies at 62, the button's
    /// centre 100 further down, and half its height is 98.
    /// </summary>
    private static RectNode AddDoubleMoney(SceneParts parts, RectNode column)
    {
        var group = AddGroup(column, "Double money", -62);
        var button = group.AddButton("Double money", Theme.AmberButton, new(-Margin - Width / 2, -100), new(Width, 196));
        var face = button.Rect.Shielding(parts);
        face.AddImage(Icons.MoneyBag, new(-38, 28), new(108));
        face.AddText("x2", 66, new(48, 22), new(92, 80));
        face.AddImage(Icons.Video, new(4, -10), new(58), Ui.TopLeft).Rect.Pulsing(0.08f);

        var bonus = parts.Bonuses.doubleMoney;
        bonus.bonusButton = button;
        bonus.TimeText = face.AddText("", 31, new(0, 44), new(Width - 14, 44), Ui.Bottom);
        return group;
    }

    private static RectNode AddTimers(SceneParts parts, RectNode column)
    {
        // A pill's centre lies 25 above this point, at 307, so the row covers 273 to 341. That
        // fits between the button's end at 260 and the ring's top at 370.
        var group = AddGroup(column, "Timers", -332);
        var bonuses = parts.Bonuses;

        // The two kinds of double money never run together, so they share the first place.
        AddTimer(bonuses.doubleMoney, Icons.MoneyBag, 0);
        AddTimer(bonuses.moneyOld, Icons.MoneyBag, 0);
        AddTimer(bonuses.speedBoost, Icons.ChequeredFlag, 1);
        AddTimer(bonuses.xpOld, Icons.Star, 2);
        group.Add(new Motion(_ => CloseRanks(group)));
        return group;

        // The bonus receives both the text and the pill node; the pill starts inactive, so it
        // takes no room in the row until it is activated.
        void AddTimer(Bonus bonus, Sprite icon, int place)
        {
            var pill = group.AddPanel(bonus.analyticName, Theme.Pill, TimerPlace(place), new(Width, 68)).Shielding(parts);
            pill.AddImage(icon, new(38, 1), new(56), Ui.Left);
            bonus.timerText = pill.AddText("", 40, new(26, 0), new(120, 56));
            bonus.timerObj = pill.Hidden();
        }
    }

    /// <summary>
    /// Places run leftwards from the screen's edge: place 0 is at x -126, place 1 at -334 and place
    /// 2 at -542.
    /// </summary>
    private static Vector2 TimerPlace(int place) => new(-Margin - Width / 2 - place * TimerPitch, 25);

    /// <summary>
    /// Hands out places to the active timers in child order and skips the hidden ones without using
    /// up a place. With only speed and experience running, speed moves to place 0 and experience to
    /// place 1. The order of the AddTimer calls therefore decides who stands nearest the edge.
    /// </summary>
    private static void CloseRanks(RectNode timers)
    {
        for (int i = 0, place = 0; i < timers.Children.Count; i++)
        {
            if (timers.Children[i] is RectNode { ActiveSelf: true } timer)
                timer.AnchoredPosition = TimerPlace(place++);
        }
    }

    /// <summary>Returns the slot's elements with the badge at <see cref="UIResizer.BadgeIndex"/>.</summary>
    private static RectNode[] AddOfferSlot(SceneParts parts, RectNode column)
    {
        var bonuses = parts.Bonuses;
        var back = column.AddPanel("Ring back", RingBack, RingCentre, new(Width), Ui.TopRight).Shielding(parts);
        var ring = column.AddRect("Ring", RingCentre, new(Width - 18), Ui.TopRight);
        bonuses.FillBg = back;
        bonuses.mainButtonFill = ring.Add(new Image(AmberRing) { FillMode = FillMode.Radial });
        // The scale swings between 0.96 and 1.04. One run of t from 0 to 1 is a whole sine turn
        // that ends at scale 1, where it began, so the loop shows no jump.
        bonuses.fillAnim = ring.Add(
            new Animator { Default = new(0.9f, t => ring.Scale = 1 + 0.04f * MathF.Sin(t * MathF.Tau), Loop: true) });
        (bonuses.RedFillSprite, bonuses.BlueFillSprite) = (RedRing, BlueRing);

        var speed = AddOffer(bonuses.speedBoost, "SPEED!", Icons.ChequeredFlag, Palette.Orange);
        var storm = AddOffer(bonuses.dirtBonus, "STORM!", Icons.Storm, Palette.Blue);
        var money = AddOffer(bonuses.moneyOld, "x2 MONEY", Icons.MoneyBag, Palette.Teal);
        var experience = AddOffer(bonuses.xpOld, "x2 XP", Icons.Star, Palette.Violet);

        // Added after the offers so that it is drawn over whichever disc is showing. It is centred
        // 88 below the ring's centre and so hangs over the lower rim.
        var badge = column.AddPanel("Video badge", Badge, RingCentre + new Vector2(0, -88), new(92, 72), Ui.TopRight);
        badge.AddImage(Icons.Video, new(0, Theme.LipHeight / 2), new(52));
        bonuses.ad = badge;
        // The order here is that of the array's indices, not of drawing: the badge is at index 4,
        // between storm and money, and UIResizer.BadgeIndex has to agree.
        return [back, ring, speed, storm, badge, money, experience];

        RectNode AddOffer(Bonus bonus, string caption, Sprite icon, Color color)
        {
            // All four offers share the ring's centre, so they would cover one another if more
            // than one were active.
            var offer = column.AddRect(bonus.analyticName, RingCentre, new(Width), Ui.TopRight).Hidden();
            var disc = offer.AddStretched("Disc", 26);
            disc.Add(
                new Image(new PanelSprite(color.Lighter(0.3f), Theme.Round) { FillBottom = color, Border = Theme.Ink, BorderWidth = 5 }));
            disc.AddStretched("Icon", 21).Add(new Image(icon));
            // The caption ends 17 left of the offer's edge, and its right alignment lets longer
            // words grow away from the ring.
            offer.AddText(caption, 42, new(-132, 0), new(230, 64), Ui.Left).Aligned(TextAlign.Right);
            // The button sits on the offer's own node, so it is hidden and shown together with the
            // offer.
            bonus.bonusButton = offer.Add(new Button());
            return offer;
        }
    }

    /// <summary>
    /// A full disc, not a hollow ring. It looks like a ring because the offer's disc, 148 across,
    /// covers the middle of this 182 wide picture and leaves a rim of 17.
    /// </summary>
    private static VectorSprite Ring(Color color) => new(100, 100, Shape.Circle(50, 50, 50, color));
}
