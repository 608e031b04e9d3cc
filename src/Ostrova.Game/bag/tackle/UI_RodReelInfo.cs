/*
 * Runs the page on which a rod or reel is upgraded, compared and equipped, either as the player's
 * own copy or as one of its trial copies. The first OpenItemInfo stores the state and then builds
 * the trial cards. From then on the card in the middle drives the page: the own card calls
 * SetTrialAttribute, a trial card calls SetObjActive with its trial, and both set _trial, which
 * the equip button and its tip follow. The inherited state keeps describing the own copy
 * throughout.
 */
namespace Ostrova.Game;

/// <summary>The information page of a rod or reel: the item and its trial copies on a strip, and all that can be done with them.</summary>
public sealed partial class UI_RodReelInfo : TacklePanel
{
    /// <summary>
    /// Stands for the item's own copy in an equip request. In the player's record the own copy is 0
    /// instead, as ShowEquipState compares it.
    /// </summary>
    const int OwnCopy = -1;

    /// <summary>The trial copy whose card is in the middle.</summary>
    Trial? _trial;

    bool isFirst = true;
    /// <summary>
    /// False while the strip moves, so that a swipe ending on a button does not press it.
    /// </summary>
    bool isCanClick = true;
    Vector3 pos1;
    int AttributeIndex;

    protected override int ClipVariant => 1;
    protected override LvUpType RowType => LvUpType.Upgrade;
    protected override Action OnLevelRefused => PlayAnimForNotLv;

    static bool TourAwaitsSwipe =>
        Tut_Switch.sm_bTutEquipTrial && Tut_Switch.tutIndex is 4 or 9 && PreStart.Instance.commonMask != null;

    public override void OpenItemInfo(StoreItem itemData, Equip? equip, bool isRefresh)
    {
        // The base call sets the state that CreateTrialUI reads. The cards are built on the first
        // call alone; later reloads keep them.
        base.OpenItemInfo(itemData, equip, isRefresh);
        if (isFirst)
            CreateTrialUI();
        isFirst = false;
    }

    public override void SetItemInfo()
    {
        base.SetItemInfo();
        // The base shows the upgrade group by the kind of the next step; at the top level both of
        // its buttons are hidden here.
        m_BtnLvUp.Node.Active = m_BtnUpgMax.Node.Active = !state.isMaxLv;
        // With enough fragments the price covers the whole planned run of upgrades. Otherwise it
        // is that of the next level, or 0 when there is none.
        m_UpgMaxNeedMon.Show(
            state.IsReady ? state.PlanUpgrades().needGold : state.m_NextLvData?.NeedGordCnt ?? 0,
            state.LevelAllowsNext
        );
        ShowEquipState();
    }

    public void SetTrialAttribute()
    {
        // A step's animation draws the rows itself.
        if (animator.IsPlaying)
            return;
        // A trial card may have drawn its own values into the shared rows, so the item's are drawn
        // again.
        SetAttribute();
        SetObjActive(null);
    }

    /// <summary>Shows the buttons for the card in the middle: a trial copy's, or with null the item's own.</summary>
    public void SetObjActive(Trial? trial)
    {
        _trial = trial;
        // A trial has its own level, so power and traits come from a temporary state; the field
        // stays untouched because upgrades work on the own copy.
        var shown = trial == null ? state : new(state.m_ItemData, state.m_Equip, trial.Upglv);
        lbl_Battle.Text = $"{shown.Strength}";
        ShowTraits(shown.m_Data);
        ShowEquipState();
        isCanClick = true;
    }

    /// <summary>Equips the item itself, without regard to its trial copies.</summary>
    public void Equip() =>
        Wearing.Request(
            ItemId,
            reply =>
            {
                if (reply.State == Wearing.Refused)
                    return;
                Wearing.Apply(reply);
                ActOut?.Invoke();
            }
        );

    /// <summary>Plays the rows' gains one after the other.</summary>
    public void PlayAttributeAnim()
    {
        // Each row calls this method again when it finishes. With three rows the index goes 0, 1,
        // 2 and is then set back to 0, ready for the next run.
        if (AttributeIndex < Attributes.Length)
            Attributes[AttributeIndex++].PlayAttributeAddAnim(PlayAttributeAnim);
        else
            AttributeIndex = 0;
    }

    protected override void OnCreated()
    {
        // The base binds the make and upgrade buttons through the overridden Bind, so they obey
        // isCanClick too. The compare button below is bound directly and does not.
        base.OnCreated();
        Bind(m_BtnEquip, EquipItem);
        Bind(m_BtnUpgMax, () => WhenReady(_UpgToMax));
        Bind(m_BtnGetItemMethod, EquipGetRoad);
        BtnComEquip.onClick = _ => Compare();
        MScaleCtr.m_Act = SetTrialAttribute;
    }

    protected override void Bind(ClickDad button, Action action) =>
        button.onClick = _ =>
        {
            if (isCanClick)
                action();
        };

    protected override void Tick()
    {
        // Compares the strip's position with that of the previous tick, so buttons respond again
        // after one tick without movement.
        isCanClick = MScrollView.Node.LocalPosition == pos1;
        pos1 = MScrollView.Node.LocalPosition;
        if (TourAwaitsSwipe && _trial != null && !MScrollView.IsMoving)
            BagTours.AdvanceTrial();
    }

    void CreateTrialUI()
    {
        ka_PropCommon.GetEquipTrialData(state.m_Equip);
        // Used-up trials get no card, and a record without a trial list counts as having none.
        var running = state.m_Equip.Trials?.FindAll(trial => trial.State != Trial.UsedUp) ?? [];
        foreach (var trial in running)
        {
            var card = CardStrip.AddCopy(MTrialGrid, EquipTrialUi);
            card.MAct = SetObjActive;
            card.InitTrialInfo(state.m_ItemData, state.m_Equip, trial);
        }
        // When no running trial is in use, FindIndex gives -1 and the sum 0 centres the own card.
        // A match at index 1 centres child 2.
        CardStrip.Centre(MTrialGrid, running.FindIndex(trial => trial.Index == state.m_Equip.Trial) + 1);
        if (running.Count == 0)
            Tut_Switch.EndEquipTrial();
    }

    void ShowEquipState()
    {
        bool isUsable = _trial != null || state.IsMade;
        // Wearing the item is not enough, the copy must match too: with trial 2 in use, the own
        // card still offers to equip and the card of trial 2 reads as equipped.
        bool isInUse = IsEquipItem && state.m_Equip.Trial == (_trial?.Index ?? 0);
        (m_BtnObj.Active, m_TrialTip.Active) = (_trial == null, _trial != null);
        BtnComEquip.Node.Active = !IsEquipItem;
        m_BtnEquip.Node.Active = isUsable && !isInUse;
        m_TipEquip.Show(
            !isUsable ? "_DontHave"
            : isInUse ? StateTip.Equipped
            : null
        );
    }

    void Compare()
    {
        // The tour lifts this button over its mask along with the strip.
        if (TourAwaitsSwipe)
            return;
        var popup = ViewTiny_NewCompareItem.Instance;
        popup.Open(state.m_ItemData, refresh: false);
        popup.SetOnceAct_DisMissAfter(() =>
        {
            // Draws the own copy's rows, even if a trial card is in the middle; the lines below
            // let that card draw its values again.
            Reload();
            // The strip of trial copies loses its centring when the panel has been left meanwhile.
            var center = MTrialGrid.Node.Get<CenterOnChild>();
            if (center == null)
                return;
            // The own card has no EquipTrialUI, so for it the chain ends here and the reload
            // stands.
            center.Current.OrNull()?.Get<EquipTrialUI>()?.SetTrialAttribute();
        });
    }

    void EquipItem()
    {
        if (_trial != null && !ToolTime.TimeIsExpired(_trial.EndT))
            CommUIRem.ShowCommonMark("Mail_Expired");
        var request = new proto.ReqEquipTrial(args: new() { ["ID"] = ItemId, ["IDX"] = $"{_trial?.Index ?? OwnCopy}" });
        NetLogin.Send<ResEquipItem>(request, OnEquipReply);
    }

    void OnEquipReply(ResEquipItem reply)
    {
        // An expired trial still brings a new record, which is stored. Other failures change
        // nothing, but the tour steps below run whatever the result.
        if (reply.State == (int)StateUnit.OK)
            OnEquipped(reply);
        else if (reply.State == Wearing.Expired)
        {
            CommUIRem.ShowCommonMark("Mail_Expired");
            Wearing.Store(reply.equip, "EquipTrial");
        }

        if (Tut_Switch.sm_bTutEquipTrial && Tut_Switch.tutIndex is 5 or 10)
        {
            KaUtil.TutTrial();
            BagTours.AdvanceTrial();
        }
        BagTours.AdvanceUpgrade();
    }

    void OnEquipped(ResEquipItem reply)
    {
        Wearing.Store(reply.equip, "EquipTrial");
        Wearing.Apply(reply, "EquipTrial");
        // Reads the stored record back into the state without drawing, so it has to follow Store.
        Reload(draw: false);
        // The reload wrote the item's own power; the card in the middle may be a trial copy.
        SetObjActive(_trial);
        KaUtil.PlayAttributeChangeAnim(ChangeEquipType.ChangeEquip);
        BagTours.CheckWaterGuide();
    }

    void _UpgToMax()
    {
        var plan = state.PlanUpgrades();
        if (KaUtil.DoBuyError(plan.state, plan.needGold, "EquipUpgradeToMax", PlayAnimForNotLv))
            return;
        BagTours.AdvanceUpgrade();
        // The bag's frame is hidden while the upgrade popup is open, and ActOut brings it back.
        // Act redraws this page from the new record.
        var host = ViewTiny_NewBagItemInfo.Instance.frame;
        var popup = ViewTiny_UpgToMax.Instance;
        popup.ActOut = () => host.Active = true;
        popup.Act = () => Reload();
        popup.Open(state, plan);
        host.Active = false;
    }
}
