/*
 * Puts one shared FirstPayContent on a 560 by 860 card for the tab.
 */
namespace Ostrova.Game;

public partial class FirstPay
{
    public const string TemplatePath = "View/Welfare/FirstPay";

    FirstPayContent content = null!;

    [Template(TemplatePath)]
    void Build(Node root) => Kit.Item(root, 560, 860, Kit.Card(FirstPayContent.Of(out content)));
}
