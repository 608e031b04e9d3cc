namespace Ostrova.Game;

/// <summary>The world boss's wheel: one spin at a time, paid in the boss's currency, with a way to the boss.</summary>
public sealed class ViewTiny_LuckyWheel_Kun : LuckyWheel<ViewTiny_LuckyWheel_Kun>
{
    const int KunWheel = 139;
    const int KunStrip = 2;
    const string Currency = "Ie_D_Kun";
    const string AutomaticEntry = "UserLoad";

    ClickDad m_btnGoBoss = null!;
    MermailBulletAnim bulletins = null!;

    /// <summary>The reply of the last spin.</summary>
    ResWBBuy resdata = new();

    [Template("View/VTiny/ViewTiny_LuckyWheel_Kun")]
    void Build(Node root)
    {
        BuildWheel(
            root,
            new("wheel_disc_139", Currency, "_Chest_PlayTime_One", null, KunWheel),
            Kit.SmallButton("Kun_Explain_6", out m_btnGoBoss).Width(180),
            strip: BulletinStrip.Of(KunStrip, out bulletins)
        );
    }

    protected override int WheelType => type == 0 ? KunWheel : type;

    protected override string GrantReason => "KunWheel";

    protected override bool PaysGoldAndJewels => false;

    protected override bool TotalsHoldGoldAndJewels => true;

    protected override string CountText() => $"{WorldBossActivity.WBCurrency}";

    /// <summary>The top bar's way back in the wheel's view.</summary>
    public void Close(Action? act) => _Close(act);

    protected override void WriteTexts()
    {
        m_lblTitle.Text = LocalizationFishS.Get("Kun_Explain_1");
        m_lblTitle.Italic = true;
        m_lblTime.Text = FestivalTexts.LocalPeriod(startTime, endTime);
        m_lblInfoButton.Text = LocalizationFishS.Get("ActivityRule");
        m_lblHave.Text = LocalizationFishS.Get("NowHave");
        m_lblGetMethod.Text = LocalizationFishS.Get("ActivityRule");
        m_lblIceGetMethod.Text = LocalizationFishS.Get("Ie_D_Kun_BB");
        m_lblActivityRule.Text = LocalizationFishS.Get("ActivityItem");
        m_lblRule.Text = LocalizationFishS.Get("Kun_Explain_5");
        m_coinIconItem.spriteName = Currency;
        m_helpIconItem.spriteName = Currency;
        bool reachable =
            KaUtil.RewardEvtEnterName != AutomaticEntry && ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENWORLDBOSS);
        m_btnGoBoss.Node.Active = reachable;
        m_btnGoBoss.onClick = _ => GoToBoss();
    }

    /// <summary>Only the once price: the boss's wheel has one button.</summary>
    protected override void WritePrices(string[] prices) => m_lblOncePrice.Text = prices.ElementAtOrDefault(0) ?? "";

    /// <summary>The count comes with the boss's information, which is asked for as the wheel shows.</summary>
    public new void Show(ActivityItemData data)
    {
        base.Show(data);
        NetLogin.Send<ResUIBossInfo>(
            new proto.ReqWBInfo(),
            info =>
            {
                WorldBossActivity.WBCurrency = info.WBCurrency;
                if (this != null)
                    m_lblCount.Text = CountText();
            }
        );
    }

    static void GoToBoss() =>
        SingleView<ViewTiny_RewardMainUImanager>.Instance.Close(() => ViewTiny_WorldBoss.Instance.In());

    protected override proto.SPBase Request(ClickDad pressed) => new proto.ReqWBFortuneWheel();

    protected override WheelReply Read(string text)
    {
        resdata = U.parse<ResWBBuy>(text);
        var (won, totals) = Prizes(resdata);
        return new(resdata.State, 0, resdata.Rander, won, totals, [], null);
    }

    /// <summary>The prize is what was given; the item's new total is what the profile takes over.</summary>
    public static (List<Equip> Won, List<Equip> Totals) Prizes(ResWBBuy reply) =>
        (reply.GiveItem is { } won ? [won] : [], reply.Item is { } total ? [total] : []);

    protected override IEnumerable<ClickDad> HeldButtons() => [];

    protected override int SpinLength(ClickDad pressed) => 1;

    protected override void ApplyBeforeSpin(WheelReply reply) => WorldBossActivity.WBCurrency = resdata.CurCurrency;

    protected override void Refuse(WheelReply reply)
    {
        CommUIRem.ShowCommonMark("_NotEnoughDebris");
        View_Masks.Instance.Lock(false);
    }
}
