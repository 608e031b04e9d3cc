/*
 * A 600 by 860 card holds a ribbon and one ContinuousBoard, stored in the field OnCreated
 * configures.
 */
namespace Ostrova.Game;

public partial class CintRecharge
{
    public ContinuousBoard board = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            600,
            860,
            Kit.Card(Kit.Ribbon("ContinueRechargeTab", Tone.Secondary), ContinuousBoard.Of(out board))
        );
}
