namespace Ostrova.Server;

/// <summary>
/// The check of who asks. A login, a reconnection or a gateway request that names a player must show one of the
/// player's secrets; a failed one is counted against its address, and an address that has used up its tries is refused
/// before anything is checked. The try is taken before the check, so that requests side by side cannot all see the
/// same try left, and given back once the proof holds; a proof that finds the last tries held by checks still running
/// waits for them (<see cref="LoginTries.Begin"/>). Work that the server runs itself has no address and is not asked.
/// </summary>
static class Proofs
{
    /// <summary>What the refusal of an address without tries names, so that the game tells it from a wrong secret.</summary>
    public const string TriesUsedUp = "tries";

    /// <summary>Refuses the request unless its address may still try, and takes one of its tries for the check.</summary>
    public static void MayTry(Context anyone, int uid = 0)
    {
        if (anyone.Origin is not { } origin)
            return;
        var held = anyone.Unstored<TriesHeld>();
        if (held.Checks.Count > 0)
            return;
        long check = anyone.Once(nameof(LoginTries.Begin), () => anyone.Server.LoginTries.Begin(origin.Address));
        if (check == 0)
            throw new Refusal(
                StateUnit.ErrReg,
                uid == 0
                    ? $"Too many failed proofs from {origin.Address}."
                    : $"Too many failed proofs from {origin.Address}; refused {uid}.",
                TriesUsedUp
            );
        held.Checks.Push(check);
    }

    /// <summary>The check has held: the try taken for it is given back.</summary>
    public static void Held(Context anyone)
    {
        if (anyone.Origin is not { } origin)
            return;
        var held = anyone.Unstored<TriesHeld>();
        if (held.Checks.Count == 0)
            return;
        long check = held.Checks.Pop();
        anyone.Once(
            nameof(LoginTries.GiveBack),
            () =>
            {
                anyone.Server.LoginTries.Settle(origin.Address, check, held: true);
                return true;
            }
        );
    }

    /// <summary>Refuses the request unless its address may still try, and uses up one of its tries.</summary>
    public static void UseTry(Context anyone)
    {
        MayTry(anyone);
        Counted(anyone);
    }

    /// <summary>Refuses the request unless the secret is one of the player's.</summary>
    public static void Demand(Context anyone, int uid, string? secret, StateUnit refusal = StateUnit.ErrReg)
    {
        MayTry(anyone, uid);
        if (!anyone.Accounts.Exists(uid) || !anyone.Server.Store.Credentials.Proves(uid, secret))
            throw Fail(anyone, uid, refusal);
        Held(anyone);
    }

    /// <summary>Counts the failure against the request's address; the refusal is for the caller to throw.</summary>
    public static Refusal Fail(Context anyone, int uid, StateUnit refusal = StateUnit.ErrReg)
    {
        Counted(anyone);
        return new Refusal(refusal, $"The request does not prove that it comes from player {uid}.");
    }

    // A try taken for the check is the failure's; without one, a try is taken now, whatever is left.
    static void Counted(Context anyone)
    {
        if (anyone.Origin is not { } origin)
            return;
        var held = anyone.Unstored<TriesHeld>();
        if (held.Checks.Count > 0)
        {
            long check = held.Checks.Pop();
            anyone.Once(
                nameof(LoginTries.Settle),
                () =>
                {
                    anyone.Server.LoginTries.Settle(origin.Address, check, held: false);
                    return true;
                }
            );
            return;
        }
        anyone.Once(
            nameof(LoginTries.Failed),
            () =>
            {
                anyone.Server.LoginTries.Failed(origin.Address);
                return true;
            }
        );
    }

    /// <summary>The checks that this run of the request has begun and not yet settled.</summary>
    sealed class TriesHeld
    {
        public readonly Stack<long> Checks = new();
    }
}
