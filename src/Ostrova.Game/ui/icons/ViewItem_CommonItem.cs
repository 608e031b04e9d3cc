/*
 * Build stacks one ground picture per grade and a row of stars, and Init switches them to match
 * the grade it is given.
 */
namespace Ostrova.Game;

/// <summary>An item on the ground of its grade, with as many stars.</summary>
public class ViewItem_CommonItem : IViewItem
{
    const int Grades = 5;

    public Node[] m_quality = [];
    public Node[] m_stars = [];
    public IconItem m_icon = null!;

    public void Init(string id, int grade)
    {
        m_icon.spriteName = id;
        // Grade 3 lights stars 0 to 2 and shows ground 2; grade 0 shows neither stars nor ground.
        for (var i = 0; i < Grades; i++)
        {
            m_stars[i].Active = i < grade;
            m_quality[i].Active = i == grade - 1;
        }
    }

    [Template("View/Collaborative/ViewItem_CommonItem")]
    void Build(Node root) =>
        Kit.Item(
            root,
            128,
            128,
            Kit.Stack(Kit.Repeat(out m_quality, Grades, i => Kit.Picture($"kit_rarity_{i + 1}"))),
            Kit.ItemIcon(out m_icon).Nudge(0, 10),
            Kit.Stars(out m_stars, Grades, size: 20).Align(Side.Bottom, y: 8)
        );
}
