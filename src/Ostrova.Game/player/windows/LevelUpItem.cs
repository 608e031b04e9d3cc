/*
 * Lays out one list row with an icon, a name above a caption, and a level, and lets Init fill in
 * all but the caption.
 */
namespace Ostrova.Game;

/// <summary>A list row for something that opens at a level.</summary>
public class LevelUpItem : Component
{
    public Sprite MainBg = null!;
    public new Label Name = null!;
    public Label Level = null!;
    public Label Desc = null!;

    /// <summary>
    /// Sets Text and not Key, so the name must arrive already translated; Desc keeps the template's
    /// caption.
    /// </summary>
    public void Init(string spriteName, string name, string level) =>
        (MainBg.Picture, Name.Text, Level.Text) = (spriteName, name, level);

    [Template("View/Item/LevelUpItem")]
    void Build(Node root) =>
        Kit.Item(
            root,
            480,
            104,
            Kit.ListRow(
                Kit.Icon(out MainBg, "icon_lock", 72),
                Kit.Column(2, Kit.Text(out Name).Left(), Kit.Caption(out Desc, "player_OpensAtLevel").Left()),
                Kit.Heading(out Level).Width(80)
            )
        );
}
