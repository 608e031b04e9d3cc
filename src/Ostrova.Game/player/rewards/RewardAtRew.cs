/*
 * Shows one reward in a small cell. Build creates the controls, and Reward must come after it
 * because it writes straight into the icon and the count label.
 */
namespace Ostrova.Game;

/// <summary>A reward as its icon, its stars and its count.</summary>
public class RewardAtRew : Component
{
    public ItemStar? m_itemStar;
    public IconItem m_icon = null!;
    public Label m_lblCount = null!;

    public void Reward(string count, string strIcon)
    {
        m_icon.spriteName = strIcon;
        // The icon name also serves as the item id. Jewels and gold get fixed stars, and only
        // other ids are looked up.
        int stars = strIcon switch
        {
            ItemIds.Jewel => 5,
            ItemIds.Gold => 4,
            _ => ka_PropCommon.GetPropStar(strIcon),
        };
        m_itemStar.OrNull()?.Star(stars);
        m_lblCount.Text = $"x{count}";
    }

    [Template("View/Item/RewardAtRew")]
    void Build(Node root) =>
        Kit.Item(
            root,
            120,
            128,
            Kit.Column(
                2,
                Kit.ItemIcon(out m_icon).Size(60, 63),
                ItemStar.Row(out m_itemStar, size: 22).Named("itemStar"),
                Kit.Text(out m_lblCount).Named("lblRewardCount")
            )
        );
}
