/*
 * Posts the client's version to the switch address and turns the reply into an action for one kind
 * of feature. ReqShow lets only the iOS platform through to _ReqShowNew, which stores the kind and
 * the follow-up in fields and starts Ask as a routine. Ask hands back the reply text, or null on a
 * timeout or an error; the callback parses the text and passes the answer to Decide, which acts on
 * the stored kind.
 */
using System.Text;

namespace Ostrova.Game;

/// <summary>The features that the iOS feature switch may allow.</summary>
public enum ReqSwitchType
{
    CDK = 0,
    Evaluate = 1,
    EnergyAd = 2,
}

/// <summary>
/// Asks a server of the edition whether the redeem-code entry, the rating prompt and the energy advert may be offered on
/// iOS: it posts the client's version and is answered with one decimal integer, 0 for yes.
/// </summary>
public sealed class AppleReqSwitchS : Component
{
    const float TimeoutSeconds = 5;

    static AppleReqSwitchS? _instance;

    /// <summary>The switch's address; the game's own server answers by default.</summary>
    public string _strURL = ServerSettings.Current.WebAddress(ServerSettings.Current.Port, "/ios/switch");

    /// <summary>
    /// Written by _ReqShowNew and read by Decide once a reply arrives; the follow-up is run for
    /// EnergyAd alone.
    /// </summary>
    ReqSwitchType kind;
    Action? then;

    public static AppleReqSwitchS Instance =>
        _instance != null ? _instance : _instance = PreStart.Instance.m_goEvt.GetOrAdd<AppleReqSwitchS>();

    public string GetUrl => _strURL;

    protected override void OnCreated() => _instance = this;

    /// <summary>The game's entry: only the iOS edition asks.</summary>
    public void ReqShow(ReqSwitchType kind, Action? then = null)
    {
        if (BuildManagerS.OnPlatform() == PlayPlatform.IOS)
            _ReqShowNew(kind, then);
    }

    public void _ReqShowNew(ReqSwitchType kind, Action? then = null)
    {
        (this.kind, this.then) = (kind, then);
        bool isFirstReply = true;
        StartRoutine(
            Ask(reply =>
            {
                // Null stands for a timeout or a failed request: nothing is decided, so no flag
                // changes, no prompt opens and the follow-up doesn't run.
                if (reply == null)
                {
                    ka_Debugger.LogError("没有请求到东西 www == null");
                    return;
                }
                if (!isFirstReply)
                    ka_Debugger.Log("评价已经响应了 !!");
                isFirstReply = false;
                ka_Debugger.Log("评价响应到的数据： " + reply);
                var answer = new ResAppleSwitch();
                // A reply that Read turns down is dropped the same way, without reaching Decide.
                if (answer.Read(reply))
                    Decide(answer);
            })
        );
    }

    IEnumerator Ask(Action<string?> onReply)
    {
        byte[] body = Encoding.UTF8.GetBytes(U.convert(new ReqCDKSwitch { Apk = BuildManagerS.GetVersion() }));
        using var request = WebRequest.Post(_strURL, body, GlobalConstant.HTTPPostHeader);
        // The limit is checked only while the request is unfinished, and it is strict. With steps
        // of 0.5 s, a total of 5.0 still waits and 5.5 gives up.
        for (float elapsed = 0; !request.IsDone; elapsed += Time.RealDelta)
        {
            if (elapsed > TimeoutSeconds)
            {
                ka_Debugger.Log("请求评价超时。");
                onReply(null);
                yield break;
            }
            yield return null;
        }
        if (request.Error != null)
        {
            ka_Debugger.Log("请求评价 error：" + request.Error);
            onReply(null);
            yield break;
        }
        ka_Debugger.Log("请求回的内容：" + request.Text);
        onReply(request.Text);
    }

    void Decide(ResAppleSwitch answer)
    {
        // Each refusing case has to stand before the plain case of its kind, which would otherwise
        // take every answer. CDK and Evaluate go by m_iPingBi, where 0 allows and anything else
        // refuses. EnergyAd ignores it and goes by m_iEnergyAdMaxPlay: -1 refuses, while 0 or more
        // runs the follow-up.
        switch (kind)
        {
            case ReqSwitchType.CDK when answer.m_iPingBi != 0:
                ka_Debugger.Log("服务器说隐藏CDK");
                break;
            case ReqSwitchType.CDK:
                ka_Debugger.Log("服务器说显示CDK了");
                // AppleEva.ReqShow reads this flag too: once it is set, a due rating prompt opens
                // directly, without asking the switch.
                ka_UserInfo.m_bShowCdkAndPingLun = true;
                if (SingleView<ViewTiny_Set>.IsLifeOn())
                    SingleView<ViewTiny_Set>.Instance.ShowCDK();
                break;
            case ReqSwitchType.Evaluate when answer.m_iPingBi != 0:
                ka_Debugger.Log("服务器说不可以跳转到AppStore");
                break;
            case ReqSwitchType.Evaluate:
                ka_Debugger.Log("服务器说可以跳转到AppStore");
                SingleIOSPluginS.EvaluateNew();
                break;
            case ReqSwitchType.EnergyAd when answer.m_iEnergyAdMaxPlay < 0:
                ka_Debugger.LogError("服务器说体力视频不可以播放");
                break;
            case ReqSwitchType.EnergyAd:
                then?.Invoke();
                if (ka_DebugSwitch.IosLog)
                    ka_Debugger.Log("服务器说体力视频最多可以播几个： " + answer.m_iEnergyAdMaxPlay);
                break;
            default:
                ka_Debugger.LogError($"There is no switch of kind {kind}.");
                break;
        }
    }
}
