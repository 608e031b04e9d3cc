namespace Ostrova.Server;

/// <summary>Gives a guest a channel account or a phone number to log in with.</summary>
static class AccountBinding
{
    const int Bound = 1;
    const int BoundElsewhere = 2;
    const int HasAnotherAccount = 3;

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

        context.Accounts.Bind(uid, account);
        return Bound;
    }
}
