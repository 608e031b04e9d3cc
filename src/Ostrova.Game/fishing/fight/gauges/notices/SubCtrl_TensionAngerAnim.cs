/*
 * Shows a banner that grows in, pulses and shrinks away. Each Play method starts one clip, and the
 * event at that clip's end writes the next phase into subCtrlCombo.angerState: Anger after the
 * start, EndAnger after the pulse, Idle after the end. Nothing here starts the following clip, so
 * that is left to whoever acts on angerState. The root begins inactive, so Change_AngerArrow has
 * to switch it on, and subCtrlCombo must be set before a clip ends.
 */
using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>The banner for a gain of anger. The message panel plays its three phases, and their ends move that panel on.</summary>
public class SubCtrl_TensionAngerAnim : Component
{
    public const string TemplatePath = "Fight/AngerGain";

    const string STARTANGER = "AngerStartAnim",
        ANGER = "AngerAnim",
        ENDANGER = "AngerEndAnim";

    [SetLater]
    public SubCtrl_ComSbo subCtrlCombo = null!;

    Node tmMainBG = null!,
        tmAnger = null!;
    ClipPlayer animAnger = null!;
    /// <summary>
    /// Lets the end of the pulse move on to EndAnger. Play_Anger sets it, and it stays set until
    /// Stop_StartAndEnd finds a clip playing and clears it.
    /// </summary>
    bool changeToEnd;

    public void Change_AngerArrow() => Node.Active = true;

    public void Stop_StartAndEnd()
    {
        if (!animAnger.IsPlaying())
            return;
        animAnger.Rewind(STARTANGER);
        animAnger.Rewind(ENDANGER);
        changeToEnd = false;
    }

    public void Play_StartAnger() => animAnger.PlayIfIdle(STARTANGER);

    public void Play_Anger()
    {
        animAnger.PlayIfIdle(ANGER);
        changeToEnd = true;
    }

    public void Play_EndAnger() => animAnger.PlayIfIdle(ENDANGER);

    public void StartAngerAnim_Ctrl() => subCtrlCombo.angerState = Anger_STATE.Anger;

    public void AngerAnim_Ctrl()
    {
        if (changeToEnd)
            subCtrlCombo.angerState = Anger_STATE.EndAnger;
    }

    /// <summary>
    /// Hides the banner before reporting Idle, so the next gain needs Change_AngerArrow again.
    /// </summary>
    public void EndAngerAnim_Ctrl()
    {
        Node.Active = false;
        subCtrlCombo.angerState = Anger_STATE.Idle;
    }

    /// <summary>
    /// Resets positions and the player only; the root's visibility, angerState and changeToEnd stay
    /// as they are.
    /// </summary>
    public void RestoreAnim()
    {
        tmMainBG.LocalPosition = tmAnger.LocalPosition = Vector3.Zero;
        animAnger.StopAtStart();
    }

    [Template(TemplatePath)]
    void Build(Node root)
    {
        ScreenItem(
            root,
            Group(
                    "Banner",
                    Picture("kit_pill_purple@56").Size(200, 56).At(0, 0).As(out tmMainBG),
                    Line(Icon("gauge_flame", 44), Light("_GaugeAngerUp").Font(27))
                        .Named("Words")
                        .Width(190)
                        .At(0, 0)
                        .As(out tmAnger)
                )
                .At(205, 210)
        );
        // Each clip begins at the scale where the one before it ended (0 to 1, 1 by way of 1.12
        // back to 1, then 1 to 0), so the banner doesn't jump between phases.
        animAnger = root.Add<ClipPlayer>()
            .Add(
                new Clip(STARTANGER, 0.2f)
                    .Scale("Banner", (0, 0f), (0.2f, 1f, Ease.OutBack))
                    .Event(0.2f, nameof(StartAngerAnim_Ctrl)),
                new Clip(ANGER, 0.7f)
                    .Scale("Banner", (0, 1f), (0.12f, 1.12f), (0.3f, 1f))
                    .Event(0.7f, nameof(AngerAnim_Ctrl)),
                new Clip(ENDANGER, 0.2f)
                    .Scale("Banner", (0, 1f), (0.2f, 0f, Ease.InBack))
                    .Event(0.2f, nameof(EndAngerAnim_Ctrl))
            );
        root.Active = false;
    }
}
