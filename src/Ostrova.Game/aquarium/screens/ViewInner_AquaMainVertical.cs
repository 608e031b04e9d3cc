namespace Ostrova.Game;

/// <summary>The main screen held upright: the menu stands on the right and folds away to the right.</summary>
public sealed class ViewInner_AquaMainVertical : AquaMainUI
{
    static readonly Places Upright = new(
        Back: new(-262, 500),
        Money: new(128, 500),
        Name: new(0, 380),
        LastTank: new(-264, 40),
        NextTank: new(264, 40),
        Lock: new(-262, 250),
        Explain: new(-262, 140),
        ExplainCard: new(0, 140),
        Menu: new(248, -330),
        MenuAcross: false,
        MenuToggle: new(248, -120),
        FullBig: new(0, 80)
    );

    protected override Vector3 MenuFolded => new(160, 0, 0);

    [Template("View/VInner/ViewInner_AquaMainVertical")]
    void Build(Node root) => BuildScreen(root, crosswise: false, Upright);
}
