/*
 * Builds the node tree of the fishing HUD and hands its nodes to the fields that the rest of the
 * class drives. Build assembles a top group, a right and a left anchor, the challenge banner and
 * the test tools; the methods below it each return one piece of that tree. Fields are filled by
 * out arguments while the pieces are made, so they are null until Build has run. Many nodes start
 * hidden or transparent, and later code turns them on. Clips find their targets by node name and
 * are started by clip name, so those strings must stay equal on both sides.
 */
namespace Ostrova.Game;

public partial class ViewInner_InGame
{
    const int Depth = 2;
    /// <summary>
    /// Horizontal distance of the side bars from their anchors: the tackle slots sit at +266 and
    /// the function list at -270, which is -EdgeX - 4.
    /// </summary>
    const float EdgeX = 266;
    const float LowestSlotY = -170;
    const float SlotPitch = 100;
    const float TrayHeight = 108;

    /// <summary>
    /// The As calls around the bars capture the moving containers separately from their anchors, so
    /// a bar can be shifted without touching the anchor group that holds it.
    /// </summary>
    [Template("View/VInner/ViewInner_InGame")]
    void Build(Node root)
    {
        Kit.Window(
            root,
            Behind.None,
            Kit.Group("TopInfo", GiftIcons(), EnergyTip()).At(0, fBarUserBaseInfoOut_y).As(out m_tmBarContainerTopInfo),
            Kit.Group("Right", TackleBar().At(fBarEquipOut_x, 0).As(out m_tmBarEquip)).As(out m_Anchor_R),
            Kit.Group("Left", ActionBar().At(fBarActionEntriesOut_X, 0).As(out m_tmBarActionEntries), FunctionList())
                .As(out m_Anchor_L),
            ChallengeBanner(),
            TestTools()
        );
        // Relies on the window having a child named "Panel" with a Panel component; without
        // either, this line throws.
        root.Find("Panel")!.Get<Panel>()!.Depth = Depth;
    }

    /// <summary>
    /// Three nested nodes serve separate switches: m_giftPa is turned off by In during a race,
    /// while OnCreated makes widget_Parent transparent for a player with fewer than five catches.
    /// Merging them would let one rule undo the other.
    /// </summary>
    Piece GiftIcons() =>
        Kit.Group(
                "Gifts",
                Kit.Group(
                        "BeyondBeginners",
                        Kit.Group("Icons", NextFunction(), ActivityIcons()).At(0, -170).As(out m_giftPa)
                    )
                    .As(out widget_Parent)
            )
            .As(out tran_TopGift);

    // Two rows leftwards from the next function's tip: the hubs, then the single offers and challenges, four to a line
    // so that they keep right of the daily quests' entry, and further lines below, clear of the names above them.
    Piece ActivityIcons() =>
        Kit.Group(
            "ActivityIcons",
            IconRow(
                    "Hubs",
                    0,
                    IconReward.Icon(out icon_Reward),
                    IconActivity.Icon(out icon_Activity),
                    IconWellfare.Icon(out icon_Wellfare),
                    IconLiveness.Icon(out icon_Live)
                )
                .At(IconRowRight, -30),
            IconRow(
                    "Offers",
                    OffersPerLine,
                    IconFirstPay.Icon(out icon_FirstPayGift),
                    IconFreeGift.Icon(out icon_FreeGift),
                    IconCheap.Icon(out icon_Cheap),
                    IconMapGift.Icon(out icon_MapGift),
                    IconSurpriseGift.Icon(out icon_Surprise),
                    IconActHero.Icon(out icon_ActHero),
                    WBIcon.Icon(out wBicon),
                    IconFishAct.Icon(out icon_FishAct)
                )
                .At(IconRowRight, -30 - RowPitch)
        );

    /// <summary>
    /// One icon pitch left of the next function's tip: the tip is at 266 - 4 = 262, so the rows
    /// begin at 262 - 104 = 158.
    /// </summary>
    const float IconRowRight = EdgeX - 4 - ActivityIconPitch;

    // Room between the rows, so that a beginner's offers stay clear of the quest beside the hubs' row.
    const float OffersBelowQuest = 40;
    const float ActivityIconPitch = 104;
    /// <summary>
    /// 104 + 40 = 144. The hubs' row is at y -30, the offers begin at -174, and a second line of
    /// offers is at -318.
    /// </summary>
    const float RowPitch = ActivityIconPitch + OffersBelowQuest;
    const int OffersPerLine = 4;

    /// <summary>
    /// The icons are all put at the origin because ka_IconGrid lays them out. The negative lineStep
    /// sends further lines downwards.
    /// </summary>
    static Piece IconRow(string name, int perLine, params Piece[] icons) =>
        Kit.Group(name, [.. icons.Select(icon => icon.At(0, 0))])
            .Size(0)
            .With(
                new ka_IconGrid
                {
                    arrangement = ka_IconGrid.Arrangement.Horizontal,
                    cellWidth = ActivityIconPitch,
                    cellHeight = ActivityIconPitch,
                    perLine = perLine,
                    lineStep = new(0, -RowPitch, 0),
                }
            );

    /// <summary>
    /// Shares y -30 with the hubs' row and starts transparent, so the space is reserved before
    /// there is a function to announce.
    /// </summary>
    Piece NextFunction() => Kit.Part(out m_FuncOpen, OpenFuncTip.Layout).Alpha(0).At(EdgeX - 4, -30);

    /// <summary>
    /// Stays hidden until PlayAnimForEnergy activates go_TipForEnergy. The label gets its text key
    /// from IsPlayAnimForEnergy, not here.
    /// </summary>
    Piece EnergyTip()
    {
        // Both clips move alike and differ in name only. PlayAnimForEnergy restarts one of them by
        // exactly these spellings, for low and for empty energy.
        anim_TipForEnergy = new ClipPlayer().Add(PopUp("TipNotEnouhEnergy"), PopUp("TipNotEnouhEnergy_1"));
        var bubble = Kit.Picture("kit_bubble")
            .Size(380, 72)
            .Named("Body")
            .Over(
                Kit.Picture("kit_bubble_tail").Rotated(180).At(-90, 41),
                Kit.Text(out lbl_TipForEnergy).Font(21).Lines(2).Width(344)
            );
        return Kit.Stack(bubble)
            .Size(380, 72)
            .Named("EnergyTip")
            .At(-48, -138)
            .With(anim_TipForEnergy)
            .Hidden()
            .As(out go_TipForEnergy);
    }

    /// <summary>
    /// Scales the child named "Body" from nothing to full size in 0.35 seconds, with the slight
    /// overshoot of OutBack. The bubble has to keep that name.
    /// </summary>
    static Clip PopUp(string name) => new Clip(name, 0.35f).Scale("Body", (0, 0f), (0.35f, 1f, Ease.OutBack));

    /// <summary>
    /// The dock is sized for four slots: 4 * 100 + 60 = 460 high. Its centre is 130 below slot 0,
    /// so it reaches from 100 above that slot to 360 below it. That leaves room for the water tag
    /// at +68, while the one-key button at +136 stands just over the upper edge. A fifth slot would
    /// need a new size and centre. The equipment tips share go_TipForEquip, which In turns off
    /// while the energy reminder is due.
    /// </summary>
    Piece TackleBar() =>
        Kit.Group(
            "TackleBar",
            Kit.Picture("hud_dock")
                .Size(132, 4 * SlotPitch + 60)
                .Solid()
                .At(EdgeX + 12, SlotY(0) - 1.5f * SlotPitch + 20),
            Kit.Picture(out spr_Water, "tagOcean")
                .Size(84, 30)
                .At(EdgeX, SlotY(0) + 68)
                .Over(Kit.Plain(out lbl_Water).Font(19).Width(72)),
            Kit.Group(
                "Slots",
                Kit.Repeat(Slots.Length, i => Kit.Part(out m_equipArr[i], EquipSItem.Slot).At(EdgeX, SlotY(i)))
            ),
            SlotLight(RodSlot, out m_RodLight),
            SlotLight(ReelSlot, out m_ReelLight),
            Kit.Group("Tips", OneKeyButton().At(EdgeX - 34, SlotY(0) + 136)).As(out go_TipForEquip),
            Kit.Part(out oppoAnimShow, ChannelButtons).At(70, 70)
        );

    /// <summary>
    /// Slots run downwards as their index grows, ending with LureSlot at -170. The slot before it
    /// is at -70, the one before that at 30.
    /// </summary>
    static float SlotY(int slot) => LowestSlotY + (LureSlot - slot) * SlotPitch;

    /// <summary>
    /// Lies exactly on its slot and starts with alpha 0, so it is active but invisible until its
    /// alpha is raised.
    /// </summary>
    static Piece SlotLight(int slot, out Sprite light) =>
        Kit.Picture(out light, "kit_selection").Size(100).Alpha(0).At(EdgeX, SlotY(slot));

    /// <summary>
    /// Starts hidden. Tick sweeps the shine over m_texOneKetLight only while the button's node is
    /// active, so hiding the button also stops that work.
    /// </summary>
    Piece OneKeyButton() =>
        Kit.Button(Tone.Gain, "_ClickChange", out OneKeyChangeEquip, 160, 64)
            .Named("OneKey")
            .As(out m_texOneKetLight)
            .Hidden();

    /// <summary>
    /// Fills the animation and glow fields of the OppoAnimShow it is given, besides this view's own
    /// button fields. The aquarium button is placed at BookAlone and the book at
    /// BookBesideAquarium.
    /// </summary>
    Piece ChannelButtons(OppoAnimShow show) =>
        Kit.Group(
            "ChannelButtons",
            Appearing(
                    Kit.IconButton("hud_aquarium", "_MenuAquarium", out aquaBtn, 72),
                    out show.aquaAnim,
                    out show.aquaEffect,
                    "AquaAnim01"
                )
                .At(BookAlone.X, BookAlone.Y),
            Appearing(
                    Kit.IconButton("hud_book", "_FishBool_Title", out fishBookBtn, 72),
                    out show.fishBookAnim,
                    out show.fishBookEffect,
                    "FishBookAnim01",
                    "FishBookAnim02"
                )
                .At(BookBesideAquarium.X, BookBesideAquarium.Y)
        );

    /// <summary>
    /// Makes one clip per name, all with the same motion: the button grows to full size in the
    /// first 0.4 seconds while its glow fades from 1 to 0 over 0.8. The empty path aims at the
    /// button itself, "Glow" at the child added below. The glow starts hidden and is returned, so
    /// the caller has to activate it for the fade to be seen.
    /// </summary>
    static Piece Appearing(Piece button, out ClipPlayer player, out Node glow, params string[] clips)
    {
        player = new ClipPlayer().Add(
            clips.Select(name =>
                new Clip(name, 0.8f).Scale("", (0, 0f), (0.4f, 1f, Ease.OutBack)).Fade("Glow", (0, 1f), (0.8f, 0f))
            )
        );
        return button.Over(Kit.Glow(Palette.Gold, 160).Named("Glow").At(0, 0).Hidden().As(out glow)).With(player);
    }

    /// <summary>
    /// BookBadge is an empty point. FishBookCtrl creates the fish book's badge under it when a
    /// grade can be claimed.
    /// </summary>
    Piece ActionBar() =>
        Kit.Group(
            "ActionBar",
            Kit.Group("Quest", ViewX_QQQuest.Entry()).At(0, 200).As(out m_goQuest),
            Kit.Point(out tran_HandBookPos, "BookBadge").At(56, 60)
        );

    /// <summary>
    /// The two trays are 108 high with centres at -56 and +56, which leaves a gap of 4 between
    /// them. OnCreated scales the parent of the list button to the screen, and that parent is this
    /// group, so the button has to stay its direct child.
    /// </summary>
    Piece FunctionList() =>
        Kit.Group(
                "FunctionList",
                Tray(
                        "GroupX",
                        out m_twAlFuncH,
                        Shortcut("Ie_Chest_King", "_MainView_Gacha", out m_btnChest),
                        Shortcut("hud_shop", "_Shop_Shop", out btn_LimitShop),
                        Shortcut("hud_market", "Market_Name", out btn_Decomposition)
                            .Over(Lock(out go_DecompositionLock)),
                        Shortcut("hud_friends", "_Friend", out btn_Frind)
                            .Over(Lock(out go_FrindLock), Kit.Badge().Named("shine")),
                        Shortcut("hud_mail", "_Mailbox_message_01", out m_btnMailBox).Over(Kit.Badge(out m_sprTips))
                    )
                    .At(0, -TrayHeight / 2 - 2),
                Tray(
                        "GroupY",
                        out m_twAlFuncV,
                        Shortcut("icon_trophy", "_MainView_Achieve", out m_btnAch).Over(Kit.Badge(out m_goachNew)),
                        Shortcut("hud_book", "_FishBool_Title", out m_btnHandBook)
                            .Over(Lock(out m_goBookLock), Kit.Badge(out m_gohandBookNew)),
                        Shortcut("hud_aquarium", "_MenuAquarium", out m_btnAqua)
                            .Over(Lock(out m_goAquaLock), Kit.Badge(out m_PsFishNew).Hidden()),
                        Shortcut("hud_settings", "_Setting", out btn_Setting)
                    )
                    .At(0, TrayHeight / 2 + 2),
                ListButton()
            )
            .At(-EdgeX - 4, -110);

    /// <summary>
    /// The icon turns from 45 degrees to upright in 0.3 seconds. Factor 1 starts the tween at its
    /// end, so the icon is upright at first.
    /// </summary>
    Piece ListButton() =>
        Kit.Picture("kit_round_dark")
            .Named("Menu")
            .Size(88)
            .Over(
                Kit.Icon("hud_menu", 48)
                    .With(
                        m_twRoFunc = new()
                        {
                            From = new(0, 0, 45),
                            To = Vector3.Zero,
                            Duration = 0.3f,
                            Factor = 1,
                        }
                    ),
                Kit.Badge(out m_MenuTip).Nudge(-12, -12)
            )
            .Clickable(out m_btnShowFunctionList)
            .At(0, 0);

    /// <summary>
    /// The ground is one shortcut wide and has its origin on the left, so widening it extends it to
    /// the right only. Its left edge lies half a pitch and half a margin before the first
    /// shortcut's centre. The shortcuts are its siblings, not its children, and come after it in
    /// the group; the alpha tween sits on the ground alone.
    /// </summary>
    static Piece Tray(string name, out AlphaTween fade, params Piece[] shortcuts)
    {
        var ground = Kit.Picture("hud_dock")
            .Size(ShortcutPitch, TrayHeight)
            .Origin(Side.Left)
            .Solid()
            .At(FirstShortcutX - (ShortcutPitch + TrayMargin) / 2, 0)
            .With(
                fade = new()
                {
                    From = 0,
                    To = 1,
                    Duration = 0.3f,
                }
            )
            .Hidden();
        return Kit.Group(name, [ground, .. shortcuts]);
    }

    /// <summary>
    /// Starts hidden at the group's origin, so a new shortcut is not seen until it is positioned
    /// and activated. The text key doubles as the node's name, so changing the key renames the node
    /// too. The width leaves 4 units between neighbours.
    /// </summary>
    static Piece Shortcut(string icon, string key, out ClickDad button) =>
        Kit.Stack(Kit.Icon(icon, 64).Align(Side.Top), Kit.Plain(key).Named("text").Font(18).Lines(1).Align(Side.Bottom))
            .Named(key)
            .Size(ShortcutPitch - 4, 88)
            .Clickable(out button)
            .At(0, 0)
            .Hidden();

    /// <summary>
    /// The lock is visible from the start; whoever receives the mark must hide it once the function
    /// is open.
    /// </summary>
    static Piece Lock(out Node mark) => Kit.Icon("icon_lock", 34).Pin(Side.Right, -2, -2).As(out mark);

    /// <summary>
    /// The clip grows the banner in 0.4 seconds, holds it until 3.5 and fades it out by 4.
    /// EqpChallengeTipCtr reaches the banner as the parent of m_lblChaTip and restarts "EqpChaAni",
    /// so neither the nesting nor the name may change alone.
    /// </summary>
    Piece ChallengeBanner()
    {
        var slideThrough = new Clip("EqpChaAni", 4)
            .Scale("", (0, 0f), (0.4f, 1f, Ease.OutBack))
            .Fade("", (0, 1f), (3.5f, 1f), (4, 0f));
        var banner = Kit.Picture("kit_toast").Size(560, 104).Over(Kit.Plain(out m_lblChaTip).Lines(2).Width(500));
        return Kit.Group("ChallengeTip", banner.With(new ClipPlayer().Add(slideThrough)).At(0, 330).Hidden())
            .As(out m_ChaTipPa);
    }

    /// <summary>
    /// Two switches must both be on for the tools to show: goTestParent, hidden here, and
    /// m_goTestItem, which In sets from isOpenTestInfo.
    /// </summary>
    Piece TestTools() =>
        Kit.Group("TestTools", Kit.Group("Items", TestButton().At(-220, -330)).As(out m_goTestItem))
            .Hidden()
            .As(out goTestParent);

    /// <summary>
    /// The caption is read once, at build time. FishingFastMode is static and outlives the panel,
    /// so a rebuilt button shows the current mode; after a click, ToggleFastMode rewrites the text.
    /// </summary>
    Piece TestButton() =>
        Kit.Picture("hud_dock")
            .Size(160, 76)
            .Over(Kit.Plain().Named("text").Font(20).Lines(2).Literal(FastModeCaption))
            .Clickable(out m_btnTest);
}
