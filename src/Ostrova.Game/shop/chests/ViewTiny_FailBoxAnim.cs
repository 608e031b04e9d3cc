/*
 * Offers the king chest in a window of its own and leads on to the purchase popup. Creation builds
 * the chest stage, fills in the prices and wires the buttons, and Open then plays the drop and
 * reveals the rest. Each button leaves through Then, which closes the window before it starts what
 * comes next. Nothing is bought here: the two offer buttons only open the popup at the matching
 * offer.
 */
namespace Ostrova.Game;

/// <summary>After a lost fish, offers the king chest: it drops in, then its single and ten-pack prices appear.</summary>
public partial class ViewTiny_FailBoxAnim : IView_Tiny
{
    const int KingChest = 1;
    /// <summary>
    /// This and SingleCell are indexes into the sale table and also ChestOffer indexes: 0 is the
    /// king ten-pack and 1 the single king chest. The two uses must stay in step.
    /// </summary>
    const int TenPackCell = 0;
    const int SingleCell = 1;

    public static ViewTiny_FailBoxAnim Instance => SingleView<ViewTiny_FailBoxAnim>.Instance;

    ChestStage stage = null!;

    public void Open()
    {
        In();
        ViewInner_CommTops.Instance.SetPanelDepth(true);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
        StartRoutine(DropIn());
    }

    /// <summary>The two prices: each percentage counts only while the chest sale runs.</summary>
    public static (int Single, int Ten, int SinglePercent, int TenPercent) Prices(ka_GachaData king)
    {
        bool onSale = KaUtil.IsHaveGachaActivity();
        var table = KaUtil.GetBoxDisCount();
        // During a sale, a table too short for the index gives 0, and so a price of 0.
        int single = onSale ? table.ElementAtOrDefault(SingleCell) : ChestOffer.Full;
        int ten = onSale ? table.ElementAtOrDefault(TenPackCell) : ChestOffer.Full;
        // Multiplying before dividing keeps the whole-number result exact to the unit: 80 percent
        // of 300 is 24000 / 100 = 240, where 80 / 100 first would give 0.
        return (
            single * king.m_iJewelPrice / ChestOffer.Full,
            ten * king.m_iJewelPriceTen / ChestOffer.Full,
            single,
            ten
        );
    }

    /// <summary>Nothing leaves the offer but its buttons.</summary>
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        // Needed before Open starts the drop, which plays its clip on this stage.
        stage = new(m_chest);
        // Without a king row the price labels and discount lines stay as the layout made them.
        if (ka_GameData.GetBoxTypeDataList(KingChest).FirstOrDefault() is { } king)
            ShowPrices(king);
        m_btnOne.onClick = _ => Then(() => ViewTiny_BuyBox_MakeSure.Instance.Show(SingleCell));
        m_btnTen.onClick = _ => Then(() => ViewTiny_BuyBox_MakeSure.Instance.Show(TenPackCell));
        m_btnMore.onClick = _ => Then(() => KaUtil.Vemo_BoxMark());
        m_btnClose.onClick = _ => Then(null);
    }

    void ShowPrices(ka_GachaData king)
    {
        var (single, ten, singlePercent, tenPercent) = Prices(king);
        (m_lblOne.Text, m_lblTen.Text) = ($"{single}", $"{ten}");
        (m_lblOneList.Text, m_lblTenList.Text) = ($"{king.m_iJewelPrice}", $"{king.m_iJewelPriceTen}");
        m_goOneDiscount.Active = singlePercent != ChestOffer.Full;
        m_goTenDiscount.Active = tenPercent != ChestOffer.Full;
    }

    IEnumerator DropIn()
    {
        (m_goTop.Active, m_goBottom.Active, m_goEffect.Active) = (false, false, false);
        // Play returns the clip's length, so the offer appears just as the chest has finished
        // opening. Texture 1 of the gold model is the one that ChestModels gives the king chest.
        yield return Wait.Seconds(stage.Play((ChestModels.GoldModel, 1), ChestModels.FirstClip));
        (m_goTop.Active, m_goBottom.Active, m_goEffect.Active) = (true, true, true);
    }

    /// <summary>
    /// The top bar gets its depth back and this window closes before the next step runs, so the
    /// popup never opens over a window still in place. A null step only closes.
    /// </summary>
    void Then(Action? next)
    {
        ViewInner_CommTops.Instance.SetPanelDepth(false, mPanel.Depth);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        Out();
        next?.Invoke();
    }
}
