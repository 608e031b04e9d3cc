/*
 * Builds the welfare hub's window and lists the tabs that OnCreated makes.
 */
namespace Ostrova.Game;

public partial class ViewTiny_WelfareMainUImanager
{
    [Template("View/VTiny/ViewTiny_WelfareMainUImanager")]
    void Build(Node root) =>
        Kit.Window(root, Behind.Blocks, Frame(out uiTexMainBg, out goTexMainBgBlack, "hub_bg_welfare"));

    /// <summary>
    /// Order matters: Slots, uiIndex, uiIndex2, SignInSlot and MonthCardSlot hold positions in this
    /// array, so 5 means FristPayIconCtr.
    /// </summary>
    static readonly Type[] Tabs =
    [
        typeof(NewThrityDaySign),
        typeof(MonthCardIconCtr),
        typeof(EnergyIconCtr),
        typeof(SupremacyGiftIconCtr),
        typeof(FreeGiftIconCtr),
        typeof(FristPayIconCtr),
    ];
}
