/*
 * Runs the first-purchase popup around a FirstPayContent, which holds the gift, its button and its
 * models. Init stores the gift, listens for changes of the pack and starts the opening effect; In
 * then builds the content from the stored gift. The button leads to Buy, which opens the jewel
 * store over the popup, or to Claim, which takes the gift and closes. Close ends in the usual
 * closing effect or in a shrink towards the HUD, whose end calls Out, where the opener's action
 * runs.
 */
namespace Ostrova.Game;

/// <summary>
/// The first-purchase gift as a popup of its own, which the quest flow, a delivery and the fish-lost window open.
/// Before any purchase its button leads to the store's jewels; after one it claims the gift.
/// </summary>
public partial class ViewTiny_FirstPay : IView_Tiny
{
    const string AnalyticsKey = "ShouchongAloneUI";
    const float SoundVolume = 0.3f;
    const float ShrinkSeconds = 0.5f;
    const float ShrunkScale = 0.1f;

    /// <summary>Run when the popup goes out; an opener sets it.</summary>
    public Action? action;

    public static ViewTiny_FirstPay Instance => SingleView<ViewTiny_FirstPay>.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => Close(isBuy: false);
        content.LayOutForEnglish(isPopup: true);
        content.m_Btneffect.Active = false;
    }

    protected override void OnEnabled() => content.go_Model.Active = true;

    protected override void OnDestroyed()
    {
        // The pack's data is held statically and can outlive the popup, so a handler left on it
        // would reach a destroyed window. Removing one that was never added does nothing, as when
        // Init got no gift.
        if (ActivityDataManager.firstPayData is { } model)
            model.DataChange -= RefreshItems;
        base.OnDestroyed();
    }

    public void Init(ka_RewardsData? gift)
    {
        if (gift == null)
            return;
        content.m_GiftData = gift;
        SetFaHuoCallBack();
        GoUtilS.RewardEvt(AnalyticsKey, "10-Show", "");
        content.go_Model.Active = true;
        ViewEffectCtrl.Show_TinyA1(this);
    }

    void SetFaHuoCallBack()
    {
        if (ActivityDataManager.firstPayData is { } model)
            model.DataChange += RefreshItems;
    }

    public override void In()
    {
        base.In();
        content.Build(content.m_GiftData, Buy, Claim, claimed: null);
        m_btnClose.onClick = _ => Close(isBuy: false);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
        Node.Active = true;
    }

    public void InitButton()
    {
        content.InitButton(Buy, Claim, claimed: null);
        m_btnClose.onClick = _ => Close(isBuy: false);
    }

    void RefreshItems(int? state, int purchases) => InitButton();

    void Buy()
    {
        // The 3D model is hidden while the store is up; actOut brings it back.
        content.go_Model.Active = false;
        KaUtil.Vemo_JewelMark(
            true,
            act: () => GoUtilS.RewardEvt(AnalyticsKey, "20-PayGo", ""),
            actOut: () =>
            {
                // The store may go out after this popup has been destroyed or hidden, so IsAlive
                // is tested before Node is touched.
                if (IsAlive && Node.ActiveInHierarchy)
                    content.go_Model.Active = true;
                ViewInner_CommTops.Instance.SetPanelDepth(false, 2);
            },
            name: AnalyticsKey
        );
    }

    void Claim()
    {
        // The claim's callback is static and uses nothing of this popup, so it can still run after
        // the Close below.
        content.Claim(actDef: Claimed);
        Close(isBuy: true);
    }

    static void Claimed()
    {
        GoUtilS.RewardEvt(AnalyticsKey, "90-Reward", "");
        if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.IsShowFristPay();
        if (UISceneManager.IsInGame)
        {
            var lost = UI_InGame.Instance.m_fail;
            if (lost != null && lost.Node.Active && lost.Enabled)
                lost.BuyGiftToCtrl();
        }
        if (ActivityDataManager.firstPayData is { } model)
            model.State = FirstPayPackData.Taken;
    }

    public override void OnTinyEscape() => Close(isBuy: false);

    /// <summary>Closes; closed unclaimed in a fishing scene, it shrinks into the HUD's gift icon first.</summary>
    public void Close(bool isBuy)
    {
        content.DestroyModels();
        var icon = ViewInner_InGame.Existing.OrNull()?.icon_FirstPayGift;
        // Closing unclaimed while fishing, with the gift icon there, shrinks the popup; after
        // Claim, isBuy is true and the usual effect plays instead.
        bool shrinks =
            !isBuy
            && UISceneManager.IsInGame
            && !UISceneManager.IsInMain
            && !UISceneManager.IsLimitShop
            && icon != null;
        if (!shrinks)
        {
            ViewEffectCtrl.Close_TinyA1(this);
            return;
        }
        if (mBgCollider != null)
            mBgCollider.Active = false;
        Node.ScaleTo(ShrunkScale, ShrinkSeconds);
        // Scale and move run side by side for half a second, and Out hangs on the move alone, so
        // it runs once.
        Node.MoveTo(icon!.Node.Position, ShrinkSeconds).OnComplete(Out);
    }

    public override void Out()
    {
        base.Out();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.OpenFunc();
        action?.Invoke();
        ViewQueue.End_ChangeExecute();
        if (Tut_Switch.sm_bTutToNextScene)
        {
            Tut_Switch.tutIndex++;
            Tut_Switch.TutToNextScene();
        }
    }
}
