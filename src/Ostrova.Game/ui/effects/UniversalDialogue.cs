/*
 * Build creates both bubbles hidden and fills the fields; Initialize then reveals the one for
 * style 1 or 2 and gives it the localized text of a key.
 */
namespace Ostrova.Game;

/// <summary>A speech bubble in one of two styles.</summary>
public class UniversalDialogue : Component
{
    public Node goDialog_Type_1 = null!;
    public Label m_lblDialog_1 = null!;
    public Node goDialog_Type_2 = null!;
    public Label m_lblDialog_2 = null!;

    public void Initialize(int style, string key)
    {
        // An unknown style is logged and leaves both bubbles as they were.
        if (style is not (1 or 2))
        {
            ka_Debugger.LogError("未知的对话类型");
            return;
        }
        var (bubble, label) = style == 1 ? (goDialog_Type_1, m_lblDialog_1) : (goDialog_Type_2, m_lblDialog_2);
        // Only the chosen bubble is touched; the other keeps its state.
        bubble.Active = true;
        label.Text = LocalizationFishS.Get(key);
    }

    [Template("View/Collaborative/UniversalDialogue")]
    void Build(Node root) =>
        Kit.Item(
            root,
            480,
            144,
            Kit.Bubble(Kit.Paragraph(out m_lblDialog_1)).Hidden().As(out goDialog_Type_1),
            Kit.Toast(Kit.Plain(out m_lblDialog_2).Lines(3)).Hidden().As(out goDialog_Type_2)
        );
}
