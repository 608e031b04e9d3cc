namespace Ostrova.Game;

/// <summary>What the player sees of a reply whose state is not success. For most states that is nothing.</summary>
static class ReplyFailures
{
    public static void Show(ResMsg failure, proto.SPBase request, proto.SPBase reply)
    {
        string name = reply.GetType().Name;
        Log.Warning($"{name} came with the state {failure.State}.");
        switch (failure.State)
        {
            case StateUnit.BLACK_PLAYER:
                ViewTiny_CommonPrompt.ShowForbidGame(failure.ArgO ?? []);
                break;
            case StateUnit.ErrArg:
                GoUtilS.ExEvent($"parameter exception  ： {name}{request.Data}");
                ViewTiny_CommonPrompt.InstantiateSimple("_ExcetionParameter", null);
                break;
            case StateUnit.LvNotEnough:
                // A feature or a place that the server holds closed below its level: the player stays where they are.
                CommUIRem.ShowCommonMark("_LvNotEnough");
                break;
            case StateUnit.Err_Rewarded:
                ViewTiny_CommonPrompt.InstantiateSimple("_IsGetRewarded", null);
                break;
            case StateUnit.ErrException_Save:
                EndSession("save exception", "_ExcetionSave");
                break;
            case StateUnit.ErrException_UID:
                EndSession("uid exception", "_ExcetionUID");
                break;
            case StateUnit.ErrRepeatLogin:
                EndSession("Account Other Device", LogoutAccount.TextKey);
                break;
            case var state when ka_Log.Socket:
                ViewTiny_CommonPrompt.InstantiateSimple($"Protocol :  {name}  , State : {(int)state}", null);
                break;
        }
    }

    static void EndSession(string report, string textKey)
    {
        GoUtilS.ExEvent(report);
        ViewTiny_CommonPrompt.RepeatLoginTips(textKey);
    }
}
