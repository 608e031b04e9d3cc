namespace Ostrova.Game;

/// <summary>The fish info held upright: a card beside the fish list, with the place of the catch on a line of its own.</summary>
public sealed class ViewInner_NormalFishInfoUIVertical : AquaNormalFishInfoUI
{
    static readonly Places Upright = new(Width: 316, Card: new(160, -50));

    public Label m_lbl_CaptureLocation = null!,
        m_lblSell = null!,
        m_lblCNSell = null!,
        m_lblCNDjishi = null!,
        m_lblSellBtn = null!,
        m_lblTiShi = null!;

    [Template("View/VInner/ViewInner_NormalFishInfoUIVertical")]
    void Build(Node root) =>
        BuildScreen(
            root,
            crosswise: false,
            Upright,
            new(
                CatchValue: Kit.Caption(out m_lblSell, "_CaptureSell"),
                GrownValue: Kit.Caption(out m_lblCNSell, "_AdultSell"),
                Countdown: Kit.Caption(out m_lblCNDjishi, "_AdultCountdown"),
                Place: Kit.Caption(out m_lbl_CaptureLocation, "_CaptureLocation"),
                CollectionTip: Kit.Caption(out m_lblTiShi, "_TishiCollection")
            ),
            out m_lblSellBtn
        );
}
