/*
 * Drives the details window of one species. Show fills the texts, opens the window, starts loading
 * the model and sets up the camera button; a caught species may also fetch its ranking. The
 * confirming button goes through m_delegateCommand, so the caller decides what it does. Out
 * returns the borrowed model before the window closes, and reports to m_delegateHide a frame
 * later.
 */
namespace Ostrova.Game;

/// <summary>A species in detail: its model, its description, and the player's record, rank and photo of it.</summary>
public partial class ViewTiny_HandBookFish : IView_Tiny
{
    /// <summary>
    /// The warning appears at this amount too: 100 free megabytes show it, 101 do not.
    /// </summary>
    const int LeastFreeMegabytes = 100;
    const string GreyCamera = "CameraShootBookGray";

    /// <summary>
    /// The flag is true from OnYesNew and false from OnNo.
    /// </summary>
    public Action<ViewTiny_HandBookFish, bool>? m_delegateCommand;
    public Action<ViewTiny_HandBookFish>? m_delegateHide;

    string m_strFishId = "";

    public static ViewTiny_HandBookFish Instance => SingleView<ViewTiny_HandBookFish>.Instance;

    /// <summary>The texts follow the record, and the silhouette follows <paramref name="bGotFish"/>. The caller sets the title.</summary>
    public void Show(string fishId, bool bGotFish, int catches)
    {
        ka_EventManager.Notify("bookfishopen", fishId, m_tmRankContainer);
        m_strFishId = fishId;
        // Hidden first, because only the ranking path for a caught species brings the button back.
        m_btnFishRank.Node.Active = false;
        m_lblGlobalRank.Text = Text("_RankingNont");
        // A record without weight gets the unknown texts, even where bGotFish makes the model
        // appear in its own colours.
        if (ka_UserInfo.GetFishRecord(fishId) is { Weight: > 0 } record)
            ShowCaught(record, catches);
        else
            ShowUnknown();

        In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        StartRoutine(LoadModel(bGotFish));
        KaUtil.SetScreenScale(Node);
        SetUpCamera();
    }

    public void Hide() => Out();

    /// <summary>
    /// The report runs on PreStart.Instance, so it does not depend on a window that is being
    /// closed.
    /// </summary>
    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        ReturnModel();
        base.Out();
        PreStart.Instance.StartRoutine(ReportHidden());
    }

    public void OnYesNew() => m_delegateCommand?.Invoke(this, true);

    public void OnNo() => m_delegateCommand?.Invoke(this, false);

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnYes.onClick = _ => OnYesNew();
        m_btnFishRank.onClick = _ => OpenRanking();
        // The rank line is left out in these two languages, though its text is still set.
        m_lblGlobalRank.Node.Active = LangS.eLan is not (Language.Lan_English or Language.Lan_ChineseTrandition);
    }

    /// <summary>
    /// Covers a window destroyed without Out. After a normal close the model is already back, and
    /// this does nothing.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ReturnModel();
    }

    static string Text(string key, params object[] args) => LocalizationFishS.Get(key, args);

    IEnumerator ReportHidden()
    {
        yield return null;
        m_delegateHide?.Invoke(this);
    }

    void ShowCaught(FishingRec record, int catches)
    {
        (m_lblFishDesc.Text, m_lblFishDesc.FontSize) = (Text(m_strFishId + "_BookDesc"), 30);
        m_lblMyGotFishDate.Text = $"{Text("_Aqua_GotDate")} : {LocalizationFishS.GetShortDate(record.Date)}";
        m_lblCatches.Text = $"{Text("_CatchesFish")} {catches}{Text("_StripFishing")}";
        string weight = LocalizationFishS.GetFishWeight(record.Weight, postFix: false);
        // The caption is the part of the formatted text before its first colon; the number goes
        // into a label of its own.
        ShowWeight(Text("_Bag_EquipInfo_03", weight).Split(':')[0], weight);
        // Grade counts from zero: Grade 2 lights stars 0, 1 and 2.
        foreach (var (i, star) in m_StarGrade.Index())
            star.Active = i <= record.Grade;
        // The pictures count from zero and the rarities from one, so rarity 1 uses book_rarity_0.
        m_sprGrade.Picture = $"book_rarity_{ka_GameData.GetFish(m_strFishId)!.m_iRareRate - 1}";
        if (Rank.RankCanGet(m_strFishId))
            FetchRanking();
    }

    void ShowUnknown()
    {
        (m_lblFishDesc.Text, m_lblFishDesc.FontSize) = ("    ? ? ? ?", 42);
        m_lblMyGotFishDate.Text = Text("_Aqua_GotDate") + " : ---";
        m_lblCatches.Text = $"{Text("_CatchesFish")} 0{Text("_StripFishing")}";
        ShowWeight(Text("_MaxKg"), "---");
        m_goLightForFish.Active = m_starGrey.Active = m_sprGrade.Node.Active = false;
    }

    /// <summary>The number has a label of its own, which lies in the gap before the unit.</summary>
    void ShowWeight(string caption, string number) =>
        (m_lblweight.Text, m_lblWeightNum.Text) = ($"{caption}:\n\t             {Text("_kilo")}", number);

    /// <summary>
    /// Not offered: the camera is hidden. Offered but switched off: a warning badge, a text about
    /// the setting and no touch area. Switched on: the camera can be pressed and either opens the
    /// photo or says that there is none, and the text warns when space is short.
    /// </summary>
    void SetUpCamera()
    {
        bool isOffered = ka_UserInfo.BoolAorBCameraShoot;
        bool isWanted = CatchPhotos.AreWanted;
        bool hasPhoto = isWanted && CatchPhotos.Exists(m_strFishId);
        m_btnCameraShoot.Node.Active = isOffered;
        m_sprCameraShootNew.Active = hasPhoto;
        m_sprCameraShootWarn.Active = isOffered && !isWanted;
        m_lblCameraShootWarn.Node.Active = isOffered && (!isWanted || PreStart.UserFreeMb <= LeastFreeMegabytes);
        m_lblCameraShootWarn.Text = Text(isWanted ? "_MemoryNot" : "_SetCameraShoot");
        HitArea.On(m_btnCameraShoot.Node).Enabled = isWanted;
        m_btnCameraShoot.onClick = hasPhoto
            ? _ => OpenPhoto()
            : _ => CommUIRem.ShowCommonMark_Pos("_FishNotShoot", 0, -160, 0);
        if (!hasPhoto)
            m_btnCameraShoot.Sprite.Picture = GreyCamera;
    }

    /// <summary>
    /// Hides the model under the photo window. That window runs the action even when the file is
    /// missing, so the model comes back in either case.
    /// </summary>
    void OpenPhoto()
    {
        ShowModel(false);
        ViewTiny_FishPhoto.Instance.Show(m_strFishId, () => ShowModel(true));
    }
}
