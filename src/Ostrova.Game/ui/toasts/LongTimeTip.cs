/*
 * Shows a fixed text beside a label that a timer steps through one, two and three dots. OnStarted
 * starts that timer, or hides the node and starts none when the built-in text is English.
 */
namespace Ostrova.Game;

/// <summary>Tells the player, with running dots, that signing in takes a while.</summary>
public class LongTimeTip : Component
{
    static readonly string[] Dots = [".", ". .", ". . ."];

    public float _timeSpan = 0.5f;
    public Label lbl_point = null!;
    public Label m_lblText = null!;

    /// <summary>
    /// Wraps on assignment: Index++ at 2 stores 3 % 3 = 0, so ShowNextDots stays within Dots.
    /// </summary>
    public int Index
    {
        get;
        set => field = value % Dots.Length;
    }

    protected override void OnStarted()
    {
        if (BuiltInText.IsEnglish)
            Node.Active = false;
        else
            CallLater(ShowNextDots, _timeSpan, _timeSpan);
    }

    void ShowNextDots()
    {
        Index++;
        lbl_point.Text = Dots[Index];
    }

    [Template("RunTutorial/LongTimeTip")]
    void Build(Node root) =>
        Kit.Overlay(
            root,
            depth: 300,
            Kit.Toast(
                    Kit.Row(
                        4,
                        Kit.Plain(out m_lblText).Literal("努力登录中").Width(140),
                        Kit.Plain(out lbl_point).Literal(Dots[0]).Left().Width(48)
                    )
                )
                .Width(280)
        );
}
