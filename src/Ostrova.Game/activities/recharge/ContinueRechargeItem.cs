namespace Ostrova.Game;

/// <summary>
/// The current entry of the continuous recharge: its rewards, and a button to recharge, to claim, or that says the
/// entry is claimed.
/// </summary>
public partial class ContinueRechargeItem : Component
{
    const int RewardPopupKind = 2;

    static readonly string[] Currencies = [ItemIds.Exp, ItemIds.Gold, ItemIds.Jewel, ItemIds.Energy];

    public List<RewardActData> list_Reward = [];
    public int index;

    ContinuousBoard Board => Node.GetInParent<ContinuousBoard>()!;

    /// <param name="currency">Accepted as the other tier rows take it; this row shows counts only.</param>
    public void Init(List<RewardActData> data, int state, int cnt, int currency)
    {
        (list_Reward, index) = (data, cnt);
        m_btnReCharge.Node.Active = state == ContinuousRewards.Unpaid;
        m_btnReward.Node.Active = state == ContinuousRewards.CanClaim;
        _btnHaveGet.Node.Active = state == ContinuousRewards.Claimed;
        m_btnReCharge.onClick = _ => GoToStore();
        m_btnReward.onClick = _ => OnRewardBtnClick();
        _btnHaveGet.onClick = _ => CommUIRem.ShowCommonMark("_IsGetRewarded");
        _Init();
    }

    /// <summary>Fills the slots from the entry's row; an entry without a row shows no rewards.</summary>
    public void _Init()
    {
        var rewards = ContinuousRewards.RowOf(list_Reward, index)?.GetItems() ?? [];
        for (int slot = 0; slot < m_listIcon.Length; slot++)
        {
            m_listRewardBg[slot].Node.Active = slot < rewards.Count;
            if (slot >= rewards.Count)
                continue;
            var reward = rewards[slot];
            m_lblCount[slot].Text = $"{reward.Cont}";
            bool currency = Currencies.Contains(reward.ID);
            m_listIcon[slot].spriteName = currency
                ? reward.ID
                : StoreItem.CreateStoreItemData(reward.ID)?.m_strTuBiao ?? reward.ID;
            m_listRewardBg[slot].Picture = currency ? "equipOrange" : StoreInfoS.GradeSprite(reward.ID);
        }
    }

    void GoToStore()
    {
        var board = Board;
        KaUtil.Vemo_JewelMark(true, () => GoUtilS.Evt("Lianchong", "20-PayGo"), board.RefreshItems, "RandomStore");
    }

    /// <summary>Claims the current entry once: the button does nothing more until the row is drawn again.</summary>
    public void OnRewardBtnClick()
    {
        m_btnReward.onClick = _ => { };
        if (!NetLogin.IsTcp || ContinuousRewards.RowOf(list_Reward, index) is not { } row)
            return;
        var board = Board;
        NetLogin.Send<ResContinueGetReward?>(
            new proto.ReqContinueReChargeReward(new() { ["ActID"] = row.ID }),
            reply => TakeClaim(reply, board)
        );
    }

    static void TakeClaim(ResContinueGetReward? reply, ContinuousBoard board)
    {
        if (reply is not { State: (int)StateUnit.OK })
        {
            CommUIRem.ShowCommonMark("_IsGetRewarded");
            return;
        }
        var given = reply.GiveEquips ?? [];
        ViewTiny_MainQuestReward.Instance.Show(
            given,
            RewardPopupKind,
            alpha: false,
            show: true,
            isClickClose: true,
            () => ka_UserInfo.Instance.AddItems(given, isReplace: false, "ads")
        );
        if (board != null)
            board.RefreshItem(reply.States, reply.CurDay);
        if (UI_ViewPool.Instance.IsLifeOn<ViewTiny_ProbabilityReward>(needRunning: true))
            SingleView<ViewTiny_ProbabilityReward>.Instance.Close(null);
        GoUtilS.Evt("30Lianchong");
    }
}
