/*
 * Lays out the energy row: an icon with a video badge, a title with the count of views left, and a
 * button. The countdown label lies over the button and starts hidden; AdvertCtrl swaps it with the
 * button's own caption.
 */
namespace Ostrova.Game;

public sealed partial class AdvertEnergyItem
{
    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            120,
            Kit.ListRow(
                Kit.Icon("icon_energy", 80).Over(Kit.Icon("icon_video", 44).Pin(Side.BottomRight, 8, -6)),
                Kit.Column(gap: 4, Kit.Text("StoreItem_Ads").Left(), Kit.Caption(out lblNowTimes).Left()),
                Kit.Button(Tone.Secondary, "_Free", out btn_Advert, width: 220, height: 72)
                    .As(out lblAdvert)
                    .Over(Kit.Light(out lblTimes).Font(20).Width(196).Nudge(0, 3).Hidden())
            )
        );
}
