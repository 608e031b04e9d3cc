/*
 * Lays out the delivery notice and attaches the two tweens that shrink it away. Both start
 * disabled and last ShrinkSeconds with the same easing, so the frame arrives at its target just as
 * its scale reaches zero. The scale has its end set here, while ShrinkAway sets that of the
 * position, because the target comes from the caller through SetTarget.
 */
namespace Ostrova.Game;

public partial class ViewTiny_DialogWait
{
    [Template("View/VTiny/ViewTiny_DialogWait")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(
                    Kit.Title("ui_DeliveryTitle"),
                    Kit.Close(out m_btnClose),
                    Kit.Sheet(
                        Kit.Icon("icon_gift", 112).Pulsing(),
                        Kit.Paragraph(out m_lblContent, key: "ui_DeliveryWait"),
                        Kit.PrimaryButton("_Btn_Sure", out m_btnYes)
                    )
                )
                .Width(548)
                .With(
                    m_tScale = new()
                    {
                        To = Vector3.Zero,
                        Duration = ShrinkSeconds,
                        Ease = Ease.InOutQuad,
                        Enabled = false,
                    }
                )
                .With(
                    m_tPosition = new()
                    {
                        Duration = ShrinkSeconds,
                        Ease = Ease.InOutQuad,
                        Enabled = false,
                    }
                )
        );
}
