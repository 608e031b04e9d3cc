/*
 * Lays out the race page under the given root: a ribbon, a picture, three points about races and
 * the button that leads on. Build assigns that button to m_btnGo, and Show in the other half of
 * the class sets its click handler, so Build has to run before Show.
 */
namespace Ostrova.Game;

public partial class RaceTip
{
    public ClickDad m_btnGo = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Ribbon("_RaceFishing"),
                Kit.Stack(
                        Kit.Picture("kit_rays").Tint(Palette.Gold).Alpha(0.5f).Size(320).Spinning(20),
                        Kit.Icon(RaceIConCtr.RestingIcon, 180),
                        Kit.Icon("icon_trophy", 96).At(130, -60)
                    )
                    .Size(480, 260),
                Kit.Inset(
                    Kit.Column(
                        gap: 14,
                        Point("icon_clock", "RaceTipWhen"),
                        Point("hud_weight", "RaceTipScore"),
                        Point("hud_mail", "RaceTipPrize")
                    )
                ),
                Kit.Spacer(),
                Kit.PrimaryButton("_GoTo", out m_btnGo)
            )
        );

    /// <summary>
    /// The key is the text key of the line beside the icon, kept to two lines.
    /// </summary>
    static Piece Point(string icon, string key) =>
        Kit.Row(gap: 12, Kit.Icon(icon, 48), Kit.Text(key).Left().Lines(2).Grow());
}
