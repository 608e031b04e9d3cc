/*
 * Builds the widgets of the aquarium's main screen for both layouts and fills the fields that the
 * rest of the class works with. A layout calls BuildScreen with its positions and its own pieces;
 * the helpers below make the name ribbon, the counts and the menu. The two fish counts have
 * different homes: without a TankInfo card they sit on a pill under the name and on the menu's
 * spirit button, with one they sit on the card. The whole build must be done before OnCreated,
 * which hooks clicks to these fields.
 */
namespace Ostrova.Game;

public abstract partial class AquaMainUI
{
    /// <summary>Where the pieces of the main screen stand in one layout.</summary>
    protected sealed record Places(
        Vector2 Back,
        Vector2 Money,
        Vector2 Name,
        Vector2 FullSmall,
        Vector2 LastTank,
        Vector2 NextTank,
        Vector2 Lock,
        Vector2 Explain,
        Vector2 ExplainCard,
        Vector2 Menu,
        bool MenuAcross,
        Vector2 MenuToggle,
        Vector2 FullBig
    );

    /// <summary>
    /// The menu's glass is sized by sums of these numbers in Menu, not measured from its content,
    /// so a change to a button, gap or caption has to be made here as well.
    /// </summary>
    const float MenuButtonSize = 112;
    const float MenuGap = 18;
    const float MenuPad = 14;
    /// <summary>
    /// Width of the caption when it stands beside the buttons in a row.
    /// </summary>
    const float MenuCaptionWidth = 84;
    /// <summary>
    /// Room kept for the caption above the buttons in a column. It enters only the sum of the
    /// length; the caption itself is not given this height.
    /// </summary>
    const float MenuCaptionHeight = 28;

    /// <summary>The pieces that only one layout has, or that each layout names its own way.</summary>
    protected sealed record Own(Piece MenuCaption, Piece? TankInfo = null);

    /// <summary>
    /// Whether own.TankInfo is null decides two things that must agree: which piece hangs under the
    /// name, and whether the menu carries the spirit count. That way Label_NorFish and
    /// Label_SylphlikeFish each get one label in either layout, and the count setters, which write
    /// to them unchecked, have something to write to. The ribbon goes back through title, since
    /// this class keeps no field for it.
    /// </summary>
    protected void BuildScreen(Node root, bool crosswise, Places at, Own own, out Sprite title) =>
        AquaLayout.Window(
            root,
            crosswise,
            Kit.Back(out m_bthReturn).At(at.Back.X, at.Back.Y),
            AquaLayout
                .Money(
                    out m_wid_value,
                    out m_lbl_Gold,
                    out m_lbl_jewel,
                    out m_Spr_ActivityCoinBG,
                    out m_Spr_ActivityCoin,
                    out m_lbl_ActivityCoin
                )
                .At(at.Money.X, at.Money.Y),
            (
                own.TankInfo == null
                    ? TankName(FishPill(), PillHeight, out title)
                    : TankName(own.TankInfo, InfoHeight, out title, InfoGap)
            ).At(at.Name.X, at.Name.Y),
            Kit.Picture(out SpriteFullTitleMin, "kit_pill_danger@40")
                .Size(190, 40)
                .Named("SpriteFullTitleMin")
                .Over(Kit.Plain("_AquaFullTitle").Font(20).Pad(12, 0))
                .With(out SpriteFullTitleMinHit)
                .At(at.FullSmall.X, at.FullSmall.Y),
            Kit.RoundButton("glyph_back", out GoLastAqua, size: 72)
                .Named("GoLastAqua")
                .At(at.LastTank.X, at.LastTank.Y),
            Kit.RoundButton("glyph_next", out GoNextAqua, size: 72)
                .Named("GoNextAqua")
                .At(at.NextTank.X, at.NextTank.Y),
            Kit.Stack(
                    Kit.RoundButton(Unlocked, out RotationRock, Tone.Dark, 72)
                        .Named("RotationRock")
                        .Do<Sprite>(_ => { })
                        .Over(Kit.Icon(out Rotation, Unlocked, 44).Named("Rotation")),
                    Kit.Light(out m_lblPingMu, "_PingS").Font(19).Width(132).At(0, -52),
                    Kit.Caption("AquaRotate_Text")
                        .Font(16)
                        .Tint(Palette.Sand)
                        .Width(132)
                        .At(0, -78)
                        .As(out hitRotatiaon)
                )
                .Named("Lock")
                .Size(72)
                .At(at.Lock.X, at.Lock.Y),
            Kit.Help(out FishIconExplain).Named("FishIconExplain").At(at.Explain.X, at.Explain.Y),
            Kit.Toast(
                    Kit.Plain(out m_lblTipTitle, "_AquaFullTip").Font(25).Tint(Palette.Gold),
                    Kit.Plain(out m_lblTipCone, "_AquaFullContent").Font(21).Lines(4)
                )
                .Width(440)
                .Named("IconExplain")
                .As(out IconExplain)
                .At(at.ExplainCard.X, at.ExplainCard.Y),
            Menu(at.MenuAcross, own.MenuCaption, spiritCount: own.TankInfo == null)
                .At(at.Menu.X, at.Menu.Y)
                .As(out MeumTF),
            MenuSwitch().At(at.MenuToggle.X, at.MenuToggle.Y),
            Kit.Picture(out SpriteFullTitle, "kit_ribbon_danger")
                .Size(520, 100)
                .Named("SpriteFullTitle")
                .Over(Kit.Title("_AquaFullTitle").Pad(70, 0).Nudge(0, 8))
                .Alpha(0.001f)
                .At(at.FullBig.X, at.FullBig.Y),
            Kit.Point(out FullTitleShowMax, "FullTitleShowMax").At(at.FullBig.X, at.FullBig.Y),
            Kit.Button(Tone.Disabled, "", out FullHint, 1, 1).Named("FullHint").Hidden()
        );

    /// <summary>
    /// TankName places what it holds by centres: half of both heights down, and the gap more. For
    /// the pill that is (88 + 44) / 2 = 66 below the ribbon's centre, so the two edges just meet.
    /// </summary>
    const float RibbonHeight = 88;
    const float PillHeight = 44;
    /// <summary>
    /// With the card the offset is (88 + 132) / 2 + 8 = 118, which leaves 8 clear between ribbon
    /// and card.
    /// </summary>
    const float InfoHeight = 132;
    const float InfoGap = 8;

    // The tank's name on its ribbon, the screen's title, with what it holds under it.
    Piece TankName(Piece holds, float height, out Sprite title, float gap = 0) =>
        Kit.Stack(
                Kit.Picture(out title, "kit_ribbon_primary")
                    .Size(420, RibbonHeight)
                    .Named("m_DesName")
                    .Over(Kit.Title(out LabelAquaName).Font(36).Pad(70, 0).Nudge(0, 8)),
                holds.At(0, -(RibbonHeight + height) / 2 - gap)
            )
            .Named("TankName")
            .Size(420, RibbonHeight);

    /// <summary>
    /// Fills Label_NorFish, as TankInfo does too; BuildScreen calls this only when no card was
    /// given.
    /// </summary>
    Piece FishPill() =>
        Kit.Picture("kit_pill_glass@44")
            .Size(150, PillHeight)
            .Over(Kit.Line(Kit.Icon("icon_fish", 30), Kit.Plain(out Label_NorFish)));

    /// <summary>A card of what the tank holds, under a heading: its fish and its spirit fish, each against its room.</summary>
    protected Piece TankInfo(out Label heading, out Label fishCaption, out Label spiritCaption) =>
        Kit.Glass(
                Kit.Plain(out heading, "_AquaInfo").Font(22).Tint(Palette.Gold),
                InfoRow(Kit.Plain(out fishCaption, "_FishNum"), "icon_fish", out Label_NorFish),
                InfoRow(Kit.Plain(out spiritCaption, "_LingFishNum"), "aquaPsionicIcon", out Label_SylphlikeFish)
            )
            .Named("TankInfo")
            .Size(280, InfoHeight);

    /// <summary>
    /// The caption grows into the width that icon and count leave, which pushes the counts of both
    /// rows to the right edge.
    /// </summary>
    static Piece InfoRow(Piece caption, string icon, out Label count) =>
        Kit.Row(8, Kit.Icon(icon, 28), caption.Font(20).Left().Lines(1).Grow(), Kit.Plain(out count).Font(22).Right());

    /// <summary>
    /// Makes the same caption and buttons in the same order for both layouts; across only chooses
    /// between row and column and swaps the two sides of the glass.
    /// </summary>
    Piece Menu(bool across, Piece caption, bool spiritCount)
    {
        // Making the buttons also fills their click and caption fields. The spirit button gets
        // null laid over it when its count is on the card instead.
        Piece[] buttons =
        [
            MenuButton("icon_fish", "_FishLbl", out GoNorFish, out m_lblFish, "GoNorFish").Over(RipeBadge()),
            MenuButton("aquaPsionicIcon", "PsioncFish", out GoSylphlikeFish, out m_lblLingFish, "GoSylphlikeFish")
                .Over(spiritCount ? SpiritCount() : null),
            MenuButton("Frame_Aqua_01", "_MenuAquarium", out GoAquarium, out m_lblAqua, "GoAquarium"),
        ];
        // Hidden, but made all the same so that GoFriend is filled; the length below leaves no
        // room for it.
        var friend = Kit.IconButton("icon_hand", "", out GoFriend, 1).Named("GoFriend").Hidden();
        // Beside the buttons the caption has its own narrow width; above them it is as wide as a
        // button.
        var title = caption.Font(21).Lines(1).Width(across ? MenuCaptionWidth : MenuButtonSize);
        var content = across
            ? Kit.Row(MenuGap, [title, .. buttons, friend])
            : Kit.Column(MenuGap, [title, .. buttons, friend]);
        // Three gaps, because the caption and three buttons make four pieces. In a row that is 336
        // + 54 + 28 + 84 = 502, in a column 336 + 54 + 28 + 28 = 446.
        float length = 3 * MenuButtonSize + 3 * MenuGap + 2 * MenuPad + (across ? MenuCaptionWidth : MenuCaptionHeight);
        // One button and the padding on both sides: 112 + 28 = 140.
        float depth = MenuButtonSize + 2 * MenuPad;
        return Kit.Glass(content).Named("MeumTF").Size(across ? length : depth, across ? depth : length);
    }

    /// <summary>
    /// Fills Label_SylphlikeFish, so it must not be used along with a TankInfo card, which fills
    /// the same field.
    /// </summary>
    Piece SpiritCount() =>
        Kit.Picture("kit_pill_glass@34")
            .Size(84, 34)
            .Over(Kit.Plain(out Label_SylphlikeFish).Font(19))
            .Pin(Side.Top, 0, -6);

    // The number of grown fish over all tanks, on the way to them.
    Piece RipeBadge() =>
        Kit.Part(
                out m_RipeIcon,
                icon =>
                    Kit.Picture("kit_badge@34")
                        .Size(44, 34)
                        .Over(Kit.Plain(out icon.Lbl_ripeCot).Font(18))
                        .As(out icon.Tipe)
            )
            .Named("AquaIcon")
            .Pin(Side.TopRight, 2, 2);

    /// <summary>
    /// The size of 112 has to stay equal to MenuButtonSize, by which Menu reckons its length. The
    /// caption is wider than the button, at 140, and hangs 14 below its edge.
    /// </summary>
    static Piece MenuButton(string icon, string key, out ClickDad button, out Label caption, string name) =>
        Kit.Picture("kit_round_secondary")
            .Size(112)
            .Over(Kit.Icon(icon, 70).Nudge(0, 8))
            .Over(Kit.Light(out caption, key).Font(20).Width(140).Pin(Side.Bottom, 0, -14))
            .Named(name)
            .Clickable(out button);

    /// <summary>
    /// A plain picture that becomes a switch through the parts added to it; the padded hit area
    /// takes touches a little outside the circle. It starts with the "+" picture, which is the one
    /// MeumToggleChage sets for on, the state OnCreated gives the toggle.
    /// </summary>
    Piece MenuSwitch() =>
        Kit.Picture("kit_round_secondary")
            .Size(64)
            .Named("MeunToggle")
            .Over(Kit.Icon(out MeunToggleTitle, "ManagementKey+", 36))
            .With(new HitArea { Padding = 8 })
            .With(MeunToggle = new Toggle())
            .With(new ButtonFeel());
}
