/*
 * Builds the settings button and its sliding panel, and wires their clicks straight to methods of
 * the settings manager in parts. Each switch is returned as an Animator with an on and an off
 * clip, which the manager keeps and can play by key. A click on a switch therefore only calls the
 * manager; the knob, label and colour move when one of the clips runs.
 */
namespace Zorvid.Content;

/// <summary>The settings button, and the panel with its two switches and its links.</summary>
public static class SettingsScreen
{
    private const float RowPitch = 176;
    private const float SwitchSeconds = 0.18f;
    private const float KnobTravel = 52;

    /// <summary>Off the right edge of the widest screen, from where the panel slides in.</summary>
    private static readonly Vector2 Parked = new(1400, 0);
    private static readonly Sprite Knob = new PanelSprite(Color.White, Theme.Round) { Border = Theme.Ink, BorderWidth = 5 };

    public static void Build(SceneParts parts)
    {
        var settings = parts.Settings;
        var slot = parts.HudSlots.Settings;
        var open = slot.AddButton("Open settings", Theme.VioletButton, default, slot.Size);
        open.Rect.Shielding(parts).AddImage(Icons.Settings, new(0, Theme.LipHeight / 2), new(76));
        open.Clicked += settings.OpenBanner;

        var frame = Ui.PopUp(parts, PopUpDepth.Settings, "SETTINGS", new(880, 820));
        frame.Body.AnchoredPosition = Parked;
        frame.AddClose().Clicked += settings.CloseBanner;
        (settings.panel, settings.banner) = (frame.Fader, frame.Animator);
        settings.vibroAnim = AddSwitch(frame.Body, 0, "VIBRATION", Icons.Vibration, settings.ChangeVibro);
        settings.soundAnim = AddSwitch(frame.Body, 1, "SOUND", Icons.Sound, settings.ChangeSound);
        // The privacy link's node is kept so that the manager can reach it, while the support link
        // is only built and wired.
        settings.Privacy = AddLink(frame.Body, -205, "PRIVACY", Icons.Privacy, settings.OpenPrivacy);
        AddLink(frame.Body, 205, "SUPPORT", Icons.Mail, settings.ContactUs);
        frame.Body.AddButton("Privacy choices", Theme.DarkWell, new(0, 96), new(800, 88), Ui.Bottom).Clicked += settings.ChangePrivacy;
        // The text is a sibling laid over the button, not a caption inside it, so both need the
        // same position: move or hide one and the other stays behind.
        frame.Body.AddText("CHANGE PRIVACY CHOICES", 36, new(0, 96), new(760, 60), Ui.Bottom).Tinted(Theme.Lilac);
    }

    private static RectNode AddLink(RectNode body, float x, string caption, Sprite icon, Action open)
    {
        var button = body.AddButton(caption, Theme.SkyButton, new(x, 228), new(390, 136), Ui.Bottom).Captioned(caption, 48, icon);
        button.Clicked += open;
        return button.Rect;
    }

    /// <summary>
    /// Rows are centred at half steps of RowPitch below the title: 88 for index 0 and 264 for index
    /// 1. The label starts blank and the knob in the middle, until a clip calls Pose.
    /// </summary>
    private static Animator AddSwitch(RectNode body, int index, string caption, Sprite icon, Action flip)
    {
        var row = body.AddPanel(caption, Theme.Card, new(0, -Ui.TitleHeight - (index + 0.5f) * RowPitch), new(800, RowPitch - 20),
            Ui.Top);
        row.AddImage(icon, new(86, 4), new(108), Ui.Left);
        row.AddDarkText(caption, 54, new(350, 4), new(370, 90), Ui.Left).Aligned(TextAlign.Left);

        var toggle = row.AddButton("Switch", Theme.Disc, new(-134, 4), new(204, 96), Ui.Right);
        toggle.Clicked += flip;
        var state = toggle.Rect.AddText("", 36, default, new(88, 60));
        var knob = toggle.Rect.AddPanel("Knob", Knob, default, new(104));
        // Both clips share Pose: the on clip eases from 0 to 1, and the off clip runs the same
        // curve from 1 down to 0.
        return toggle.Rect.Add(new Animator { Unscaled = true })
            .On(SettingsBanner.animOn, new Clip(SwitchSeconds, played => Pose(Ease.Out(played))))
            .On(SettingsBanner.animOff, new Clip(SwitchSeconds, played => Pose(1 - Ease.Out(played))));

        // Takes 0 for off and 1 for on. At 1 the knob is at 52 and the label at -44.2, so the text
        // always sits on the side that the knob has left. The word changes past the halfway point,
        // as the two cross.
        void Pose(float on)
        {
            knob.AnchoredPosition = new Vector2(Maths.Lerp(-KnobTravel, KnobTravel, on), 0);
            state.Rect.AnchoredPosition = -0.85f * knob.AnchoredPosition;
            state.Text = on > 0.5f ? "ON" : "OFF";
            toggle.Image.Color = Color.Lerp(Theme.Muted, Theme.Green, on);
        }
    }
}
