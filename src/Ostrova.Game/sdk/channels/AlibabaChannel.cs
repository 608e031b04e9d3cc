/*
 * Carries exit requests, payments and login answers between the game and two stores that differ
 * only in their report name and in where they keep the account. The shared class splits a login
 * answer and hands the pieces to KeepAccount, which each store implements over its own static
 * fields. An exit request is stored first and sent second, and the store's confirmation later runs
 * the stored callback.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>What the UC and Wandoujia stores share. They log in of their own accord, and have their own exit dialog.</summary>
public abstract class AlibabaChannel(string reportName) : TokenChannel, IExitDialog
{
    public const int Login_Success = 1;
    public const int Pay_Success = 0;

    const string EditionTitle = "Ostrova";
    const int FenPerYuan = 100;

    /// <summary>
    /// A single slot: a second exit request replaces the callback of the first.
    /// </summary>
    Action<bool>? actionExit;

    public void AskToExit(Action quit) => SendExit(_ => quit());

    protected override bool LogsInUnasked => true;

    protected abstract void KeepAccount(string account, string nickname);

    protected void SendExit(Action<bool>? onExit)
    {
        actionExit = onExit;
        Send("exit");
    }

    protected override void RegisterHandlers()
    {
        base.RegisterHandlers();
        // The callback is passed only true, which is why AskToExit can ignore its argument.
        OnExitConfirmed(() => actionExit?.Invoke(true));
    }

    /// <summary>
    /// The order of these entries is what gives them their meaning, as they are sent without names.
    /// A price of 600 fen goes out as "6".
    /// </summary>
    protected override object[] PayArguments(ka_PayAttr order) =>
        [
            EditionTitle,
            SendsTestPrice ? "0.01" : (order.price / FenPerYuan).ToString(CultureInfo.InvariantCulture),
            order.productDescription,
            $"{AccountX.UID}&{order.strProductId}",
            order.strOrderId,
        ];

    protected override bool TakeLogin(int state, string message)
    {
        if (state != Login_Success)
        {
            ReportLoginFailure(reportName, state, message);
            return false;
        }
        // "a&b" gives account "a" and nickname "b". Without a separator the whole message is the
        // account and the nickname is empty; parts after the second are dropped.
        string[] parts = message.Split('&');
        KeepAccount(parts[0], parts.ElementAtOrDefault(1) ?? "");
        return true;
    }
}

/// <summary>The UC store.</summary>
public sealed class AndroidUc() : AlibabaChannel("uc")
{
    public static string Account = "";
    public static string Nickname = "";

    public override string LoginAccount => Account;
    public override string AccountName => Nickname;

    public void UcExit(Action<bool>? onExit) => SendExit(onExit);

    protected override void KeepAccount(string account, string nickname) => (Account, Nickname) = (account, nickname);
}

/// <summary>The Wandoujia store.</summary>
public sealed class AndroidWdj() : AlibabaChannel("wdj")
{
    public static string Account = "";
    public static string Nickname = "";

    public override string LoginAccount => Account;
    public override string AccountName => Nickname;

    public void WdjExit(Action<bool>? onExit) => SendExit(onExit);

    protected override void KeepAccount(string account, string nickname) => (Account, Nickname) = (account, nickname);
}
