namespace Ostrova.Game;

/// <summary>The psionic fish's card held on its side: beside its model.</summary>
public sealed class ViewInner_PsFishInfoUICrosswise : AquaPsFishInfoUI
{
    static readonly Places OnItsSide = new(Width: 560, Card: new(250, -56));

    [Template("View/VInner/ViewInner_PsFishInfoUICrosswise")]
    void Build(Node root) => BuildScreen(root, crosswise: true, OnItsSide);
}
