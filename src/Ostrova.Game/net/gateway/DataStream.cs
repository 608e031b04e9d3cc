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

    /// <summary>Publishes as <see cref="MsgOut"/> does, with the log words of the test bench.</summary>
    public static void MsgOutTest(string name, object[] args)
    {
        if (ka_Log.GO)
            ka_Debugger.Log($"MsgOutTest msg : {name}   arg.length : {args.Length}");
        ka_EventManager.Notify(name, args);
    }

    public static bool _parseResState(ResMsg? message) => message?.State == StateUnit.OK;

    /// <summary>Runs the one action that the operator selects; a value that names no operator runs none.</summary>
    public static void _judge(DATA_OPERATOR op, Action onAdd, Action onUpdate, Action onRemove, Action onMinus)
    {
        switch (op)
        {
            case DATA_OPERATOR.Add:
                onAdd();
                break;
            case DATA_OPERATOR.Minus:
                onMinus();
                break;
            case DATA_OPERATOR.Update:
                onUpdate();
                break;
            case DATA_OPERATOR.Remove:
                onRemove();
                break;
        }
    }

    /// <summary>The action that does nothing.</summary>
    public static void nil() { }

    /// <summary>
    /// How often a result is published: the operator's action, which the code may make the publication, and for a
    /// bought piece of equipment once more at once.
    /// </summary>
    public static int Publications(DataType result)
    {
        int count = 0;
        Action publish = () => count++;
        Action onAdd = nil,
            onUpdate = nil,
            onMinus = nil;
        if (result.Op == DATA_OPERATOR.Add)
            onAdd = publish;
        switch (result.T)
        {
            case DATA_TYPE.BuyGold or DATA_TYPE.BuyJewel or DATA_TYPE.BuyBoxKing or DATA_TYPE.TutBuyBoxKing:
                onAdd = publish;
                break;
            case DATA_TYPE.BuyEquip or DATA_TYPE.TutBuyEquipRod:
                publish();
                break;
            case DATA_TYPE.FishingRetry:
                onMinus = publish;
                break;
            case DATA_TYPE.max:
                break;
            default:
                onUpdate = publish;
                break;
        }
        _judge(result.Op, onAdd, onUpdate, nil, onMinus);
        return count;
    }
}
