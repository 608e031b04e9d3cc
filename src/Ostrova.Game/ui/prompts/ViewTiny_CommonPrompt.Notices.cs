namespace Ostrova.Game;

public partial class ViewTiny_CommonPrompt
{
    const int JewelsShort = -1;

    /// <summary>Where a suspended player can write to.</summary>
    public static string SupportAddress { get; set; } = "support@ostrova.example";

    /// <summary>The ban notice, for a ban from the first date to the second, or for good.</summary>
    public static void ShowForbidGame(params object?[]? dates)
    {
        var message = dates is [var from, var until, ..]
            ? SuspensionText($"{from}", $"{until}")
            : BuiltInText.Of("Your account has been closed for breaking the rules.", "您的账号因违规已被停封。");
        var prompt = Notice("", BuiltInText.Of("Tips", "提示"), BuiltInText.Of("Confirm", "确定"), quits: true);
        // The message is no key of the language table, which may not have arrived yet.
        prompt.ContentText1(message);
        prompt.m_bIsEscape = false;
        prompt.m_lblConent.Align = TextAlign.Left;
    }

    public static void RepeatLoginTips(string text) =>
        Notice(text, "_Tips", "_Btn_Sure", quits: true).m_bIsEscape = false;

    /// <summary>Tells a minor about a payment limit.</summary>
    public static void NonageTip(string text, bool quit) => Notice(text, "提示", "确定", quit);

    public static void RaceNotEndRemider(Action? leave)
    {
        var prompt = InstantiateIt();
        prompt.ContentText("_RaceNotEnd");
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
                $"Your account is suspended for {days} days, until {until}, for a suspected breach of the rules.\n"
                    + $"If you think this is a mistake, please write to {SupportAddress}.",
            Language.Lan_ChineseTrandition =>
                $"您的帳號因疑似違規被暫停使用{days}天，至{until}。\n如有疑問，請寫信至{SupportAddress}，我們會盡快處理。",
            _ =>
                $"您的账号因疑似违规被暂停使用{days}天，至{until}。\n如有疑问，请写信至{SupportAddress}，我们会尽快处理。",
        };
    }
}
