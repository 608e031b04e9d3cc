namespace Ostrova.Game;

/// <summary>Shows toasts above every popup. They neither queue nor replace each other.</summary>
public static class CommUIRem
{
    public const float DefaultStay = 1.3f;

    const int ToastDepth = 500;
    const int LongTimeTipDepth = 300;
    const float PositionedStay = 2;

    /// <summary>The reward toasts alive, oldest first. Each spaces itself by its place here.</summary>
    public static readonly List<RewardMark> List_RewardQueue = [];

    public static Node? m_Obj;
    public static Node? m_Obj2;
    public static Node? go_Reward;
    public static Node? go_LongTimeTip;

    /// <summary>The common toast. The text is looked up as a key; the action runs as the toast starts to fade.</summary>
    public static void ShowCommonMark(
        string text,
        string? spriteName = null,
        Action? act = null,
        float showTime = DefaultStay,
        params object?[] args
    )
    {
        var toast = CommonToast(text, args);
        if (!string.IsNullOrEmpty(spriteName))
            toast.Ground.Picture = spriteName;
        toast.Life.Init(act, showTime);
    }

    /// <summary>The common toast with a currency icon before its text: the icon's picture is always named.</summary>
    public static void ShowCommonMark(
        string text,
        string spriteName,
        float showTime,
        Action? act,
        params object?[] args
    )
    {
        var toast = CommonToast(text, args);
        toast.ShowCurrency(spriteName);
        toast.Life.Init(act, showTime);
    }

    public static void ShowCommonMark_Pos(
        string text,
        float x,
        float y,
        float z,
        Action? act = null,
        float showTime = DefaultStay,
        params object?[] args
    ) => CommonToast(text, args, new(x, y, z)).Life.Init(act, showTime);

    public static void GoogleTip(string text, float showTime = DefaultStay) =>
        CommonToast(text, []).Life.Init(showTime);

    public static Node ShowCommonMark2(
        string text,
        float x,
        float y,
        float z,
        bool rise,
        Action? act = null,
        params object?[] args
    )
    {
        var toast = TextToast("RunTutorial/Mark2", "UIReminder2", LocalizationFishS.Get(text, args), new(x, y, z));
        if (rise)
            toast.Node.MoveLocalYTo(y + 100, 1.5f);
        toast.Life.Init(act, PositionedStay);
        return m_Obj2 = toast.Node;
    }

    // A reward toast and a short tip time themselves, so these four take an action and a time only to match the others.
    public static void ShowReward(IEnumerable<Equip> items, Action? act = null, float seconds = DefaultStay)
    {
        foreach (var item in items)
            ShowReward(item);
    }

    public static void ShowReward(Equip item, Action? act = null, float seconds = DefaultStay) =>
        RewardToast().Init(item);

    public static void ShowTip2(string text, Action? act = null) => RewardToast().Init(text);

    public static void ShowTip(string text, Action? act = null, float seconds = DefaultStay)
    {
        var tip = Place<Tip>("RunTutorial/Tip");
        go_Reward = tip.Node;
        tip.Init(text, "");
    }

    public static void ShowExpired(IEnumerable<Trial> trials)
    {
        foreach (var trial in trials)
            RewardToast().Init(ExpiryText(trial));
    }

    public static void ShowRankChange(int oldRank, int newRank) =>
        Place<RankChangeTip>("RunTutorial/RankChangeTip").Init(oldRank, newRank);

    public static void ShowLongTimeTip(string? text = null)
    {
        if (go_LongTimeTip == null)
            go_LongTimeTip = Place<LongTimeTip>("RunTutorial/LongTimeTip", new(0, -275, 0), LongTimeTipDepth).Node;
    }

    public static void HideLongTimeTip() => go_LongTimeTip.OrNull()?.Destroy();

    /// <summary>Removes the newest common toast.</summary>
    public static void DestroyGameObj() => m_Obj.OrNull()?.Destroy();

    static TextToast CommonToast(string text, object?[] args, Vector3 position = default)
    {
        var toast = TextToast("RunTutorial/Mark", "UIReminder", LocalizationFishS.Get(text, args), position);
        m_Obj = toast.Node;
        return toast;
    }

    static TextToast TextToast(string path, string name, string text, Vector3 position)
    {
        CastGate.Allow(false);
        var toast = Place<TextToast>(path, position);
        toast.Name = name;
        toast.Show(text);
        return toast;
    }

    static RewardMark RewardToast()
    {
        var toast = Place<RewardMark>("RunTutorial/RewardMark");
        List_RewardQueue.Add(toast);
        go_Reward = toast.Node;
        return toast;
    }

    static T Place<T>(string path, Vector3 position = default, int depth = ToastDepth)
        where T : Component
    {
        var node = Resources.Instantiate(path, UISceneManager.IViewTiny);
        node.LocalPosition = position;
        var panel = node.GetInChildren<Panel>(includeInactive: true)!;
        panel.Depth = depth;
        if (depth == ToastDepth)
            node.Attach(new AboveWindows { Panel = panel });
        return node.Get<T>()!;
    }

    /// <summary>
    /// Keeps a toast over every popup, also over one that opens while it shows, such as the window that a toast's
    /// action opens as it fades, or one raised above a window that stands at the toasts' own depth.
    /// </summary>
    sealed class AboveWindows : Component
    {
        public Panel Panel = null!;

        protected override void OnStarted() => Raise();

        protected override void LateTick() => Raise();

        void Raise() => Panel.Depth = Math.Max(ToastDepth, TinyPanelMgr.HighestDepth + 1);
    }

    static string ExpiryText(Trial trial)
    {
        var itemId = ka_GameData.Tables.m_dicPropTrial[trial.Id].ItemID;
        var (name, colour) = (LocalizationFishS.Get(itemId), StoreInfoS.GetNameColor(itemId));
        return trial.State < 1
            ? LocalizationFishS.Get("{1}{0}[-]试用装已过期", name, colour)
            : LocalizationFishS.Get(
                "{2}{0}[-]试用装[F79E00FF]{1}[-]后过期",
                name,
                KaUtil.TimeToString2(trial.State),
                colour
            );
    }
}
