/*
 * Builds the keyframe clips that animate the reel's hand, float, sparks and banners. Each method
 * returns a new Clip whose tracks pair a time in seconds with a value, and has no other effect.
 * Tracks address their targets by name, so a renamed node must be renamed here too.
 */
namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    static Clip SparksClip() =>
        new Clip("Press", 0.4f)
            .Scale("Sparks", (0, 0.85f), (0.4f, 1.3f, Ease.OutQuad))
            .Fade("Sparks", (0, 1f), (0.4f, 0f, Ease.InQuad));

    static Clip PressClip() =>
        new Clip("Press", 1.3f, WrapMode.Loop)
            .Roll("Hand", (0, 0f), (0.3f, 27f, Ease.OutQuad), (1, 27f), (1.3f, 0f, Ease.InOutSine))
            .Scale("Hand", (0, 1.15f), (0.3f, 1f, Ease.OutQuad), (1, 1f), (1.3f, 1.15f))
            .Scale("Circle", (0.25f, 0f), (1, 1.3f, Ease.OutQuad))
            .Fade("Circle", (0.5f, 1f), (1, 0f));

    /// <summary>
    /// The hand is transparent at 0 and again at 0.9 s, so its jump from reach back to the start is
    /// not seen when the loop restarts.
    /// </summary>
    static Clip SwipingClip(string name, Vector3 reach) =>
        new Clip(name, 0.9f, WrapMode.Loop)
            .Position("Hand", (0.15f, Vector3.Zero), (0.6f, reach, Ease.InOutSine))
            .Fade("Hand", (0, 0f), (0.12f, 1f), (0.7f, 1f), (0.9f, 0f));

    /// <summary>
    /// One sine period equals the 1.4 s loop, so the float's height, between 2 and 10, joins up
    /// without a jump.
    /// </summary>
    static Clip BobbingClip() =>
        new Clip("WaitFishbait", 1.4f, WrapMode.Loop)
            .Position("Float", time => new Vector3(-132, 6 + 4 * MathF.Sin(time / 1.4f * MathF.Tau), 0))
            .Roll("Float", (0, -8f), (0.7f, 8f, Ease.InOutSine), (1.4f, -8f, Ease.InOutSine));

    /// <summary>
    /// Echo appears at 0.25 s, just as Words lands, and grows from the same 1.15 scale, so it seems
    /// to spring from the words.
    /// </summary>
    static Clip BiteBannerClip() =>
        new Clip(BiteClip, 1.5f)
            .Fade("", (0, 1f), (1.25f, 1f), (1.5f, 0f))
            .Scale("Ground", (0, new Vector3(1, 0, 1)), (0.15f, Vector3.One, Ease.OutQuad))
            .Position(
                "Words",
                (0, new Vector3(-620, 0, 0)),
                (0.25f, Vector3.Zero, Ease.OutBack),
                (1.2f, Vector3.Zero),
                (1.5f, new Vector3(620, 0, 0), Ease.InBack)
            )
            .Scale("Words", (0, 1.15f))
            .Scale("Echo", (0.25f, 1.15f), (0.7f, 1.9f, Ease.OutQuad))
            .Fade("Echo", (0.24f, 0f), (0.25f, 0.6f), (0.7f, 0f));

    /// <summary>
    /// Echo takes over at 0.16 s from the 1.2 scale at which Words stops shrinking; change these
    /// together.
    /// </summary>
    static Clip DragBannerClip() =>
        new Clip(DragClip, 1.1f)
            .Fade("", (0, 0f), (0.08f, 1f), (0.85f, 1f), (1.1f, 0f))
            .Position("Words", (0, Vector3.Zero))
            .Scale("Words", (0, 2.4f), (0.16f, 1.2f, Ease.InQuad))
            .Scale("Echo", (0.16f, 1.2f), (0.6f, 2f, Ease.OutQuad))
            .Fade("Echo", (0.15f, 0f), (0.16f, 0.6f), (0.6f, 0f));
}
