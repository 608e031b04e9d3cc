/*
 * Builds the choice between entering as a tourist and binding. Its texts are literals picked by
 * BuiltInText instead of keys, so the window does not need the language table. There is no close
 * button, which leaves the two answers as the player's only way on.
 */
using static Ostrova.Game.BuiltInText;

namespace Ostrova.Game;

public sealed partial class ViewTiny_TouristLogin
{
    /// <summary>
    /// Go by the template here: m_lblBind01 is the caption of btn_Tourist, and m_lblTourist01 is
    /// the caption of btn_Bind.
    /// </summary>
    Label m_lblContent = null!,
        m_lblBind01 = null!,
        m_lblTourist01 = null!;

    [Template("View/VTiny/ViewTiny_TouristLogin")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            width: 580,
            Kit.Title().Literal(Of("Visitor Account", "游客账号")),
            null,
            Kit.Icon("account_shield", 128),
            Kit.Paragraph(out m_lblContent, lines: 4)
                .Literal(
                    Of(
                        "Currently for the visitor account, in order to prevent the loss of visitor records, please bind the account as soon as possible!",
                        "当前为游客账号，为防止游戏记录丢失，请尽快绑定账号！"
                    )
                ),
            Kit.Row(
                Kit.SecondaryButton("", out btn_Tourist)
                    .Named("btnTourist")
                    .Literal(Of("Enter the game", "进入游戏"))
                    .Font(27)
                    .As(out m_lblBind01),
                Kit.PrimaryButton("", out btn_Bind)
                    .Named("btnBind")
                    .Literal(Of("Going right now", "立即绑定"))
                    .Font(27)
                    .As(out m_lblTourist01)
            )
        );
}
