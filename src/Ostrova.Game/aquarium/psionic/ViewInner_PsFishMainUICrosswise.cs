namespace Ostrova.Game;

/// <summary>The psionic fish held on their side: the list rises from the bottom edge of the turned screen.</summary>
public sealed class ViewInner_PsFishMainUICrosswise : AquaPsFishMainUI
{
    static readonly Places OnItsSide = new(
        Back: new(-510, 256),
        Money: new(390, 256),
        Title: new(0, 256),
        List: new(0, -55),
        ListWidth: 660
    );

    [Template("View/VInner/ViewInner_PsFishMainUICrosswise")]
    void Build(Node root) => BuildScreen(root, crosswise: true, OnItsSide);
}
