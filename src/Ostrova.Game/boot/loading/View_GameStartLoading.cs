/*
 * Shows the version, the player's id, a loading text and a progress bar while the game loads.
 * OnCreated publishes the view through Instance and OnDestroyed clears it, so callers from outside
 * must allow for null. The loading code then drives the view through InitSize, Begin_ResourcesLoad
 * and the progress methods, while a timer moves the strip on its own.
 */
namespace Ostrova.Game;

/// <summary>The screen from the first frame until the first scene is ready, which destroys it.</summary>
public sealed partial class View_GameStartLoading : Component
{
    public const string TemplatePath = "View/View_GameStartLoading";

    const float StripInterval = 0.02f;
    const float StripStep = 0.002f;
    const float CornerMargin = 30;

    public Sprite tex_LOGO = null!;
    public Sprite m_tex_BgMain = null!;
    public ProgressBar m_sldProgressBar = null!;
    public Label m_lblDesc = null!;
    public Label m_lblProgress = null!;
    public Label m_lblVersion = null!;
    public Label m_lblID = null!;

    Node m_VerIdObj = null!;
    Label m_health = null!;
    Sprite m_LoadingTiao = null!;
    /// <summary>
    /// The highest fraction given so far. InitSize empties the bar but leaves this as it is, so the
    /// next update starts from the old maximum.
    /// </summary>
    float _fPercentLast;

    /// <summary>Null once the view is gone.</summary>
    public static View_GameStartLoading? Instance { get; private set; }

    /// <summary>
    /// Does nothing once the view is gone.
    /// </summary>
    public static void SetIDNew(int uid) => Instance.OrNull()?.m_lblID.Text = $"id:{KaUtil.BeautifyID($"{uid}")}";

    public static float Temps(float a, float b) => Math.Max(a, b);

    public void InitSize(int width, int height)
    {
        string word = LocalizationFishS.GetVersionWord();
        // A word that ends in a dot is joined directly, as in "Ver.1.2"; another word gets a
        // space, as in "Version 1.2".
        m_lblVersion.Text = word + (word.EndsWith('.') ? "" : " ") + BuildManagerS.GetVersion();
        m_sldProgressBar.Value = 0;
        if (LangS.IsEnglish)
            m_lblDesc.FontSize = m_lblProgress.FontSize = 30;
    }

    public void SetLbLProgress(string text) => m_lblProgress.Text = text;

    public void UpdateProgress_GameLoad(float fraction)
    {
        SetPercentNew(fraction);
        // The text follows the fraction as given, while the bar keeps its maximum: after 0.6, a
        // call with 0.3 leaves the bar at 0.6.
        m_lblDesc.Text = LocalizationFishS.GetLoadingWord(bComplete: fraction >= 1);
    }

    /// <summary>The bar never moves backwards.</summary>
    public void SetPercentNew(float fraction) =>
        m_sldProgressBar.Value = _fPercentLast = Math.Max(_fPercentLast, fraction);

    public void Begin_ResourcesLoad(bool fromLocal) =>
        m_lblDesc.Text = LocalizationFishS.Get(fromLocal ? "_UnzipingRes" : "_DownloadingRes");

    protected override void OnCreated()
    {
        // Instance must be set first, because SetIDNew reaches the label through it.
        Instance = this;
        if (AccountX.UID >= 1)
            SetIDNew(AccountX.UID);
    }

    protected override void OnStarted()
    {
        m_lblDesc.Text = LocalizationFishS.GetLoadingWord(bComplete: false);
        m_health.Text = BuiltInText.Of(
            "Take a break now and then. The fish will wait.",
            "适度游戏益脑，沉迷游戏伤身。合理安排时间，享受健康生活。"
        );
        m_health.Node.Active = SinglPay.OnlinePayType is not (PayType_Online.google or PayType_Online.googlepqzd);
        // Half the height is the top edge, measured from the centre. With a height of 1280 the row
        // sits at 610, or at 580 on a phone, where the margin doubles.
        FitMode.FitPosY(m_VerIdObj, FitMode.CurManualHeight / 2 - CornerMargin * (FitMode.m_fPhoneType ? 2 : 1));
        CallLater(MoveStrip, StripInterval, StripInterval);
    }

    protected override void OnDestroyed() => Instance = null;

    /// <summary>
    /// A step of 0.002 each 0.02 seconds moves the strip by a tenth of its texture a second, so it
    /// repeats after ten. The remainder keeps the offset from growing without bound.
    /// </summary>
    void MoveStrip() => m_LoadingTiao.Uv = m_LoadingTiao.Uv with { X = (m_LoadingTiao.Uv.X - StripStep) % 1 };
}
