namespace Ostrova.Game;

/// <summary>Turns a gateway reply into events named after its operation codes.</summary>
public static class DataStream
{
    /// <summary>Publishes the results of a reply envelope; false when it is no successful one.</summary>
    public static bool ParseM(string replyJson)
    {
        var reply = WireJson.TryRead<ResponseM>(replyJson);
        if (reply == null || !_parseResState(reply.Msg))
            return false;

        View_Masks.Instance.LockCircle(false);
        foreach (var result in reply.Result?.OfType<DataType>() ?? [])
        {
            if (ka_Log.Cloud)
                ka_Debugger.Log($"data.T : {result.T} data.Arg1 : {result.Arg1} data.Arg2 : {result.Arg2}");
            for (int i = Publications(result); i > 0; i--)
                MsgOut(result.T.ToString(), [result.Arg1!]);
        }
        return true;
    }

    /// <summary>Tells the player how the binding of an account has ended.</summary>
    public static void ParseBind(string replyJson)
    {
        var state = WireJson.TryRead<ResponseOne>(replyJson)?.Msg?.State ?? StateUnit.ErrParse;
        if (state == StateUnit.OK)
            ViewTiny_CommonPrompt.InstantiateSimple("_Net_BindDone", null);
        else
            ViewTiny_CommonPrompt.InstantiateSimple("_Net_BindFailed", null, (int)state);
    }

    public static void MsgOut(string name, object[] args)
    {
        if (ka_Log.GO)
            ka_Debugger.Log($"MsgOut msg : {name}   arg.len : {args.Length}");
        ka_EventManager.Notify(name, args);
    }

    public static bool _parseResState(ResMsg? message) => message?.State == StateUnit.OK;

    /// <summary>How often a result is published.</summary>
    public static int Publications(DataType result) =>
        (result.T, result.Op) switch
        {
            (DATA_TYPE.BuyEquip or DATA_TYPE.TutBuyEquipRod, var op) => op == DATA_OPERATOR.Add ? 2 : 1,
            (_, DATA_OPERATOR.Add) => 1,
            (DATA_TYPE.FishingRetry, var op) => op == DATA_OPERATOR.Minus ? 1 : 0,
            (
                DATA_TYPE.BuyGold
                    or DATA_TYPE.BuyJewel
                    or DATA_TYPE.BuyBoxKing
                    or DATA_TYPE.TutBuyBoxKing
                    or DATA_TYPE.max,
                _
            ) => 0,
            (_, var op) => op == DATA_OPERATOR.Update ? 1 : 0,
        };
}
