namespace Ostrova.Game;

/// <summary>The fish info held on its side: a card on the right, across from the fish list.</summary>
public sealed class ViewInner_NormalFishInfoUICrosswise : AquaNormalFishInfoUI
{
    static readonly Places OnItsSide = new(Width: 400, Card: new(340, -30));

    [Template("View/VInner/ViewInner_NormalFishInfoUICrosswise")]
    void Build(Node root) => BuildScreen(root, crosswise: true, OnItsSide);
}
