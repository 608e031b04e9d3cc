using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// The reward hub: the paid and festival activities behind one strip of tabs. Each opening asks the server for the
/// recharge and discount activities again, and only then chooses a tab.
/// </summary>
public partial class ViewTiny_RewardMainUImanager : ActivityHub
{
    public string texMainBg = "hub_bg_main";
    public string texActivityBg = "hub_bg_activity";
    public string texZhongQiuActivityBg = "hub_bg_festival";
    public string texCrabActivityBg = "hub_bg_crab";

    WelfareRewardUIType _type;

    public static ViewTiny_RewardMainUImanager Instance => SingleView<ViewTiny_RewardMainUImanager>.Instance;

    protected override bool MovesForUnlistedTab => false;

    protected override CurrUIView HubView => CurrUIView.ActivityUIIntegration;

    /// <summary>The fixed slot of each kind that a request names; other kinds go to slot 0.</summary>
    static readonly Dictionary<WelfareRewardUIType, int> Slots = new()
    {
        [WelfareRewardUIType.CUMULATIVE_RECHARGE] = 1,
        [WelfareRewardUIType.SINGLE_CHARGE] = 2,
        [WelfareRewardUIType.JEWEL_SIGN] = 3,
        [WelfareRewardUIType.GACHA] = 4,
        [WelfareRewardUIType.LiMITSHOP] = 5,
        [WelfareRewardUIType.FORTUNE_WHEEL] = 6,
        [WelfareRewardUIType.FORTUNE_WHEEL_ACTIVITY] = 7,
        [WelfareRewardUIType.FORTUNE_WHEEL_NEWYEAR] = 8,
        [WelfareRewardUIType.COLLECT_NEWYEAR] = 9,
        [WelfareRewardUIType.ACTIVITYCAN] = 10,
        [WelfareRewardUIType.ACTIVITYDECOM] = 11,
        [WelfareRewardUIType.FORTUNE_WHEEL_MERMAIL] = 12,
        [WelfareRewardUIType.FORTUNE_WHEEL_KUN] = 14,
    };

    /// <summary>Opens the hub and asks for the activities; the tab of the kind is chosen when they arrive.</summary>
    public void Show(WelfareRewardUIType type)
    {
        _type = type;
        NetLogin.Send<ResActivity>(new proto.ReqActivityInfo(), TakeActivities);
        In();
    }

    public override void In()
    {
        base.In();
        // The strip, its arrows and the content keep their depths above the hub's.
        mPanel.Depth = ViewInner_CommTops.Instance.mPanel.Depth - 3;
    }

    void TakeActivities(ResActivity reply)
    {
        if (reply.Activtys == null)
            return;
        ActivityDataManager.TakeRefetched(reply);
        ListVisibleTabs();
        FindFirstShowUI(_type);
        if (UISceneManager.IsInGame)
            UI_InGame.Instance.ReelActive(false);
    }

    /// <summary>Shows the tab that a request names, or the one that its rotation comes to.</summary>
    public void FindFirstShowUI(WelfareRewardUIType type)
    {
        int slot = GetIndex(type);
        if (slot < 0)
            return;
        ScrollViewCtr(slot);
        Icon[slot].ShowCtr();
    }

    /// <summary>As <see cref="FindFirstShowUI"/>, but a hidden tab gives way to a neighbour in the strip.</summary>
    public void ShowUIChoose(WelfareRewardUIType type)
    {
        int slot = GetIndex(type);
        if (IsShown(slot))
        {
            FindFirstShowUI(type);
            return;
        }
        if (list.Count < 2)
            return;
        _CurIndex = _CurIndex == 0 ? 1 : _CurIndex - 1;
        int neighbour = Array.FindLastIndex(Icon, tab => tab.Node.Name == list[_CurIndex].Name);
        if (neighbour < 0)
            return;
        ScrollViewCtr(neighbour);
        Icon[neighbour].ShowCtr();
    }

    /// <summary>The slot for a request, or -1 when a rotation finds no tab listed.</summary>
    public int GetIndex(WelfareRewardUIType type) =>
        type switch
        {
            WelfareRewardUIType.NULL => NextInTurn(),
            WelfareRewardUIType.NULL2 => NextOfServerList(),
            _ => Slots.GetValueOrDefault(type),
        };

    /// <summary>Goes round the slots from where it last stopped, once at most.</summary>
    int NextInTurn()
    {
        int start = Prefs.GetInt("RewardIndex2");
        for (int tried = 0; tried < Icon.Length; tried++)
        {
            int slot = (start + tried) % Icon.Length;
            if (IsShown(slot))
            {
                Prefs.SetInt("RewardIndex2", slot + 1);
                return slot;
            }
        }
        return -1;
    }

    /// <summary>Goes through the server's list of slots from where the logins left it, once at most.</summary>
    int NextOfServerList()
    {
        string served = ka_UserInfo.m_MainTen.ActivityUIPop;
        var entries = served.Split(',');
        int position = Prefs.GetInt("RewardIndex");
        if (Prefs.GetString("localActUIPop") != served)
        {
            Prefs.SetString("localActUIPop", served);
            position = 0;
        }
        int slot = 0;
        for (int tried = 0; tried < entries.Length; tried++, position++)
        {
            if (position >= entries.Length)
                position = 0;
            int entry = int.TryParse(entries[position], CultureInfo.InvariantCulture, out int number) ? number : 0;
            slot = entry >= 1 ? entry - 1 : 0;
            if (IsShown(slot))
            {
                Prefs.SetInt("RewardIndex", position + 1);
                return slot;
            }
        }
        return list.Count > 0 ? FirstListedSlot() : -1;
    }

    public void Close(Action? act)
    {
        act?.Invoke();
        RaiseClosing();
        RunOnce(ref m_Act);
        Out();
    }

    public override void Out()
    {
        (KaUtil.RewardEvtName, KaUtil.RewardEvtEnterName) = ("", "");
        base.Out();
    }

    /// <summary>Hides the background, for the recharge panels that bring their own.</summary>
    public void HideMainBg()
    {
        if (uiTexMainBg.Node.Active)
            uiTexMainBg.Node.Active = false;
    }

    public void IsShowActivityBg(bool isActivity) => ShowBackground(isActivity ? texActivityBg : texMainBg);

    public void IsShowZhongQiuActivityBg(bool isFestival) =>
        ShowBackground(isFestival ? texZhongQiuActivityBg : texMainBg);

    public void IsShowCrabActivityBg(bool isCrab) => ShowBackground(isCrab ? texCrabActivityBg : texMainBg);

    void ShowBackground(string picture)
    {
        uiTexMainBg.Node.Active = false;
        uiTexMainBg.Picture = picture;
        goTexMainBgBlack.Active = false;
        uiTexMainBg.Node.Active = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        CurUIType = WelfareRewardUIType.NULL;
        MakeTabs(MainUIType.REWARD, Tabs);
    }
}
