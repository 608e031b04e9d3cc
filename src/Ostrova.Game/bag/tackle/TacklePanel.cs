namespace Ostrova.Game;

/// <summary>What the two panels of a rod or reel share: the drawing, and the requests that make and upgrade it.</summary>
public abstract class TacklePanel : Component
{
    const float CountSeconds = 1;

    /// <summary>Runs after a plain equip.</summary>
    public Action? ActOut;

    /// <summary>Runs when a ways-to-get window that the panel opened closes.</summary>
    public Action? RoadOut;

    /// <summary>Runs after the rows are drawn, with whether the item is equipped and how many traits it has.</summary>
    public Action<bool, int>? ActGen;

    public OnclickEnhance m_BtnLvUp = null!,
        m_BtnSynth = null!,
        m_BtnGetItemMethod = null!;
    public Label lbl_Battle = null!;

    protected TackleState state = null!;
    protected BaseItemInfo animator = null!;
    protected BaseItemAddAttribute[] Attributes = null!;
    protected CostButton m_LvUpNeedMon = null!;
    protected StateTip m_TipEquip = null!;
    protected Label m_EquipAddAbility = null!,
        hint = null!;
    protected Node m_LvUpObj = null!,
        m_SynthesisObj = null!;
    bool holdsLock;

    public string ItemId => state.Id;
    protected bool IsEquipItem => Wearing.IsWorn(ItemId);

    /// <summary>Which variant of the step animation fits the panel.</summary>
    protected abstract int ClipVariant { get; }

    /// <summary>How the attribute rows animate at the next step.</summary>
    protected abstract LvUpType RowType { get; }

    /// <summary>Shows the server's refusal of an upgrade for the player's level; null leaves that to the usual toast.</summary>
    protected abstract Action? OnLevelRefused { get; }

    /// <param name="equip">Null for an item that the player does not own.</param>
    /// <param name="isRefresh">Whether to draw it too.</param>
    public virtual void OpenItemInfo(StoreItem itemData, Equip? equip, bool isRefresh)
    {
        state = new(itemData, equip);
        lbl_Battle.Text = $"{state.Strength}";
        if (isRefresh)
            SetItemInfo();
    }

    public virtual void SetItemInfo()
    {
        animator.card.Show(state.m_Data, state.WornIcon);
        animator.card.ShowMade(state.IsMade);
        animator.card.ShowReady(state.IsReady);
        animator.fragments.Show(state);
        hint.Text = Hint();

        (m_LvUpObj.Active, m_SynthesisObj.Active) = (state.NextIsUpgrade, !state.NextIsUpgrade);
        (m_BtnSynth.Node.Active, m_BtnGetItemMethod.Node.Active) = (state.IsReady, !state.IsReady);
        m_LvUpNeedMon.Show(state.m_NextLvData?.NeedGordCnt ?? 0, state.LevelAllowsNext);
        SetAttribute();
    }

    public void SetAttribute()
    {
        AttributeTable.ShowNextStep(Attributes, state, RowType);
        ShowTraits(state.m_Data);
        m_BtnLvUp.isEnabled = m_BtnSynth.isEnabled = true;
    }

    protected void ShowTraits(ka_PropData row)
    {
        var traits = BagDataTool.GetItemAbility(row);
        m_EquipAddAbility.Text = string.Join("  ·  ", traits);
        ActGen?.Invoke(IsEquipItem, traits.Count);
    }

    protected override void OnCreated()
    {
        Bind(m_BtnSynth, Synthetic);
        Bind(m_BtnLvUp, () => WhenReady(Upgrade));
        BagTours.PromptUpgrade();
    }

    protected override void OnDestroyed() => Unlock();

    protected virtual void Bind(ClickDad button, Action action) => button.onClick = _ => action();

    protected void Reload(bool draw = true) =>
        OpenItemInfo(state.m_ItemData, ka_UserInfo.Instance.GetProp(ItemId), draw);

    /// <summary>Takes a step if the fragments cover it, and else shows where more are to be had.</summary>
    protected void WhenReady(Action step)
    {
        if (state.isMaxLv)
            CommUIRem.ShowCommonMark("_Reinforcement_level");
        else if (state.IsReady)
            step();
        else
            EquipGetRoad();
    }

    protected void EquipGetRoad()
    {
        View_Masks.Instance.Lock(true);
        CommUIRem.ShowCommonMark(
            "NotEnoughEquipCard",
            act: () =>
            {
                View_Masks.Instance.Lock(false);
                if (IsAlive)
                    ShowWays(() => Reload());
            }
        );
    }

    protected void ShowWays(Action? afterwards)
    {
        if (SingleView<ViewTiny_GetEquipRoad>.IsLifeOn(needRunning: true))
            return;
        ViewTiny_GetEquipRoad.Instance.actOut = afterwards;
        ViewTiny_GetEquipRoad.Instance.Show(ItemId);
    }

    protected void PlayAnimForNotLv() => LevelNotice.Show(Node, state.m_Data.Lv + 1);

    string Hint() =>
        state.isMaxLv ? LocalizationFishS.Get("_The_level")
        : state.IsReady ? LocalizationFishS.Get(state.NextIsUpgrade ? "_ToEquip" : "_NowOkSynthesis")
        : LocalizationFishS.Get(state.NextIsUpgrade ? "_CollectToUpgrade" : "_CollectToMake", state.MissingFragments);

    void Synthetic()
    {
        var row = state.m_Data;
        if (!state.LevelAllowsNext)
        {
            CommUIRem.ShowCommonMark(LocalizationFishS.Get("_NeedLv", row.Lv));
            return;
        }
        var order = new SyntheticType
        {
            Type = $"{(int)row.m_ePropType}",
            IDEqp = row.m_strID,
            ID = row.NeedDebriName,
        };
        NetLogin.Send<ResSynth>(
            new proto.ReqSynthetic(new() { ["main"] = U.convert(order) }).Holding(m_BtnSynth),
            OnMade
        );
    }

    void OnMade(ResSynth reply)
    {
        if (reply.State != (int)StateUnit.OK)
        {
            CommUIRem.ShowCommonMark("Synthesis_failure");
            return;
        }
        Wearing.Store(reply.Equip, "Synthetic");
        VoiceCtrl_UIS.Play(ka_UI_SOUND.Fish_Ashore);
        KaUtil.RefreshADMCtrl(reply.ResADM);
        GoItemUp(LvUpType.Synthetic);
    }

    void Upgrade()
    {
        if (!state.LevelAllowsNext)
        {
            PlayAnimForNotLv();
            return;
        }
        KaUtil.UpgradeEquip(
            NetLogin.RecordOf<ResUpgradeEquip>(nameof(KaUtil.UpgradeEquip), OnUpgraded),
            SyntheticType.OneLevel,
            state.m_Data,
            state.Kind,
            m_BtnLvUp
        );
    }

    void OnUpgraded(ResUpgradeEquip reply)
    {
        int missingGold = state.m_NextLvData!.NeedGordCnt - reply.Gold;
        if (KaUtil.DoBuyError(reply.State, missingGold, "EquipUpgrade", OnLevelRefused))
            return;
        KaUtil.RefreshEquipInfo(reply);
        GoItemUp(LvUpType.Upgrade);
    }

    // The rows keep their drawing of the level left until the animation ends.
    void GoItemUp(LvUpType upType)
    {
        if (!IsAlive)
            return;
        Lock();
        var before = state;
        Reload(draw: false);
        animator.card.ShowReady(false);
        animator.act = EndStep;
        animator.InitData(upType, before.m_Data.Lv, before.Fragments, before.m_NextLvData!, ClipVariant);
        new DigitalChange().DigitalChanger(before.Strength, state.Strength, lbl_Battle, CountSeconds);
        foreach (var row in Attributes)
            row.PlayAttributeAddAnim();
        BagTours.AdvanceUpgrade();
    }

    void EndStep()
    {
        SetItemInfo();
        KaUtil.PlayAttributeChangeAnim(ChangeEquipType.Upgrade);
        Unlock();
    }

    void Lock()
    {
        if (!holdsLock)
            View_Masks.Instance.Lock(holdsLock = true);
    }

    void Unlock()
    {
        if (holdsLock)
            View_Masks.Instance.OrNull()?.Lock(holdsLock = false);
    }
}
