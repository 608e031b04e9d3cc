namespace Ostrova.Game;

/// <summary>The psionic fish held upright: the list rises from the bottom of the screen.</summary>
public sealed class ViewInner_PsFishMainUIVertical : AquaPsFishMainUI
{
    static readonly Places Upright = new(
        Back: new(-262, 500),
        Money: new(128, 500),
        Title: new(0, 380),
        List: new(0, -300),
        ListWidth: 620
    );

    [Template("View/VInner/ViewInner_PsFishMainUIVertical")]
    void Build(Node root) => BuildScreen(root, crosswise: false, Upright);
}
