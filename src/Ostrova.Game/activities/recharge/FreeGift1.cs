namespace Ostrova.Game;

/// <summary>
/// The level gift as the welfare hub's tab: the one free gift on offer, its items and the level that unlocks it. The
/// international edition offers the items at half, with an advert that doubles them; the first level-5 gift is taken
/// under a guiding hand.
/// </summary>
public partial class FreeGift1 : Component
{
    public const string TemplatePath = "View/Welfare/FreeGift1";

    const string AnalyticsKey = "Dengjilibao";
    const string Reason = "FreeGift";
    const string TipMark = "[i]";
    const float SoundVolume = 0.3f;
    const int GuidedLevel = 5;
    const int Halve = 0;
    const int Double = 1;
    const int AfterAdvert = 1;
    const int WithoutAdvert = -1;

    /// <summary>The level-5 gift halves and doubles only this item.</summary>
    const string GuidedGiftItem = "Sr_0003_01";

    static readonly string[] TipKeys =
    [
        "Package_description_01",
        "Package_description_02",
        "Package_description_03",
        "Package_description_04",
    ];

    /// <summary>The last level whose counts were halved in this run.</summary>
    static int adsLv;

    public ka_RewardsData m_giftInfo = null!;
    public string m_giftState = "0";
    public int m_GiftReceiveLv;
    public Action? m_actOut,
        m_rewardActOut;

    public Panel mPanel => Node.GetOrAdd<Panel>();

    public void Show(ka_RewardsData row, int level, Node? caller)
    {
        (m_GiftReceiveLv, m_giftInfo) = (level, row);
        SetTipInfo();
        SetGiftItem();
        OpenGiftUI();
        if (UISceneManager.IsInGame)
            KaUtil.PressToCastCtrl(false);
        GuideTheFirstClaim();
        _Language();
    }

    /// <summary>
    /// A guided gift left untaken ends its tour with the panel: the international edition guides by a hint, not a
    /// blocking hand, and a tour flag left on would hold the rest of the game in tour mode.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (!Tut_Switch.sm_bTutFreeGift)
            return;
        Tut_Switch.sm_bTutFreeGift = false;
        PreStart.Instance.CommonMarkDestroy(false);
    }

    public void In()
    {
        if (UISceneManager.IsInGame)
            KaUtil.PressToCastCtrl(false);
        GuideTheFirstClaim();
    }

    public void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        if (UISceneManager.IsInGame)
            KaUtil.PressToCastCtrl(true);
        m_actOut?.Invoke();
    }

    void SetTipInfo()
    {
        KaUtil.SetTextShadow(m_GiftTitle, LocalizationFishS.Get("Grade_giftbag", m_GiftReceiveLv));
        for (int i = 0; i < TipKeys.Length; i++)
            m_GiftTip[i].Text = m_GiftTipSha[i].Text = TipMark + LocalizationFishS.Get(TipKeys[i]);
    }

    void SetGiftItem()
    {
        if (AndroidPGoogle.IsGoogle() && m_GiftReceiveLv != adsLv)
        {
            adsLv = m_GiftReceiveLv;
            _GoogleGiftAds(Halve);
        }
        m_grid.Node.DestroyChildren();
        foreach (var item in m_giftInfo.m_arrItem)
        {
            var cell = EquipObj.Clone(m_grid.Node);
            cell.Active = true;
            cell.Get<ItemPrefab>()!.Init(item.ID, item.Cont, ItemShow.Bag, waterTip: true, big: true);
        }
        m_grid.RepositionSoon();
    }

    /// <summary>Halves or doubles the counts in the row itself, so that they stay so for the run.</summary>
    public void _GoogleGiftAds(int isAds)
    {
        foreach (var item in m_giftInfo.m_arrItem)
        {
            if (m_GiftReceiveLv == GuidedLevel && item.ID != GuidedGiftItem)
                continue;
            item.Cont = isAds == Halve ? (item.Cont + item.Cont % 2) / 2 : item.Cont * 2;
        }
    }

    void OpenGiftUI()
    {
        bool google = AndroidPGoogle.IsGoogle();
        if (KaUtil.IsReceiveGift(m_giftInfo))
            ShowClaimable(google);
        else
            ShowLocked(google);
        PlaceReceiveButton(google);
        if (UISceneManager.IsInGame)
        {
            CameraSubst.SetFailedBlur(true);
            ViewInner_InGame.Instance.CloseIngameUI(false);
        }
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
    }

    Vector3? receiveBeside;

    /// <summary>
    /// Beside the advert button in the international edition; elsewhere, where that button stays hidden, in the middle
    /// of the row the two share.
    /// </summary>
    void PlaceReceiveButton(bool google)
    {
        var beside = receiveBeside ??= m_ReceiveGift.Node.LocalPosition;
        float rowLeft = adsDoubleBtn.Node.LocalPosition.X - AdvertButtonWidth / 2;
        float middle = (rowLeft + beside.X + ReceiveButtonWidth / 2) / 2;
        m_ReceiveGift.Node.LocalPosition = google ? beside : beside with { X = middle };
    }

    void ShowClaimable(bool google)
    {
        if (google)
        {
            EVT.ADShow(AdMob.ADSFREEGIFT);
            (adsDoubleBtn.Node.Active, adsIcon.Active, adsGiftLock.Active) = (true, true, false);
            _ShowGoogleAdsBtn();
        }
        m_giftState = "1";
        (m_ReceiveLbl.Node.Active, m_NotReceiveLbl.Node.Active) = (true, false);
        KaUtil.SetTextShadow(m_ReceiveLbl, LocalizationFishS.Get("Immediately_receive"));
        m_ReceiveGift.onClick = _ =>
        {
            if (google)
            {
                adsGuideOnclick.Active = false;
                AdMob.AdsFreeGift = WithoutAdvert;
            }
            ReceiveRewards();
        };
        adsDoubleBtn.onClick = _ => WatchForDouble(google);
    }

    void WatchForDouble(bool google)
    {
        if (!google)
            return;
        adsGuideOnclick.Active = false;
        EVT.ADClick(AdMob.ADSFREEGIFT);
        if (!AdTransfer.Instance.IsReady)
        {
            EVT.ADFailClick(AdMob.ADSFREEGIFT);
            CommUIRem.ShowCommonMark("IsNotReadyShowAds");
            return;
        }
        AdTransfer.Instance.ShowRewardedVideo(
            AdMob.ADSFREEGIFT,
            () =>
            {
                AdMob.AdsFreeGift = AfterAdvert;
                _GoogleGiftAds(Double);
                ReceiveRewards();
            },
            AdTransfer.ShowAd
        );
    }

    void ShowLocked(bool google)
    {
        if (google)
        {
            (adsDoubleBtn.Node.Active, adsIcon.Active, adsGiftLock.Active) = (true, false, true);
            _ShowGoogleAdsBtn();
        }
        (m_ReceiveLbl.Node.Active, m_NotReceiveLbl.Node.Active) = (false, true);
        KaUtil.SetTextShadow(m_NotReceiveLbl, LocalizationFishS.Get("Grade_receivegift", m_GiftReceiveLv));
        m_ReceiveGift.onClick = adsDoubleBtn.onClick = _ => CommUIRem.ShowCommonMark("_LvNotEnough");
    }

    void _ShowGoogleAdsBtn()
    {
        bool guided = m_GiftReceiveLv == GuidedLevel;
        adsGiftText.Active = !guided;
        adsFiveGiftText.Active = guided;
    }

    /// <summary>The first level-5 gift is taken under a blocking hand, or an advert hint in the international edition.</summary>
    void GuideTheFirstClaim()
    {
        if (!Tut_Switch.sm_bTutFreeGift || PreStart.Instance.commonMask != null)
            return;
        if (AndroidPGoogle.IsGoogle())
        {
            adsGuideOnclick.Active = true;
            return;
        }
        var hand = ViewTiny_HandMask.Instance;
        hand.Open(m_SprReceive, m_ReceiveGift.Node, Vector3.Zero);
        PreStart.Instance.commonMask = hand;
    }

    void _Language()
    {
        adslbl.Text = LocalizationFishS.Get("ADS_DoubleGet");
    }

    public void ReceiveRewards() => KaUtil.Receive(m_giftInfo, Reason, Granted, () => m_rewardActOut?.Invoke());

    void Granted()
    {
        GoUtilS.RewardEvt(AnalyticsKey, "20-Reward", "");
        PreStart.Instance.m_rewardData = null;
        PreStart.Instance.Lv = 0;
        if (UISceneManager.IsInGame)
        {
            ViewInner_InGame.Existing.OrNull()?.icon_FreeGift.OrNull()?.SetFreeGift(null!, 0);
            PreStart.Instance.FreeGiftRefreshInGame();
        }
        SetBtnState();
        if (Tut_Switch.sm_bTutFreeGift)
        {
            Tut_Switch.sm_bTutFreeGift = false;
            PreStart.Instance.CommonMarkDestroy(false);
        }
    }

    public void SetBtnState()
    {
        m_ReceiveGift.isEnabled = false;
        KaUtil.SetTextShadow(m_ReceiveLbl, LocalizationFishS.Get("Btn_Got"));
        if (AndroidPGoogle.IsGoogle())
            adsDoubleBtn.isEnabled = false;
    }
}
