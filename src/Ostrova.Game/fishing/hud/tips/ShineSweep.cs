namespace Ostrova.Game;

/// <summary>Moves the band of light across a sprite.</summary>
public static class ShineSweep
{
    const float SecondsPerSweep = 1.5f;

    /// <summary>One frame's step.</summary>
    public static void SweepShine(this Sprite sprite)
    {
        sprite.Shine = 0.6f;
        sprite.ShineAt = (sprite.ShineAt + Time.Delta / SecondsPerSweep) % 1;
    }
}
