/*
 * Builds the settings window from top to bottom: player card, switches, entries and footer. Build
 * puts the sections together, and they use small helpers that return a piece and hand its button
 * or labels out into fields. OnCreated and Show rely on those fields being filled. Optional
 * buttons are laid out whatever the channel, and the set-up methods hide those that do not apply.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_Set
{
    Label m_lblSet = null!,
        m_lblAcount = null!,
        m_lblChangeAvatar = null!;
    Label m_lblCDK = null!,
        m_lblLookPlacard = null!,
        m_lblProblem = null!,
        m_lblBindAccount = null!,
        m_lblBindAccountGray = null!;
    Label m_lblVersionTitle = null!,
        m_lblChannelTitle = null!,
        m_lblTelTitle = null!,
        lblYinSi = null!,
        lblFuWu = null!;

    /// <summary>
    /// Sets the button's size and is also part of its picture's name: Tone.Primary gives
    /// "kit_button_primary@68". Changing it calls for pictures of the new height in each tone used.
    /// </summary>
    const int AccountButtonHeight = 68;

    /// <summary>The red dot and the social-login marks of the bind buttons.</summary>
    Node m_redPoint = null!,
        m_facebookIcon = null!,
        m_facebookIcon_grey = null!;

    /// <summary>
    /// Two columns put the four switches in two rows. SetFPS and SetDragAnger supply their own
    /// rows, and nothing of theirs is kept in a field here.
    /// </summary>
    [Template("View/VTiny/ViewTiny_Set")]
    void Build(Node root) =>
        Kit.Popup(
            root,
            width: 600,
            Kit.Title(out m_lblSet, "_Setting"),
            Kit.Close(out m_btnClose),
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
                SetFPS.Row(),
                SetDragAnger.Row()
            ),
            Entries(),
            Kit.Divider(),
            Footer()
        );

    /// <summary>
    /// For entries whose caption needs no field; it discards the label.
    /// </summary>
    static Piece Entry(string glyph, string key, out ClickDad button) => Entry(glyph, key, out button, out _);

    /// <summary>
    /// The whole column is clickable, so a tap on the caption counts as well as one on the picture.
    /// Its width of 104 leaves 2 to spare in the 106 cells of Entries. The icon is named "glyph",
    /// as in AccountButton.
    /// </summary>
    static Piece Entry(string glyph, string key, out ClickDad button, out Label caption) =>
        Kit.Column(
                gap: 4,
                Kit.Picture("kit_round_secondary").Size(76).Over(Kit.Icon(glyph, 44).Named("glyph")),
                Kit.Text(out caption, key).Named("text").Font(20)
            )
            .Width(104)
            .Clickable(out button);

    /// <summary>A button of the player's account: a glyph, or a social login's mark in its place, before a caption.</summary>
    static Piece AccountButton(
        string glyph,
        string key,
        Tone tone,
        out ClickDad button,
        out Label caption,
        out Node socialMark
    ) =>
        Kit.Picture($"kit_button_{tone}@{AccountButtonHeight}".ToLowerInvariant())
            .Size(148, AccountButtonHeight)
            .Over(
                Kit.Icon(glyph, 34).Named("glyph").At(-46, 3),
                Kit.Icon("account_glyph_social", 34).Hidden().As(out socialMark).At(-46, 3),
                Kit.Plain(out caption, key).Named("text").Outlined(Palette.Edge(tone), 2).Width(110).At(25, -1.2f)
            )
            .Clickable(out button);

    /// <summary>
    /// The value is built without text; ShowBuild fills it in when the window is shown.
    /// </summary>
    static Piece Fact(string key, out Label caption, out Label value) =>
        Kit.Line(Side.Left, Kit.Caption(out caption, key).Font(20), Kit.Text(out value).Font(20));

    /// <summary>
    /// The stack takes the taps, not the text: at a height of 36 around a font of 21 it is easier
    /// to hit than the letters alone.
    /// </summary>
    static Piece Link(string key, out ClickDad button, out Label caption) =>
        Kit.Stack(Kit.Text(out caption, key).Font(21).Right().Tint(Palette.Teal)).Height(36).Clickable(out button);

    /// <summary>
    /// The bind and bound buttons lie in one stack at the same place, so only one should be active
    /// at a time; ShowBinding keeps them opposite. The red dot is laid over the bind button itself
    /// and so disappears along with it. Both buttons hand out their social mark, which stays hidden
    /// until NameSocialAccount shows it in place of the glyph.
    /// </summary>
    Piece PlayerCard() =>
        Kit.Inset(
            Kit.Row(
                Kit.Column(
                    gap: 2,
                    Kit.Icon(out m_texAvatar, size: 112)
                        .Over(
                            Kit.RoundButton("glyph_refresh", out m_btnChangeAvatar, size: 48)
                                .Named("btnAvatar")
                                .Pin(Side.BottomRight, 8, -8)
                        ),
                    Kit.Caption(out m_lblChangeAvatar, "_ChangeAvatar").Font(18)
                ),
                Kit.Column(
                    gap: 8,
                    Kit.Heading(out m_lblName).Font(34).Left(),
                    Kit.Line(Side.Left, Kit.Caption(out m_lblAcount, "_AccountID"), Kit.Text(out m_lblID)),
                    Kit.Stack(
                        AccountButton(
                                "account_glyph_link",
                                "Setting_BindAccount",
                                Tone.Primary,
                                out m_btnBindAccount,
                                out m_lblBindAccount,
                                out m_facebookIcon
                            )
                            .Named("btnBind")
                            .Over(Kit.Badge().As(out m_redPoint)),
                        AccountButton(
                                "glyph_tick",
                                "Setting_BoundAccount",
                                Tone.Gain,
                                out m_btnBindAccountGray,
                                out m_lblBindAccountGray,
                                out m_facebookIcon_grey
                            )
                            .Named("btnBound")
                    )
                ),
                Kit.RoundButton("glyph_edit", out m_btnNameChange, Tone.Primary).Named("btnRename")
            )
        );

    /// <summary>
    /// The stack alone would pile the five entries on one another; the grid spreads them in cells
    /// 106 wide around the centre. SkipInactive closes the gap of a hidden entry: all five take 5 ×
    /// 106 = 530 of the popup's 600, and with two hidden the other three take 318. An entry can
    /// therefore be hidden just by making its node inactive, as Offer does.
    /// </summary>
    Piece Entries() =>
        Kit.Stack(
                Entry("account_glyph_code", "CDkey_Character", out m_btnCDK, out m_lblCDK),
                Entry("account_glyph_notice", "_Entertip", out m_btnAnnouncement, out m_lblLookPlacard),
                Entry("account_glyph_letter", "_FeedBack", out m_btnFeedback, out m_lblProblem),
                Entry("account_glyph_globe", "_SelLanguage", out btnSelectLanguage).Named("btnLanguage"),
                Entry("glyph_refresh", "SwitchAccount", out m_btnSwitchAccount)
            )
            .Named("Entries")
            .With(
                new Grid
                {
                    Direction = Axis.Horizontal,
                    CellWidth = 106,
                    Pivot = Pivot.Center,
                    SkipInactive = true,
                }
            );

    /// <summary>
    /// The links and the service phone share the right-hand stack, and so the same space. The phone
    /// line is built hidden, and ShowBuild decides from the language and the number whether it
    /// appears; SetUpEntries offers the links only where IsGoogle holds.
    /// </summary>
    Piece Footer() =>
        Kit.Row(
            Kit.Column(
                gap: 10,
                Fact("_CurVersion", out m_lblVersionTitle, out m_lblVersion),
                Fact("_ChannelNum", out m_lblChannelTitle, out m_lblChannelId)
            ),
            Kit.Stack(
                Kit.Column(gap: 0, Link("_YinSi", out btnYinSi, out lblYinSi), Link("_FuWu", out btnFuWu, out lblFuWu)),
                Fact("_ServiceTel", out m_lblTelTitle, out m_lblCSPhone).Hidden().As(out m_tmTel)
            )
        );
}
