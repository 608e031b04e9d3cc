namespace Ostrova.Game;

/// <summary>The tank list held on its side: a column on the left that folds away to the left.</summary>
public sealed class ViewInner_AquariuListUICrosswise : AquariuListUI
{
    static readonly Places OnItsSide = new(
        Back: new(-510, 256),
        Money: new(390, 256),
        List: new(-300, -20),
        ListHeight: 600
    );

    protected override float FoldedBy => -480;

    [Template("View/VInner/ViewInner_AquariuListUICrosswise")]
    void Build(Node root) => BuildScreen(root, crosswise: true, OnItsSide);
}
