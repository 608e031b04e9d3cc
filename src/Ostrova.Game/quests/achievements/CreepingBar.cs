namespace Ostrova.Game;

/// <summary>Fills its bar up to a target, a little each frame.</summary>
public class CreepingBar : Component
{
    const float FILL_SPEED = 0.033f;

    public ProgressBar Bar = null!;

    public float Target { get; set; }

    public static Piece Of(out CreepingBar bar, Tone tone, int height, bool dark = false) =>
        Kit.Part(out bar, creeping => Kit.Bar(out creeping.Bar, tone, height, dark));

    protected override void OnCreated() => Bar.Value = 0;

    protected override void Tick() => Bar.Value = Math.Min(Bar.Value + FILL_SPEED, Target);
}
