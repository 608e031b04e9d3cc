/*
 * Shows one of two faces for an int state and, for a success, plays a short drawing animation.
 * Show picks the face, writes the texts from TextsFor and raises the flag that Tick waits for;
 * Tick then fills the two pictures frame by frame. OnCreated clears that flag and sets the delays,
 * so it has to run before Show raises it. The button and the back key close the window the same
 * way, and closing destroys it, so the animation state is never rewound here.
 */
namespace Ostrova.Game;

/// <summary>Tells how a binding has ended, or to which channel account the game is bound.</summary>
public sealed partial class ViewTiny_LoginTips : IView_Tiny
{
    /// <summary>
    /// These share one int with the results in AccountX and are matched in the same switch, so a
    /// new value must differ from AccountX.Bound and AccountX.BoundElsewhere.
    /// </summary>
    public const int LoginFailed = 10;
    public const int BoundAccount = 20;

    /// <summary>
    /// Speeds are fill per unit of Time.Delta, and 1 is a full picture. The circle starts at 0.3
    /// and needs 1/3, so it is whole at about 0.63; the tick starts at 0.8, needs 1/4 and is whole
    /// at about 1.05. The tick therefore starts only after the circle is done.
    /// </summary>
    const float CircleDelay = 0.3f,
        CircleSpeed = 3;
    const float CheckDelay = 0.8f,
        CheckSpeed = 4;

    Node m_goLoginSuccess = null!,
        m_goLoginFailed = null!;
    Label m_lblTitleSuccess = null!,
        m_lblContentSuccess = null!,
        m_lblTitleFailed = null!,
        m_lblContentFailed = null!;
    Sprite m_sprCircle = null!,
        m_sprCheck = null!;
    ClickDad m_btnOK = null!;

    // The circle, then the tick, draw themselves in once a binding has succeeded.
    bool m_bIsPlayCircleAnim;
    /// <summary>
    /// What is left of each delay. They run on below zero, as Tick only asks whether they are still
    /// positive.
    /// </summary>
    float _QuanTimer,
        _DuiTimer;

    /// <param name="state">One of the two constants, or the result of a binding.</param>
    public void Show(int state, string accountName)
    {
        ViewEffectCtrl.Show_TinyA1(this);
        m_goLoginSuccess.Active = state == AccountX.Bound;
        // Whatever is not Bound uses this face, even BoundAccount, which reports no failure but
        // needs the same title and paragraph.
        m_goLoginFailed.Active = state != AccountX.Bound;
        m_bIsPlayCircleAnim = state == AccountX.Bound;
        (m_lblTitleFailed.Text, m_lblContentFailed.Text) = TextsFor(state, accountName);
        // Other states keep the caption that the template gave the button.
        if (state == LoginFailed)
            m_btnOK.Text.Text = BuiltInText.Of("Try again", "重试");
        // The settings window is told only if the cache holds one; otherwise the call is skipped.
        if (state == AccountX.BoundElsewhere)
            SingleView<ViewTiny_Set>.TryGetFromCache().OrNull()?._HadBind();
    }

    public override void In()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        base.In();
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        base.Out();
    }

    public override void OnTinyEscape() => ViewEffectCtrl.Close_TinyA1(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnOK.onClick = _ => ViewEffectCtrl.Close_TinyA1(this);
        (m_bIsPlayCircleAnim, _QuanTimer, _DuiTimer) = (false, CircleDelay, CheckDelay);
        // Both pictures start empty; otherwise they would stand there whole during their delays.
        m_sprCircle.FillAmount = m_sprCheck.FillAmount = 0;
    }

    protected override void Tick()
    {
        if (!m_bIsPlayCircleAnim)
            return;
        float delta = Time.Delta;
        _QuanTimer -= delta;
        _DuiTimer -= delta;
        // A step of 0.05 adds 3 * 0.05 = 0.15, so the circle is full after seven steps, the last
        // one cut off at 1 by Min.
        if (_QuanTimer <= 0)
            m_sprCircle.FillAmount = Math.Min(m_sprCircle.FillAmount + CircleSpeed * delta, 1);
        if (_DuiTimer <= 0)
            m_sprCheck.FillAmount = Math.Min(m_sprCheck.FillAmount + CheckSpeed * delta, 1);
    }

    /// <summary>
    /// Only BoundAccount uses accountName, together with the name of the payment type, which is
    /// looked up as a text key. The last arm takes every other result, Bound included; its texts
    /// then land on the hidden failure face and are not seen.
    /// </summary>
    static (string Title, string Content) TextsFor(int state, string accountName) =>
        state switch
        {
            BoundAccount => (
                Text("BoundAccount_Tips"),
                LocalizationFishS.Get("Setting_BoundAccount1", Text($"{SinglPay.OnlinePayType}"), accountName)
            ),
            LoginFailed => (
                BuiltInText.Of("Login failed", "账号登录失败"),
                BuiltInText.Of(
                    "The network is unsteady. Please check your connection.",
                    "当前网络不稳定，请检查您的网络"
                )
            ),
            AccountX.BoundElsewhere => (
                Text("BindAccount_Failed"),
                Text("BindAccount_Tips2") + (AndroidPGoogle.IsGoogle() ? Text("GoogleLoginFail") : "")
            ),
            _ => (Text("BindAccount_Failed"), Text("BindAccount_Tips3")),
        };

    static string Text(string key) => LocalizationFishS.Get(key);
}
