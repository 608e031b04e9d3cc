namespace Ostrova.Game;

/// <summary>The psionic fish's card held upright: under its model.</summary>
public sealed class ViewInner_PsFishInfoUIVertical : AquaPsFishInfoUI
{
    static readonly Places Upright = new(Width: 580, Card: new(0, -240));

    [Template("View/VInner/ViewInner_PsFishInfoUIVertical")]
    void Build(Node root) => BuildScreen(root, crosswise: false, Upright);
}
