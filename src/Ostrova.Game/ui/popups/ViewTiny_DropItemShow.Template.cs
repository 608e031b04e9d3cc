/*
 * Lays out two faces in one stack, the normal item and the festival token, with the token hidden
 * until InitCNGreen swaps them. It also fills the token tables that InitCNGreen reads.
 */
namespace Ostrova.Game;

public partial class ViewTiny_DropItemShow
{
    [Template("View/VTiny/ViewTiny_DropItemShow")]
    void Build(Node root)
    {
        // Yields ui_token_1 to ui_token_5, so index 0 holds token 1. The colours below go by the
        // same index, and a new token needs an entry in both arrays.
        ArrCNGreenActivity = [.. Enumerable.Range(1, 5).Select(kind => $"ui_token_{kind}")];
        ArrCNGreenActivityColor =
        [
            Color.Hex(0x9BE564),
            Color.Hex(0x7CC8FF),
            Color.Hex(0xD4A0FF),
            Palette.Gold,
            Color.Hex(0xFF8A72),
        ];
        Kit.Window(
            root,
            Behind.Closes,
            Kit.Column(
                    Kit.Ribbon("_Reward").Above().As(out m_lblRaw),
                    Kit.Stack(Normal().As(out goNormal), Festival().Hidden().As(out CNGreenActivity)).Wide().Solid(),
                    Kit.PrimaryButton("_Guide_04", out m_btn).As(out m_lblKnow)
                )
                .Width(540)
        );
    }

    Piece Normal() =>
        Kit.Column(
            Kit.Stack(Kit.Rays(560), ItemPrefab.Card(out m_item).Scaled(1.3f)).Height(300),
            Kit.Card(Kit.Paragraph(out m_lblDes, lines: 3).Font(27))
        );

    Piece Festival() =>
        Kit.Column(
            Kit.Rays(),
            Kit.Icon(out CNGreenActivityItem, "ui_token_1", 240),
            Kit.Title(out CNGreenActivityNum).Font(56)
        );
}
