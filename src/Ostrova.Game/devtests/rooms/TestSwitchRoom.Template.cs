/*
 * Lays out the switch room and fills its label and button fields through out arguments. OnCreated
 * and Tick use those fields, so the build has to come before them.
 */
namespace Ostrova.Game;

public sealed partial class TestSwitchRoom
{
    [Template(TemplatePath)]
    void Build(Node root) =>
        Frame(
            root,
            "_Dev_Room_Switches",
            Kit.Caption(out m_lblFile).Font(18).Lines(2),
            Kit.Inset(Kit.Text(out m_lblSwitches).Lines(3).Left()),
            Kit.SecondaryButton("_Dev_Switches_Read", out m_btnRead),
            Kit.Row(
                Kit.RoundButton("glyph_minus", out m_btnPrevious),
                Kit.Text(out m_lblFish),
                Kit.RoundButton("glyph_plus", out m_btnNext)
            ),
            Kit.SecondaryButton("_Dev_Switches_Write", out m_btnWrite)
        );
}
