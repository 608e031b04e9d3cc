namespace Ostrova.Game;

/// <summary>The fish info held upright: a card beside the fish list.</summary>
public sealed class ViewInner_NormalFishInfoUIVertical : AquaNormalFishInfoUI
{
    static readonly Places Upright = new(Width: 316, Card: new(160, -60));

    [Template("View/VInner/ViewInner_NormalFishInfoUIVertical")]
    void Build(Node root) => BuildScreen(root, crosswise: false, Upright);
}
