/*
 * Builds the home menu's tree of pieces and, through the out parameters of the builders, fills the
 * fields that the rest of the class works with. Layout joins two branches: the room's spots with
 * the icons around the edges, and the menu bar with its dock, go buttons and chat. Each button
 * goes through Seat, which puts it in a holder and notes that holder on it; Show and IsShown act
 * on the holder, so a button built without a seat would break them. Until Layout has run the piece
 * fields are null, so it has to come before OnCreated's work.
 */
namespace Ostrova.Game;

public sealed partial class UI_HouseMenu
{
    /// <summary>
    /// Both the length of m_btnGifts and the number of buttons that RightIcons makes; the two must
    /// agree, as each button is stored by its index.
    /// </summary>
    const int GiftHolders = 2;
    /// <summary>
    /// An edge button's touch area is 88 wide, so this pitch leaves 16 between neighbours in a row.
    /// </summary>
    const float IconPitch = 104;
    /// <summary>
    /// ChatBar reckons its inner pieces from this: at 300 the icon sits at -126, the title at -64,
    /// and the text gets 164.
    /// </summary>
    const float ChatWidth = 300;

    // On the things in the room.
    public ClickDad m_btnGoFishing = null!,
        m_btnGoFishing2 = null!,
        m_btnBag = null!,
        m_btnBook = null!,
        m_btnAchi = null!,
        m_btnAqua = null!;
    /// <summary>
    /// Stars on the room's things, hidden until their node is made active.
    /// </summary>
    public Node m_goModeBookNew = null!,
        m_goAchvModelNew = null!,
        m_PsFishNew = null!;
    /// <summary>
    /// Dots on the nameplates in the room; the dock has its own pair, m_goBookNew and m_goAchvNew,
    /// so news about either has two places to show.
    /// </summary>
    Node bookRedDot = null!,
        achvRedDot = null!;

    // In the menu bar.
    public ClickDad m_btnGoFishing1 = null!,
        m_btnBag1 = null!,
        m_btnBook1 = null!,
        m_btnAchv = null!,
        m_btnChest = null!,
        m_btnChallenge = null!;
    /// <summary>
    /// The dock's market button, under the name "Market" in the tree.
    /// </summary>
    public ClickDad btn_DecompositionEquip = null!,
        goFishSelectBtn = null!,
        m_BtnChat = null!;
    public Node m_goAchvNew = null!;
    Node m_goBagNew = null!,
        m_goBookNew = null!,
        m_ChallengeNew = null!,
        m_goBookLock = null!,
        m_goChestLock = null!,
        go_DecompositionEquipLock = null!;
    Label m_BagNewNum = null!,
        m_ChatTitle = null!,
        m_ChatText = null!;
    /// <summary>
    /// Rides on the whole bar. It starts disabled because From and To are unknown until initAnim
    /// reads the bar's position and sets To 200 below it; started earlier, it would have no proper
    /// ends to move between.
    /// </summary>
    readonly PositionTween m_MenuBar = new()
    {
        Duration = 0.3f,
        Ease = Ease.InOutQuad,
        Enabled = false,
    };
    /// <summary>
    /// On the same node and of the same length as m_MenuBar, so that a fade started along with the
    /// slide ends with it. Disabled at first, or the bar would fade as soon as it appeared.
    /// </summary>
    readonly AlphaTween m_twAlNew = new()
    {
        From = 1,
        To = 0,
        Duration = 0.3f,
        Enabled = false,
    };
    Grid dock = null!;

    // Around the edges.
    public ClickDad m_btnDaily = null!,
        btn_Liveness = null!,
        m_btnMailBox = null!,
        m_btnFriend = null!,
        btnFishRank = null!,
        btn_WeekSign = null!,
        btn_LimitStore = null!;
    /// <summary>
    /// _playGiftAnim looks for a ClipPlayer on the first two, which is why they are made by
    /// GiftButton; the ads button has none.
    /// </summary>
    public ClickDad m_fristPay = null!,
        m_btnCheap01 = null!,
        m_btnAds = null!;
    public RaceIConCtr m_RaceTime = null!;
    public Grid grid_Top = null!,
        grid_RightIcons = null!;
    /// <summary>
    /// The slots are null until RightIcons writes them one by one.
    /// </summary>
    readonly ClickDad[] m_btnGifts = new ClickDad[GiftHolders];
    Node[] m_goGifts = [];
    /// <summary>
    /// Has to exist before NextFunction can hand it its holder and its grid.
    /// </summary>
    OpenFuncTip m_FuncOpen = null!;
    Node m_giftObj = null!,
        grid_TopBg = null!,
        m_sprRedDotOut = null!,
        go_Number = null!,
        m_sprTips = null!,
        m_ActivitySign = null!;
    Node m_goFriendLock = null!,
        friendShine = null!,
        FishRankLock = null!,
        FishRankArrowUp = null!,
        FishRankArrowDown = null!;
    Label m_lblRedDotOut = null!,
        m_LiveRewNum = null!;
    /// <summary>
    /// The first two are the sockets behind the daily and liveness icons, not the icons themselves.
    /// TurnDial moves the third by 1/120 of a turn a tick.
    /// </summary>
    Sprite m_sprDailyBG = null!,
        m_LiveIconBg = null!,
        ClockDial = null!;

    /// <summary>
    /// The caller gets the icons without the room's buttons in gifts, and the dock's backing
    /// picture in strip. m_giftObj is the wider group, so switching it off takes the room's buttons
    /// away together with the icons. Both tweens sit on the bar's group, so the strip, dock, go
    /// buttons and chat move and fade as one.
    /// </summary>
    internal Piece Layout(out Node gifts, out Sprite strip) =>
        Kit.Group(
            "Menu",
            Kit.Group(
                    "Gifts",
                    RoomButtons(),
                    Kit.Group(
                            "Icons",
                            TopIcons(),
                            RightIcons(),
                            RaceIcon(),
                            RankIcon(),
                            NextFunction(),
                            ActivityIcons()
                        )
                        .As(out gifts)
                )
                .As(out m_giftObj),
            Kit.Group(
                    "MenuBar",
                    Kit.Picture(out strip, "home_dock").At(0, -493).Solid(),
                    Dock(),
                    GoButtons(),
                    ChatBar()
                )
                .With(m_MenuBar)
                .With(m_twAlNew)
        );

    /// <summary>
    /// Callers pass the button's piece and, after it, the ClickDad which that piece has just
    /// assigned through its out parameter. This works because C# evaluates arguments from left to
    /// right; with the two swapped, the field would be read too early. A null behind means a holder
    /// with no backing.
    /// </summary>
    static Piece Seat(Piece button, ClickDad made, string name, float width, float height, Piece? behind = null)
    {
        // The holder takes the plain name and the button a prefixed one: "Daily" holds "btnDaily".
        var holder = Kit.Stack(behind, button.Named("btn" + name)).Size(width, height).Named(name);
        // The note goes on the button, not the holder, so that the holder can still be found while
        // the button hangs under another parent.
        return holder.Do<Node>(node => made.Node.Attach(new MenuSeat { Holder = node }));
    }

    /// <summary>
    /// Button and holder get the same size, so the numbers given are the touch area itself. The
    /// marks lie over the button and so vanish with its holder.
    /// </summary>
    static Piece Spot(string name, float width, float height, out ClickDad button, params Piece?[] marks) =>
        Seat(
            Kit.Picture("").Size(width, height).Over(marks).Clickable(out button, feel: false),
            button,
            name,
            width,
            height
        );

    // Inside the foot of its thing, so that neither the chat bar nor an icon below can cover it.
    static Piece Nameplate(string key, float width, params Piece?[] marks) =>
        Kit.Picture("kit_pill_glass@36")
            .Width(width)
            .Pin(Side.Bottom, y: 4)
            .Over(Kit.Plain(key).Font(20).Width(width - 16))
            .Over(marks);

    /// <summary>
    /// Starts hidden and pulses once shown; the caller keeps the node and switches it on.
    /// </summary>
    static Piece NewMark(out Node mark) =>
        Kit.Icon("icon_star", 40).Pulsing(1.2f, 0.4f).Pin(Side.TopLeft).Hidden().As(out mark);

    /// <summary>
    /// Only a picture: it stops no click, so whoever shows it must also see to what the button
    /// does.
    /// </summary>
    static Piece Padlock(out Node padlock) =>
        Kit.Icon("icon_lock", 40).Pin(Side.BottomRight, 4, 4).Hidden().As(out padlock);

    /// <summary>
    /// The touch area is 100 by 108 around a point 12 below the icon's centre. It thus runs from 42
    /// above, the icon's top edge, to 66 below, which takes in the name. At 100 wide it stays
    /// inside the dock's pitch of 106, so neighbours do not overlap.
    /// </summary>
    static Piece DockButton(string name, string icon, string key, out ClickDad button, params Piece?[] marks) =>
        Seat(
            Kit.Icon(icon, 84)
                .Over(Kit.Light(key).Named("text").Font(20).Width(126).Pin(Side.Bottom, y: -22))
                .Over(marks)
                .Clickable(out button)
                // The name under the icon is part of the button, as a player expects of it.
                .Do<HitArea>(area => (area.Size, area.Center) = (new(100, 108), new(0, -12))),
            button,
            name,
            84,
            84
        );

    /// <summary>
    /// The touch area reaches from 42 above the centre to 58 below. Its height of 100 equals the
    /// cell height of RightIcons, so stacked buttons just meet; a taller one would take its
    /// neighbour's clicks. The whole seat starts hidden, and Show brings it up by its holder, so an
    /// icon that nobody asks for takes no place in its row. The socket is handed out for callers
    /// that change it, and discarded by the others.
    /// </summary>
    static Piece EdgeButton(
        string name,
        string icon,
        string key,
        out ClickDad button,
        out Sprite socket,
        params Piece?[] marks
    ) =>
        Seat(
                Kit.Icon(icon, 64)
                    .Over(Kit.Light(key).Named("text").Font(18).Width(100).Pin(Side.Bottom, y: -26))
                    .Over(marks)
                    .Clickable(out button)
                    // The socket around the icon and the name under it are part of the button, within a cell's pitch.
                    .Do<HitArea>(area => (area.Size, area.Center) = (new(88, 100), new(0, -8))),
                button,
                name,
                84,
                84,
                Kit.Picture(out socket, "giftBg").Size(84)
            )
            .Hidden();

    /// <summary>
    /// An edge button that can also wiggle: the clip is only added here, and _playGiftAnim restarts
    /// it on the offers that take turns.
    /// </summary>
    static Piece GiftButton(string name, string key, out ClickDad button)
    {
        // Must come first, since it is what assigns the button whose node gets the clip.
        var piece = EdgeButton(name, "icon_gift", key, out button, out _);
        // The swings go to 12, -12 and 8, and the last key returns to 0, so the icon is left
        // upright after its 0.6 seconds.
        button
            .Node.Add<ClipPlayer>()
            .Add(new Clip("nudge", 0.6f).Roll("", (0, 0f), (0.15f, 12f), (0.3f, -12f), (0.45f, 8f), (0.6f, 0f)));
        return piece;
    }

    /// <summary>
    /// The grid decides where the icons stand, so their own positions are zeroed. The assignment
    /// inside With makes the caller's field and the group's component the same object, so each call
    /// needs a Grid of its own.
    /// </summary>
    static Piece Icons(string name, out Grid grid, Grid settings, params Piece[] icons) =>
        Kit.Group(name, [.. icons.Select(icon => icon.At(0, 0))]).With(grid = settings);

    /// <summary>
    /// Door and Sign cover the same spot with separate buttons, and Sign starts hidden; with both
    /// on show they would compete for one touch. The other spots are live from the start.
    /// </summary>
    Piece RoomButtons() =>
        Kit.Group(
            "Room",
            // The offers stand in the doorway, so the door opens by its sign above them; the rod by its tip, clear
            // of the quest and the activities; the tank stands on the back wall, between the activities and the door.
            Spot("Door", 200, 100, out m_btnGoFishing).At(190, 250),
            Spot("Sign", 200, 100, out m_btnGoFishing2).At(190, 250).Hidden(),
            Spot("Rod", 60, 84, out m_btnBag).At(-232, 388),
            Spot("Tank", 184, 176, out m_btnAqua, Nameplate("_MenuAquarium", 150), NewMark(out m_PsFishNew)).At(2, 88),
            Spot(
                    "BookProp",
                    150,
                    130,
                    out m_btnBook,
                    Nameplate("_FishBool_Title", 124, Kit.Badge(out bookRedDot)),
                    NewMark(out m_goModeBookNew)
                )
                .At(72, -212),
            Spot(
                    "Cup",
                    140,
                    160,
                    out m_btnAchi,
                    Nameplate("_Achieve", 176, Kit.Badge(out achvRedDot)),
                    NewMark(out m_goAchvModelNew)
                )
                .At(222, -98)
        );

    /// <summary>
    /// SkipInactive closes the gap of a hidden icon, and the right pivot keeps the row against its
    /// right end, so it shrinks from the left. The glow stands outside the grid, or it would be
    /// laid out as an icon.
    /// </summary>
    Piece TopIcons() =>
        Kit.Group(
                "Top",
                Kit.Picture("kit_glow").Tint(Palette.Navy).Alpha(0.3f).Size(700, 170).At(0, 0).As(out grid_TopBg),
                Icons(
                        "TopIcons",
                        out grid_Top,
                        new()
                        {
                            CellWidth = IconPitch,
                            CellHeight = IconPitch,
                            SkipInactive = true,
                            Pivot = Pivot.Right,
                        },
                        EdgeButton(
                            "Daily",
                            "menu_daily",
                            "_Btn_DailyQuest",
                            out m_btnDaily,
                            out m_sprDailyBG,
                            Kit.Badge(out m_sprRedDotOut, out m_lblRedDotOut)
                        ),
                        EdgeButton(
                            "Liveness",
                            "menu_liveness",
                            "live_DoItEveryDay",
                            out btn_Liveness,
                            out m_LiveIconBg,
                            Kit.Badge(out go_Number, out m_LiveRewNum)
                        ),
                        EdgeButton(
                            "Welfare",
                            "menu_calendar",
                            "_FuLi",
                            out btn_WeekSign,
                            out _,
                            Kit.Badge(out m_ActivitySign)
                        ),
                        EdgeButton(
                            "Friends",
                            "menu_friend",
                            "_Friend",
                            out m_btnFriend,
                            out _,
                            Kit.Badge(out friendShine),
                            Padlock(out m_goFriendLock)
                        ),
                        EdgeButton(
                            "Mail",
                            "menu_mail",
                            "_MailView_Mail",
                            out m_btnMailBox,
                            out _,
                            Kit.Badge(out m_sprTips)
                        )
                    )
                    .At(262, 0)
            )
            .At(0, 410);

    /// <summary>
    /// The order of the list is the order of filling. With FirstPay, Gift0 and Ads on show, the
    /// first two fill the right column and Ads heads the one 104 to its left.
    /// </summary>
    Piece RightIcons() =>
        Icons(
                "RightIcons",
                out grid_RightIcons,
                // Two to a column under the door's sign, and a second column leftwards over the sea view, so that
                // neither the sign, the cup nor the tank is covered by the four offers that can show at once.
                new()
                {
                    Direction = Axis.Vertical,
                    CellWidth = -IconPitch,
                    CellHeight = 100,
                    MaxPerLine = 2,
                    SkipInactive = true,
                },
                [
                    GiftButton("FirstPay", "icon_gift_first_pay", out m_fristPay),
                    GiftButton("CheapGift", "", out m_btnCheap01),
                    .. Kit.Repeat(out m_goGifts, GiftHolders, i => GiftButton($"Gift{i}", "", out m_btnGifts[i])),
                    EdgeButton("Ads", "icon_video", "_FreeDiamond", out m_btnAds, out _),
                ]
            )
            // High enough that an offer's badge, which stands a little below its icon, stays off the cup.
            .At(262, 148);

    // Below the tank and above the book, beside the offers rather than among them.
    Piece RaceIcon() => RaceIConCtr.Layout(out m_RaceTime).At(40, -62);

    // On the tank's cabinet beside the race, a little lower, so that its ring keeps off the top of the cabinet that the
    // tank stands on, and the offers, however many, keep off the tank.
    Piece RankIcon() => RankButton().At(-50, -76);

    Piece NextFunction()
    {
        // Kit.Part assigns m_FuncOpen before As writes to its go_parent, because a call's receiver
        // is evaluated before its arguments. Moving the part out of this chain to a later point
        // would write through null.
        var holder = Kit.Stack(Kit.Part(out m_FuncOpen, OpenFuncTip.Layout))
            .Size(84)
            .Named("NextFunctionHolder")
            .As(out m_FuncOpen.go_parent);
        // A row of one, which gives the tip a grid of its own to work with.
        return Icons("Tips", out m_FuncOpen.grid_InMain, new() { SkipInactive = true }, holder).At(258, -292);
    }

    /// <summary>
    /// Not part of a grid, yet hidden at first like the other edge buttons. The two arrows share
    /// one corner, so at most one should be on at a time. The ring must be a filled radial sprite,
    /// as TurnDial works through its fill.
    /// </summary>
    Piece RankButton() =>
        EdgeButton(
            "Rank",
            "menu_rank",
            "_RankingList",
            out btnFishRank,
            out _,
            Kit.Picture(out ClockDial, "kit_ring")
                .Size(84)
                .Tint(Palette.Aqua)
                .Do<Sprite>(dial => (dial.Mode, dial.FillDirection) = (SpriteMode.Filled, FillDirection.Radial)),
            Kit.Icon("icon_arrow_up", 30).Pin(Side.TopRight).Hidden().As(out FishRankArrowUp),
            Kit.Icon("icon_arrow_down", 30).Pin(Side.TopRight).Hidden().As(out FishRankArrowDown),
            Padlock(out FishRankLock)
        );

    /// <summary>
    /// Unlike the edge buttons, these are on show from the start. The centre pivot with
    /// SkipInactive centres the row again whenever a holder is switched off. Only the bag's badge
    /// carries a number; the others are plain dots.
    /// </summary>
    Piece Dock() =>
        Icons(
                "Dock",
                out dock,
                new()
                {
                    CellWidth = 106,
                    CellHeight = 106,
                    SkipInactive = true,
                    Pivot = Pivot.Center,
                },
                DockButton("Chest", "menu_chest", "_MainView_Gacha", out m_btnChest, Padlock(out m_goChestLock)),
                DockButton(
                    "Bag",
                    "menu_bag",
                    "_MainView_Shop",
                    out m_btnBag1,
                    Kit.Badge(out m_goBagNew, out m_BagNewNum)
                ),
                DockButton(
                    "Book",
                    "menu_book",
                    "_MainView_List",
                    out m_btnBook1,
                    Kit.Badge(out m_goBookNew),
                    Padlock(out m_goBookLock)
                ),
                DockButton("Achievements", "menu_cup", "_MainView_Achieve", out m_btnAchv, Kit.Badge(out m_goAchvNew)),
                DockButton(
                    "Market",
                    "menu_market",
                    "Market_Name",
                    out btn_DecompositionEquip,
                    Padlock(out go_DecompositionEquipLock)
                ),
                DockButton(
                    "Challenge",
                    "menu_challenge",
                    "Challenge",
                    out m_btnChallenge,
                    Kit.Badge(out m_ChallengeNew)
                )
            )
            .At(0, -492);

    /// <summary>
    /// The round button starts hidden and leaves the large one where it is: its left edge at 180
    /// clears the other's right edge at 160 by 20.
    /// </summary>
    Piece GoButtons() =>
        Kit.Group(
            "Go",
            Seat(
                    Kit.PriceButton("icon_fish", out m_btnGoFishing1, width: 320, height: 96, key: "home_GoFishing"),
                    m_btnGoFishing1,
                    "GoFishing",
                    320,
                    96
                )
                .At(0, -378),
            Seat(Kit.RoundButton("globe_pin", out goFishSelectBtn), goFishSelectBtn, "ChoosePlace", 72, 72)
                .At(216, -378)
                .Hidden()
        );

    // Between the activities' columns and the next function, under the book.
    Piece ChatBar() =>
        Seat(
                Kit.Picture("kit_pill_glass@40")
                    .Width(ChatWidth)
                    .Over(
                        Kit.Icon("menu_chat", 44).At(-ChatWidth / 2 + 24, 0),
                        Kit.Plain(out m_ChatTitle).Font(19).Tint(Palette.Gold).Width(76).At(-ChatWidth / 2 + 86, 0),
                        Kit.Plain(out m_ChatText)
                            .Font(19)
                            .Left()
                            .Width(ChatWidth - 136)
                            .At(62, 0)
                            .With(out MainMenuChatEmoji _)
                    )
                    .Clickable(out m_BtnChat),
                m_BtnChat,
                "Chat",
                ChatWidth,
                40
            )
            .At(62, -300);
}
