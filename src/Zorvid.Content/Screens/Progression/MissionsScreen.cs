/*
 * Builds the missions button and the scrolling missions panel, and stores their nodes in the
 * MissionsManager, mostly in arrays indexed by row or challenge. Build sets up the frame and a
 * list with a Column, then adds the boost, the daily rows and the challenges in the order in which
 * they appear. Rows get no position of their own, since the Column stacks them whenever it is
 * enabled. A few texts follow live state instead of being set: the name of the first challenge and
 * the captions on the prize buttons.
 */
namespace Zorvid.Content;

/// <summary>The missions button and panel: the boost, the five daily rows, and the two lines of challenges.</summary>
internal static class MissionsScreen
{
    private const float Width = 924;
    /// <summary>
    /// Rows from here on also hand over their fill nodes, shifted to start at zero: row 2 goes to
    /// SliderFills[0] and row 4 to SliderFills[2].
    /// </summary>
    private const int FirstFacilityRow = 2;

    /// <summary>
    /// The order fixes which row number means which mission, and the length decides how many rows
    /// are built.
    /// </summary>
    private static readonly Sprite[] RowIcons = [Icons.Wash, Icons.Tap, Icons.Mall, Icons.Tyre, Icons.Truck];
    /// <summary>
    /// Runs parallel to LockedIcons and ChallengeNames; a challenge has the same index in all
    /// three, and 0 to 2 form the first line, 3 to 5 the second.
    /// </summary>
    private static readonly Sprite[] ChallengeIcons = [Icons.Wash, Icons.Tyre, Icons.Key, Icons.Capacity, Icons.Mall, Icons.Trophy];
    /// <summary>
    /// Has to follow ChallengeIcons, which it reads during static initialisation. The cast demands
    /// that each of those icons is a VectorSprite; another kind of sprite would stop the class from
    /// loading.
    /// </summary>
    private static readonly Sprite[] LockedIcons = Array.ConvertAll(ChallengeIcons, icon => Illustrations.Greyed((VectorSprite)icon));

    /// <summary>The first is replaced by the level that the world on screen asks for.</summary>
    private static readonly string[] ChallengeNames =
    [
        "WASH SIZE", "BUILD THE\nTYRE SHOP", "UNLOCK ALL\nRARE CARS",
        WashSize(MissionsManager.WashMaxLevel), "MAX MALL &\nTYRE SHOP", "UNLOCK\nALL CARS",
    ];

    private static readonly PanelSprite Glow = new(Theme.Amber, 42) { Border = Color.White, BorderWidth = 4 };
    private static readonly PanelSprite PrizeWell = new(Color.Hex(0xFFF1C2), 24) { FillBottom = Color.Hex(0xFFD56B) };

    public static void Build(SceneParts parts)
    {
        var missions = parts.Missions;
        BuildButton(parts, missions);

        // Put together by hand rather than with Ui.PopUp, because the frame has to sit inside a
        // separate safe area node that the manager can adjust.
        var fader = Ui.Fader(parts, PopUpDepth.Missions, "Missions");
        // A black strip along the top edge, wider than the frame and hidden at first; it lies
        // outside the safe area node, so adjusting that node does not move it.
        var strip = fader.AddImage(null, default, new(4000, 200), Ui.Top);
        strip.Color = Color.Black;
        missions.BlackImageIphX = strip.Node.Hidden();
        missions.BannerRect = fader.AddStretched("Safe area");
        var frame = missions.BannerRect.AddFrame("MISSIONS", new(1000, 1700));
        (missions.MissionsFader, missions.Banner, missions.CloseButton) = (fader, frame.Animator, frame.AddClose());

        // The content height is zero for now, as the Column sets it from the rows that are shown.
        missions.Scroll = frame.Body.AddScrollList(new(0, -44), new(Width + 16, 1462), contentHeight: 0);
        missions.UpperArrow = AddArrow(frame.Body, Icons.ChevronUp, new(0, -Ui.TitleHeight), Ui.Top);
        missions.LowerArrow = AddArrow(frame.Body, Icons.ChevronDown, new(0, 50), Ui.Bottom);

        var list = missions.Scroll.Content;
        // Children are stacked in the order they are added, with hidden ones skipped. This happens
        // when the Column is enabled, so a row hidden while the panel is open leaves its gap until
        // the next showing.
        list.Add(new Column(gap: 14));
        AddBoost(list, missions);
        AddHeading(list, "DAILY MISSIONS");
        for (int row = 0; row < RowIcons.Length; row++)
            AddRow(list, missions, row);
        AddHeading(list, "COUNTRY CHALLENGES");
        AddChallenges(parts, list, missions);
    }

    /// <summary>
    /// Levels count from zero, so 9 reads as LEVEL 10.
    /// </summary>
    private static string WashSize(int level) => $"WASH SIZE\nLEVEL {level + 1}";

    private static void BuildButton(SceneParts parts, MissionsManager missions)
    {
        var holder = parts.HudSlots.Missions.AddStretched("Holder");
        // Created before the button so that the glow lies behind it. It is 26 larger than the
        // holder and shows as a rim of 13 on each side.
        var highlight = holder.AddStretched("Highlight").Hidden();
        highlight.AddPanel("Glow", Glow, default, holder.Size + new Vector2(26)).Pulsing(0.04f);
        missions.MissionsButton = Ui.HudButton(parts, holder, "MISSIONS", Icons.Missions).Button;
        var alert = holder.AddAlert(new(-12, -12)).Pulsing(0.12f);
        // The alert dot belongs in front of the button and so cannot be a child of the highlight.
        // Its opacity copies the highlight's state instead, and the manager has just one node to
        // switch.
        holder.Add(new Motion(_ => alert.Opacity = highlight.ActiveSelf ? 1 : 0));
        (missions.MissionsButtonHolder, missions.HighlightBackground) = (holder, highlight);
    }

    private static RectNode AddArrow(RectNode body, Sprite chevron, Vector2 position, Vector2 anchor)
    {
        var pill = body.AddPanel("Arrow", Theme.Track, position, new(120, 46), anchor);
        pill.AddImage(chevron, default, new(52));
        return pill;
    }

    private static void AddHeading(RectNode list, string text) =>
        list.AddText(text, 42, default, new(Width - 24, 56)).Aligned(TextAlign.Left).Tinted(Theme.Lilac);

    private static void AddBoost(RectNode list, MissionsManager missions)
    {
        var well = list.AddPanel("Boost", Theme.DarkWell, default, new(Width, 196));
        well.AddImage(Icons.Clock, new(92, 0), new(128), Ui.Left);
        missions.IdleRevenuesText = well.AddText("", 56, new(70, 52), new(712, 68)).Aligned(TextAlign.Left).Tinted(Theme.Amber);
        well.AddProse("Every claim makes offline earnings last longer.", 32, new(70, -2), new(712, 42))
            .Aligned(TextAlign.Left).Tinted(Theme.Lilac);
        missions.IdleRevenueSlider = well.AddBar(new(70, -56), new(712, 38), fill: Theme.AmberFill);
        missions.IdleRevenueSlider.Node.Get<Image>().Sprite = Theme.LightTrack;
    }

    private static void AddRow(RectNode list, MissionsManager missions, int row)
    {
        var card = list.AddPanel($"Mission {row}", Theme.Card, default, new(Width, 156));
        card.AddPanel("Well", Theme.Well, new(80, 4), new(124), Ui.Left).AddImage(RowIcons[row], default, new(104));
        missions.SliderTexts[row] = card.AddDarkText("", 36, new(-42, 38), new(524, 50)).Aligned(TextAlign.Left);
        var bar = missions.MissionSliders[row] = card.AddBar(new(-42, -24), new(524, 54));
        missions.SliderNumberTexts[row] = bar.Rect.AddText("", 32, default, new(480, 46));
        missions.ClaimButtons[row] = card.AddButton("Claim", Theme.GreyButton, new(-120, 4), new(204, 112), Ui.Right)
            .Captioned("CLAIM", 44);
        if (row >= FirstFacilityRow)
            missions.SliderFills[row - FirstFacilityRow] = bar.Fill.Node;
        // The whole card of the last row is kept, so that the mission for trucks can be hidden on
        // its own.
        if (row == RowIcons.Length - 1)
            missions.TrucksMission = card;
        (missions.ActiveClaim, missions.InactiveClaim) = (Theme.GreenButton, Theme.GreyButton);
    }

    private static void AddChallenges(SceneParts parts, RectNode list, MissionsManager missions)
    {
        // DataHolder must be bound in the container before this screen is built.
        var data = parts.Scene.Container.Resolve<DataHolder>();
        for (int world = 0; world < World.Count; world++)
        {
            // Each world's legendary car comes from its own car list, and its ActiveCar is then
            // read from the entry just stored.
            missions.LegendaryCars[world] = ProgressionScreens.LegendOf(parts.Assets.CarLists[world]);
            missions.UnlockedLegendaryCars[world] = missions.LegendaryCars[world].ActiveCar;
        }

        // Both lines must exist before the calls below, since AddChallenge picks its parent from
        // this array.
        RectNode[] lines = [AddLine("WIN THE LEGENDARY CAR"), AddLine("WIN THE VIP TANK")];
        (missions.ZezOrozUpgradeImage, missions.LockedWash10, missions.UnlockedWash10) = AddChallenge(0);
        (missions.TyreUpgradeImage, missions.LockedTyre, missions.UnlockedTyre) = AddChallenge(1);
        (missions.RareCarsImage, missions.LockedRareCars, missions.UnlockedRareCars) = AddChallenge(2);
        (missions.ZezOrozMaxImage, missions.LockedWashMax, missions.UnlockedWashMax) = AddChallenge(3);
        (missions.FacilitiesMaxImage, missions.LockedFacilitiesMax, missions.UnlockedFacilitiesMax) = AddChallenge(4);
        (missions.AllCarsImage, missions.LockedAllCars, missions.UnlockedAllCars) = AddChallenge(5);
        (missions.LegendaryCarImage, missions.LegendaryClaimButton) = AddPrize(lines[0], null);
        // The tank's picture is the same in every country and is set here for good; the legendary
        // car's picture starts empty and is handed to the manager.
        missions.VipClaimButton = AddPrize(lines[1], VipVehicles.TankPicture).Claim;

        (Image Picture, Sprite Locked, Sprite Unlocked) AddChallenge(int index)
        {
            // The index splits into line and column: challenge 4 goes to the second line, column
            // 1, at x 324.
            var well = lines[index / 3].AddPanel("Challenge", Theme.Well, new(120 + index % 3 * 204, 8), new(168, 156), Ui.Left);
            var picture = well.AddImage(LockedIcons[index], default, new(128));
            var name = well.AddDarkText(ChallengeNames[index], 29, new(0, -122), new(196, 80));
            missions.Galochki[index] = well.AddImage(Icons.Check, new(-14, -14), new(64), Ui.TopRight).Node;
            // The required wash level differs between worlds, so this name is read from the data
            // of the current field and formatted by WashSize. The other names are fixed.
            if (index == 0)
                name.Follow(() => data.missions.longTerm[data.settings.curField].washLevel, WashSize);
            // The picture starts in its grey version; both versions are returned so that the
            // manager can swap them.
            return (picture, LockedIcons[index], ChallengeIcons[index]);
        }

        RectNode AddLine(string title)
        {
            var card = list.AddPanel("Challenges", Theme.Card, default, new(Width, 350));
            card.AddDarkText(title, 36, new(336, -46), new(600, 50), Ui.TopLeft).Aligned(TextAlign.Left);
            return card;
        }
    }

    private static (Image Picture, Button Claim) AddPrize(RectNode line, Sprite? picture)
    {
        var well = line.AddPanel("Prize", PrizeWell, new(-152, 4), new(268, 308), Ui.Right);
        well.AddRays(new(0, 46), 210, Color.White);
        var image = well.AddImage(picture, new(0, 50), new(248, 190));
        // The caption is worked out from the button's state, so the manager never sets it:
        // disabled at full alpha reads WON!, disabled but dimmed reads CLAIM. Changing how an
        // unavailable prize is dimmed therefore changes this text too.
        var claim = well.AddButton("Claim", Theme.GreenButton, new(0, 60), new(236, 96), Ui.Bottom);
        // A prize that has been taken is the only one whose button is in full colour and yet dead.
        claim.AddCaption("", 42)
            .Follow(() => claim is { Interactable: false, Image.Color.A: 1 } ? 1 : 0, taken => taken == 1 ? "WON!" : "CLAIM");
        claim.FadeWhole();
        return (image, claim);
    }
}
