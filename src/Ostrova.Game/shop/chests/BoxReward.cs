/*
 * Fills a strip with one icon for each reward and widens its background to match. Strip builds the
 * layout and keeps a tile as prototype; Init then moves the strip under m_panelPa, which has to be
 * set by then, and clones the tile into the grid. Both the icons and width add up over calls, so
 * an instance is meant for one Init.
 */
namespace Ostrova.Game;

/// <summary>A strip of item icons that shows what a reward chest holds.</summary>
public sealed class BoxReward : Component
{
    public Node m_panelPa = null!;
    public Grid m_grid = null!;
    public Node m_rewardObj = null!;
    public Sprite m_sprBg = null!;
    public int width = 160;
    public int add = 120;

    public static Piece Strip(out BoxReward strip) =>
        Kit.Part(
            out strip,
            box =>
                Kit.Stack(
                    Kit.Picture(out box.m_sprBg, "kit_glass").Fill(),
                    Kit.Point(out Node grid, "Grid")
                        .With(box.m_grid = new Grid { CellWidth = 120, Pivot = Pivot.Center }),
                    ItemPrefab.Tile(out var icon).Prototype(out box.m_rewardObj)
                )
        );

    /// <summary>The strip's width for a number of rewards.</summary>
    public static int WidthFor(int rewards, int first = 160, int more = 120) => first + Math.Max(rewards - 1, 0) * more;

    public void Init(List<ka_QuestItem> rewards)
    {
        Node.SetParent(m_panelPa, keepWorld: false);
        (Node.LocalScale, Node.LocalPosition) = (Vector3.One, Vector3.Zero);
        foreach (var (i, reward) in rewards.Index())
        {
            // The starting width covers the first icon, so 3 rewards give 160 + 2 * 120 = 400, the
            // same sum as WidthFor.
            if (i > 0)
                width += add;
            var icon = m_rewardObj.Clone(m_grid.Node);
            icon.Active = true;
            icon.Get<ItemPrefab>()!.Init(reward.ID, reward.Cont, ItemShow.Bag, false, true, 0);
        }
        m_sprBg.Size = m_sprBg.Size with { X = width };
        // Comes after the loop so that all the new icons are laid out.
        m_grid.Reposition();
        m_sprBg.Color = Color.White.WithAlpha(0);
    }
}
