/*
 * Plays once on start through three routines running side by side: one for each row of labels and
 * one for the ground behind them. They share no state and are matched by their delays alone, so
 * changing one timing means checking the others.
 */
namespace Ostrova.Game;

/// <summary>A banner whose two rows of four labels slide in one by one, rest, and slide out.</summary>
public class LabelPanel : Component
{
    const float SlideSeconds = 0.2f;
    const float Stagger = 0.1f;
    const float Spacing = 50;
    const float ExitX = -490;

    public Label one_1 = null!,
        Two_1 = null!,
        Three_1 = null!,
        Four_1 = null!;
    public Label one_2 = null!,
        Two_2 = null!,
        Three_2 = null!,
        Four_2 = null!;
    public Sprite? sprite;
    public Widget widget = null!;

    protected override void OnStarted()
    {
        StartRoutine(Slide([one_1, Two_1, Three_1, Four_1], delay: 0.1f, firstX: -67, rest: 0.8f));
        StartRoutine(Slide([one_2, Two_2, Three_2, Four_2], delay: 0.3f, firstX: -68, rest: 0.7f));
        StartRoutine(ShowGround());
    }

    static IEnumerator Slide(Label[] row, float delay, float firstX, float rest)
    {
        for (var i = 0; i < row.Length; i++)
        {
            // Waits between starts, not for a slide to end. The first row starts at about 0.1,
            // 0.2, 0.3 and 0.4 seconds and goes to x -67, -17, 33 and 83.
            yield return Wait.Seconds(i == 0 ? delay : Stagger);
            row[i].Node.MoveLocalXTo(firstX + i * Spacing, SlideSeconds);
        }
        for (var i = 0; i < row.Length; i++)
        {
            // The rest counts from the start of the last slide in, so the first row begins to
            // leave at about 1.2 seconds.
            yield return Wait.Seconds(i == 0 ? rest : Stagger);
            row[i].Node.MoveLocalXTo(ExitX, SlideSeconds);
        }
    }

    IEnumerator ShowGround()
    {
        const float FadeSeconds = 0.4f;
        yield return Wait.Seconds(0.05f);
        widget.FadeTo(1, FadeSeconds);
        // The ground starts to fade at about 1.35 seconds, while the labels are leaving.
        yield return Wait.Seconds(1.3f);
        widget.FadeTo(0, FadeSeconds);
        widget.Node.ScaleTo(widget.Node.LocalScale with { Y = 0 }, FadeSeconds);
    }
}
