namespace Zorvid.Content;

/// <summary>The colours and surfaces of the interface: white cards on violet panels, and buttons whose colour says what they do.</summary>
public static class Theme
{
    /// <summary>The height of a button's darker lower edge, onto which its face sinks.</summary>
    public const float LipHeight = 12;

    /// <summary>A radius that makes any panel a pill or a disc.</summary>
    public const float Round = 999;

    /// <summary>Outlines, and text on white.</summary>
    public static readonly Color Ink = Color.Hex(0x241A4F);
    public static readonly Color Violet = Color.Hex(0x3D2C7A);

    /// <summary>Secondary text on white.</summary>
    public static readonly Color Muted = Color.Hex(0x7469A3);

    /// <summary>Secondary text on violet.</summary>
    public static readonly Color Lilac = Color.Hex(0xD5CBFF);

    /// <summary>Buys.</summary>
    public static readonly Color Green = Color.Hex(0x4CD04A);

    /// <summary>A video or a reward.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB627);

    /// <summary>Progress.</summary>
    public static readonly Color Sky = Color.Hex(0x35B6FF);

    /// <summary>Closes or warns.</summary>
    public static readonly Color Red = Color.Hex(0xFF5252);

    /// <summary>Dims the game behind a pop-up.</summary>
    public static readonly Color Shade = Color.Hex(0x170C4A, 0.72f);

    public static readonly PanelSprite Panel = new(Color.Hex(0x4F3AA0), 56)
    {
        FillBottom = Violet,
        Border = Ink,
        BorderWidth = 6,
        Lip = Color.Hex(0x2C1F5E),
        LipHeight = 18,
        DropShadow = 14,
    };

    public static readonly PanelSprite Card = new(Color.White, 32) { Lip = Color.Hex(0xCFC8EA), LipHeight = 8 };

    /// <summary>A sunken patch on a card, behind an icon or a picture.</summary>
    public static readonly PanelSprite Well = new(Color.Hex(0xE9E5FA), 24);

    /// <summary>A sunken patch on a panel.</summary>
    public static readonly PanelSprite DarkWell = new(Ink.WithAlpha(0.6f), 32);

    /// <summary>Carries a figure over the world.</summary>
    public static readonly PanelSprite Pill = new(Ink.WithAlpha(0.88f), Round) { Border = Color.White, BorderWidth = 5, DropShadow = 6 };

    public static readonly PanelSprite Disc = new(Color.White, Round);
    public static readonly PanelSprite AlertDot = new(Red, Round) { Border = Color.White, BorderWidth = 5 };
    public static readonly PanelSprite Track = new(Ink, Round);

    /// <summary>A bar's track where the surface is dark itself.</summary>
    public static readonly PanelSprite LightTrack = new(Color.Hex(0x5B49AD), Round);

    public static readonly PanelSprite SkyFill = Fill(Sky);
    public static readonly PanelSprite GreenFill = Fill(Green);
    public static readonly PanelSprite AmberFill = Fill(Amber);

    public static readonly PanelSprite GreenButton = Button(Green);
    public static readonly PanelSprite AmberButton = Button(Amber);
    public static readonly PanelSprite SkyButton = Button(Sky);
    public static readonly PanelSprite RedButton = Button(Red);
    public static readonly PanelSprite VioletButton = Button(Color.Hex(0x7257DB));
    public static readonly PanelSprite GreyButton = Button(Color.Hex(0xABA6C4));

    public static PanelSprite Button(Color color, float radius = 30) => new(color.Lighter(0.14f), radius)
    {
        FillBottom = color,
        Border = Ink,
        BorderWidth = 4,
        Lip = color.Darker(0.32f),
        LipHeight = LipHeight + 2,
        Gloss = 0.16f,
    };

    private static PanelSprite Fill(Color color) => new(color.Lighter(0.25f), Round) { FillBottom = color, Gloss = 0.22f };
}
