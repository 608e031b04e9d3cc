/*
 * Builds the node tree of the top bar and fills the fields that the rest of the class works with.
 * Build puts everything that slides under m_tmTopBar, next to two marker points that give the
 * slide its end positions. The avatar half and the back half share one corner, and the titles
 * share one slot, so much of the tree starts hidden and is switched by ResetTopBar and the
 * layouts. OnCreated already reads these fields, so each must be assigned here.
 */
namespace Ostrova.Game;

public partial class ViewInner_CommTops
{
    // Positions count from the middle of the screen's top edge. A title takes the place of the energy counter.
    const float RowY = -38;
    /// <summary>
    /// Shared by the avatar and the back button, which take turns in this corner.
    /// </summary>
    const float CornerX = -276;
    const float FirstSlotX = -138;
    /// <summary>
    /// Distance between slot centres: slots 0, 1 and 2 lie at -138, 43 and 224. With pills 168 wide
    /// this leaves a gap of 13.
    /// </summary>
    const float SlotPitch = 181;
    const float PillWidth = 168;

    /// <summary>
    /// The group sits at half the screen height, so y = 0 is the top edge and negative values go
    /// down. SlideIn and SlideOut read the y of the In and Out points, which makes the travel 170.
    /// Both points must stay siblings of TopBar, because the slides compare local positions.
    /// </summary>
    [Template("View/VInner/ViewInner_CommTops")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.None,
            Kit.Group(
                    "Anchor_Top",
                    Kit.Point(out m_tmTopBarIn, "In").At(0, 0),
                    Kit.Point(out m_tmTopBarOut, "Out").At(0, 170),
                    Kit.Group("TopBar", HeadHalf(), BackHalf(), ExperienceBar(), Titles(), Counters())
                        .As(out m_tmTopBar)
                )
                .At(0, Screen.Height / 2)
        );

    /// <summary>
    /// The picture of the avatar is set later by UpdateFishMode, through the sprite of m_btnAvatar.
    /// </summary>
    Piece HeadHalf() =>
        Kit.Group(
                "WithHead",
                Kit.Picture("kit_plate").Size(76).At(CornerX, -46),
                Kit.Picture("kit_rarity_3").Size(68).At(CornerX, -46).Over(Kit.Icon("icon_fish", 48)),
                Kit.Icon("", 68)
                    .Named("Avatar")
                    .At(CornerX, -46)
                    .Clickable(out m_btnAvatar)
                    .Over(Kit.Badge(out go_RedPoint_Head)),
                Kit.Stack(Kit.Light(out m_lblName)).Width(200).At(CornerX, -100).Hidden()
            )
            .As(out m_tmWithHead);

    /// <summary>
    /// Starts hidden, as the counterpart of the avatar half; ResetTopBar shows one and hides the
    /// other. The embedded hand uses the template that GuidedView builds, and it stays hidden until
    /// it is activated separately.
    /// </summary>
    Piece BackHalf() =>
        Kit.Group(
                "WithBack",
                Kit.Back(out m_btnBack).At(CornerX, -44),
                Kit.Embed("RunTutorial/HandGuide", 0, 0).At(CornerX, -44).Hidden().As(out m_LeadScencOut_Hand)
            )
            .Hidden()
            .As(out m_tmWithBack);

    /// <summary>
    /// Titles lie over energy slot 0, at -144, so a layout that shows one also parks or hides the
    /// energy counter. Two of the groups are nested: a title in them is seen only if both it and
    /// its parent are active. The bag and aquarium titles start active inside hidden parents, so
    /// turning on the parent reveals them.
    /// </summary>
    Piece Titles() =>
        Kit.Stack(
                Kit.Stack(
                        Title("_MainView_Shop", out m_lblBag).As(out m_goBag),
                        Title("_Shop_Shop", out m_lblShop).Hidden().As(out m_goStore),
                        Title("Debris", out m_lblLingJian).Hidden().As(out m_goDebris)
                    )
                    .Hidden()
                    .As(out m_BagAndStoreParent),
                Kit.Stack(
                        Title("ui_Fish", out _).Hidden().As(out m_goFish),
                        Title("ui_Aquarium", out _).As(out m_goAqua)
                    )
                    .Hidden()
                    .As(out m_goFishAndAquaParent),
                Title("_Achieve", out m_lblAchv).Hidden().As(out m_goAchv),
                Title("FishingManualRace", out lblFishManual).Hidden().As(out m_goSeasonTheory),
                Title("_FishBool_Title", out m_lblFishBook).Hidden().As(out m_goFishBook),
                Title("Market_Name", out m_lblDecom).Hidden().As(out go_DecompositionEquip)
            )
            .Width(PillWidth)
            .At(FirstSlotX - 6, RowY);

    /// <summary>
    /// One line at most, so a long text cannot grow down over the experience bar.
    /// </summary>
    static Piece Title(string key, out Label label) =>
        Kit.Title(out label, key).Font(32).Height(46).Do<Label>(title => title.MaxLines = 1);

    /// <summary>
    /// Gold and fish coins are both built in slot 1, with fish coins hidden; a layout that shows
    /// one there has to hide the other. Fish coins pass no plus button, so Counter must accept
    /// null.
    /// </summary>
    Piece Counters() =>
        Kit.Group(
            "info",
            Kit.Part(out currGold, gold => Counter(gold, "icon_gold", 1, Plus(gold, out m_btnGold))).Named("Gold"),
            Kit.Part(out currFishCoin, coins => Counter(coins, "icon_fishcoin", 1, null)).Named("FishCoin").Hidden(),
            Kit.Part(out JewelValueS _, jewels => Counter(jewels, "icon_jewel", 2, Plus(jewels, out m_btnJewel)))
                .Named("Jewel"),
            Kit.Part(out currEnergy, EnergyCounter).Named("Energy")
        );

    /// <summary>
    /// The pill itself is the button for the countdown, apart from the plus on it. The tip below it
    /// starts hidden, and SetCurrUI calls HideTip when the view changes.
    /// </summary>
    Piece EnergyCounter(EneValue energy) =>
        Counter(energy, "icon_energy", 0, Plus(energy, out m_btnEnergy))
            .Clickable(out energy.m_btnCountDown, feel: false)
            .Over(
                Kit.ScreenButton(out energy.btn_FullScreen).Hidden(),
                Kit.Picture(out energy.m_bg, "kit_toast")
                    .Size(340, 68)
                    .At(24, -94)
                    .Hidden()
                    .Over(
                        Kit.Plain(out energy.m_lblTip).Font(22).Width(220).At(0, 0),
                        Kit.Plain(out energy.m_lblCountDownTime).Tint(Palette.Gold).Width(76).At(116, 0)
                    )
            );

    /// <summary>
    /// Fills the label and node fields of the given counter, so each counter object needs its own
    /// call. The slot sets only the x position: slot 2 gives -138 + 2 * 181 = 224.
    /// </summary>
    static Piece Counter(RoleValue counter, string icon, int slot, Piece? plus) =>
        Kit.Picture("kit_pill_glass@46")
            .Width(PillWidth)
            .At(FirstSlotX + slot * SlotPitch, RowY)
            .Over(
                Kit.Icon(icon, 48).Pin(Side.Left, -5).As(out counter.m_tmParticlePoint),
                Kit.Plain(out counter.m_lblContent)
                    .Width(88)
                    .Nudge(2, 0)
                    .Do<Label>(label => label.MaxLines = 1)
                    .As(out counter.m_tmContent),
                plus,
                Kit.Light(out counter.lbl_AddCount).Font(26).Width(PillWidth).Pin(Side.Bottom, y: -36).Hidden()
            );

    static Piece Plus(RoleValue counter, out ClickDad button)
    {
        var plus = Kit.Icon("icon_plus", 34).Named("Plus").Pin(Side.Right, -6).Clickable(out OnclickEnhance made);
        // The bar's field and the counter's field refer to the same button, so a handler set
        // through one is seen through the other.
        button = counter.m_btnToEvt = made;
        plus = plus.Do<HitArea>(area => area.Padding = 15);
        // Without a store window the plus is hidden but still built, so the button fields are
        // never left null by this method.
        return HomeFeatures.Has<ViewTiny_RandomStore>() ? plus : plus.Hidden();
    }

    /// <summary>
    /// Lines up with the left edge of slot 0: the width is 168 + 181 - 60 = 289 and the centre -138
    /// + 60.5 = -77.5, which puts the left edge at -222, the same as -138 - 84. The percentage and
    /// the maximum-level label share one place, and the latter starts hidden.
    /// </summary>
    Piece ExperienceBar() =>
        Kit.Part(
            out m_ExpValue,
            exp =>
                Kit.Picture("kit_pill_glass@28")
                    .Named("expbg")
                    .Width(PillWidth + SlotPitch - 60)
                    .At(FirstSlotX + (SlotPitch - 60) / 2, -82)
                    .Over(
                        Kit.Row(
                                6,
                                Kit.Icon("icon_exp", 32).As(out exp.m_tmParticlePoint),
                                Kit.Plain(out exp.m_lblLevel).Font(19).Width(76),
                                Kit.Bar(out exp.m_sprLevelPercent, Tone.Blue, height: 16)
                                    .Tint(Color.Hex(0x6FA8E0, 0.6f)),
                                Kit.Stack(
                                        Kit.Plain(out exp.m_lblLevelPercent).Font(18),
                                        Kit.Plain(out exp.m_MaxLevel).Font(18).Hidden()
                                    )
                                    .Width(56)
                            )
                            .Nudge(-3, 0)
                    )
        );
}
