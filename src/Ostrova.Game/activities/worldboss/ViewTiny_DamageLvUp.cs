namespace Ostrova.Game;

/// <summary>Asks before a damage boost is bought, with its jewel price and a way not to be asked again.</summary>
public partial class ViewTiny_DamageLvUp : IView_Tiny
{
    /// <summary>The jewels of one boost, and of all that remain, from each level below the last.</summary>
    static readonly string[] OncePrices = ["20", "20", "30", "30", "50"];
    static readonly string[] AllPrices = ["150", "130", "110", "80", "50"];

    public static ViewTiny_DamageLvUp Instance => SingleView<ViewTiny_DamageLvUp>.Instance;

    WBossUpDamabeType kind;

    public void Show(WBossUpDamabeType boost)
    {
        kind = boost;
        m_lblExpenditure.Text = LocalizationFishS.Get("_Expenditure");
        m_lblAddGear.Text = LocalizationFishS.Get("_AddFishGreap");
        m_lblNotPop.Text = LocalizationFishS.Get("_NowActNotpop");
        m_lblOk.Text = LocalizationFishS.Get("_Btn_Sure");
        m_lblNo.Text = LocalizationFishS.Get("_Btn_Cancel");
        True.onClick = _ => Confirm();
        if (PriceOf(kind, WorldBossActivity.CurrActivity.DamageUpLv) is { } price)
            Num.Text = price;
        In();
    }

    public static string? PriceOf(WBossUpDamabeType kind, int level)
    {
        var prices = kind switch
        {
            WBossUpDamabeType.Once => OncePrices,
            WBossUpDamabeType.All => AllPrices,
            _ => [],
        };
        return level >= 0 && level < prices.Length ? prices[level] : null;
    }

    public override void In()
    {
        Close.onClick = m_btnNo.onClick = _ => Out();
        base.In();
    }

    void Confirm()
    {
        var slot = WorldBossActivity.CurrActivity;
        slot.BuyBoost(kind);
        slot.IsSkipDamageLvUp = Mtog.Value;
        Out();
    }
}
