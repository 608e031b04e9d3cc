/*
 * Puts a loaded fish model on a UI holder and makes the bubbles that rise beside it. Mount fits
 * the model to the holder and then starts its loop through Swim, which can also be called later to
 * start or stop the same clip. RisingBubbles works apart from both and builds its widgets from the
 * Bubbles table.
 */
namespace Ostrova.Game;

/// <summary>Shows a place's boss fish among widgets, swimming on the spot between bubbles.</summary>
public static class FishDisplay
{
    const float UsualSize = 180;
    const float SwimSpeed = 0.7f;
    const int RenderQueue = 3200;

    /// <summary>
    /// Unequal times keep the bubbles from rising in step, and the gap between -120 and 140 leaves
    /// the middle free.
    /// </summary>
    static readonly (float X, float Size, float Seconds)[] Bubbles =
    [
        (-190, 16, 2.6f),
        (-150, 26, 3.4f),
        (-120, 12, 2.1f),
        (140, 14, 2.4f),
        (176, 24, 3.1f),
        (204, 10, 1.9f),
    ];

    /// <summary>Hangs the model under a holder, side on. A model without clips is left as it came, and gives false.</summary>
    public static bool Mount(Node model, Node holder, string fishId, float share = 1)
    {
        model.SetParent(holder, keepWorld: false);
        (model.LocalPosition, model.LocalScale) = (Vector3.Zero, Vector3.One);
        model.SetLayerDeep(Layers.UI);
        KaUtil.RenderUpTo(model, RenderQueue);
        // Tested before the name, size and turn are set, so a model that gives false stays at
        // scale 1, though already under the holder.
        if (model.GetInChildren<ClipPlayer>(includeInactive: true) == null)
            return false;

        // An unknown fish and a size of 0 both fall back to 180; with a share of 0.5 that makes a
        // scale of 90.
        float size = ka_GameData.GetFish(fishId)?.m_fChallengeFishSize ?? 0;
        (model.Name, model.LocalScale, model.LocalEuler) = (
            fishId,
            new((size == 0 ? UsualSize : size) * share),
            new(0, -90, 0)
        );
        Swim(model, true);
        return true;
    }

    /// <summary>
    /// Does nothing when the model has no player or the player lacks the swim clip.
    /// </summary>
    public static void Swim(Node model, bool swim)
    {
        if (
            model.GetInChildren<ClipPlayer>(includeInactive: true) is not { } player
            || player[ka_FishAni.SwimClip] is not { } clip
        )
            return;
        (clip.Wrap, clip.Speed) = (WrapMode.Loop, SwimSpeed);
        if (swim)
            player.Play(ka_FishAni.SwimClip);
        else
            player.Stop();
    }

    /// <summary>
    /// Each bubble fades out over the same seconds as its rise, so it is invisible when the loop
    /// jumps back: the first goes from (-190, -80) to (-178, 90) in 2.6 seconds.
    /// </summary>
    public static Piece RisingBubbles() =>
        Kit.Group(
            "Bubbles",
            [
                .. Bubbles.Select(bubble =>
                    Kit.Picture("kit_ring")
                        .Size(bubble.Size)
                        .At(bubble.X, 0)
                        .With(
                            new PositionTween
                            {
                                From = new(bubble.X, -80, 0),
                                To = new(bubble.X + 12, 90, 0),
                                Duration = bubble.Seconds,
                                Style = TweenStyle.Loop,
                            }
                        )
                        .With(
                            new AlphaTween
                            {
                                From = 0.9f,
                                To = 0,
                                Duration = bubble.Seconds,
                                Style = TweenStyle.Loop,
                            }
                        )
                ),
            ]
        );
}
