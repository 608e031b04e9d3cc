/*
 * Supplies the sideways layout of the main screen to the inherited BuildScreen: a table of places,
 * the menu's direction and its title. The last out value is discarded, because unlike the upright
 * layout this one has no later use for it.
 */
namespace Ostrova.Game;

/// <summary>The main screen held on its side: the menu runs along the bottom and folds away downwards.</summary>
public sealed class ViewInner_AquaMainCrosswise : AquaMainUI
{
    static readonly Places OnItsSide = new(
        Back: new(-510, 256),
        Money: new(390, 256),
        Name: new(0, 252),
        FullSmall: new(0, 136),
        LastTank: new(-510, -10),
        NextTank: new(510, -10),
        Lock: new(-510, 130),
        Explain: new(510, 130),
        ExplainCard: new(230, 40),
        Menu: new(0, -236),
        MenuAcross: true,
        MenuToggle: new(300, -236),
        FullBig: new(0, 20)
    );

    /// <summary>
    /// An offset, not a position: read as a position, -170 would lie above the menu's own -236.
    /// </summary>
    protected override Vector3 MenuFolded => new(0, -170, 0);

    public Label m_lblMain = null!;

    [Template("View/VInner/ViewInner_AquaMainCrosswise")]
    void Build(Node root) =>
        BuildScreen(root, crosswise: true, OnItsSide, new(Kit.Light(out m_lblMain, "_MainMenu")), out _);
}
