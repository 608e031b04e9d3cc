/*
 * Lays out the dialog that offers a plain or a doubled sign: a day heading, the reward and two
 * buttons. Build fills the fields, OnCreated writes the button labels, and Show the rest.
 */
namespace Ostrova.Game;

public partial class ViewTiny_AdsSign
{
    Label lblSignDay = null!;
    /// <summary>
    /// Shares the middle of the dialog with acivityIcon; Show turns on one and turns off the other.
    /// </summary>
    Sprite sprIconBg = null!;
    IconItem sprIcon = null!;
    Label lblRawerNum = null!;
    Sprite acivityIcon = null!;
    ClickDad btnSign = null!;
    ClickDad btnAdsSign = null!;
    /// <summary>
    /// The button's own caption is empty; this label over it carries the text.
    /// </summary>
    Label lblGetRawer = null!;
    Label lblGetDouble = null!;

    [Template("View/VTiny/ViewTiny_AdsSign")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title("Sign_Title"),
            null,
            Kit.Heading(out lblSignDay),
            Kit.Stack(
                    Kit.Glow(Palette.Gold, 240),
                    Kit.Cell(out sprIconBg, out sprIcon, out _, 136),
                    Kit.Icon(out acivityIcon, "", 120),
                    Kit.Light(out lblRawerNum).Font(34).Width(200).Nudge(0, -86)
                )
                .Height(220),
            Kit.Row(
                Kit.Button(Tone.Secondary, "", out btnSign, 220, 88).Over(Kit.Plain(out lblGetRawer).Font(29)),
                Kit.Button(Tone.Primary, "", out btnAdsSign, 220, 88)
                    .Over(Kit.Line(Kit.Icon("icon_video", 40), Kit.Plain(out lblGetDouble).Font(27)))
            )
        );
}
