/*
 * Asks the player about a game update or a failed connection and reports the answer through a
 * callback. OnCreated sets the fixed captions and ties each button to true or false; Show then
 * picks the message and the buttons for the mode. A click goes through Answer, which hides the
 * prompt and calls the callback kept by the latest Show. One shared instance is made on demand
 * under the loading view, so that view must exist at the first use.
 */
namespace Ostrova.Game;

/// <summary>What the update prompt announces: a new version or a broken connection, and whether it can be passed over.</summary>
public enum UpdateMode
{
    Wlan,
    Wlan_Break,
    Wlan_Break_Force,
    Non_Wlan,
    Non_Wlan_Break,
    Non_Wlan_Force,
    Non_Wlan_Break_Force,
}

/// <summary>The update prompt on the loading view. Its callback gets true to update or retry, and false for "not now".</summary>
public sealed partial class ViewTiny_Updates : Component
{
    public const string strRemind_Pre = "检测到新版本，大小";
    public const string strRemindForce_Pre = strRemind_Pre;
    /// <summary>
    /// The size goes between the prefix and this text: with 2.50 the message reads
    /// "检测到新版本，大小2.50MB，点击更新…".
    /// </summary>
    public const string strRemind_After = "MB，点击更新可进行更新，点击暂不更新可进入游戏。";
    public const string strRemindForce_Suffix = "MB，请更新后畅玩。";
    public const string strRemind_NetBreak = "您的网络出现异常，请检查网络。暂不更新可直接进入游戏。";
    public const string strRemind_ForceNetBreak = "您的网络出现异常，请检查网络。";

    const string TemplatePath = "View/VTiny/ViewTiny_Update";
    /// <summary>
    /// Half the distance between the centres of two paired buttons. At 118 the centres are 236
    /// apart, which leaves a gap of 20 between buttons 216 wide.
    /// </summary>
    const float PairX = 118;

    static ViewTiny_Updates? instance;

    public UpdateMode m_eUpdateMode;

    Label heading = null!;
    Label m_lblTitle = null!;
    Label m_lblAdvice = null!;
    ClickDad m_btnCancelUpdate = null!;
    ClickDad m_btnOkUpdate = null!;
    ClickDad m_btnSure = null!;
    ClickDad m_btnRetry = null!;
    Action<bool>? _actG;

    public static ViewTiny_Updates Instance =>
        instance != null
            ? instance
            : instance = Resources
                .Instantiate(TemplatePath, View_GameStartLoading.Instance!.Node)
                .Get<ViewTiny_Updates>()!;

    /// <summary>On a wireless network there is nothing to ask, so that mode agrees at once.</summary>
    public void Show(Action<bool> onAnswer, UpdateMode mode, float kilobytes)
    {
        (_actG, m_eUpdateMode, Node.Active) = (onAnswer, mode, true);
        // The callback runs before Show returns here, and the labels and buttons keep what the
        // previous call gave them.
        if (mode == UpdateMode.Wlan)
        {
            Answer(true);
            return;
        }

        // These three modes show the cancel button beside the accepting one. The forced modes
        // leave a single button, so the prompt cannot be answered with false.
        bool canDecline = mode is UpdateMode.Wlan_Break or UpdateMode.Non_Wlan or UpdateMode.Non_Wlan_Break;
        var accept = mode switch
        {
            UpdateMode.Wlan_Break or UpdateMode.Non_Wlan => m_btnOkUpdate,
            UpdateMode.Non_Wlan_Force => m_btnSure,
            _ => m_btnRetry,
        };
        // Sizes come in kilobytes and are shown in megabytes with two decimals, so 2560 gives
        // "2.50". The invariant format keeps the decimal point the same under any system culture.
        m_lblTitle.Text = MessageOf(mode, FormattableString.Invariant($"{kilobytes / 1024:F2}"));
        m_lblAdvice.Node.Active = mode is not (UpdateMode.Non_Wlan_Break or UpdateMode.Non_Wlan_Break_Force);
        m_btnCancelUpdate.Node.Active = canDecline;
        // Exactly one of the three accepting buttons is left active, whatever an earlier call had
        // shown.
        foreach (var button in (ClickDad[])[m_btnOkUpdate, m_btnSure, m_btnRetry])
            button.Node.Active = button == accept;
        // The place is set on each call because a button can serve both layouts: m_btnRetry sits
        // at 118 beside the cancel button for Non_Wlan_Break, and at 0 for Non_Wlan_Break_Force.
        FitMode.FitPosX(accept.Node, canDecline ? PairX : 0);
    }

    protected override void OnCreated()
    {
        heading.Text = BuiltInText.Of("Update", "版本更新");
        m_lblAdvice.Text = BuiltInText.Of("Best downloaded over Wi-Fi.", "建议在无线网络下更新。");
        Bind(m_btnCancelUpdate, BuiltInText.Of("Update later", "暂不更新"), answer: false);
        Bind(m_btnOkUpdate, BuiltInText.Of("Update", "更新"), answer: true);
        Bind(m_btnSure, BuiltInText.Of("Confirm", "确定"), answer: true);
        Bind(m_btnRetry, BuiltInText.Of("Try again", "重试"), answer: true);
    }

    /// <summary>
    /// The last case serves the two forced break modes. Wlan would fall there too, but Show answers
    /// that mode before it asks for a message.
    /// </summary>
    static string MessageOf(UpdateMode mode, string size) =>
        mode switch
        {
            UpdateMode.Non_Wlan => BuiltInText.Of(
                $"A new version of {size} MB is out. Update now, or play on without it.",
                strRemind_Pre + size + strRemind_After
            ),
            UpdateMode.Non_Wlan_Force => BuiltInText.Of(
                $"A new version of {size} MB is out. Please update to play.",
                strRemindForce_Pre + size + strRemindForce_Suffix
            ),
            UpdateMode.Wlan_Break or UpdateMode.Non_Wlan_Break => BuiltInText.Of(
                "The connection failed. Check your network, or play on without the update.",
                strRemind_NetBreak
            ),
            _ => BuiltInText.Of("The connection failed. Please check your network.", strRemind_ForceNetBreak),
        };

    void Bind(ClickDad button, string caption, bool answer)
    {
        button.Text.Text = caption;
        button.onClick = _ => Answer(answer);
    }

    void Answer(bool answer)
    {
        // The prompt is hidden before the callback runs, so a callback that calls Show again, for
        // instance after a failed retry, leaves the new prompt visible.
        Node.Active = false;
        _actG?.Invoke(answer);
    }
}
