namespace Ostrova.Server;

/// <summary>
/// Gives a guest a channel account or a phone number to log in with, which the device must prove: a phone number by the
/// code texted to it, a channel account by the channel's login.
/// </summary>
[OpenToAll]
static class AccountBinding
{
    const int Bound = 1;
    const int BoundElsewhere = 2;
    const int HasAnotherAccount = 3;
    const int Unproven = 4;

    [Handles(DATA_TYPE.BindAccount)]
    static int Bind(Context context, Arguments args)
    {
        string account = args.Text("Account");
        if (string.IsNullOrWhiteSpace(account))
            throw Refusal.BadArgument("The account has no name.");

        int uid = context.Player.UID;
        if (context.Accounts.FindByName(account) is { } owner)
            return owner == uid ? Bound : BoundElsewhere;
        if (context.Accounts.NameOf(uid) != "")
            return HasAnotherAccount;

        if (!Login.Proves(context, account, args.Text("IMEI")))
            return Unproven;

        context.Accounts.Bind(uid, account);
        return Bound;
    }
}
