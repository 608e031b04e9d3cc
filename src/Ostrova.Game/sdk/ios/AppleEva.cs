namespace Ostrova.Game;

/// <summary>Whether the player has rated the game in the App Store; kept in the profile.</summary>
public enum EvaluateState
{
    /// <summary>Not rated: ask again on a later day.</summary>
    NotEva = 0,

    /// <summary>Went to rate.</summary>
    HaveEva = 1,

    /// <summary>Declined.</summary>
    No = 2,
}

/// <summary>Decides when to show the App Store's rating prompt, and keeps the player's answer.</summary>
public sealed class AppleEva : Component
{
    const int RateNow = 0;
    const int RemindLater = 1;

    public static AppleEva Instance { get; private set; } = null!;

    protected override void OnCreated() => Instance = this;

    /// <summary>Has the iOS side send the player's answers here.</summary>
    public void InitEvaluate() => SingleIOSPluginS.InitIosEvaluta(Node.Name, nameof(EvaluateCallBack));

    /// <summary>Shows the prompt at most once a server day, and never again once the player has rated or declined.</summary>
    public void ReqShow()
    {
        var profile = ka_UserInfo.UserData;
        switch ((EvaluateState)profile.m_iEvaluateState)
        {
            case EvaluateState.HaveEva:
                if (ka_DebugSwitch.IosLog)
                    ka_Debugger.Log("已经评价了");
                return;
            case EvaluateState.No:
                if (ka_DebugSwitch.IosLog)
                    ka_Debugger.Log("不评价！");
                return;
            case EvaluateState.NotEva:
                break;
            default:
                return;
        }
        int days = (int)(KaUtil.ServerDateTime - ToolTime.StringToDate(profile.m_strLastGuideEvaluateDate)).TotalDays;
        if (days < 0)
            GoUtilS.TryServerTime(_ => { });
        else if (days >= 1 && ka_UserInfo.m_bShowCdkAndPingLun)
            SingleIOSPluginS.EvaluateNew();
        else if (days >= 1)
            AppleReqSwitchS.Instance.ReqShow(ReqSwitchType.Evaluate);
    }

    /// <summary>The player's answer to the prompt, as JSON text with "evaluate".</summary>
    public void EvaluateCallBack(string json)
    {
        var answer = new EvaluateCallback();
        answer.Read(json);
        var profile = ka_UserInfo.UserData;
        switch (answer.m_iEvaluate)
        {
            case RemindLater:
                profile.m_iEvaluateState = (int)EvaluateState.NotEva;
                profile.m_strLastGuideEvaluateDate = KaUtil.strServerDateTime;
                break;
            case RateNow:
                profile.m_iEvaluateState = (int)EvaluateState.HaveEva;
                break;
            default:
                profile.m_iEvaluateState = (int)EvaluateState.No;
                break;
        }
    }
}
