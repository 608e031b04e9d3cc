namespace Ostrova.Game;

/// <summary>The icon that announces the next function to open, and the level that opens it.</summary>
public partial class OpenFuncTip : IBaseIcon
{
    const int LongNameHeight = 50;

    static readonly Dictionary<string, Look> Looks = new()
    {
        ["Boss"] = new("live_WorldBoss_Kun", "BossKun"),
        ["fishrank"] = new("_RankingList", "Btn_FishRank_N"),
        ["acthero"] = new("ActHero", "ActHero", NameWidth: 130),
        ["upgrade"] = new("_Shop_Upgrade", "Fun_Upgrade"),
        ["gacha"] = new("_MainView_Gacha", "Fun_Chest"),
        ["liveness"] = new("live_DoItEveryDay", "Liveness"),
        ["competitive"] = new("_RaceFishing", "RaceIcon", NameWidth: 138, IsLeftAligned: true),
        ["Market"] = new("Market_Name", "btnDecomposition"),
        ["book"] = new("_FishBool_Title", "bthBook"),
        ["aqua"] = new("_MenuAquarium", "bthAqua"),
        ["equipchallenge"] = new("EquipChallenge", "EqpChallenge", NameWidth: 90),
        ["friend"] = new("_Friend", "friend"),
        ["daily"] = new("_Btn_DailyQuest", "IconDailTask"),
    };

    public Sprite m_SprIcon = null!;
    public Label m_FuncName = null!;
    public Label m_openLV = null!;
    Node levelGround = null!;
    public ClickDad m_BtnFuncTip = null!;
    public LevelUpClass? func;

    // On the home screen only: the tip's holder, and the grid in which that stands
    public Grid? grid_InMain;
    public Node? go_parent;

    public void Init(bool isInMain)
    {
        func = KaUtil.GetNextOpenFunc();
        if (func != null)
            Present(func);
        if (isInMain)
        {
            KeepPlaceAtHome();
            return;
        }
        levelGround.Active = false;
        KeepUnderNoticeStrip();
        if (func != null && ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENAQUA))
            Show();
        else
            Hide();
    }

    protected override void OnCreated()
    {
        m_BtnFuncTip.onClick = _ => Preview();
        if (!LangS.IsEnglish)
            return;
        (m_openLV.LetterSpacing, m_openLV.Node.LocalPosition) = (0, new(1, 28, 0));
        ShrinkInto(m_openLV, 70, 60);
    }

    /// <summary>
    /// In the fishing scene the notice strip runs just above the tip: the level goes on one line, close over the
    /// socket, where the strip leaves it in view.
    /// </summary>
    void KeepUnderNoticeStrip()
    {
        (m_openLV.Overflow, m_openLV.MaxWidth, m_openLV.LetterSpacing) = (TextOverflow.ResizeFreely, 0, 0);
        float x = Math.Min(0, RoomRightOfCentre - m_openLV.PrintedSize.X / 2);
        m_openLV.Node.LocalPosition = new(x, 16, 0);
    }

    /// <summary>From the tip's centre to the edge of the screen in the fishing scene, less a margin.</summary>
    const float RoomRightOfCentre = 50;

    static void ShrinkInto(Label label, int width, int height) =>
        (label.Overflow, label.Width, label.Height) = (TextOverflow.Shrink, width, height);

    void Preview()
    {
        if (func != null)
            ViewTiny_OpenFunction.Instance.Show(func, isOpen: false, isFunc: true);
    }

    void KeepPlaceAtHome()
    {
        if (func != null || go_parent == null || grid_InMain == null)
            return;
        go_parent.Active = false;
        grid_InMain.Reposition();
    }

    void Present(LevelUpClass next)
    {
        m_openLV.Text = LocalizationFishS.Get("_Level_Open", next.level);
        if (!Looks.TryGetValue(next.ID, out var look))
        {
            ka_Debugger.LogError($"not exist function  {next.ID}");
            m_SprIcon.Picture = m_FuncName.Text = "";
            return;
        }
        (m_SprIcon.Picture, m_FuncName.Text) = (look.Picture, LocalizationFishS.Get(look.NameKey));
        if (look.NameWidth is { } width)
            ShrinkInto(m_FuncName, width, LongNameHeight);
        if (look.IsLeftAligned)
            (m_FuncName.Align, m_FuncName.Node.LocalPosition) = (TextAlign.Left, new(30, -30, 0));
    }

    sealed record Look(string NameKey, string Picture, int? NameWidth = null, bool IsLeftAligned = false);
}
