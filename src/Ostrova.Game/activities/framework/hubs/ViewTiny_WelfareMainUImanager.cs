namespace Ostrova.Game;

/// <summary>
/// The welfare hub: the free and recurring benefits behind one strip of tabs. It fetches nothing, and chooses its
/// tab as it opens.
/// </summary>
public partial class ViewTiny_WelfareMainUImanager : ActivityHub
{
    const int MonthCardSlot = 1;
    const int SignInSlot = 0;

    /// <summary>The slots that the logins' rotation goes through.</summary>
    public readonly int[] uiIndex = [0, 5, 3];

    /// <summary>The slots that the icon's rotation goes through.</summary>
    public readonly int[] uiIndex2 = [1, 4];

    public static ViewTiny_WelfareMainUImanager Instance => SingleView<ViewTiny_WelfareMainUImanager>.Instance;

    protected override bool MovesForUnlistedTab => true;

    protected override CurrUIView HubView => CurrUIView.WelfareUIIntegration;

    static readonly Dictionary<WelfareRewardUIType, int> Slots = new()
    {
        [WelfareRewardUIType.FRIST_PAY] = 5,
        [WelfareRewardUIType.SUPREMACYGIFT] = 3,
        [WelfareRewardUIType.MONTH_CARD] = 1,
        [WelfareRewardUIType.FREE_GIFT] = 4,
        [WelfareRewardUIType.ENERGY] = 2,
    };

    public void Show(WelfareRewardUIType type)
    {
        In();
        FindFirstShowUI(type);
        if (!UISceneManager.IsInGame)
            return;
        UI_InGame.Instance.ReelActive(false);
        ViewInner_InGame.Instance.ActiveOnReady(false);
    }

    public void FindFirstShowUI(WelfareRewardUIType type)
    {
        ListVisibleTabs();
        int slot = type switch
        {
            WelfareRewardUIType.NULL => InTurn("WelfareIndex2", uiIndex2, _ => false),
            WelfareRewardUIType.NULL2 => InTurn("WelfareIndex", uiIndex, NothingToSign),
            _ => Slots.GetValueOrDefault(type),
        };
        ScrollViewCtr(slot);
        Icon[slot].ShowCtr();
    }

    static bool NothingToSign(int slot) => slot == SignInSlot && !AllowAddSign.CanSign;

    /// <summary>
    /// The next listed slot of a rotation, from where it last stopped; the month card when none is. A slot that
    /// <paramref name="givesCard"/> holds gives the month card instead.
    /// </summary>
    int InTurn(string key, int[] slots, Func<int, bool> givesCard)
    {
        int position = Prefs.GetInt(key);
        if (position >= slots.Length)
            position = 0;
        int chosen = MonthCardSlot;
        for (int tried = 0; tried < slots.Length; tried++)
        {
            int slot = slots[position];
            if (IsShown(slot))
            {
                chosen = givesCard(slot) ? MonthCardSlot : slot;
                break;
            }
            if (tried < slots.Length - 1)
                position = (position + 1) % slots.Length;
        }
        Prefs.SetInt(key, position + 1);
        return chosen;
    }

    public void Close(Action? act)
    {
        act?.Invoke();
        RaiseClosing();
        Out();
    }

    public override void Out()
    {
        (KaUtil.RewardEvtName, KaUtil.RewardEvtEnterName) = ("", "");
        base.Out();
        RunOnce(ref m_Act);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        CurUIType = WelfareRewardUIType.NULL0;
        MakeTabs(MainUIType.WELDARE, Tabs);
    }
}
