/*
 * A claim that passes the checks grants each item for its own time, then raises the saved count
 * and stores when the longest item ends. Later claims are checked against those two values, and a
 * refusal returns them unchanged.
 */
namespace Ostrova.Server;

/// <summary>The free trial rod and reel that a lost fish may offer, claimed at most three times and never while one runs.</summary>
[OpenToAll]
public static class TrialGifts
{
    public const string Id = "trialgift";

    /// <summary>How often a player may claim the gift.</summary>
    public const int MostClaims = 3;

    const int Claimed = 1;
    const int Refused = -1;

    [Handles(DATA_TYPE.TrialGiftCode)]
    static ResTrialGift Claim(Context context, Arguments args)
    {
        string giftId = args.Text("GiftId", InputLimits.LongestKey);
        var save = context.Player.Save.TrialGiftSave;
        if (
            giftId != Id
            || !context.Tables.m_dicRewardsData.TryGetValue(Id, out var gift)
            || save.Times >= MostClaims
            || Running(context, save)
        )
            return new()
            {
                State = Refused,
                GiveEquips = [],
                Equips = [],
                TrialGift = save,
            };

        var reward = Reward.Nothing;
        int longest = 0;
        foreach (var item in gift.m_arrItem)
        {
            reward += context.Inventory.Grant(item.ID, item.Cont, item.Time);
            longest = Math.Max(longest, item.Time);
        }
        save.Times++;
        // Holds the end of the trial, not the moment of the claim: items of 30 and 60 minutes give
        // now plus 60, and claims before then are refused.
        save.LastestTime = DateText.Write(context.Now.AddMinutes(longest));
        return new()
        {
            State = Claimed,
            GiveEquips = reward.Given,
            Equips = reward.Totals,
            TrialGift = save,
        };
    }

    /// <summary>
    /// The comparison is strict, so a trial no longer runs at the very moment of its stored end.
    /// </summary>
    static bool Running(Context context, TrialGiftSave save) =>
        save.LastestTime != "" && DateText.Read(save.LastestTime) > context.Now;
}
