namespace Ostrova.Game;

/// <summary>The one generic dialog. Each is made anew and destroyed when it closes, so several can be open.</summary>
public partial class ViewTiny_CommonPrompt : IView_Tiny
{
    const string TemplatePath = "View/VTiny/ViewTiny_CommonPrompt";

    /// <summary>How far each of two buttons stands from the middle.</summary>
    const float PairX = 114;

    public static ViewTiny_CommonPrompt? Instance;

    /// <summary>Runs when hiding starts.</summary>
    public Action<ViewTiny_CommonPrompt>? ActHide;

    /// <summary>True from button A and the right extra button, false from the close button.</summary>
    public Action<ViewTiny_CommonPrompt, bool>? ActJudge1;

    /// <summary>Button B.</summary>
    public Action<ViewTiny_CommonPrompt>? ActJudge2;

    /// <summary>The left extra button.</summary>
    public Action<ViewTiny_CommonPrompt>? ActAquaJudge;

    public Action<ViewTiny_CommonPrompt>? ActNoForceUpdate;

    public ClickDad m_btnClose = null!;
    public ClickDad m_btnA = null!;
    public ClickDad m_btnB = null!;
    public ClickDad m_btnNoUpdate = null!;
    public ClickDad m_btnAquaA = null!;
    public ClickDad m_btnAquaB = null!;
    public Label m_lblContent = null!;
    public Label m_lblTitle = null!;
    public Label m_lblError = null!;
    public bool m_bIsEscape = true;

    /// <summary>The panel depth forced on opening; 0 leaves it to the depth stack.</summary>
    public int iDepth;

    bool isHiding;

    // The kit draws a caption with its outline, and a title or message, as one label each.
    public Label m_lblShadowB => m_btnAquaB.Text;
    public Label m_lblTiShi => m_lblTitle;
    public Label m_lblConent => m_lblContent;

    public bool IsEscape
    {
        set => m_bIsEscape = value;
    }

    public static ViewTiny_CommonPrompt InstantiateIt()
    {
        var prompt = Resources.Instantiate(TemplatePath).Get<ViewTiny_CommonPrompt>()!;
        prompt.SetParent();
        return prompt;
    }

    /// <summary>Opens a message with one button. The action runs on either that or the close button.</summary>
    public static ViewTiny_CommonPrompt InstantiateSimple(string text, Action? dismissed = null, params object?[] args)
    {
        var prompt = InstantiateSimpleDelay(text, dismissed, args);
        if (LocalizationFishS.IsFontDicEmpty())
            prompt.BtnAText(UsesBuiltInEnglish ? "Confirm" : "确定");
        prompt.Show();
        return prompt;
    }

    /// <summary>The same, for the caller to open.</summary>
    public static ViewTiny_CommonPrompt InstantiateSimpleDelay(
        string text,
        Action? dismissed = null,
        params object?[] args
    )
    {
        var prompt = InstantiateIt();
        prompt.ContentText1(LocalizationFishS.Get(text, args));
        if (LocalizationFishS.IsFontDicEmpty())
            prompt.TitleText1(UsesBuiltInEnglish ? "Tips!" : "提示");
        prompt.ActJudge1 = (_, _) =>
        {
            dismissed?.Invoke();
            prompt.Hide();
        };
        return prompt;
    }

    public void Show() => ViewEffectCtrl.Show_TinyA1(this);

    public void PauseShow() => ViewEffectCtrl.Show_TinyPause(this);

    public void Hide(bool isPause = false)
    {
        if (isHiding)
            return;
        isHiding = true;
        ViewEffectCtrl.Run(HideSteps(isPause));
    }

    public override void In()
    {
        base.In();
        if (iDepth != 0)
            mPanel.Depth = iDepth;
    }

    public override void OnTinyEscape()
    {
        if (m_bIsEscape && !Tut_Switch.IsTutMode)
            Hide();
    }

    public void ContentText(string key, bool isLocalize = true) => m_lblContent.Text = TextOf(key, isLocalize);

    public void ContentText1(string text) => m_lblContent.Text = text;

    public void TitleText(string key, bool isLocalize = true) => m_lblTitle.Text = TextOf(key, isLocalize);

    public void TitleText1(string text) => m_lblTitle.Text = text;

    public void Btn1Text(string key, bool bPrefect = false, bool isLocalize = true) =>
        SetCaption(m_btnA, key, bPrefect, isLocalize);

    public void BtnAText(string text) => Btn1Text(text, isLocalize: false);

    public void Btn2Text(string key, bool isLocalize = true) => SetCaption(m_btnB, key, fit: false, isLocalize);

    public void AquaBtnLeftText(string key, bool isLocalize = true) =>
        SetCaption(m_btnAquaA, key, fit: true, isLocalize);

    public void AquaBtnRightText(string key, bool bPrefect = false, bool isLocalize = true) =>
        SetCaption(m_btnAquaB, key, bPrefect, isLocalize);

    public void SetPanelDepth(int depth) => iDepth = depth;

    /// <summary>
    /// Makes the message as high as its lines at its font, but no lower than <paramref name="leastHeight"/>, and lays
    /// the dialog out again around it, so that a long text is read whole at its size.
    /// </summary>
    public void FitMessage(float leastHeight)
    {
        message.UpTo(Screen.Height).AllLines();
        Kit.Relayout(Node);
        if (m_lblContent.Height >= leastHeight)
            return;
        message.Height(leastHeight);
        Kit.Relayout(Node);
    }

    /// <summary>Shows button A alone, or with button B.</summary>
    public void BtnType(bool once)
    {
        m_btnA.Node.Active = true;
        m_btnB.Node.Active = !once;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        Instance = this;
        Bind(m_btnClose, () => ActJudge1?.Invoke(this, false));
        Bind(m_btnA, () => ActJudge1?.Invoke(this, true));
        Bind(m_btnB, () => ActJudge2?.Invoke(this));
        Bind(m_btnAquaA, () => ActAquaJudge?.Invoke(this));
        Bind(m_btnAquaB, () => ActJudge1?.Invoke(this, true));
        Bind(m_btnNoUpdate, ContinueWithoutUpdate);
    }

    protected override void LateTick()
    {
        if (m_btnB.Node.Active)
            MakeRoomBesideA();
    }

    protected override void OnDisabled()
    {
        CastGate.Allow(true);
        if (Node.FindAny<DrawLine>() is { } line)
            line.Enabled = true;
    }

    static bool UsesBuiltInEnglish => PreStart.IsGoogleLang || BuiltInText.IsEnglish;

    static string TextOf(string key, bool isLocalize) => isLocalize ? LocalizationFishS.Get(key) : key;

    static void SetCaption(ClickDad button, string key, bool fit, bool isLocalize)
    {
        const int Margins = 36;
        var room = button.Sprite.Width - Margins;
        var caption = button.Text;
        caption.Text = TextOf(key, isLocalize);
        caption.Width = fit ? Math.Min(room, (int)caption.Measure(caption.Text).X + 4) : room;
    }

    // A dialog above the lock layer can be clicked while it fades, and must not answer twice.
    void Bind(ClickDad button, Action answer) =>
        button.onClick = _ =>
        {
            if (!isHiding)
                answer();
        };

    void MakeRoomBesideA() => m_btnA.Node.LocalPosition = m_btnA.Node.LocalPosition with { X = PairX };

    void ContinueWithoutUpdate()
    {
        ActNoForceUpdate?.Invoke(this);
        Out();
    }

    IEnumerator HideSteps(bool isPause)
    {
        ActHide?.Invoke(this);
        yield return null;
        if (!IsAlive)
            yield break;
        if (isPause)
            ViewEffectCtrl.Close_TinyPause(this);
        else
            ViewEffectCtrl.Close_TinyA1(this);
        m_btnA.Enabled = m_btnClose.Enabled = false;
    }
}
