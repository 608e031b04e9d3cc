/*
 * Builds the tension lesson's label, the widget around it and a point, and publishes the component
 * through Instance in OnCreated; until then Instance is null.
 */
namespace Ostrova.Game;

// TODO(tutorial): the tension lesson
public partial class TutNew_Tension : Component
{
    public static void HideBubbleAndPoint() { }
    public static TutNew_Tension Instance = null!;
    public Widget m_wTensionWidget = null!;
    public Label m_lblTensionDesc = null!;
    public Node m_goAngerPoint = null!;

    protected override void OnCreated() => Instance = this;

    [Template("View/NewTut/NewTut_Tension")]
    void Build(Node root) =>
        Kit.Item(root, 300, 70, Kit.Stack(Kit.Text(out m_lblTensionDesc)).As(out m_wTensionWidget), Kit.Point(out m_goAngerPoint));
}
