/*
 * Builds a banner of three rows, two with progress bars and one locked, and the button that raises
 * it. The slot constants of BoxBannerManager serve both as the row's position and as the index
 * into the manager's button and text arrays, so the two stay in step. The local AddRow makes what
 * all three rows share, and AddProgress adds a step text and a bar to the mall and tyre rows.
 */
namespace Zorvid.Content;

/// <summary>The banner of the mall and the tyre shop, and the button of the heads-up display that brings it up.</summary>
internal static class FacilitiesBanner
{
    /// <summary>
    /// Taken from the right end of the 470 wide text line, which leaves 320 for the amount.
    /// </summary>
    private const float StepWidth = 150;

    private static readonly Goods Mall = new("MALL", "", Icons.Mall, Goods.Rose);
    private static readonly Goods TyreShop = new("TYRE SHOP", "", Icons.Tyre, Goods.Lemon);
    private static readonly Goods Unknown = new("COMING SOON", "", Icons.Lock, Goods.Stone);
    private static readonly Color StepGreen = Color.Hex(0x1F9E3A);
    /// <summary>
    /// Shares the card's corner radius so that the cover fits the row it is stretched over.
    /// </summary>
    private static readonly PanelSprite Cover = new(Color.Hex(0x2B1F5C), Theme.Card.Radius);

    public static void Build(SceneParts parts)
    {
        var banners = parts.Banners;
        var frame = BannerFrame.Add(parts, "FACILITIES", Icons.Mall, Shelves.RowsHeight);
        (banners.facBannerSlay, banners.FacCloseButtons) = (frame.Animator, frame.Close);
        frame.Animator.Node.SetActive(false);

        banners.MallSlider = AddProgress(AddRow(BoxBannerManager.MallSlot, Mall), BoxBannerManager.MallSlot);
        var tyreRow = AddRow(BoxBannerManager.TyreSlot, TyreShop);
        banners.TyreSlider = AddProgress(tyreRow, BoxBannerManager.TyreSlot);
        // Added after the row's texts, bar and button so that it lies over them and takes their
        // touches; the manager gets the node to switch it on or off.
        banners.TyreOff = AddCover(tyreRow);
        // This row has a buy button and an amount text like the others, but no bar, and
        // FacAddTexts is not written for its slot.
        AddRow(BoxBannerManager.LockedSlot, Unknown).Opacity = 0.6f;

        // The manager only fills the banner for this button, which would leave it below the screen.
        banners.FacilitiesButton = Ui.HudButton(parts, parts.HudSlots.Facilities, "FACILITIES", Icons.Mall).Button;
        banners.FacilitiesButton.Clicked += banners.AnimateFacBannerUp;

        RectNode AddRow(int slot, Goods goods)
        {
            (var row, banners.FacBuyButtons[slot]) = frame.Content.AddRow(slot, goods);
            const float width = Shelves.RowTextWidth - StepWidth;
            banners.FacDataTexts[slot] = row.AddDarkText("", 36, new(Shelves.RowTextX + width / 2, 4), new(width, 44), Ui.Left)
                .Tinted(Theme.Muted).Aligned(TextAlign.Left);
            return row;
        }

        Slider AddProgress(RectNode row, int slot)
        {
            // The middle is 172 + 470 - 75 = 567, so the step text runs from 492 to 642 and begins
            // where the amount text ends.
            var stepAt = new Vector2(Shelves.RowTextX + Shelves.RowTextWidth - StepWidth / 2, 4);
            banners.FacAddTexts[slot] = row.AddDarkText("", 36, stepAt, new(StepWidth, 44), Ui.Left)
                .Tinted(StepGreen).Aligned(TextAlign.Right);
            return row.AddBar(Shelves.RowLine(-42), new(Shelves.RowTextWidth, 34), Ui.Left);
        }
    }

    private static RectNode AddCover(RectNode row)
    {
        var cover = row.AddStretched("Switched off");
        cover.Add(new Image(Cover) { BlocksTouches = true });
        cover.AddImage(Icons.Lock, new(-220, 0), new(84));
        cover.AddText("NOT AVAILABLE", 52, new(50, 0), new(440, 70));
        return cover;
    }
}
