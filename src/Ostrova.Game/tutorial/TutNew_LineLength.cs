/*
 * Builds a 300 by 70 item that holds the label kept in m_LineTex.
 */
namespace Ostrova.Game;

// TODO(tutorial): the distance lesson
public partial class TutNew_LineLength : Component
{
    public Label m_LineTex = null!;

    [Template("View/NewTut/NewTut_LineLength")]
    void Build(Node root) => Kit.Item(root, 300, 70, Kit.Text(out m_LineTex));
}
