/*
 * Builds the nodes of the talk window and stores them in the class's fields: portraits, text box,
 * talk, quest card and buttons. The tweens are attached here switched off, without their real
 * range; the staging coroutines fetch them from their nodes, set from and to, and play them. Start
 * values here must therefore agree with the constants that the staging uses.
 */
namespace Ostrova.Game;

public partial class ViewTiny_MainQuestTalk
{
    const float BoxY = -400;
    const float BoxHeight = 240;
    /// <summary>
    /// NPCScaleCtr sets no duration of its own, so this is also how long the talk waits for the box
    /// to unfold or fold.
    /// </summary>
    const float FoldSeconds = 0.15f;

    /// <summary>The portraits' stage is 852 wide and has its origin at the left.</summary>
    const float StageScale = Screen.Width / 852f;

    /// <summary>
    /// The shift by half the screen puts the stage's x = 0 at the left edge. The middle portrait
    /// stands at 426, which scales to half of Screen.Width and so lands in the centre.
    /// </summary>
    [Template("View/VTiny/ViewTiny_MainQuestTalk")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.None,
            Kit.Group("Stage", Kit.Repeat(out m_NPC, 3, Portrait))
                .At(-Screen.Width / 2, BoxY + BoxHeight / 2 - 24)
                .Scaled(StageScale),
            Kit.Picture("quest_talk_box")
                .Size(624, BoxHeight)
                .At(0, BoxY)
                .With(Tween(new ScaleTween { From = Folded, To = Folded }, FoldSeconds))
                .As(out m_talkBg),
            Kit.Group(
                    "Talk",
                    Kit.Picture(out spr_DialogueNameBg, "kit_pill_primary").Size(184, 48).At(0, 0),
                    Kit.Light(out m_talkName).Font(25).Size(168, 36).At(0, 0),
                    Kit.Plain(out m_talkContent)
                        .Font(27)
                        .Left()
                        .Top()
                        .Lines(4)
                        .Size(565, 150)
                        .At(0, -36)
                        .With(out m_typeWriter),
                    Kit.Icon("icon_arrow_down", 32).Pulsing().At(274, -130)
                )
                .At(0, BoxY + 43)
                .As(out m_talkPa)
                .Hidden(),
            Kit.Frame(
                    Kit.Title("_QuestNew"),
                    null,
                    Kit.Sheet(
                        Kit.Icon("quest_scroll", 96),
                        Kit.Heading(out questTitle),
                        Kit.Inset(Kit.Text(out questTarget).Lines(2).Height(72))
                    )
                )
                .Width(540)
                .With(Tween(new ScaleTween { From = Vector3.Zero, To = Vector3.Zero }, 0.3f, Ease.OutBack))
                .As(out m_reveiveQuest)
                .Hidden(),
            Kit.ScreenButton(out m_BtnTalk),
            Kit.SmallButton("", out m_quitPlot).As(out skipPlot).At(230, 420).Hidden()
        );

    /// <summary>
    /// Begins as a listener: size 0.9 and depth -2, the same values NPCCtrClose returns a portrait
    /// to. SetNPCName replaces the picture for each slot in use, and NPCCtr activates the portrait
    /// when its person first speaks.
    /// </summary>
    static Piece Portrait(int slot) =>
        Kit.Picture("NPC01")
            .Size(420, 560)
            .Origin(Side.Bottom)
            .At(0, 0)
            .Scaled(scale1.X)
            .With(Tween(new PositionTween(), WalkSeconds))
            .With(Tween(new ScaleTween { From = scale1, To = scale1 }, StepSeconds))
            .With(Tween(new ColorTween(), StepSeconds))
            .Do<Sprite>(portrait => portrait.Depth = -2)
            .Hidden();

    /// <summary>A tween that the staging plays, on the game's clock like the rest of the talk.</summary>
    static T Tween<T>(T tween, float seconds, Ease ease = Ease.Linear)
        where T : TweenPlayer
    {
        (tween.Duration, tween.Ease, tween.InRealTime, tween.Enabled) = (seconds, ease, false, false);
        // The same object comes back configured, so With can take the call's result directly.
        return tween;
    }
}
