namespace Ostrova.Game;

/// <summary>Whether a connect error is waiting for the device's network to be checked.</summary>
public enum ProtoState
{
    None,
    Error,
    OK,
}

/// <summary>A request that may have to be sent again.</summary>
public sealed record ProtocolCache(DATA_TYPE Protocol, Action<object[]>? ActG, Dictionary<string, object>? Dic);

/// <summary>Knows which operations are in flight, and keeps the last fishing request so that a lost one can be repeated.</summary>
public static class ProtocolCtrl
{
    static readonly Dictionary<DATA_TYPE, Func<Dictionary<string, object>?, proto.SPBase>> Resendable = new()
    {
        [DATA_TYPE.Fishing] = args => new proto.ReqFishing(args),
        [DATA_TYPE.FishingRetry] = args => new proto.ReqFishingRetry(args),
        [DATA_TYPE.RaceFishing] = args => new proto.ReqRaceFishing(args),
        [DATA_TYPE.RaceFishingTest] = args => new proto.ReqRaceFishingTest(args),
        [DATA_TYPE.actHerofishing] = args => new proto.ReqActHerofishing(args),
        [DATA_TYPE.actChallengefishing] = args => new proto.ReqActChallengefishing(args),
        [DATA_TYPE.WorldBossFishing] = args => new proto.ReqWBfishing(args),
        [DATA_TYPE.testfishing] = args => new proto.ReqTestFishing(args),
    };

    static readonly HashSet<DATA_TYPE> DicPIDCache = [];
    static ProtocolCache? cached;

    public static ProtoState State { get; set; }

    /// <summary>Takes the place of any earlier request.</summary>
    public static void CacheIt(DATA_TYPE code, Action<object[]>? onReply, Dictionary<string, object>? args) =>
        cached = new(code, onReply, args);

    public static void ClearDic() => cached = null;

    public static void SafeAdd(DATA_TYPE code) => DicPIDCache.Add(code);

    public static void SafeRemove(DATA_TYPE code) => DicPIDCache.Remove(code);

    public static bool IsInFlight(DATA_TYPE code) => DicPIDCache.Contains(code);

    /// <summary>Sends the cached request again, unless a fishing request is still being waited for. It stays cached.</summary>
    public static void FreeIt()
    {
        if (cached == null)
            return;

        if (DicPIDCache.Where(HoldsBackResend).ToList() is [var waiting, ..])
            ka_Debugger.LogError("协议还在等待 协议号：" + (int)waiting);
        else if (Resendable.TryGetValue(cached.Protocol, out var rebuild))
            NetLogin.Send(rebuild(cached.Dic), cached.ActG);
    }

    static bool HoldsBackResend(DATA_TYPE code) => Resendable.ContainsKey(code) && code != DATA_TYPE.RaceFishingTest;
}
