namespace Ostrova.Game;

public partial class ViewTiny_CommonPrompt
{
    const int JewelsShort = -1;

    /// <summary>The font of the notices that quit or confirm, larger than a plain prompt's.</summary>
    const int NoticeFont = 30;

    /// <summary>The ban notice's message is never lower than this, and as high as its lines at its font.</summary>
    const float BanLeastHeight = 144;

    const string ClosedForGood = "尊敬的钓鱼者：由于您在游戏中存在违规行为，该账号被停封";

    /// <summary>The language table's English for <see cref="ClosedForGood"/>, for when the table has not arrived.</summary>
    const string ClosedForGoodInEnglish =
        "Dear angler: this account has been closed for breaking the rules of the game.";

    /// <summary>Where a suspended player can write to.</summary>
    public static string SupportAddress { get; set; } = "support@ostrova.example";

    /// <summary>The ban notice, for a ban from the first date to the second, or for good.</summary>
    public static void ShowForbidGame(params object?[]? dates)
    {
        // The ban is told at the login, before the language table has arrived, so its texts are the game's own.
        var message = dates is [var from, var until, ..]
            ? SuspensionText($"{from}", $"{until}")
            : LocalizationFishS.PreFont(ClosedForGood, BuiltInText.Of(ClosedForGoodInEnglish, ClosedForGood));
        var prompt = Notice("", BuiltInText.Of("Tips", "提示"), BuiltInText.Of("Confirm", "确定"), quits: true);
        prompt.ContentText1(message);
        prompt.m_bIsEscape = false;
        prompt.m_lblConent.Align = TextAlign.Left;
        prompt.m_lblConent.FontSize = NoticeFont;
        prompt.FitMessage(BanLeastHeight);
    }

    public static void RepeatLoginTips(string text)
    {
        var prompt = Notice(text, "_Tips", "_Btn_Sure", quits: true);
        prompt.m_bIsEscape = false;
        prompt.m_lblConent.FontSize = NoticeFont;
    }

    /// <summary>Tells a minor about a payment limit.</summary>
    public static void NonageTip(string text, bool quit) => Notice(text, "提示", "确定", quit);

    public static void RaceNotEndRemider(Action? leave)
    {
        var prompt = InstantiateIt();
        prompt.ContentText("_RaceNotEnd");
        prompt.m_lblConent.FontSize = NoticeFont;
        prompt.ShowPair("_Btn_Sure", "_Btn_Cancel");
        prompt.m_btnAquaA.Text.Width = prompt.m_btnAquaB.Text.Width;
        prompt.m_btnAquaA.Text.LetterSpacing = prompt.m_btnAquaB.Text.LetterSpacing = BuiltInText.IsEnglish ? 0 : 10;
        prompt.ActJudge1 = (_, _) => prompt.Hide(isPause: true);
        prompt.ActAquaJudge = _ => prompt.HideThen(leave, isPause: true);
        prompt.Show();
    }

    public static void FastType_NotEnoughGold(Action? action = null) => KaUtil.Vemo_GoldMark(isEnough: false, action);

    /// <summary>The purchase-error routing takes over from here, so the action never runs.</summary>
    public static void FastType_NotEnoughCash(int count, string itemName = "", Action? action = null) =>
        KaUtil.DoBuyError(JewelsShort, count, itemName, null);

    public static void FastType_NotChestNum(Action? action = null) =>
        CommUIRem.ShowCommonMark("_CantBuyTreasure", null, action);

    static ViewTiny_CommonPrompt Notice(string message, string title, string button, bool quits)
    {
        var prompt = InstantiateIt();
        prompt.iDepth = View_Masks.Instance.GetPanelDepth() + 1;
        prompt.ContentText(message);
        prompt.TitleText(title);
        prompt.Btn1Text(button);
        prompt.m_btnClose.Node.Active = !quits;
        prompt.ActJudge2 = quits ? _ => App.Quit() : _ => prompt.Out();
        prompt.ActJudge1 = (_, _) => prompt.ActJudge2(prompt);
        prompt.Show();
        return prompt;
    }

    static string SuspensionText(string from, string until)
    {
        var days = (ToolTime.StringToDate(until) - ToolTime.StringToDate(from)).Days;
        return LocalizationFishS.ELan switch
        {
            Language.Lan_English =>
                $"Dear phishers: You have a suspected violation in the game,temporarily suspended for {days} days,to {until}.\n"
                    + $"If you have any questions,please contact customer service email:{SupportAddress}.\n"
                    + "We will process your feedback in a timely manner to avoid system misjudgment.",
            Language.Lan_ChineseTrandition =>
                $"尊敬的釣魚者：您在遊戲中有疑似違規行為，暫時封停{days}天，至{until}。 \n如有疑問請聯繫客服郵箱：{SupportAddress}。 \n我們將及時處理您的反饋，避免系統誤判。",
            _ =>
                $"尊敬的钓鱼者：您在游戏中有疑似违规行为，暂时封停{days}天，至{until}。\n如有疑问请联系客服邮箱：{SupportAddress}。\n我们将及时处理您的反馈，避免系统误判。",
        };
    }
}
