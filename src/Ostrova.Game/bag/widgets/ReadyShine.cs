namespace Ostrova.Game;

/// <summary>Sends a band of light over its sprite again and again, while it is enabled.</summary>
public sealed class ReadyShine : Component
{
    const float SweepSeconds = 1.5f;
    const float Strength = 0.55f;

    Sprite Ground => Node.Get<Sprite>()!;

    protected override void OnEnabled() => Ground.Shine = Strength;

    protected override void OnDisabled() => Ground.Shine = 0;

    protected override void Tick() => Ground.ShineAt = Maths.Repeat(Ground.ShineAt + Time.RealDelta / SweepSeconds, 1);
}
