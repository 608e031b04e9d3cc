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

    /// <summary>The aquarium's title beside the way back; it gives way while an aquarium activity runs.</summary>
    public Label m_DesName = null!;

    protected override float FoldedBy => -420;

    [Template("View/VInner/ViewInner_AquariuListUIVertical")]
    void Build(Node root) =>
        BuildScreen(
            root,
            crosswise: false,
            Upright,
            Kit.Title(out m_DesName, "_MenuAquarium").Font(32).Lines(1).Width(164).At(-138, 500).Named("m_DesName")
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        if (AquaUISceneManager.Instance.CoinActivity != 0)
            m_DesName.Node.Active = false;
    }
}
