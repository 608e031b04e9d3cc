namespace Ostrova.Game;

/// <summary>
/// What the map gift and the surprise gift share: a place's timed pack with its tackle turning in the popup, the time
/// left, the former and the current price with the voucher, and a buy button that hands the pack to the purchase flow.
/// The twins differ in their key, the state they read, and in how they leave the fishing scene.
/// </summary>
public abstract partial class PlaceGiftWindow : IView_Tiny
{
    protected const string EMPTY = "Empty";
    const float SoundVolume = 0.3f;
    const float DialStep = 1 / 120f;
    const float StrikeHeight = 3;
    const float StrikeOverhang = 8;

    // Where the price line's pieces stand, for prices of two digits and more, or of one.
    static readonly Vector3 LimitWide = new(-69, -5, 0);
    static readonly Vector3 LimitNarrow = new(-55, -5, 0);
    static readonly Vector3 YuanWide = new(86, -5, 0);
    static readonly Vector3 YuanNarrow = new(66, -5, 0);
    static readonly Vector3 PriceAt = new(17, 0, 0);
    const int WidePriceAbove = 9;

    static readonly Color GreenShadow = new(0.043f, 0.349f, 0.0039f);
    static readonly Color RedShadow = new(0.5137255f, 0, 0);
    static readonly Vector3 ShadowDown = new(0, -4, 0);
    const float ShadowAlpha = 0.56f;

    /// <summary>Run once the window has closed; an opener may set it.</summary>
    public Action? actOut;

    public ka_RewardsData m_giftInfo = null!;
    public MapGifts? m_placeGift;
    public int _timerRemainingHours,
        _timerRemainingMinutes,
        _timerRemainingSeconds;
    public DateTime _nMapTime;
    bool closing;

    /// <summary>The analytics key and funnel name of the pack.</summary>
    protected abstract string Key { get; }

    /// <summary>The player's states of this kind of pack, by place number.</summary>
    protected abstract Dictionary<string, MapGifts>? States { get; }

    protected override void OnCreated()
    {
        isFullScreen = true;
        bDestroyOnClose = true;
        base.OnCreated();
        SetCallBack();
        m_btnClose.onClick = _ => Close();
    }

    void SetCallBack() => MessageCenter.AddMsgListener(MsgType.CallBack_Pay, HandleMessage);

    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, HandleMessage);
        base.OnDestroyed();
    }

    /// <summary>Any delivery closes the window, whatever it delivered.</summary>
    public void HandleMessage(KeyValuesUpdate _) => Close();

    public virtual void Show(ka_RewardsData row)
    {
        // A place that the player has no state of offers nothing: the window leaves unseen, and a queue goes on.
        m_placeGift = States?.GetValueOrDefault($"{ScenePlace.LastEnterStageIdx}");
        if (m_placeGift == null)
        {
            Node.Active = false;
            Leave();
            return;
        }
        GoUtilS.RewardEvt(Key, "10-Show", row.m_ID);
        ViewEffectCtrl.Show_TinyA1(this);
        m_giftInfo = row;
        KaUtil.SetTextShadow(m_lblOriginalPrice, KaUtil.DoPrice2Yuan(row.m_OldPrice));
        m_lblOriginalYuan.Text = LocalizationFishS.Get("_ChinaYuan");
        m_lblOriginalYuanJia.Text = LocalizationFishS.Get("_YuanJiaMoney");
        PlacePriceLine(row.m_NowPrice);
        m_lblLimilt.Text = LocalizationFishS.Get("_TimeLimitTime");
        m_lblYuan.Text = LocalizationFishS.Get("_ChinaYuan");
        m_lblTitle.Text = LocalizationFishS.Get(row.m_ID);
        m_lblWarn.Text = LocalizationFishS.Get("_MapGift_Warn");
        _nMapTime = ToolTime.StringToDate(m_placeGift?.OutTime ?? "");
        InitModel(row);
        InitItem(row);
        m_voucher.Bind(row.m_NowPrice, m_Money, m_btnBuy, RMBGift);
        _Language();
    }

    protected virtual void PlacePriceLine(int nowPrice)
    {
        bool wide = nowPrice > WidePriceAbove;
        m_tmLimilt.LocalPosition = wide ? LimitWide : LimitNarrow;
        m_tmTextYuan.LocalPosition = wide ? YuanWide : YuanNarrow;
        m_tmText.LocalPosition = PriceAt;
    }

    protected abstract void _Language();

    /// <summary>The shadows of the price on the button and of the pack's name.</summary>
    protected void ShadeLabels()
    {
        KaUtil.SetLblShadow(m_Money, GreenShadow, ShadowAlpha, ShadowDown);
        KaUtil.SetLblShadow(m_lblYuan, GreenShadow, ShadowAlpha, ShadowDown);
        KaUtil.SetLblShadow(m_lblTitle, RedShadow, 1, ShadowDown);
    }

    public void InitModel(ka_RewardsData row) => m_preview.Show([row.m_Item1, row.m_Item2, row.m_Item3, row.m_Item4]);

    public void InitItem(ka_RewardsData row)
    {
        m_gridItem.Node.DestroyChildren();
        m_gridItem.Reposition();
        foreach (var item in row.m_arrItem.Where(item => item.ID is not ("" or EMPTY)))
        {
            var cell = m_goItemBox.Clone(m_gridItem.Node);
            cell.Active = true;
            cell.Get<ItemPrefab>()!.Init(item.ID, item.Cont, ItemShow.Bag, waterTip: true, big: true);
        }
        m_gridItem.RepositionSoon();
    }

    /// <summary>Hands the pack to the purchase flow at the price left after the voucher.</summary>
    public void RMBGift(int charged)
    {
        KaUtil.RewardEvtName = Key;
        GoUtilS.RewardEvt(Key, "20-PayGo", m_giftInfo.m_ID);
        var message = ka_TPayMsg.ForGift(m_giftInfo.m_ID, charged);
        HttpPayCtrl.PayForGift(message);
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
        if (!InReadyFishing)
            return;
        CameraSubst.SetFailedBlur(true);
        UI_InGame.Instance.ReelActive(false);
        ViewInner_InGame.Instance.ActiveOnReady(false);
    }

    /// <summary>In a fishing scene whose fight is not lost: the window covers the ready state there.</summary>
    protected static bool InReadyFishing =>
        UISceneManager.IsInGame
        && FSMManager.Instance != null
        && !FSMManager.Instance.IsGetGameSate(FSMRule.GameDefeat_R);

    protected override void Tick()
    {
        if (_nMapTime <= ToolTime.SerTimeNewest)
        {
            OfferEnded();
            return;
        }
        StrikeFormerPrice();
        TurnDial();
        var left = _nMapTime - ToolTime.SerTimeNewest;
        (_timerRemainingHours, _timerRemainingMinutes, _timerRemainingSeconds) = (
            left.Days * 24 + left.Hours,
            left.Minutes,
            left.Seconds
        );
        m_MapGifttime.Text = LocalizationFishS.Get(
            "_TimeCountDown",
            _timerRemainingHours,
            _timerRemainingMinutes,
            _timerRemainingSeconds
        );
    }

    protected virtual void OfferEnded() => Close();

    // The strike follows the former price, which its line moves as the texts beside it change.
    void StrikeFormerPrice()
    {
        strike.Node.Position = m_lblOriginalPrice.Node.Position;
        strike.Size = new(m_lblOriginalPrice.PrintedSize.X + StrikeOverhang, StrikeHeight);
    }

    // The dial fills in 120 frames, then empties in 120, and so on.
    void TurnDial()
    {
        if (ClockDial.FillReversed)
        {
            ClockDial.FillAmount = MathF.Min(ClockDial.FillAmount + DialStep, 1);
            if (ClockDial.FillAmount >= 1)
                ClockDial.FillReversed = false;
        }
        else
        {
            ClockDial.FillAmount = MathF.Max(ClockDial.FillAmount - DialStep, 0);
            if (ClockDial.FillAmount <= 0)
                ClockDial.FillReversed = true;
        }
    }

    public override void OnTinyEscape() => Close();

    /// <summary>Closes once, whether the button, the back key, a delivery or the end of the offer asks.</summary>
    public void Close()
    {
        if (closing || this == null)
            return;
        closing = true;
        m_preview.Clear();
        if (InReadyFishing)
        {
            CameraSubst.SetFailedBlur(false);
            UI_InGame.Instance.UnitiveOut();
            LeaveFishing();
        }
        else
        {
            Leave();
            if (UISceneManager.IsInGame && FSMManager.Instance != null)
                Ctrl.Camera.imageEffectBlurBox.Enabled = false;
        }
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
    }

    /// <summary>How the window leaves a fishing scene that is ready to cast.</summary>
    protected abstract void LeaveFishing();

    /// <summary>Takes the window out and runs the opener's action.</summary>
    protected void Leave()
    {
        Out();
        RunOnce(ref actOut);
    }

    public override void Out()
    {
        KaUtil.RewardEvtName = "";
        KaUtil.RewardEvtEnterName = "";
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, HandleMessage);
        base.Out();
    }
}
