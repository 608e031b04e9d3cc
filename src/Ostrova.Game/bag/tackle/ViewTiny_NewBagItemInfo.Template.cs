/*
 * Builds the node tree of the tackle popup and hands its parts to the fields that the rest of the
 * class works through. The three pages are stacked in one place, so showing one of them means
 * moving the other two away. The title and the tab row share the header in the same manner, and
 * Open leaves one of the two active.
 */
namespace Ostrova.Game;

public partial class ViewTiny_NewBagItemInfo
{
    public UI_RodReelInfo m_CurrentEquip = null!;
    public EquipSkinInfo m_CurrentEquipSkin = null!;
    public EquipEffectInfo m_CurrentEquipEffect = null!;
    Label m_title = null!;
    Node MBtnObj = null!;
    OnclickEnhance[] tabs = new OnclickEnhance[3];
    Node[] chosenMarks = new Node[3];

    /// <summary>All of the popup but the dimmed screen behind it.</summary>
    public Node frame = null!;

    [Template("View/VTiny/ViewTiny_NewBagItemInfo")]
    void Build(Node root)
    {
        // The order here gives each tab its index, so it must match the order of the pages and the
        // values of InfoTab, SkinTab and EffectTab.
        string[] names = ["FishingTackle", "EquipSkin", "EquipEffect"];
        var tabRow = Kit.Row(8, Kit.Repeat(names.Length, i => Kit.Tab(names[i], out tabs[i], out chosenMarks[i])));
        var pages = Kit.Stack(
            UI_RodReelInfo.Of(out m_CurrentEquip),
            LookPanel.Of(out m_CurrentEquipSkin).Named("Skins").Fill(),
            LookPanel.Of(out m_CurrentEquipEffect).Named("Effects").Fill()
        );
        var title = Kit.Stack(
                Kit.Title(out m_title),
                tabRow.Width(456).Align(Side.BottomLeft, -20, -4).Named("Tabs").As(out MBtnObj)
            )
            .Height(76);
        BuildUnderTopBar(root, 600, title, Kit.Sheet(pages.Named("Pages"))).As(out frame);
    }
}
