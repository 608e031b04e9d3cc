/*
 * Sells one gift pack through the voucher and the pay controller, and closes when a payment
 * message arrives. OnCreated subscribes to that message and counts the showing; Show then picks
 * the gift, fills the labels and cells, and binds the buy button to Pay. Close puts the fishing
 * scene back in order around Out, which unsubscribes and clears the reward event names.
 */
namespace Ostrova.Game;

/// <summary>
/// The small gift that a run of lost rare fish may offer: a real-money pack of up to four items with the voucher, which
/// closes on any delivery. Each showing is counted at once and reported to the server.
/// </summary>
public partial class ViewTiny_SmallGift : IView_Tiny
{
    const string Key = "SmallGift";
    const float SoundVolume = 0.3f;
    const float CellScale = 1.4f;

    static readonly Color GreenShadow = new(0.043f, 0.349f, 0.0039f);
    static readonly Color RedShadow = new(0.5137255f, 0, 0);
    static readonly Vector3 ShadowDown = new(0, -4, 0);

    /// <summary>Run once the window has closed; no opener sets it.</summary>
    public Action? actOut;

    /// <summary>
    /// Set by Show before the buy button is bound, since Pay reads the gift's id from it.
    /// </summary>
    public ka_RewardsData m_giftInfo = null!;
    public int ProductPrice;

    public static ViewTiny_SmallGift Instance => SingleView<ViewTiny_SmallGift>.Instance;

    protected override void OnCreated()
    {
        isFullScreen = true;
        bDestroyOnClose = true;
        base.OnCreated();
        MessageCenter.AddMsgListener(MsgType.CallBack_Pay, CloseOnDelivery);
        // Counted once per created window, and only in the local profile; without a save record
        // nothing is counted.
        if (ka_UserInfo.UserData.SmallGiftSave is { } save)
            save.Times++;
        SmallGiftReports.Listen();
    }

    /// <summary>
    /// Out removes the same listener; this covers a window destroyed without passing through Out.
    /// </summary>
    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, CloseOnDelivery);
        base.OnDestroyed();
    }

    void CloseOnDelivery(KeyValuesUpdate _) => Close();

    public void Show()
    {
        // With no gift on offer, the method ends before anything is reported, filled or bound.
        if (KaUtil.GetSmallGiftData() is not { } gift)
            return;
        m_giftInfo = gift;
        GoUtilS.RewardEvt(Key, "10-Show", gift.m_ID);
        ViewEffectCtrl.Show_TinyA1(this);
        ProductPrice = gift.m_NowPrice;
        KaUtil.SetLblShadow(m_Money, GreenShadow, 0.56f, ShadowDown);
        KaUtil.SetTextShadow(m_lblYuan, LocalizationFishS.Get("_ChinaYuan"));
        KaUtil.SetLblShadow(m_lblYuan, GreenShadow, 0.56f, ShadowDown);
        m_lblTitle.Text = LocalizationFishS.Get(gift.m_ID);
        KaUtil.SetLblShadow(m_lblTitle, RedShadow, 1, ShadowDown);
        lblDesc.Text = LocalizationFishS.Get("SmallGift_Desc");
        lblNpcContent1.Text = LocalizationFishS.Get("SmallGift_Npc");
        lblNpcContent2.Text = LocalizationFishS.Get("SmallGift_Npc1");
        ShowItems(gift);
        m_btnClose.onClick = _ => Close();
        // The voucher gets the price, the label that shows it and the button, and calls Pay with
        // the amount to charge, so Pay does not read ProductPrice itself.
        m_voucher.Bind(ProductPrice, m_Money, m_btnBuy, Pay);
    }

    /// <summary>
    /// Empties the grid before cloning the prototype, so a repeated Show does not pile up boxes.
    /// Each clone is activated explicitly.
    /// </summary>
    void ShowItems(ka_RewardsData gift)
    {
        m_gridItem.Node.DestroyChildren();
        m_gridItem.Reposition();
        foreach (var item in gift.m_arrItem)
        {
            var box = m_goItemBox.Clone(m_gridItem.Node);
            box.LocalScale = new(CellScale);
            box.Active = true;
            box.Get<ItemPrefab>()!.Init(item.ID, item.Cont, ItemShow.Bag, waterTip: true, big: true);
        }
        m_gridItem.RepositionSoon();
    }

    /// <summary>
    /// The event name set here stays until Out clears it.
    /// </summary>
    void Pay(int charged)
    {
        KaUtil.RewardEvtName = Key;
        GoUtilS.RewardEvt(Key, "20-PayGo", m_giftInfo.m_ID);
        HttpPayCtrl.Instance.Pay(ka_TPayMsg.ForGift(m_giftInfo.m_ID, charged));
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
        SmallGiftReports.ReportShown();
    }

    public override void OnTinyEscape() => Close();

    public void Close()
    {
        // A delivery may call this after the window is destroyed, when the engine object compares
        // equal to null.
        if (this == null)
            return;
        bool fishing = UISceneManager.IsInGame && FSMManager.Instance != null;
        // In the GameDefeat_R state the failure blur and the in-game UI are left as they are; the
        // box blur further down is switched off in either case.
        if (fishing && !FSMManager.Instance!.IsGetGameSate(FSMRule.GameDefeat_R))
        {
            CameraSubst.SetFailedBlur(false);
            UI_InGame.Instance.UnitiveOut();
        }
        Out();
        // Runs after Out and takes the callback by reference, so that it can be cleared and not
        // run twice.
        RunOnce(ref actOut);
        if (fishing)
            Ctrl.Camera.imageEffectBlurBox.Enabled = false;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
    }

    public override void Out()
    {
        KaUtil.RewardEvtName = "";
        KaUtil.RewardEvtEnterName = "";
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, CloseOnDelivery);
        base.Out();
    }
}
