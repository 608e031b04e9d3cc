namespace Ostrova.Platform;

/// <summary>
/// A calm scene held back between the steps of its slow motion: the scene is drawn only in the first frame of each step
/// of the calm clock, and what the widgets change in between is drawn at once, over the scene's picture as that frame
/// left it. Its rule: a frame compared with the last one shown holds the scene back while the scene is calm and in the
/// same step, under no blur and widgets that leave it in sight, with the scene's picture as the last frame that drew it
/// left it, no scene camera after the widgets, and the widgets hiding at least what that frame left undrawn.
/// </summary>
sealed class CalmHold(SceneUnderWidgets undrawn)
{
    // The step of the calm clock in which the scene was last drawn as it stood, with the steps a second it was counted
    // in, or -1.
    (long Step, int Steps) step = (-1, 0);

    // The scene's picture as the last frame that drew the scene left it, unblurred and uncovered, while it is the
    // scene's picture still: a frame that holds the scene back lays it again under the widgets that change.
    RenderTexture? held;

    /// <summary>Whether the last frame asked for held the scene back.</summary>
    public bool Holds { get; private set; }

    /// <summary>Decides whether this frame holds the scene back, and notes the calm clock's step for the next one.</summary>
    /// <param name="compares">The frame is compared with the last one shown, which the window still shows.</param>
    /// <param name="inSight">No blur is over the scene and the widgets do not cover it.</param>
    /// <param name="scene">The scene's picture now.</param>
    /// <param name="cameras">The frame's cameras in order.</param>
    public bool Decide(bool compares, bool inSight, RenderTexture scene, List<Camera> cameras)
    {
        Holds =
            compares
            && Time.IsCalm
            && (Time.CalmStep, Time.CalmStepsPerSecond) == step
            && inSight
            && held == scene
            && NoSceneCameraAfterTheWidgets(cameras)
            && undrawn.HiddenStill;
        step = Time.IsCalm ? (Time.CalmStep, Time.CalmStepsPerSecond) : (-1, 0);
        return Holds;
    }

    /// <summary>Notes the scene's picture as a frame drawn left it, or null where it holds less than the whole scene.</summary>
    public void Drawn(RenderTexture? scene) => held = scene;

    static bool NoSceneCameraAfterTheWidgets(List<Camera> cameras)
    {
        bool widgetsCame = false;
        foreach (Camera camera in cameras)
        {
            if (camera.Target != null)
                continue;
            if (widgetsCame && !camera.DrawsWidgets)
                return false;
            widgetsCame |= camera.DrawsWidgets;
        }
        return true;
    }
}
