/*
 * Runs the life of the tank offer window. Init looks up the tank and its next size and fills the
 * labels, In shows the window and blurs the aquarium or hides the fishing HUD, and Out reverses
 * that and runs OutAct. The buttons and server replies leave through _Close, which saves tutorial
 * progress before Out. An opener sets bInAqua before In, as In and Out both branch on it, and
 * OutAct after In, which clears it.
 */
namespace Ostrova.Game;

/// <summary>Buys a kind of tank that the player lacks, or grows an owned one to its next size, for gold or jewels.</summary>
public partial class ViewTiny_BuyofAqua : IView_Tiny
{
    const float Volume = 0.3f;
    const int StarterGrowsTo = 20;
    const int SizeStep = 2;
    /// <summary>
    /// Zero-based positions in ids such as Aqua_01_06: index 6 is the last digit of the tank
    /// number, index 9 the last digit of the size.
    /// </summary>
    const int TankNumberAt = 6;
    const int SizeDigitAt = 9;
    const string LargestSize = "_06";
    const float MarkSeconds = 1.3f;
    const int AquariumTour = 1;
    const int PurchaseTour = 2;
    const float BlurAmount = 0.2f;
    const float BlurSeconds = 0.5f;

    public Label promptLabel = null!,
        nameLabel = null!,
        nameLabel1 = null!,
        buyAquaNameLabel = null!,
        desLabel = null!,
        nowCountLabel = null!,
        nextCountLabel = null!,
        countLabel = null!,
        countLabelShad = null!;
    public Sprite iconSprite = null!,
        coinSprite = null!,
        m_sBg = null!;
    public Node arrowParent = null!;
    public ClickDad btnYes = null!,
        btnClose = null!,
        m_btnCloseCollider = null!;

    public string m_strAquaID = "";
    public ka_Data_Aquarium? m_dataAqua;
    public ka_Data_Aquarium? m_dataNextAqua;
    public bool isCash;
    public int buyPrice;
    public int increasePrice;
    public bool bBuy;

    /// <summary>Runs as the window goes; the opener sets it after opening.</summary>
    public Action? OutAct;

    /// <summary>Opened inside the aquarium, where popups follow the way the phone is held.</summary>
    public bool bInAqua;
    bool _bFromMove;
    /// <summary>
    /// Set by the first _Close and reset by In, so a double tap or a reply that arrives during
    /// closing does not save and close twice.
    /// </summary>
    bool isClosing;

    public static ViewTiny_BuyofAqua Instance => SingleView<ViewTiny_BuyofAqua>.Instance;

    static UAquaData Tanks => ka_UserInfo.AquaData;

    public void Init(string tankId, UPDATE_WAY way, bool isFromMove)
    {
        _bFromMove = isFromMove;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, Volume);
        m_strAquaID = tankId;
        m_dataAqua = ka_GameData.GetAquarium(tankId);
        // Null when the table has no row for the next size; Fill shows an expansion only when this
        // is set.
        m_dataNextAqua = ka_GameData.GetAquarium(Tanks.GetNextAquaID(tankId));
        Fill(LocalizationFishS.Get(KindKey(tankId)), tankId);
    }

    public override void In()
    {
        // Drops an action left from an earlier opening. An opener that set OutAct before this call
        // would lose it.
        OutAct = null;
        isClosing = false;
        if (isFullScreen)
            mTm.LocalScale = Vector3.One;
        else
            KaUtil.SetScreenScale(mTm);
        base.In();
        if (bInAqua)
        {
            AquaUISceneManager.Instance.Blur(BlurAmount, BlurSeconds);
            // Out removes this handler under the same bInAqua test, so the flag must not change
            // while the window is open. The direct SetTurn call puts the window in the present
            // orientation without waiting for a turn.
            AquaUISceneManager.Instance.EventScreenTurn += SetTurn;
            SetTurn(AquaUISceneManager.Instance.IsCrosswise);
        }
        else if (UISceneManager.IsInGame)
            HideFishingHud();
    }

    public override void Out()
    {
        // A second call while the window is going would play the sound and restore the screens
        // again.
        if (!IsAlive || IsDying)
            return;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, Volume);
        if (bInAqua)
        {
            AquaUISceneManager.Instance.EventScreenTurn -= SetTurn;
            AquaUISceneManager.Instance.InitGuidance();
            AquaUISceneManager.Instance.Blur(0, BlurSeconds);
        }
        else if (UISceneManager.IsInGame)
            ShowFishingHud();
        // Taken and cleared before it runs, so an action that leads back into Out cannot run
        // twice.
        var act = OutAct;
        OutAct = null;
        act?.Invoke();
        base.Out();
    }

    public override void OnTinyEscape()
    {
        // In tutorial mode the escape key does nothing, though the close buttons still work.
        if (!Tut_Switch.IsTutMode)
            _Close();
    }

    /// <summary>Turns the window with the aquarium when it is held sideways.</summary>
    public void SetTurn(bool isCrosswise) => AquaPopupTurn.Apply(mTm, isCrosswise);

    public void _Close()
    {
        if (isClosing)
            return;
        isClosing = true;
        CastGate.Allow(true);
        if (ka_UserInfo.Vemo_AquaTutOn)
            ka_UserInfo.SaveTutorialAqua(AquariumTour, ka_LessonLifeCycle.Ready);
        if (ka_UserInfo.Vemo_AquaTutBuyOn)
            ka_UserInfo.SaveTutorialAqua(PurchaseTour, ka_LessonLifeCycle.Ready);
        Out();
    }

    // The offer stands alone over the fishing scene, as the tank's own window would.
    static void HideFishingHud()
    {
        CameraSubst.SetFailedBlur(true);
        ShowHud(false);
        KaUtil.MainQuestCloseCtr();
    }

    static void ShowFishingHud()
    {
        CameraSubst.SetFailedBlur(false);
        ShowHud(true);
        KaUtil.MainQuestCtr();
    }

    static void ShowHud(bool shown)
    {
        // Existing is checked for null, so a HUD view that is not there is skipped.
        if (UI_InGame.Existing != null)
            UI_InGame.Existing.Node.Active = shown;
        if (ViewInner_InGame.Existing != null)
            ViewInner_InGame.Existing.Node.Active = shown;
    }

    /// <summary>
    /// Depends on bBuy, which YesButtonClick sets before it sends a request.
    /// </summary>
    public void ShowDemNew() =>
        CommUIRem.ShowCommonMark(bBuy ? "_Aqua_BuySuc" : "_Aqua_ExpandSuc", showTime: MarkSeconds);

    /// <summary>Moves the aquarium's current tank to its new size when that is the tank that grew.</summary>
    public bool IsExpandCurInAquaNew(string newId)
    {
        // Ids are compared without their size: Aqua_02_03 and Aqua_02_04 share Aqua_02, so the
        // current tank takes the new id. With Aqua_03_01 as the current tank nothing changes and
        // the result is false.
        if (Prefix(Data_AquaCurS.m_strCurAquaID) != Prefix(newId))
            return false;
        Data_AquaCurS.m_strCurAquaID = newId;
        return true;
    }

    protected override void OnCreated()
    {
        bDestroyOnClose = true;
        base.OnCreated();
        if (UISceneManager.IsInGame)
            mTm.LocalRotation = Quaternion.Identity;
        btnYes.onClick = _ => YesButtonClick();
        btnClose.onClick = _ => _Close();
        m_btnCloseCollider.onClick = _ => _Close();
        if (LocalizationFishS.ELan == Language.Lan_English)
        {
            buyAquaNameLabel.Size = new(250, 50);
            (nameLabel.Width, nameLabel.FontSize) = (280, 32);
        }
    }

    /// <summary>
    /// Keeps the first seven characters, so Aqua_02_03 gives Aqua_02. The Min lets a shorter or
    /// empty id through whole where a fixed range would throw.
    /// </summary>
    static string Prefix(string tankId) => tankId[..Math.Min(TankNumberAt + 1, tankId.Length)];

    /// <summary>
    /// The id of the kind's first size, Aqua_02_01 for Aqua_02_03. It serves both as the text key
    /// of the name and as the id in a purchase.
    /// </summary>
    static string KindKey(string tankId) => Prefix(tankId) + "_01";

    /// <summary>The first kind's first size grows to the largest at once.</summary>
    static bool IsStarter(string tankId) =>
        tankId.Length > SizeDigitAt && tankId[TankNumberAt] == '1' && tankId[SizeDigitAt] == '1';
}
