/*
 * Builds a weight icon beside a label and fills that label in Init, which needs Build to have run
 * because Build assigns the label.
 */
namespace Ostrova.Game;

/// <summary>A small row that shows a weight bonus.</summary>
public sealed class AdditionItem : Component
{
    Label m_lblEndWeight = null!;

    /// <summary>In percent.</summary>
    public float _iWeight { get; private set; }

    /// <summary>
    /// Stores the weight while formatting it: 12.5 shows as +12.5% and 12 as +12%, with a dot in
    /// any culture.
    /// </summary>
    public void Init(float endY, float weight, float rare) =>
        m_lblEndWeight.Text = FormattableString.Invariant($"+{_iWeight = weight:0.#}%");

    [Template("View/Item/AdditionItem")]
    void Build(Node root) =>
        Kit.Item(root, 160, 44, Kit.Line(Kit.Icon("hud_weight", 36), Kit.Light(out m_lblEndWeight)));
}
