/*
 * Shows the trial items, claims them from the server and hands over to the reward popup and the
 * equip tour. Show fills the window and calls In; Claim sends the request and Claimed stores the
 * reply, opens the reward popup and calls Out. When that popup closes, RewardClosed either starts
 * the tour or clears its flag. The tour's state lives in static Tut_Switch fields, so it outlasts
 * this window.
 */
namespace Ostrova.Game;

/// <summary>
/// The free trial of a rod and a reel that a lost fish may offer: one claim, the reward popup, and then the tour that
/// equips them while the player's first trials are running.
/// </summary>
public partial class ViewTiny_TrialGift : IView_Tiny
{
    const float SoundVolume = 0.3f;
    const float TourDelay = 0.4f;
    const int FullScreenLevel = 5;
    /// <summary>
    /// The highest saved trial count that still gets the tour: 0 or 1 starts it, 2 does not.
    /// </summary>
    const int ToursUpTo = 1;
    const int Refused = -1;
    const string TipMark = "[i]";
    static readonly string[] TipKeys = ["TrialGiftTip01", "TrialGiftTip02", "TrialGiftTip03", "TrialGiftTip04"];

    public ka_RewardsData m_giftInfo = null!;

    public static ViewTiny_TrialGift Instance => SingleView<ViewTiny_TrialGift>.Instance;

    protected override void OnCreated()
    {
        bDestroyOnClose = true;
        // Set before base.OnCreated, as in the small gift; only a player at exactly level 5 gets
        // the full-screen form.
        isFullScreen = ka_UserInfo.UserData.m_nLevel == FullScreenLevel;
        base.OnCreated();
        m_CloseGift.onClick = _ => ViewEffectCtrl.Close_TinyA1(this);
    }

    public void Show(ka_RewardsData row)
    {
        m_giftInfo = row;
        ShowTips(row);
        ShowItems(row);
        m_ReceiveGift.onClick = _ => Claim();
        In();
    }

    void ShowTips(ka_RewardsData row)
    {
        for (int i = 0; i < TipKeys.Length; i++)
            m_GiftTip[i].Text = m_GiftTipSha[i].Text = TipMark + LocalizationFishS.Get(TipKeys[i]);
        m_TrialTimeTip.Text = LocalizationFishS.Get("TrialGiftTip05");
        m_ReceiveLbl.Text = m_ReceiveLblSha.Text = $"{row.m_NowPrice}";
    }

    void ShowItems(ka_RewardsData row)
    {
        m_grid.Node.DestroyChildren();
        foreach (var item in row.m_arrItem)
        {
            var box = EquipObj.Clone(m_grid.Node);
            box.Active = true;
            box.Get<ItemPrefab>()!.Init(item, waterTip: false, big: true);
            // A trial item is mapped to the tackle it stands for, or to its own id when the table
            // has no entry, so the comparison opens on that tackle at upgrade level 1. The local
            // is declared inside the loop, so each click handler keeps its own id.
            string tackle = ka_PropCommon.m_dicPropTrial.GetValueOrDefault(item.ID)?.ItemID ?? item.ID;
            OnclickEnhance.GetNew(box).onClick = _ =>
                ViewTiny_IconItemCompare.Instance.Open(new Equip { ID = tackle, UpgLv = 1 }, null);
        }
        m_grid.RepositionSoon();
    }

    public override void In()
    {
        base.In();
        // Casting is blocked while the window is up in the fishing scene; Out enables it again as
        // its last step before the base call.
        if (UISceneManager.IsInGame)
            KaUtil.PressToCastCtrl(false);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
        if (Tut_Switch.sm_bTutEquipTrial)
            StartTour();
    }

    /// <summary>
    /// PreStart hosts the routine because this window is destroyed on close, and RewardClosed
    /// starts the tour after Out has been called.
    /// </summary>
    static void StartTour() =>
        PreStart.Instance.StartRoutine(Tut_Switch.WaitToTut(Tut_Switch.TutEquipTrial, TourDelay));

    void Claim()
    {
        // Removes the tour's mark before the request goes out, without waiting for the reply.
        if (Tut_Switch.sm_bTutEquipTrial)
            PreStart.Instance.CommonMarkDestroy();
        NetLogin.Send<ResTrialGift?>(
            new proto.ReqTrialGiftCode(new() { ["GiftId"] = m_giftInfo.m_ID }),
            reply => Claimed(reply)
        );
    }

    /// <summary>
    /// Only an accepted claim reaches Out; an unreadable or refused reply returns early and leaves
    /// the window open.
    /// </summary>
    void Claimed(ResTrialGift? reply)
    {
        if (reply == null)
        {
            ka_Debugger.LogError("The trial gift's reply could not be read.");
            return;
        }
        if (reply.State == Refused)
        {
            Tut_Switch.sm_bTutEquipTrial = false;
            CommUIRem.ShowCommonMark("领取次数上限");
            return;
        }
        // Stored before the reward popup opens, because RewardClosed reads its Times to decide on
        // the tour.
        ka_UserInfo.UserData.TrialGiftSave = reply.TrialGift;
        // The equipment added comes from the reply, while the popup lists the gift row's items; a
        // null list adds nothing.
        foreach (var equip in reply.Equips ?? [])
            ka_UserInfo.Instance.AddItem_Enhance(equip, true, "trial", equip.ID);
        var items = m_giftInfo.m_arrItem;
        // The row lists the rod first and the reel second; a shorter row leaves the tour nothing to point at.
        (Tut_Switch.TrialRodID, Tut_Switch.TrialReelID) = (
            items.ElementAtOrDefault(0)?.ID ?? "",
            items.ElementAtOrDefault(1)?.ID ?? ""
        );
        ViewTiny_MainQuestReward.Instance.Show(items, 3, true, false, false, RewardClosed);
        Out();
    }

    /// <summary>
    /// A missing save fails the pattern too, and so clears the flag instead of starting the tour.
    /// </summary>
    static void RewardClosed()
    {
        if (ka_UserInfo.UserData.TrialGiftSave is { Times: <= ToursUpTo })
            StartTour();
        else
            Tut_Switch.sm_bTutEquipTrial = false;
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        if (UISceneManager.IsInGame)
        {
            ViewInner_InGame.Instance.OpenInGameUI(null, false);
            CameraSubst.SetFailedBlur(false);
        }
        // When the free-gift tutorial flag is set, closing also lets the view queue move on. The
        // flag is cleared first, so a later Out does not advance the queue again.
        if (Tut_Switch.sm_bTutFreeGift)
        {
            Tut_Switch.sm_bTutFreeGift = false;
            ViewQueue.End_ChangeExecute();
        }
        if (UISceneManager.IsInGame)
            KaUtil.PressToCastCtrl(true);
        base.Out();
    }
}
