namespace Ostrova.Game;

/// <summary>The fish info held on its side: a card on the right, across from the fish list.</summary>
public sealed class ViewInner_NormalFishInfoUICrosswise : AquaNormalFishInfoUI
{
    static readonly Places OnItsSide = new(Width: 400, Card: new(340, -30));

    public Label m_lblCaptureSell = null!,
        m_lblAdultSell = null!,
        m_lblAdultCountdown = null!,
        m_lblSell = null!;

    [Template("View/VInner/ViewInner_NormalFishInfoUICrosswise")]
    void Build(Node root) =>
        BuildScreen(
            root,
            crosswise: true,
            OnItsSide,
            new(
                CatchValue: Kit.Caption(out m_lblCaptureSell, "_CaptureSell"),
                GrownValue: Kit.Caption(out m_lblAdultSell, "_AdultSell"),
                Countdown: Kit.Caption(out m_lblAdultCountdown, "_AdultCountdown")
            ),
            out m_lblSell
        );
}
