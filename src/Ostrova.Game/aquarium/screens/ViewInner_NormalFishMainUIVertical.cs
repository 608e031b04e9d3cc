namespace Ostrova.Game;

/// <summary>The fish list held upright: a column on the left that folds away to the left.</summary>
public sealed class ViewInner_NormalFishMainUIVertical : AquaNormalFishMainUI
{
    static readonly Places Upright = new(
        Back: new(-262, 500),
        Money: new(128, 500),
        List: new(-150, -40),
        ListHeight: 900,
        Warning: new(185, -470)
    );

    protected override float FoldedBy => -400;

    protected override bool IsCrosswiseWindow => false;

    Label m_lblFishLish = null!,
        m_lblAquaFullTip = null!,
        m_lblSellAdult = null!,
        m_lblSellAll = null!;

    [Template("View/VInner/ViewInner_NormalFishMainUIVertical")]
    void Build(Node root) =>
        BuildScreen(
            root,
            crosswise: false,
            Upright,
            out m_lblFishLish,
            out m_lblAquaFullTip,
            out m_lblSellAdult,
            out m_lblSellAll
        );

    protected override void OnCreated()
    {
        // The captions take their texts from the layout, and keep its size, which fits "Sell grown" as it is.
        if (LangS.eLan == Language.Lan_English)
            m_lblAquaFullTip.Text = LocalizationFishS.Get("_Aqua_Full");
        base.OnCreated();
    }
}
