/*
 * Shows an item's icon with its count, written as "x5" for 5; Build must have filled the fields
 * before Init runs.
 */
namespace Ostrova.Game;

/// <summary>A reward attached to a mail.</summary>
public class ViewTiny_BaseItem : IViewItem
{
    public IconItem m_texIcon = null!;
    public Label m_lblCount = null!;

    public void Init(string id, int count)
    {
        m_texIcon.spriteName = id;
        m_lblCount.Text = $"x{count}";
        // This one icon sits at its own height. Y is set rather than shifted, so repeated calls do
        // not move it further.
        if (id == "Ie_gold_01")
            m_texIcon.Node.LocalPosition = m_texIcon.Node.LocalPosition with { Y = -2 };
    }

    [Template("View/Collaborative/ViewTiny_BaseItem")]
    void Build(Node root) =>
        Kit.Item(
            root,
            104,
            104,
            Kit.Cell(out _, out m_texIcon, out m_lblCount, 104).Do<Sprite>(frame => frame.Picture = "kit_rarity_0")
        );
}
