namespace Ostrova.Game;

/// <summary>The push that says the account has logged in on another device. Its prompt can only quit the game.</summary>
public sealed class LogoutAccount : CommonRes
{
    public const string TextKey = "Account_Other_Device";

    public override void DoRes(string? content)
    {
        ka_Debugger.Log("LogoutAccount: " + content);
        if (content != null)
            ViewTiny_CommonPrompt.RepeatLoginTips(TextKey);
    }
}
