using static Ostrova.Game.Kit;

namespace Ostrova.Game;

/// <summary>The pointing hand, its ring and their movements, for every window that teaches.</summary>
static class TutorialArt
{
    public static Piece Ring() => Picture("tutorial_ring").Named("Ring").Size(120).At(0, 0);

    /// <summary>A hand whose fingertip lies at the origin.</summary>
    public static Piece Finger() => Group("Finger", Picture("icon_hand").Size(96, 112).At(12, -52)).Rotated(22);

    public static Clip Pulse(string name) =>
        new Clip(name, 1, WrapMode.Loop)
            .Scale("Ring", (0, 0.4f), (0.3f, 0.4f), (1, 1.3f))
            .Fade("Ring", (0, 0f), (0.3f, 1f), (0.7f, 1f), (1, 0f));

    public static Clip Tap(string name) =>
        Pulse(name).Scale("Finger", (0, 1.1f), (0.3f, 0.9f), (0.6f, 1.1f), (1, 1.1f));

    public static Clip Sweep(string name, Vector3 to) =>
        new Clip(name, 1.4f, WrapMode.Loop)
            .Position("Finger", (0, Vector3.Zero), (0.3f, Vector3.Zero), (1.1f, to), (1.4f, to))
            .Scale("Finger", (0, 1.15f), (0.3f, 0.95f), (1.1f, 0.95f), (1.4f, 1.15f));
}
