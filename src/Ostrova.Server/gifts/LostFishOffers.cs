namespace Ostrova.Server;

/// <summary>
/// Which offer follows a lost fish. The small gift and the trial gift are on for every player; the fish-lost window asks
/// for the sales prompt, whose index names the first-purchase gift or the super gift while the player can still have it.
/// </summary>
public static class LostFishOffers
{
    const int On = 1;

    // The prompts' indices as the fish-lost window reads them.
    const int NoPrompt = 0;
    const int FirstPurchasePrompt = 1;
    const int SuperGiftPrompt = 2;
    const int SingleRechargePrompt = 10;

    const int SingleRecharge = 32;

    const string SuperGift = "chaoji_01";

    [On]
    static void TurnOffersOn(Context context, LoggingIn login)
    {
        login.Reply.Netres.AorBSmallGift = On;
        login.Reply.Netres.AorBTutTrial = On;
    }

    public static int PromptFor(Context context)
    {
        var save = context.Player.Save;
        if (save.Base.RechargeNum == 0 && save.FreeGiftInfo.GetValueOrDefault(FreeGifts.FirstPurchase) is { State: 0 })
            return FirstPurchasePrompt;
        return context.Tables.m_dicGiftData1.TryGetValue(SuperGift, out var gift)
            && !OneTimePacks.WasBought(context, SuperGift)
            && save.Base.Level >= gift.LvMin
            && save.Base.Level <= gift.LvMax
                ? SuperGiftPrompt
            // A player with no gift left to offer is led to the single top-up's rewards while one runs.
            : context.Running(SingleRecharge) != null ? SingleRechargePrompt
            : NoPrompt;
    }
}
