namespace Ostrova.Game;

/// <summary>
/// The main screen held upright: a card under the tank's name tells what it holds, and the menu stands on the right and
/// folds away to the right.
/// </summary>
public sealed class ViewInner_AquaMainVertical : AquaMainUI
{
    static readonly Places Upright = new(
        Back: new(-262, 500),
        Money: new(128, 500),
        Name: new(0, 380),
        FullSmall: new(0, 150),
        LastTank: new(-264, 40),
        NextTank: new(264, 40),
        Lock: new(-262, 250),
        Explain: new(-262, 110),
        ExplainCard: new(0, 80),
        Menu: new(248, -330),
        MenuAcross: false,
        MenuToggle: new(248, -68),
        FullBig: new(0, 80)
    );

    protected override Vector3 MenuFolded => new(160, 0, 0);

    public Label m_lblMainMenu = null!,
        m_lblAquaInfo = null!,
        m_lblFishNum = null!,
        m_lblLingFishNum = null!;

    /// <summary>The screen's title, the tank's name on its ribbon; it gives way while an aquarium coin activity runs.</summary>
    public Sprite m_DesName = null!;

    [Template("View/VInner/ViewInner_AquaMainVertical")]
    void Build(Node root) =>
        BuildScreen(
            root,
            crosswise: false,
            Upright,
            new(
                Kit.Light(out m_lblMainMenu, "_MainMenu"),
                TankInfo(out m_lblAquaInfo, out m_lblFishNum, out m_lblLingFishNum)
            ),
            out m_DesName
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Manager.CoinActivity != 0)
            m_DesName.Node.Active = false;
    }
}
