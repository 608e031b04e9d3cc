namespace Ostrova.Game;

/// <summary>Flings its child sprites outward and lets them fade, each time it is switched on.</summary>
public class SpriteBurst : Component
{
    public Sprite[] Sparks = [];
    public float Reach = 80;

    /// <summary>How far the sparks have sunk by the end.</summary>
    public float Fall;
    public float Seconds = 0.6f;
    public float Delay;
    public bool Loops;
    public Color Tint = Color.White;

    float age;

    public static Piece Of(string picture, int count, float size, SpriteBurst burst) =>
        Kit.Point(out _, "Burst")
            .With(burst)
            .Over(Kit.Repeat(out burst.Sparks, count, _ => Kit.Icon(picture, size).Alpha(0).At(0, 0)));

    protected override void OnEnabled()
    {
        age = -Delay;
        Pose(0);
    }

    protected override void Tick()
    {
        if (age > Seconds && !Loops)
            return;
        age += Time.RealDelta;
        Pose(Loops && age > 0 ? age / Seconds % 1 : Maths.Clamp01(age / Seconds));
    }

    void Pose(float progress)
    {
        float spread = 1 - MathF.Pow(1 - progress, 3);
        var colour = Tint.WithAlpha(progress <= 0 ? 0 : Maths.Clamp01((1 - progress) * 2.5f));
        for (int i = 0; i < Sparks.Length; i++)
        {
            // Three rings, so that the burst is a ball and not a hoop.
            float ring = 1 - i % 3 * 0.26f;
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparks.Length);
            var spark = Sparks[i];
            spark.Node.LocalPosition =
                new Vector3(sin, cos, 0) * Reach * ring * spread - Vector3.UnitY * Fall * progress * progress;
            spark.Node.LocalScale = new(ring * (1 - progress * 0.5f));
            spark.Color = colour;
        }
    }
}
