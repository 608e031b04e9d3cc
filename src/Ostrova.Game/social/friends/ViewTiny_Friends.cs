namespace Ostrova.Game;

/// <summary>
/// The friends popup: friends with today's energy to send, energy received, applications to answer, adding friends by
/// id or from recommendations, and a delete mode. It keeps no friend data: it shows and changes the lists of
/// <see cref="FriendList"/>, whose pushes call its Just... entry points while it lives.
/// </summary>
public partial class ViewTiny_Friends : IView_Tiny
{
    enum ShineType
    {
        Null,
        Add,
        Remove,
    }

    static readonly Vector3 _vec3 = new(0, -35, 0);

    FriendType _curType = FriendType.Friend;
    FriendType _lastTabType = FriendType.Friend;
    public readonly List<FriendInfoItem> ListFriend = [];
    public readonly List<FriendInfoItem> ListWait = [];
    public readonly List<FriendInfoItem> ListEnergy = [];
    public readonly List<FriendInfoItem> ListDelete = [];
    public readonly List<FriendRecItem> m_listRecs = [];
    readonly ShineType[] _arrShineType = new ShineType[3];
    readonly bool[] m_arrCanShine = new bool[3];
    TimeSpanCus _timeSpanLimit = null!;
    int rotate_Count = 1;
    bool openedWithoutFriends;
    int _iSelDelNum;

    public ClickDad m_btnClose = null!;
    public ClickDad m_btnTabFriend = null!;
    public ClickDad m_btnTabWait = null!;
    public ClickDad m_btnTabEnergy = null!;
    public ClickDad m_btnTabAdd = null!;
    Node m_goTabFriend = null!;
    Node m_goTabWait = null!;
    Node m_goTabEnergy = null!;
    Node m_goTabAdd = null!;

    /// <summary>
    /// The panels, visibility and selected forms of the tabs, indexed by <see cref="FriendType"/> up to Apply. The
    /// delete mode's panel is the friend panel, and its selected form is the row of confirm buttons in place of the
    /// delete button.
    /// </summary>
    readonly Node[] m_arrGo = new Node[5];
    readonly bool[] m_arrVisible = new bool[5];
    readonly bool[] m_arrBtnState = new bool[5];
    public readonly Label[] m_arrlblFriendNum = new Label[2];
    Node m_goEmpty = null!;
    Label m_lblEmpty = null!;
    public ClickDad m_btnInvite = null!;
    ScrollView m_scrollFriend = null!;
    ScrollView m_scrollDelete = null!;
    ScrollView m_scrollWait = null!;
    ScrollView m_scrollEnergy = null!;
    Grid m_gridFriend = null!;
    Grid m_gridDelete = null!;
    Grid m_gridWait = null!;
    Grid m_gridEnergy = null!;
    Node m_goSendCounter = null!;
    Sprite m_sprSendIcon = null!;
    public Label m_lblCanSend = null!;
    Node m_goFriendButtons = null!;
    Node m_goDeleteButtons = null!;
    public ClickDad m_btnDelete = null!;
    public ClickDad m_btnSendAll = null!;
    public Label m_lblSelect = null!;
    public ClickDad m_btnCancelDel = null!;
    public ClickDad m_btnConfirmDel = null!;
    public ClickDad m_btnRejectAll = null!;
    public ClickDad m_btnAgreeAll = null!;
    public ClickDad m_btnReceiveAll = null!;
    public TextInput m_inputID = null!;
    public ClickDad m_btnSearch = null!;
    Label m_lblMyID = null!;
    public ClickDad m_btnCopy = null!;
    Node m_goOneRec = null!;
    public ClickDad m_btnMore = null!;
    Node m_goSearchView = null!;
    Node m_goRecView = null!;
    Sprite m_sprRefresh = null!;
    Node m_goRecHolder = null!;
    public ClickDad m_btnBackSearch = null!;
    public ClickDad m_btnReplace = null!;
    Node m_itemFriend = null!;
    Node m_itemWait = null!;
    Node m_itemEnergy = null!;
    Node m_itemDelete = null!;
    Node m_itemRec = null!;
    FriendRecItem? m_oneRec;

    public static ViewTiny_Friends Instance => SingleView<ViewTiny_Friends>.Instance;

    public FriendType CurrentTab => _curType;

    public int Selected => _iSelDelNum;

    static SaveData_User Profile => ka_UserInfo.UserData;

    protected override void OnCreated()
    {
        base.OnCreated();
        (bDestroyOnClose, Tag) = (true, "FPG");
        Bind();
        for (int i = 0; i < m_arrGo.Length; i++)
            (m_arrVisible[i], m_arrBtnState[i]) = (m_arrGo[i].Active, SelectedFormOf((FriendType)i).Active);
        foreach (var tab in Tabs)
            tab.IsShin = false;
        _timeSpanLimit = new() { m_iTimeLine = 5, m_ReqTimeLast = ToolTime.SerTimeNewest };
    }

    ClickDad[] Tabs => [m_btnTabFriend, m_btnTabWait, m_btnTabEnergy, m_btnTabAdd];

    void Bind()
    {
        m_btnClose.onClick = _ => Close();
        m_btnTabFriend.onClick = _ => _ShowFriend();
        m_btnTabWait.onClick = _ => _ShowWaitAgree();
        m_btnTabEnergy.onClick = _ => _ShowReceiveEnergy();
        m_btnTabAdd.onClick = _ => _ShowApplyUI();
        m_btnInvite.onClick = _ => _ShowApplyUI();
        m_btnSendAll.onClick = _ => _SendEnergyAll();
        m_btnReceiveAll.onClick = _ => _ReceiveEnergyP();
        m_btnAgreeAll.onClick = _ => _AgreeAll();
        m_btnRejectAll.onClick = _ => _RejestAll();
        m_btnDelete.onClick = _ => _ShowDelFriend();
        m_btnConfirmDel.onClick = _ => _Delete();
        m_btnCancelDel.onClick = _ => _CancelDel();
        m_btnSearch.onClick = _ => _SearchFriend();
        m_btnMore.onClick = _ => _SwitchRecTab(AddType.Recommend);
        m_btnReplace.onClick = _ => _ReplaceRec();
        m_btnBackSearch.onClick = _ => _SwitchRecTab(AddType.Find);
        m_btnCopy.onClick = _ => _CopyMyID();
    }

    public void Show()
    {
        In();
        m_btnTabFriend.IsShin = FriendList.ListFriendsInfo.Any(FriendList.IsUnseen);
        m_btnTabWait.IsShin = FriendList.ListWaitAgreeInfo.Any(FriendList.IsUnseen);
        m_btnTabEnergy.IsShin = FriendList.ListFriendsEnergy.Any(FriendList.IsUnseen);
        openedWithoutFriends = FriendList.ListFriendsInfo.Count == 0;
        if (openedWithoutFriends)
        {
            _ShowApplyUI();
            _ShowMoreRec(turn: false);
            _SetFriendNumlbl();
        }
        else
        {
            _ShowFriend();
        }
        m_lblMyID.Text = $"[u]{ka_UserInfo.SetData.PlayerIDStr}[/u]";
        // What the window shows first is what the game holds; the friends' names, levels and heads may have changed
        // on the server since it was fetched, so it is fetched again and the tab shown anew.
        FriendList.GetFriendsBaseInfo(then: () => FriendList.Window.OrNull()?.ShowFetched());
    }

    /// <summary>
    /// Shows the tab in view again from the lists just fetched; a delete mode keeps its selection. A window that opened
    /// on adding friends for want of any turns to the friends that the server has.
    /// </summary>
    void ShowFetched()
    {
        if (openedWithoutFriends && _curType == FriendType.Apply && FriendList.ListFriendsInfo.Count > 0)
        {
            openedWithoutFriends = false;
            _ShowFriend();
            return;
        }
        switch (_curType)
        {
            case FriendType.Friend:
                _RefreshFriendGrid();
                _RefreshFriendCounters();
                break;
            case FriendType.WaitAgree:
                _RefreshWaitGrid();
                break;
            case FriendType.Receive:
                _RefreshEnergyGrid();
                break;
            case FriendType.Apply when m_goRecView.Active:
                FillRecs(FriendList.ListFriendsRec);
                break;
            case FriendType.Apply:
                _SwitchRecTab(AddType.Find);
                break;
        }
        _SetFriendNumlbl();
    }

    public void Close()
    {
        _RemoveShineOf(_curType);
        bool lit = m_btnTabFriend.IsShin || m_btnTabEnergy.IsShin || m_btnTabWait.IsShin;
        if (UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.FriendBtnShine(lit);
        if (SingleView<ViewInner_InGame>.IsLifeOn(true))
            ViewInner_InGame.Instance.FriendBtnShine(lit);
        Out();
    }

    void Toast(string key, params object?[] args) =>
        CommUIRem.ShowCommonMark2(key, _vec3.X, _vec3.Y, _vec3.Z, false, null, args);

    /// <summary>The rate limit of replacing recommendations.</summary>
    sealed class TimeSpanCus
    {
        public DateTime m_ReqTimeLast;
        public int m_iTimeLine;
        public int m_iTimeSeries;
    }
}
