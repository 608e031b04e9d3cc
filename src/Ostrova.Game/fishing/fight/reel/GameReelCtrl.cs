namespace Ostrova.Game;

/// <summary>Spins the reel's model on the rod.</summary>
public class GameReelCtrl : Component
{
    const string Spin = "run";
    const float SlowestSpin = 0.3f;

    public ClipPlayer? animReel;

    /// <summary>The normalised time at which the spin was last frozen.</summary>
    public float pauseTime;

    public void PlayReelForward(float speed)
    {
        if (animReel == null)
            return;
        animReel[Spin]!.Speed = Math.Clamp(speed, SlowestSpin, 1);
        animReel.CrossFade(Spin);
    }

    /// <summary>Freezes the spin where it is, despite the name.</summary>
    public void PlayReelBackward()
    {
        if (animReel == null || !animReel.IsPlaying())
            return;
        pauseTime = animReel[Spin]!.NormalizedTime;
        animReel.Stop();
        animReel[Spin]!.NormalizedTime = pauseTime;
    }

    protected override void OnCreated() => animReel = Node.GetInChildren<ClipPlayer>();
}
