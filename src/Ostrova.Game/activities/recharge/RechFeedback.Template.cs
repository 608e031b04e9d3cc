/*
 * Lays out the recharge feedback card and, through out parameters, fills the two labels and the
 * button that Show later writes to, so Build has to run before Show. The button gets an empty
 * caption because m_lbl2 lies over it and carries the text.
 */
namespace Ostrova.Game;

public partial class RechFeedback
{
    public Label m_lbl = null!,
        m_lbl2 = null!;
    public ClickDad m_Btn = null!;

    [Template(TemplatePath)]
    void Build(Node root) =>
        Kit.Item(
            root,
            560,
            860,
            Kit.Card(
                Kit.Ribbon("RechargeFeedback"),
                Kit.Stack(
                        Kit.Rays(420),
                        Kit.Icon("icon_jewel", 220),
                        Kit.Tag("RechargeFeedback_Tag", Tone.Danger, 200).Pin(Side.TopRight, -40, -30)
                    )
                    .Height(320),
                Kit.Inset(
                    Kit.Heading(out m_lbl).Font(34).Tint(Palette.Orange),
                    Kit.Paragraph("RechargeFeedback_Desc").Width(460)
                ),
                Kit.Spacer(),
                Kit.Button(Tone.Primary, "", out m_Btn, 300).Over(Kit.Plain(out m_lbl2).Font(31))
            )
        );
}
