/*
 * Offers a plan of several upgrades at once and carries it out. Open fills the popup from the
 * tackle and the plan, and the price button sends the request. OnReply stops at a purchase error;
 * otherwise it updates the records and, if the popup still lives, calls Celebrate. The card's
 * animation then calls SucceedPlayAnim, which hands itself to each row in turn and announces the
 * changes after the last.
 */
namespace Ostrova.Game;

/// <summary>Shows how far a rod or reel can be upgraded at once and what that costs, and does it.</summary>
public partial class ViewTiny_UpgToMax : BagPopup
{
    const float ConfirmDelay = 1;

    /// <summary>Runs when the popup closes.</summary>
    public Action? ActOut;

    /// <summary>Runs after the upgrade.</summary>
    public Action? Act;

    TackleState state = null!;
    UpgradeToMax m_UpgMaxData = null!;
    /// <summary>
    /// Counts the rows started so far, so the row just finished is the one before it.
    /// </summary>
    int AttributeIndex;

    /// <summary>Whether the rows have all played, and the changes have been announced.</summary>
    bool isPlay;

    public static ViewTiny_UpgToMax Instance => SingleView<ViewTiny_UpgToMax>.Instance;

    public void Open(TackleState tackle, UpgradeToMax plan)
    {
        (state, m_UpgMaxData) = (tackle, plan);
        // Each row shows the value at the plan's level less the present one, so the plan must hold
        // a canUpgData.
        var target = state.ValuesOf(plan.canUpgData);
        m_CurLv.Text = LocalizationFishS.Get("_LvShow", state.m_Equip.UpgLv);
        m_NextLv.Text = LocalizationFishS.Get("_LvShow", plan.canUpgData!.Lv);
        m_lblPrice.Show(plan.needGold);
        animator.card.Show(state.m_Data, state.WornIcon);
        animator.card.ShowReady(true);
        animator.fragments.Show(state.Fragments, plan.needDebris);
        AttributeTable.Show(
            Attributes,
            state,
            i => target[i] - state.m_EquipAttributeList[i],
            state.MEquipSkinAttribute,
            LvUpType.Upgrade
        );
        In();
    }

    public override void In()
    {
        base.In();
        RaiseTopBarOver(this);
        BagTours.AdvanceUpgrade();
    }

    public void Close()
    {
        // Unhooked first, so a second click on the button cannot run Close again on the way out.
        m_btnSure.onClick = null;
        ActOut?.Invoke();
        Out();
        // The confirm button can appear before the rows are done. Closing then announces the
        // changes here, while isPlay prevents a second announcement after the rows have made it.
        if (!isPlay)
            KaUtil.PlayAttributeChangeAnim(ChangeEquipType.Upgrade);
        TopBar.actUpgradeOut = null;
    }

    public override void Out()
    {
        BagTours.AdvanceUpgrade();
        RaiseTopBarOver(ViewTiny_NewBagItemInfo.Existing);
        base.Out();
    }

    protected override void Leave() => Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        TopBar.actUpgradeOut = Close;
        m_btnSure.onClick = _ => Close();
        m_btnPrice.onClick = _ =>
            KaUtil.UpgradeEquip(
                NetLogin.RecordOf<ResUpgradeEquip>(nameof(KaUtil.UpgradeEquip), OnReply),
                SyntheticType.ToMaximum,
                state.m_Data,
                state.Kind
            );
    }

    void OnReply(ResUpgradeEquip reply)
    {
        // A cost of 500 against 300 gold in the reply leaves 200 missing; the result is zero or
        // below when the gold is enough.
        int missingGold = m_UpgMaxData.needGold - reply.Gold;
        if (
            KaUtil.DoBuyError(
                reply.State,
                missingGold,
                "EquipUpgradeToMax",
                () => LevelNotice.Show(mPanel.Node, state.m_Data.Lv + 1)
            )
        )
            return;
        KaUtil.RefreshEquipInfo(reply);
        Act?.Invoke();
        BagTours.AdvanceUpgrade();
        // The reply may arrive after the popup has gone. The records and Act are still served, and
        // just the show is skipped.
        if (IsAlive)
            Celebrate();
    }

    void Celebrate()
    {
        m_btnPrice.Node.Active = levels.Active = false;

        animator.card.ShowReady(false);
        animator.act = SucceedPlayAnim;
        animator.InitData(state.Fragments, m_UpgMaxData);
        CallLater(() => m_btnSure.Node.Active = true, ConfirmDelay);
    }

    void SucceedPlayAnim()
    {
        // Runs once more than there are rows: with three, calls one to three each start a row, and
        // the fourth settles the last and announces.
        if (AttributeIndex > 0)
            Attributes[AttributeIndex - 1].SettleGain();
        isPlay = AttributeIndex == Attributes.Length;
        if (isPlay)
            KaUtil.PlayAttributeChangeAnim(ChangeEquipType.Upgrade);
        else
            Attributes[AttributeIndex++].PlayAttributeAddAnim(SucceedPlayAnim);
    }
}
