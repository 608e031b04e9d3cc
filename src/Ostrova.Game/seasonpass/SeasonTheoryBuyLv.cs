namespace Ostrova.Game;

/// <summary>Sells 1 to 29 pass levels in one purchase, chosen with a slider and two buttons.</summary>
public class SeasonTheoryBuyLv : IView_Tiny
{
    public int iCurrLv;
    public int iBuyLv;
    public int iUpToLv;

    ClickDad btnClose = null!;
    ClickDad btnMinus = null!;
    public ClickDad btnPlus = null!;
    public ClickDad btnBuy = null!;
    Slider slider = null!;
    Label lblCount = null!;
    Label lblTo = null!;
    Label lblPrice = null!;

    /// <summary>How many levels may still be bought.</summary>
    int Room => Math.Max(1, ViewTiny_SeasonTheory.TopLevel - iCurrLv);

    public void Open(int level)
    {
        iCurrLv = level;
        iBuyLv = 0;
        In();
        SetBuyLv(1);
        Refresh();
    }

    public void Close() => Out();

    /// <summary>
    /// Moves the slider to the count without its handler: the handler rounds up from the slider's value, and a
    /// fraction such as 3/21 rounds up to 4 in floating point.
    /// </summary>
    public void SetBuyLv(int levels)
    {
        int v = Math.Clamp(levels, 1, Room);
        if (v == iBuyLv)
            return;
        (iBuyLv, iUpToLv) = (v, iCurrLv + v);
        var handler = slider.Changed;
        slider.Changed = null;
        slider.Value = (float)v / Room;
        slider.Changed = handler;
    }

    /// <summary>The count that a slider position picks: at least one level.</summary>
    public static int LevelsAt(float value, int room) => Math.Clamp((int)MathF.Ceiling(value * room), 1, room);

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Out();
        btnMinus.onClick = _ => Step(-1);
        btnPlus.onClick = _ => Step(1);
        btnBuy.onClick = _ => SeasonPurchase.BuyLevels(iBuyLv);
        slider.Changed = value =>
        {
            int v = LevelsAt(value, Room);
            (iBuyLv, iUpToLv) = (v, iCurrLv + v);
            Refresh();
        };
    }

    void Step(int by)
    {
        SetBuyLv(iBuyLv + by);
        Refresh();
    }

    void Refresh()
    {
        lblCount.Text = LocalizationFishS.Get("SeasonBuyLvCount", iBuyLv);
        lblTo.Text = LocalizationFishS.Get("SeasonBuyLvTo", iCurrLv, iUpToLv);
        lblPrice.Text = KaUtil.DoPrice2Yuan(iBuyLv * SeasonPurchase.PriceOf(SeasonPurchase.Level));
    }

    [Template("View/VTiny/SeasonTheoryBuyLv")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title("SeasonBuyLvTitle"),
            Kit.Close(out btnClose),
            Kit.Heading(out lblTo),
            Kit.Row(
                Kit.RoundButton("glyph_minus", out btnMinus),
                Kit.Slider(out slider),
                Kit.RoundButton("glyph_plus", out btnPlus)
            ),
            Kit.Text(out lblCount),
            Kit.Button(Tone.Primary, "", out btnBuy).Over(Kit.Light(out lblPrice).Font(30))
        );
}
