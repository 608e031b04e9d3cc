/*
 * Shows the player's settings and keeps the card in step with changes made while the window is
 * open. OnCreated binds the four switches and wires the buttons to suit the platform and channel.
 * Show then opens the window, subscribes to the settings events, fills the card and starts Settle.
 * Out runs act_Out before it closes, and OnDestroyed drops the subscriptions, which would
 * otherwise go on calling a destroyed window.
 */
namespace Ostrova.Game;

/// <summary>The settings: the player's card, the four switches that the server keeps, and the ways to support.</summary>
public sealed partial class ViewTiny_Set : IView_Tiny
{
    const float BackdropAlpha = 150 / 255f;
    const float ReopenLockSeconds = 0.15f;
    const int FirstCustomAvatar = 100;
    const int ChannelWithoutId = 100;

    /// <summary>Runs when the window closes.</summary>
    public Action? act_Out;
    public Sprite m_texAvatar = null!;

    ClickDad m_btnClose = null!,
        m_btnChangeAvatar = null!,
        m_btnNameChange = null!;
    ClickDad m_btnCDK = null!,
        m_btnFeedback = null!,
        m_btnAnnouncement = null!,
        btnSelectLanguage = null!,
        btnYinSi = null!,
        btnFuWu = null!;
    Label m_lblName = null!,
        m_lblID = null!,
        m_lblVersion = null!,
        m_lblChannelId = null!,
        m_lblCSPhone = null!;
    SettingSwitch music = null!,
        effects = null!,
        vibration = null!,
        photos = null!;
    Node m_tmTel = null!;

    static ka_SettingData Settings => ka_UserInfo.SetData;

    public void Show()
    {
        In();
        mBgCollider.OrNull()?.Get<Widget>()?.Alpha = BackdropAlpha;
        // Show can run again on a window that is still open. Removing the handlers first keeps
        // each subscribed once; a second += would run it twice for every change.
        Unsubscribe();
        Settings.OnAvatarChange += ShowAvatar;
        Settings.OnNameChange += ShowName;
        Settings.EvtOnPlayerIdChange += ShowId;

        ShowName(Settings.m_strName);
        ShowAvatar(Settings.m_strAvatar);
        m_lblID.Text = Settings.PlayerIDStr;
        ShowBuild();
        StartRoutine(Settle());
    }

    public void ClouseOutSide() => Out();

    public void ShowCDK() => SingleView<ViewTiny_GetCDK>.Instance.Show();

    public override void Out()
    {
        // A second tap while the window is closing ends here, so act_Out and the sound do not run
        // again.
        if (IsDying)
            return;
        act_Out?.Invoke();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        base.Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        music.Bind(Settings.m_bBgMusic, KaUtil.ChangeBgMusic);
        effects.Bind(Settings.m_bEffect, KaUtil.SwitchEffect);
        vibration.Bind(Settings.m_bVIB, KaUtil.SwitchVIB);
        photos.Bind(Settings.m_bCameraShoot, KaUtil.SwitchCameraShoot);

        m_btnClose.onClick = _ => Out();
        m_btnNameChange.onClick = _ => ViewTiny_ModifyName.Instance.Show();
        SetUpEntries();
        SetUpAccountButtons();
        // Started when the window opens, to be ready by the time the player taps the bind button;
        // until it is, BindSocialAccount only asks for a later try.
        if (!FaceBook.IsInitSuccess)
            FaceBook.Init();
    }

    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>
    /// The handler is set even on a hidden button, so ShowBinding can bring one into view later
    /// without wiring it.
    /// </summary>
    static void Offer(ClickDad button, bool isShown, Action open)
    {
        button.Node.Active = isShown;
        button.onClick = _ => open();
    }

    static void ShowNotices()
    {
        var notices = CallBorad_QueueData.CanUseBoardDatas;
        // The two messages tell apart notices that exist but cannot be used now and a list with
        // none at all. The loop below then has nothing to show.
        if (notices.Count == 0)
            CommUIRem.ShowCommonMark(
                CallBorad_QueueData.CallBoardDatas.Count > 0 ? "_IsNotActivity" : "_Server_ConnectFailed"
            );
        foreach (var (index, notice) in notices.Index())
        {
            // The index counts all usable notices, not just the bulletins: if only the second of
            // three is a bulletin, Show gets 1.
            if (notice.CurrentUIEnum == (int)CallBoardCSProtocal.ActivityBulletin)
                ViewTiny_CallSBoard.Instance.Show(index);
        }
    }

    void SetUpEntries()
    {
        bool isGoogle = AndroidPGoogle.IsGoogle();
        bool isIos = BuildManagerS.OnPlatform() == PlayPlatform.IOS;
        // Asked before the code button is offered below, which reads the flag as it stands after
        // this call.
        if (isIos && !ka_UserInfo.m_bShowCdkAndPingLun)
            IosGlue.AskWhetherCodesAreShown();

        Offer(m_btnChangeAvatar, UI_HeadChoice.CanBeMade, () => UI_HeadChoice.Instance.Show(ShowAvatar));
        // The caption lies beside the button, not inside it, so hiding the button would leave it
        // behind.
        m_lblChangeAvatar.Node.Active = m_btnChangeAvatar.Node.Active;
        Offer(m_btnCDK, (!isIos || ka_UserInfo.m_bShowCdkAndPingLun) && SingleView<ViewTiny_GetCDK>.CanBeMade, ShowCDK);
        Offer(m_btnAnnouncement, ViewTiny_CallSBoard.CanBeMade, ShowNotices);
        Offer(m_btnFeedback, true, () => ViewTiny_FeedBackItem.Instance.In());
        // The browser may not open, or not be there at all: the page shows in the game too.
        Offer(btnYinSi, isGoogle, () => ViewTiny_LegalPage.Show("privacy"));
        Offer(btnFuWu, isGoogle, () => ViewTiny_LegalPage.Show("terms"));

        // Both languages are in every edition, and a game that the system's language started in Chinese must find the
        // way to English.
        Offer(btnSelectLanguage, true, () => ViewTiny_Language.Instance.In());
    }

    void ShowBuild()
    {
        m_lblVersion.Text = BuildManagerS.GetVersion();
        // Channel 37 is shown as "37", while 100 leaves the label as it was built.
        if (BuildManagerS.GetChannelId() is var channel and not ChannelWithoutId)
            m_lblChannelId.Text = $"{channel}";

        m_lblCSPhone.Text = ka_UserInfo.Instance.m_strCSTelephone;
        // Reads the label, so the number must be put there first. The line stays hidden in English
        // and Indonesian, and for an empty number or "0".
        m_tmTel.Active =
            LangS.eLan is not (Language.Lan_English or Language.Lan_Indonesia) && m_lblCSPhone.Text is not ("" or "0");
    }

    /// <summary>
    /// Show has already called In by now. After the scaling two frames pass before In runs again
    /// with the lock time, and only then does the opening sound play.
    /// </summary>
    IEnumerator Settle()
    {
        KaUtil.SetScreenScale(Node);
        yield return null;
        yield return null;
        In(ReopenLockSeconds);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
    }

    void ShowName(string name) => m_lblName.Text = name;

    void ShowId(int id) => m_lblID.Text = $"{id}";

    /// <summary>
    /// A number from 100 up is a custom picture, fetched by the player's UID: "105" goes to
    /// LoadHeadImage, while "12" or a text that is no number loads from the game's own heads. With
    /// no loader present, a custom number leaves the picture unchanged.
    /// </summary>
    void ShowAvatar(string avatar)
    {
        if (int.TryParse(avatar, out int number) && number >= FirstCustomAvatar)
            LoadHeadImage.Instance.OrNull()?.GetHead(m_texAvatar, GoUtilS.UID, number);
        else
            m_texAvatar.Texture = Resources.TryLoad<Texture>("ScaleTexture/Head/" + avatar);
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this may run before the first
    /// subscription and again on destruction. Each event that Show subscribes to needs its line
    /// here.
    /// </summary>
    void Unsubscribe()
    {
        Settings.OnAvatarChange -= ShowAvatar;
        Settings.OnNameChange -= ShowName;
        Settings.EvtOnPlayerIdChange -= ShowId;
    }
}
