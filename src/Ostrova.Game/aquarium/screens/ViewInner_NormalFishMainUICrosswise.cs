namespace Ostrova.Game;

/// <summary>The fish list held on its side: a column on the left, under the back button, that folds away to the left.</summary>
public sealed class ViewInner_NormalFishMainUICrosswise : AquaNormalFishMainUI
{
    static readonly Places OnItsSide = new(
        Back: new(-510, 256),
        Money: new(390, 256),
        List: new(-300, -20),
        ListHeight: 600,
        Warning: new(20, 256)
    );

    protected override float FoldedBy => -480;

    protected override bool IsCrosswiseWindow => true;

    Label m_lblFishList = null!,
        m_lblSellCNFish = null!,
        m_lblSellAllFish = null!;

    [Template("View/VInner/ViewInner_NormalFishMainUICrosswise")]
    void Build(Node root) =>
        BuildScreen(
            root,
            crosswise: true,
            OnItsSide,
            out m_lblFishList,
            out _,
            out m_lblSellCNFish,
            out m_lblSellAllFish
        );
}
