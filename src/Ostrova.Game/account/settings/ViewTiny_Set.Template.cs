namespace Ostrova.Game;

public sealed partial class ViewTiny_Set
{
    [Template("View/VTiny/ViewTiny_Set")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 600,
            "_Setting",
            out m_btnClose,
            PlayerCard(),
            Kit.Column(
                gap: 8,
                Kit.Tiles(
                    columns: 2,
                    gap: 8,
                    SettingSwitch.Tile("Music", "hud_music", "_Music", out music),
                    SettingSwitch.Tile("Effects", "hud_sound", "_SoundEffect", out effects),
                    SettingSwitch.Tile("Vibration", "hud_vibration", "_OptionVibration", out vibration),
                    SettingSwitch.Tile("Photos", "hud_camera", "_CameraShoot", out photos)
                ),
                SetFPS.Row()
            ),
            Entries(),
            Kit.Divider(),
            Footer()
        );

    static Piece Entry(string glyph, string key, out ClickDad button, Tone tone = Tone.Secondary) =>
        Kit.Column(
                gap: 4,
                Kit.Picture($"kit_round_{tone}".ToLowerInvariant()).Size(76).Over(Kit.Icon(glyph, 44)),
                Kit.Text(key).Named("text").Font(20)
            )
            .Width(104)
            .Clickable(out button);

    static Piece Fact(string key, out Label value) =>
        Kit.Line(Side.Left, Kit.Caption(key).Font(20), Kit.Text(out value).Font(20));

    static Piece Link(string key, out ClickDad button) =>
        Kit.Stack(Kit.Text(key).Font(21).Right().Tint(Palette.Teal)).Height(36).Clickable(out button);

    Piece PlayerCard() =>
        Kit.Inset(
            Kit.Row(
                Kit.Icon(out m_texAvatar, size: 112)
                    .Over(
                        Kit.RoundButton("glyph_refresh", out m_btnChangeAvatar, size: 48)
                            .Named("btnAvatar")
                            .Pin(Side.BottomRight, 8, -8)
                    ),
                Kit.Column(
                    gap: 8,
                    Kit.Heading(out m_lblName).Font(34).Left(),
                    Kit.Line(Side.Left, Kit.Caption("_AccountID"), Kit.Text(out m_lblID))
                ),
                Kit.RoundButton("glyph_edit", out m_btnNameChange, Tone.Primary).Named("btnRename")
            )
        );

    Piece Entries() =>
        Kit.Stack(
                Entry("account_glyph_code", "CDkey_Character", out m_btnCDK),
                Entry("account_glyph_notice", "_Entertip", out m_btnAnnouncement),
                Entry("account_glyph_letter", "_FeedBack", out m_btnFeedback),
                Entry("account_glyph_globe", "_SelLanguage", out btnSelectLanguage).Named("btnLanguage"),
                Entry("account_glyph_link", "Setting_BindAccount", out m_btnBindAccount, Tone.Primary)
                    .Named("btnBind")
                    .Over(Kit.Badge().Nudge(-8, -6)),
                Entry("glyph_tick", "Setting_BoundAccount", out m_btnBindAccountGray, Tone.Gain).Named("btnBound"),
                Entry("glyph_refresh", "SwitchAccount", out m_btnSwitchAccount)
            )
            .Named("Entries")
            .With(
                entries = new Grid
                {
                    Direction = Axis.Horizontal,
                    CellWidth = 106,
                    Pivot = Pivot.Center,
                    SkipInactive = true,
                }
            );

    Piece Footer() =>
        Kit.Row(
            Kit.Column(gap: 10, Fact("_CurVersion", out m_lblVersion), Fact("_ChannelNum", out m_lblChannelId)),
            Kit.Stack(
                Kit.Column(gap: 0, Link("_YinSi", out btnYinSi), Link("_FuWu", out btnFuWu)),
                Fact("_ServiceTel", out m_lblCSPhone).Hidden().As(out m_tmTel)
            )
        );
}
