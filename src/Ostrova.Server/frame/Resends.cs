namespace Ostrova.Server;

/// <summary>Applies a request once, however often the client sends it again for want of a reply.</summary>
public static class Resends
{
    // The stamp is rounded to a second, and the client notices its time-out a little late.
    const float StampSlack = 2;

    static readonly DATA_TYPE[] Resent =
    [
        DATA_TYPE.FishingResult,
        DATA_TYPE.FishingRaceResult,
        DATA_TYPE.RewardFishingWin,
        DATA_TYPE.PutAqua,
        DATA_TYPE.FishingRetry,
        DATA_TYPE.RewardMainQuest,
        DATA_TYPE.MainQuestRead,
        DATA_TYPE.AdvertFishRetry,
        DATA_TYPE.BuyAqua,
        DATA_TYPE.IncreaseAqua,
        DATA_TYPE.SaleAquaFish,
        DATA_TYPE.SaleAquaAllFish,
        DATA_TYPE.SaleAllMatureFish,
        DATA_TYPE.MoveAquaFish,
        DATA_TYPE.aquaActivityCoin,
        DATA_TYPE.StarUpPFish,
        DATA_TYPE.MovePFish,
        DATA_TYPE.RewardPFish,
        DATA_TYPE.Synthetic,
        DATA_TYPE.UpgradeEquipRod,
        DATA_TYPE.UpgradeEquipReel,
    ];

    /// <summary>Whether a repeat of this request is answered with the reply to its first send.</summary>
    public static bool AppliesOnce(DATA_TYPE code) => Resent.Contains(code);

    internal static Reply ApplyOnce(Context context, RequestM request, Func<Reply> apply)
    {
        if (!AppliesOnce(request.Code))
            return apply();

        // A first send carries no stamp, so the last reply, which can be long, is read only for a request sent again.
        long stamp = new Arguments(request).Get(proto.SPBase.keyRepack, 0L);
        if (
            stamp != 0
            && context.Player.State<LastApplied>() is { Reply: { } reply } last
            && IsRepeatOf(last, request, stamp)
        )
            return reply;

        var applied = new LastApplied
        {
            Reply = apply(),
            Code = request.Code,
            TS = request.TS,
            Stamp = stamp,
            At = context.Clock.DeviceSeconds,
        };
        context.Player.Replace(applied);
        return applied.Reply;
    }

    // Some requests carry no time of their own. But the stamp is made one time-out after the first send, so what was
    // applied before that moment was an earlier request, and the first send of this one was lost.
    static bool IsRepeatOf(LastApplied last, RequestM request, long stamp) =>
        last.Code == request.Code
        && last.TS == request.TS
        && (
            last.Stamp != 0
                ? last.Stamp == stamp
                : request.TS != 0 || stamp - last.At <= proto.SPBase.DefaultTimeOut + StampSlack
        );

    /// <summary>These requests block the player's input until they are answered, so only the last one can come again.</summary>
    sealed class LastApplied
    {
        public DATA_TYPE Code;
        public long TS;
        public long Stamp;
        public long At;
        public Reply? Reply;
    }
}
