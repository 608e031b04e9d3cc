namespace Ostrova.Game;

/// <summary>
/// The new year's fireworks: one press lights one, paid in the festival's coin. The server decides the prizes;
/// the window plays the fuse, the flight and the bursts, and their clips' events lead on to the prizes.
/// </summary>
public partial class ViewTiny_IgniteFireWork : IView_Tiny
{
    const string Gold = "Ie_gold_01";
    const string Jewel = "Ie_jewel_01";
    const string GrantReason = "YanHua";
    const float FlashSeconds = 0.1f;
    const float BurstSeconds = 0.2f;
    static readonly Vector3 ExplosionRest = new(0, -640, 0);
    static readonly Vector3 RocketRest = new(0, 67, 0);

    static ViewTiny_IgniteFireWork? _instance;

    public static DateTime startTime;
    public static DateTime endTime;
    public static int type;

    /// <summary>The window last made; it stays set after the window has gone.</summary>
    public static ViewTiny_IgniteFireWork? Instance => _instance;

    public Action? m_actClose;
    public ActivityItemData? _Data;
    public int oncePrice;
    public int index;
    public FishingFortuneWheelSector[] Sectors = [];
    List<Equip> AllEquips = [];
    List<Equip> GiveEquips = [];
    List<Equip> MoneysEquips = [];
    ResForfunteWheel? _resForfunteWheel;

    string Coin => ka_GameData.ReturnCurrCoinsID(type, 1);

    public void Show(ActivityItemData data)
    {
        _Data = data;
        string first = data.title.Split(',')[0];
        oncePrice = int.TryParse(first, System.Globalization.CultureInfo.InvariantCulture, out int price) ? price : 0;
        m_OncePrice.Text = m_OncePriceShadow.Text = first;
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is { } hub)
            hub.IsShowZhongQiuActivityBg(true);
        In();
    }

    protected override void OnCreated()
    {
        _instance = this;
        base.OnCreated();
        m_bShowViewGrayBG = false;
        bDestroyOnClose = true;
        listSectors();
        m_btnIgnite.onClick = _ => TurnWheelButtonClick();
        m_btnYanHuaClick.onClick = _ => m_goGetYanHuaItem.Active = true;
        m_btnYanHuaClose.onClick = _ => m_goGetYanHuaItem.Active = false;
        m_btnGetYanHua.onClick = _ => m_goGetYanHua.Active = true;
        m_btnGetYanHuaClose.onClick = _ => m_goGetYanHua.Active = false;
        m_Relay.PlayClickAnimation = StartCorAnimPlay;
        m_Fly.Enabled = false;
        m_btnYanHuaClick.Node.LocalPosition = RocketRest;
        SetText();
    }

    public void listSectors()
    {
        Sectors = FishingFortuneWheelSector.Fill(type);
        index = ka_GameData.listFortuneWheel.Count(row => row.m_type == type);
    }

    public void SetText()
    {
        foreach (var icon in new[] { m_btnIconItem, m_coinIconItem, m_helpIconItem })
            icon.spriteName = Coin;
        m_lblLimitTime.Text = FestivalTexts.ServerPeriod(startTime, endTime);
        m_lblIgnite.Text = LocalizationFishS.Get("Ignite");
        m_lblGetButton.Text = FestivalTexts.OfType("ActivityGetItem_{0}", type);
        LabelHave.Text = LocalizationFishS.Get("NowHave");
        LabelGetMethod.Text = LocalizationFishS.Get("GetMethod");
        LabelIceGetMethod.Text = LocalizationFishS.Get(Coin);
        LabelActivityItem.Text = LocalizationFishS.Get("ActivityItem");
        LabelActivityRule.Text = LocalizationFishS.Get("ActivityRule");
        LabelIceRule.Text = FestivalTexts.OfType("ActivityRule_{0}", type);
        m_lblTitle.Text = FestivalTexts.OfType("ActivityName_{0}", type);
        WriteCount();
    }

    void WriteCount() => m_lblBingJingNum.Text = $"x{FestivalTexts.CoinCount(Coin)}";

    /// <summary>Lights one firework. The client does not check the coins: the server refuses.</summary>
    public void TurnWheelButtonClick() => FestivalRequests.SendLocked(new proto.ReqYanHuaNewYear(1), OnReply);

    public void OnClickOne() => TurnWheelButtonClick();

    void OnReply(string text)
    {
        var reply = U.parse<ResForfunteWheel>(text);
        _resForfunteWheel = reply;
        if (reply.Base?.State != 1)
        {
            CommUIRem.ShowCommonMark("CoinNotEnough", act: () => View_Masks.Instance.Lock(false));
            return;
        }
        (AllEquips, MoneysEquips, GiveEquips) = (reply.AllEquips ?? [], reply.Moneys ?? [], reply.Equips ?? []);
        ka_UserInfo.Instance.AddItems(MoneysEquips, true, "");
        // The coins are spent now: the count says so while the firework flies.
        WriteCount();
        StartRoutine(LightFuse());
    }

    IEnumerator LightFuse()
    {
        m_btnIgnite.Node.Active = false;
        m_Nianzi.Node.Active = true;
        m_Nianzi.Restart("Smoke");
        m_fill.Restart("nianzi");
        m_Fly.Rewind();
        m_Fly.Enabled = true;
        m_Fly.PlayForward();
        yield return null;
    }

    /// <summary>Called by the fuse's clip as it burns down: the new year's animation plays.</summary>
    public void StartCorAnimPlay()
    {
        m_ClickAnimationNode.Active = true;
        m_ClickAnimation.Restart("NewYearAni");
    }

    /// <summary>Called by the new year's clip as the rocket reaches the top: the bursts follow one another.</summary>
    public void Explosion() => StartRoutine(Bursts());

    IEnumerator Bursts()
    {
        explosion.Active = false;
        ex01.Active = true;
        yield return Wait.Seconds(FlashSeconds);
        ex02.Active = true;
        yield return Wait.Seconds(FlashSeconds);
        (ex01.Active, ex02.Active, m_Explosions[1].Active) = (false, false, true);
        yield return Wait.Seconds(BurstSeconds);
        (m_Explosions[0].Active, m_Explosions[4].Active) = (true, true);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.Firework);
        yield return Wait.Seconds(BurstSeconds);
        (m_Explosions[2].Active, m_Explosions[3].Active) = (true, true);
        GiveItemRewards();
    }

    public void GiveItemRewards()
    {
        ViewTiny_MainQuestReward.Instance.ShowAboveTopBar(GiveEquips, YanHuaBeginCtrl);
        foreach (var item in AllEquips.Where(item => item.ID is not (Gold or Jewel)))
            ka_UserInfo.Instance.AddItem_Enhance(item, true, GrantReason, "1");
        if (_resForfunteWheel?.Base is { } paid)
        {
            ka_UserInfo.Instance.AddItem_Enhance(new Equip { ID = Gold, Count = paid.Gold }, true, GrantReason, "1");
            ka_UserInfo.Instance.AddItem_Enhance(new Equip { ID = Jewel, Count = paid.Jewel }, true, GrantReason, "1");
        }
        View_Masks.Instance.Lock(false);
    }

    /// <summary>Makes the window ready for the next firework once the prizes have been seen.</summary>
    public void YanHuaBeginCtrl()
    {
        if (this == null)
            return;
        explosion.LocalPosition = ExplosionRest;
        m_btnYanHuaClick.Node.Get<Sprite>()!.FillAmount = 1;
        m_btnYanHuaClick.Node.LocalPosition = RocketRest;
        m_btnIgnite.Node.Active = true;
        m_ClickAnimationNode.Active = false;
        m_Nianzi.Node.Active = false;
        foreach (var burst in m_Explosions)
            burst.Active = false;
        WriteCount();
    }

    public void CloseUI() => Out();

    /// <summary>The back key plays the close sound and runs the close action; the window stays.</summary>
    public override void OnTinyEscape()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        m_actClose?.Invoke();
    }
}
