/*
 * Lets the player pick a tank for one fish and asks the server to move it. Init sorts the tanks
 * and ties each row to the tank at the same index, so the row index that _SetClick stores is what
 * _SureClick looks up in m_ListData; the list must keep its order in between. OnMoved changes the
 * tanks after the server accepts, and when the target is full it replaces this window with the
 * expansion offer.
 */
namespace Ostrova.Game;

/// <summary>Moves one fish of the current tank into another owned tank, or hands over to an expansion when it is full.</summary>
public partial class ViewTiny_MoveGoOther : IView_Tiny
{
    const float Volume = 0.3f;
    const float MarkSeconds = 1.3f;
    /// <summary>
    /// The capacity of a tank that cannot grow further; _SureClick refuses such a tank when it is
    /// full, without asking the server.
    /// </summary>
    const int LargestTank = 20;
    const string TargetFull = "-233";
    const string NoSpace = "-232";
    const float TallY = -65;
    const float UsualY = -41;
    const float BlurAmount = 0.2f;
    const float BlurSeconds = 0.5f;

    public MoveToItem[] m_tfAquaList = null!;
    public ClickDad m_btnSure = null!,
        m_btnClose = null!,
        m_btnCloseCollider = null!;
    public Label m_lblSure = null!,
        m_lblSureShad = null!,
        lbl_Aqua_HaveMain = null!,
        lblGoMove = null!,
        m_lblFishName = null!;
    public Sprite m_sGrade = null!;
    public Sprite[] m_listStar = null!;

    public int m_nID;
    /// <summary>
    /// The chosen row, which is also an index into m_ListData; -1 means that nothing is chosen yet.
    /// </summary>
    public int _ChooseIndex = -1;
    /// <summary>
    /// Runs when the window is dismissed through Out, but not when it hands over to an expansion,
    /// which calls base.Out directly.
    /// </summary>
    public Action? m_outAct;

    public static ViewTiny_MoveGoOther Instance => SingleView<ViewTiny_MoveGoOther>.Instance;

    static UAquaData Tanks => ka_UserInfo.AquaData;

    public void Init(int fishIndex)
    {
        m_nID = fishIndex;
        _ChooseIndex = -1;
        // Sorts the shared list in place, so indexes into it taken earlier may no longer fit. In
        // shows as many rows as there are owned tanks, counted from the top, which relies on the
        // owned ones sorting first.
        Tanks.m_ListData.Sort();
        for (int slot = 0; slot < Math.Min(m_tfAquaList.Length, Tanks.m_ListData.Count); slot++)
            m_tfAquaList[slot].Init(slot, Tanks.m_ListData[slot]);
        // The index must lie within the current tank's fish. An unknown tank id gives an empty
        // list, and any index then throws.
        var fish = Tanks.GetAquaData(Data_AquaCurS.m_strCurAquaID)[fishIndex];
        m_lblFishName.Text = LocalizationFishS.Get(fish.m_strFishID);
        // Picture names start one lower than the rarity, so rarity 3 uses picture "2".
        m_sGrade.Picture = $"{fish.m_nAquaFishUID - 1}";
        // Grades count from zero: grade 0 lights one star and grade 2 lights three.
        for (int i = 0; i < m_listStar.Length; i++)
            m_listStar[i].Picture = i <= fish.m_iGradeFish ? "Star_gold" : "star_Gray";
    }

    public override void In()
    {
        base.In();
        AquaUISceneManager.Instance.Blur(BlurAmount, BlurSeconds);
        AquaUISceneManager.Instance.EventScreenTurn += SetTurn;
        SetTurn(AquaUISceneManager.Instance.IsCrosswise);
        mPanel.Depth = 25;
        bool isTall = FitMode.eFitOption is ka_FitOption.Aspect_High or ka_FitOption.Aspect_Higher;
        mTm.LocalPosition = mTm.LocalPosition with { Y = isTall ? TallY : UsualY };
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, Volume);
        int owned = Tanks.GetUserAqua().Count;
        // Besides hiding the spare rows, this clears the highlight and scale that _SetClick leaves
        // on them, so no tank looks chosen at the start.
        for (int slot = 0; slot < m_tfAquaList.Length; slot++)
        {
            m_tfAquaList[slot].Node.Active = slot < owned;
            m_tfAquaList[slot].m_objChoose.Active = false;
            m_tfAquaList[slot].Node.LocalScale = Vector3.One;
        }
        // The list closes up around the tanks shown, so that three leave no empty room below them.
        Kit.Relayout(mGo);
    }

    public override void Out()
    {
        // A repeated call would run m_outAct and the closing sound again.
        if (!IsAlive || IsDying)
            return;
        AquaUISceneManager.Instance.EventScreenTurn -= SetTurn;
        AquaUISceneManager.Instance.Blur(0, BlurSeconds);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, Volume);
        m_outAct?.Invoke();
        base.Out();
    }

    public void CloseButtonClick() => Out();

    public void _Close() => Out();

    public void SetTurn(bool isCrosswise) => AquaPopupTurn.Apply(mTm, isCrosswise);

    /// <summary>Marks a tank as the one to move to.</summary>
    public void _SetClick(int slot)
    {
        if (slot == -1)
            return;
        _ChooseIndex = slot;
        for (int i = 0; i < m_tfAquaList.Length; i++)
        {
            var item = m_tfAquaList[i];
            item.Node.ScaleTo(i == slot ? 1 : 0.8f, 0.2f);
            item.m_objChoose.Active = i == slot;
        }
    }

    public void _SureClick()
    {
        // Covers both no choice, -1, and a row with no tank behind it.
        if (_ChooseIndex < 0 || _ChooseIndex >= Tanks.m_ListData.Count)
        {
            Mark("_ChooseAqua");
            return;
        }
        // Keeps the fish's index where OnMoved finds it when the reply comes.
        Data_AquaCurS.m_nCurSel = m_nID;
        string target = Tanks.m_ListData[_ChooseIndex].m_strAquaID;
        string current = Data_AquaCurS.m_strCurAquaID;
        if (target == current)
        {
            Mark("_NotMoveAqua");
            return;
        }
        // A full tank below the largest capacity still goes to the server, whose TargetFull reply
        // then opens the expansion. For instance, 12 fish in a tank for 12 are sent on, but 20 in
        // a tank for 20 stop here.
        if (Tanks.GetAquaMaxSize(target) == LargestTank && Tanks.IsFullCurAqua(target))
        {
            Mark("_Aqua_HaveMax");
            return;
        }
        var fish = Tanks.GetAquaData(current)[m_nID];
        NetLogin.Send(
            new proto.ReqMoveAquaFish(
                new()
                {
                    ["id"] = current,
                    ["newid"] = target,
                    ["date"] = fish.m_strStartDate,
                }
            ),
            results => OnMoved((string)results[0], current, target)
        );
    }

    void OnMoved(string reply, string current, string target)
    {
        // An accepted move is answered with a tank id such as Aqua_02_03, a refusal with a code.
        // Replies that match no branch leave the window open and the tanks as they were.
        if (reply.StartsWith("Aqua"))
        {
            var manager = AquaUISceneManager.Instance;
            manager.HideFishOnShow();
            // The fish is fetched by index, so this has to come before the removal below, which
            // shifts the fish behind it.
            var fish = Tanks.GetAquaData(current)[Data_AquaCurS.m_nCurSel];
            GoUtilS.Evt("AquaMoveFish", fish.m_strFishID);
            // AddFish also stamps the new tank's id on the fish. The reply must name a tank in
            // m_ListData, because for an unknown id the fish would go into a list that no tank
            // holds.
            Tanks.AddFish(reply, fish);
            Tanks.RemoveFish(current, fish);
            // The target tank pairs its fish with their views as it loads, so the views must be new by then.
            AquaUISceneManager.UpdateDic();
            manager.ShowTank(reply, () => { }, isRecord: false);
            Out();
            Mark("_MoveSuccess");
            manager.DropFirstCloseUp();
        }
        else if (reply == TargetFull)
            HandOverToExpansion(target);
        else if (reply == NoSpace)
            ViewTiny_CommonPrompt.InstantiateSimple("_SpaceLack");
    }

    // The move window goes without its own dismissal, so the screens that it faded come back with the expansion's.
    void HandOverToExpansion(string target)
    {
        // The handler is removed by hand because base.Out skips this view's own Out, and with it
        // the unblurring, the sound and m_outAct.
        var manager = AquaUISceneManager.Instance;
        manager.EventScreenTurn -= SetTurn;
        base.Out();
        var expansion = ViewTiny_BuyofAqua.Instance;
        // Set before In, which reads it to choose between the aquarium and the fishing scene.
        expansion.bInAqua = UISceneManager.IsInAqua;
        expansion.Init(target, UPDATE_WAY.UPDATE2_OTHER, true);
        expansion.In();
        // Assigned after In, since In clears OutAct.
        expansion.OutAct = manager.ShowFishScreensAgain;
        manager.HideFishOnShow();
    }

    protected override void OnCreated()
    {
        bDestroyOnClose = true;
        base.OnCreated();
        m_btnSure.onClick = _ => _SureClick();
        m_btnClose.onClick = _ => Out();
        m_btnCloseCollider.onClick = _ => Out();
        m_lblSure.Text = m_lblSureShad.Text = LocalizationFishS.Get("_Btn_Sure");
        lbl_Aqua_HaveMain.Text = LocalizationFishS.Get("_Aqua_HaveMain");
        lblGoMove.Text = LocalizationFishS.Get("_MoveFish");
    }

    static void Mark(string key) => CommUIRem.ShowCommonMark(key, showTime: MarkSeconds);
}
