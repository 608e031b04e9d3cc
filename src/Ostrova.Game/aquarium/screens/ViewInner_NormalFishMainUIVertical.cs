namespace Ostrova.Game;

/// <summary>The fish list held upright: a column on the left that folds away to the left.</summary>
public sealed class ViewInner_NormalFishMainUIVertical : AquaNormalFishMainUI
{
    static readonly Places Upright = new(
        Back: new(-262, 500),
        Money: new(128, 500),
        List: new(-150, -40),
        ListHeight: 900,
        Warning: new(185, -445)
    );

    protected override float FoldedBy => -400;

    protected override bool IsCrosswiseWindow => false;

    [Template("View/VInner/ViewInner_NormalFishMainUIVertical")]
    void Build(Node root) => BuildScreen(root, crosswise: false, Upright);
}
