/*
 * Builds the popup's node tree from Kit pieces and fills the view's node, button, label and grid
 * fields through out parameters. Layout sets the frame, the tab row and a stack of panels, one
 * method to a panel, and adds the row prototypes that Rebuild clones. Pieces marked Hidden form
 * the starting state, which OnCreated copies into m_arrVisible and m_arrBtnState, so the tree must
 * exist before OnCreated reads it. A change of what starts hidden therefore also changes what the
 * first ShowTab has to switch.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Friends
{
    /// <summary>
    /// The lists fit within the popup's width of 620, which leaves 60 for both sides together.
    /// </summary>
    const float ListWidth = 560;
    /// <summary>
    /// The panel stack is 150 higher, 710 in all. In the friend panel the list, the 80 of the
    /// button row and two gaps of 12 take 664, which leaves 46 for the header row.
    /// </summary>
    const float ListHeight = 560;
    /// <summary>
    /// Step from one recommendation card to the next. A card is 270 wide, so 5 stay free between
    /// neighbours, and two side by side take 275 + 270 = 545, within ListWidth.
    /// </summary>
    const float RecPitchX = 275;
    /// <summary>
    /// A card is 104 high, so 9 stay free between rows. The holder in AddPanel is five steps high,
    /// 565, and five rows need 4 * 113 + 104 = 556.
    /// </summary>
    const float RecPitchY = 113;

    [Template("View/VTiny/ViewTiny_Friends")]
    void Build(Node root)
    {
        Layout(root);
        // Delete mode has no panel of its own and borrows the friend panel. This must follow
        // Layout, which fills the friend slot; earlier it would copy null. ShowTab depends on the
        // two slots holding the same node.
        m_arrGo[(int)FriendType.Delete] = m_arrGo[(int)FriendType.Friend];
    }

    /// <summary>
    /// The empty notice shares the stack with the panels, so it belongs to no tab and has to be
    /// shown or hidden separately, by _NoOneShow and _ShowApplyUI. The prototypes at the end are
    /// one for each kind of row, because Rebuild takes the template together with the kind.
    /// </summary>
    void Layout(Node root) =>
        Kit.Popup(
            root,
            width: 620,
            Kit.Title("_FriendsTitle"),
            Kit.Close(out m_btnClose),
            Kit.Row(
                8,
                Tab("_FriendList", out m_btnTabFriend, out m_goTabFriend),
                Tab("_ApplyList", out m_btnTabWait, out m_goTabWait),
                Tab("_GetStrength", out m_btnTabEnergy, out m_goTabEnergy),
                Tab("_AddFriend", out m_btnTabAdd, out m_goTabAdd)
            ),
            Kit.Stack(
                    FriendPanel().As(out m_arrGo[(int)FriendType.Friend]),
                    WaitPanel().As(out m_arrGo[(int)FriendType.WaitAgree]),
                    EnergyPanel().As(out m_arrGo[(int)FriendType.Receive]),
                    AddPanel().As(out m_arrGo[(int)FriendType.Apply]),
                    Kit.Column(
                            gap: 16,
                            Kit.Icon("social_friends_empty", 150),
                            Kit.Text(out m_lblEmpty).Lines(2),
                            Kit.SecondaryButton("_GoAdd", out m_btnInvite)
                        )
                        .Hidden()
                        .As(out m_goEmpty)
                )
                .Size(ListWidth, ListHeight + 150),
            FriendInfoItem.Row(FriendType.Friend).Prototype(out m_itemFriend),
            FriendInfoItem.Row(FriendType.WaitAgree).Prototype(out m_itemWait),
            FriendInfoItem.Row(FriendType.Receive).Prototype(out m_itemEnergy),
            FriendInfoItem.Row(FriendType.Delete).Prototype(out m_itemDelete),
            FriendRecItem.Row().Size(270, 104).Prototype(out m_itemRec)
        );

    /// <summary>
    /// The chosen node is the selected form that SetBtnState switches, apart from the button
    /// itself. Four tabs of 136 with three gaps of 8 take 568, so a wider tab or a fifth one soon
    /// outgrows the popup's 620.
    /// </summary>
    static Piece Tab(string key, out ClickDad button, out Node chosen) =>
        Kit.Tab(key, out button, out chosen).Over(Kit.Badge().Named("shine")).Width(136);

    /// <summary>
    /// Holds both the normal and the delete mode: two lists in one stack and two button rows in
    /// another, each pair taking the same place. The delete halves start hidden, and SetBtnState
    /// flips both pairs together, so a control added to one mode must go into that mode's half. The
    /// gift counter is a node of its own so that it can vanish when there are no friends.
    /// </summary>
    Piece FriendPanel() =>
        Kit.Column(
            gap: 12,
            Kit.Row(
                Kit.Caption("_Friends_Count"),
                Kit.Heading(out m_arrlblFriendNum[0]).Font(26).Width(90).Left(),
                Kit.Spacer(),
                Kit.Line(
                        Kit.Icon(out m_sprSendIcon, "energyfull", 38),
                        Kit.Text(out m_lblCanSend).Font(23).Width(220).Left()
                    )
                    .As(out m_goSendCounter)
            ),
            Kit.Stack(
                    Kit.List(out m_gridFriend, ListWidth, FriendInfoItem.Height).Fill().As(out m_scrollFriend),
                    Kit.List(out m_gridDelete, ListWidth, FriendInfoItem.Height).Fill().Hidden().As(out m_scrollDelete)
                )
                .Size(ListWidth, ListHeight),
            Kit.Stack(
                    Kit.Row(
                            Kit.SecondaryButton("_Friend_Message_10", out m_btnDelete),
                            Kit.PrimaryButton("_BtnSendEnergyAll", out m_btnSendAll)
                        )
                        .As(out m_goFriendButtons),
                    Kit.Row(
                            Kit.Line(Kit.Caption("_SelectedFriend"), Kit.Heading(out m_lblSelect).Font(26)),
                            Kit.Button(Tone.Secondary, "_Btn_Cancel", out m_btnCancelDel, 150, 68),
                            Kit.Button(Tone.Danger, "_Friend_Message_10", out m_btnConfirmDel, 170, 68)
                        )
                        .Hidden()
                        .As(out m_goDeleteButtons)
                )
                .Size(ListWidth, 80)
        );

    /// <summary>
    /// The header repeats the number of friends, not of applications, as accepting changes it. It
    /// fills the second slot of m_arrlblFriendNum; _SetFriendNumlbl writes to both slots without a
    /// null check, so both panels must supply their label.
    /// </summary>
    Piece WaitPanel() =>
        Kit.Column(
                gap: 12,
                Kit.Row(
                    Kit.Caption("_Friends_Count"),
                    Kit.Heading(out m_arrlblFriendNum[1]).Font(26).Width(90).Left(),
                    Kit.Spacer()
                ),
                Kit.List(out m_gridWait, ListWidth, FriendInfoItem.Height)
                    .Size(ListWidth, ListHeight)
                    .As(out m_scrollWait),
                Kit.Row(
                    Kit.SecondaryButton("_AllIngnor", out m_btnRejectAll),
                    Kit.PrimaryButton("_AllAgree", out m_btnAgreeAll)
                )
            )
            .Hidden();

    /// <summary>
    /// Has no friend count, so it adds nothing to m_arrlblFriendNum. The button below the list
    /// takes all the energy at once, and _RefreshEnergyGrid shows it only while the list has
    /// entries.
    /// </summary>
    Piece EnergyPanel() =>
        Kit.Column(
                gap: 12,
                Kit.Row(Kit.Caption("_Strengthen_Store"), Kit.Spacer()),
                Kit.List(out m_gridEnergy, ListWidth, FriendInfoItem.Height)
                    .Size(ListWidth, ListHeight)
                    .As(out m_scrollEnergy),
                Kit.PrimaryButton("_ReceiveKey", out m_btnReceiveAll)
            )
            .Hidden();

    /// <summary>
    /// Stacks two views, the search form and the recommendation list, of which the search form
    /// starts visible. The panel's own visibility is separate from theirs: ShowTab switches the
    /// panel, while ShowFetched reads m_goRecView.Active to learn which view to refresh. The single
    /// recommendation slot is 270 by 104, the size of the card prototype in Layout, so the two
    /// sizes have to change together.
    /// </summary>
    Piece AddPanel() =>
        Kit.Stack(
                Kit.Column(
                        gap: 14,
                        Kit.Caption("_Friend_find_01"),
                        Kit.Row(
                            Kit.Field(out m_inputID, "_Input_FriendID").Size(380, 72),
                            Kit.Button(Tone.Primary, "_AddFriend", out m_btnSearch, 160, 72)
                        ),
                        Kit.Inset(
                            Kit.Row(
                                Kit.Caption("_Friend_Tell"),
                                Kit.Heading(out m_lblMyID).Font(26).Left(),
                                Kit.Spacer(),
                                Kit.SmallButton("_Copy", out m_btnCopy)
                            )
                        ),
                        Kit.Divider(),
                        Kit.Row(Kit.Caption("_TuiJianFriend"), Kit.Spacer()),
                        Kit.Stack().Size(270, 104).As(out m_goOneRec),
                        Kit.Caption("_Friend_Message_24").Lines(2),
                        Kit.Row(Kit.SecondaryButton("_MoreRec", out m_btnMore))
                    )
                    .As(out m_goSearchView),
                Kit.Column(
                        gap: 12,
                        Kit.Row(
                            Kit.Caption("_TuiJianFriend"),
                            Kit.Spacer(),
                            Kit.Icon(out m_sprRefresh, "social_refresh", 44)
                        ),
                        Kit.Stack().Size(ListWidth, 5 * RecPitchY).As(out m_goRecHolder),
                        Kit.Row(
                            Kit.SecondaryButton("_Back", out m_btnBackSearch),
                            Kit.PrimaryButton("_RecReplace", out m_btnReplace)
                        )
                    )
                    .Hidden()
                    .As(out m_goRecView)
            )
            .Hidden();
}
