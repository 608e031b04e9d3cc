/*
 * Lays out the fragment market window: two tab buttons, the sell and buy panels pinned to the same
 * spot, and a bottom row with help, hint and lock. Build fills the fields through out parameters
 * and As, and OnCreated in the class's other part then wires the clicks and picks the first tab,
 * so the fields must be set by then.
 */
namespace Ostrova.Game;

public partial class ViewTiny_DecompositionEquip
{
    public MarketTab btn_BuyEquip = null!;
    public MarketTab btn_SellEquip = null!;
    public DecompositionEquip_SellPanel SellPanel = null!;
    public DecompositionEquip_BuyPanel BuyPanel = null!;
    public ClickDad btn_Desc = null!;
    public ClickDad btn_Lock = null!;
    /// <summary>
    /// Shown and hidden by Alpha, not Active: it starts at 0, SwitchLockMode sets 1 and
    /// HideLockDesc sets 0.
    /// </summary>
    public Widget widget_LockDesc = null!;

    [Template("View/VTiny/ViewTiny_DecompositionEquip")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Row(12, MarketTab.Of("_SellEquip", out btn_SellEquip), MarketTab.Of("_BuyEquip", out btn_BuyEquip)),
            Kit.Part(out SellPanel, tab => tab.Layout()).Named("SellPanel").Size(608, 824).Pin(Side.Top, y: -92),
            Kit.Part(out BuyPanel, tab => tab.Layout()).Named("BuyPanel").Size(608, 824).Pin(Side.Top, y: -92).Hidden(),
            Kit.Spacer(),
            Kit.Row(
                    12,
                    Kit.Help(out btn_Desc),
                    Kit.Stack(
                        Kit.Light("Market_Hint").Font(21).Lines(2),
                        Kit.Stack(
                                Kit.Picture("kit_row_own").Fill(),
                                Kit.Stack(Kit.Text("Market_Tips_07").Font(20).Lines(2)).Pad(14, 0)
                            )
                            .Named("LockDesc")
                            .Height(84)
                            .As(out widget_LockDesc)
                            .Do<Widget>(note => note.Alpha = 0)
                    ),
                    Kit.RoundButton("icon_lock", out btn_Lock).Named("Lock")
                )
                .Height(84)
        );
}
