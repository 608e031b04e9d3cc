/*
 * Builds the activity hub's window on a fixed background, filling both background fields.
 */
namespace Ostrova.Game;

public partial class ViewTiny_ActivityMainUImanager
{
    [Template("View/VTiny/ViewTiny_ActivityMainUImanager")]
    void Build(Node root) =>
        Kit.Window(root, Behind.Blocks, Frame(out uiTexMainBg, out goTexMainBgBlack, "hub_bg_main"));
}
