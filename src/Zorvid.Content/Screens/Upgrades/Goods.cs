namespace Zorvid.Content;

/// <summary>How one upgrade is presented on a card or a row.</summary>
/// <param name="Effect">What buying it does, in a few words.</param>
/// <param name="Tint">The colour behind its icon.</param>
internal sealed record Goods(string Title, string Effect, Sprite Icon, Color Tint)
{
    public static readonly Color Mint = Color.Hex(0x9BE8A0), Lemon = Color.Hex(0xFFDD75), Aqua = Color.Hex(0x8FD8FF);
    public static readonly Color Rose = Color.Hex(0xFFB3CF), Stone = Color.Hex(0xD3CDEA);

    public PanelSprite Backdrop { get; } = new(Tint.Lighter(0.5f), 24) { FillBottom = Tint };
}
