namespace Ostrova.Game;

/// <summary>The tank list held upright: a column on the left that folds away to the left.</summary>
public sealed class ViewInner_AquariuListUIVertical : AquariuListUI
{
    static readonly Places Upright = new(
        Back: new(-262, 500),
        Money: new(128, 500),
        List: new(-140, -40),
        ListHeight: 900
    );

    protected override float FoldedBy => -420;

    [Template("View/VInner/ViewInner_AquariuListUIVertical")]
    void Build(Node root) => BuildScreen(root, crosswise: false, Upright);
}
