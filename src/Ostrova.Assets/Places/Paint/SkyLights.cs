/*
 * Works out the pictures of the sky's lights pixel by pixel, with the shape of a light held mostly
 * in its alpha. Disc, Halo and Rainbow pass a colour function to Round, which turns pixels into
 * points of a circle; Aurora runs over a vista's pixels itself, and Stars draws dots on a canvas
 * measured in degrees. Each call paints a new picture and shares no changing state with the
 * others.
 */
using SkiaSharp;
using static Ostrova.Assets.Pigment;

namespace Ostrova.Assets;

/// <summary>Paints what shines in the sky: sun, moon, halo, stars, aurora and rainbow.</summary>
public static class SkyLights
{
    const int DiscSize = 128;
    const int StarCount = 420;

    /// <summary>
    /// Runs from the rainbow's inner edge to its outer one, because Rainbow's band grows with the
    /// radius.
    /// </summary>
    static readonly SKColor[] Spectrum =
    [
        new(0xFF9A6BFF),
        new(0xFF4FB4FF),
        new(0xFF6BF08A),
        new(0xFFFFF06B),
        new(0xFFFF6B6B),
    ];

    public static Pixels Disc(TimeOfDay time)
    {
        Vector3 rim = time.Sun.ToVector();
        return Round(
            (point, radius) =>
            {
                // The core is opaque to radius 0.42 and ends at 0.46; the squared glow dies away
                // near radius 1, so the square picture shows no border.
                if (!time.IsNight)
                    return new Vector4(
                        Vector3.Lerp(new(1, 1, 0.93f), rim, Edge(0.3f, 0.62f, radius)),
                        Edge(0.46f, 0.42f, radius) + 0.7f * MathF.Pow(Edge(1.05f, 0.2f, radius), 2)
                    );
                float seas =
                    Edge(-0.05f, 0.3f, Noise(point.X * 3.4f, point.Y * 3.4f, 3, 5)) * Edge(0.5f, 0.42f, radius);
                return new Vector4(
                    Vector3.Lerp(new(0.98f, 0.99f, 1), rim * 0.9f, seas * 0.6f),
                    Edge(0.5f, 0.47f, radius) + 0.35f * MathF.Pow(Edge(1.05f, 0.2f, radius), 2)
                );
            }
        );
    }

    /// <summary>How far out, as a share of its picture's half width, the halo has any paint; beyond it, it is clear.</summary>
    public const float HaloReach = 0.91f;

    // Its paint fades to less than half a level of 255 before it reaches so far, so what is left out there was clear.
    public static Pixels Halo() =>
        Round(
            (_, radius) =>
                new Vector4(Vector3.One, radius < HaloReach ? MathF.Pow(MathF.Max(1 - radius, 0), 2.6f) * 0.9f : 0)
        );

    /// <summary>The same stars in every picture, each as bright as the twinkle has it.</summary>
    public static Pixels Stars(int twinkle) =>
        Vista.NightSky.Paint(
            Vista.NightSky.Blank(),
            canvas =>
            {
                (Random places, Random flicker) = (new(3), new(twinkle));
                // Places and sizes draw on a fixed seed and brightness on its own generator;
                // sharing one would move the stars with every twinkle.
                for (int i = 0; i < StarCount; i++)
                {
                    var star = new Vector2(places.Between(-22, 22), places.Between(2, 33));
                    // The sixth power keeps most stars small: a draw of 0.5 gives about 0.036, one
                    // near 1 gives 0.095.
                    float size = 0.035f + 0.06f * MathF.Pow(places.NextSingle(), 6);
                    SKColor color = Ink.Shine(flicker.Between(0.3f, 1) * Edge(1, 9, star.Y));
                    canvas.Dot(star, size * 2.6f, color.Faded(0.1f));
                    canvas.Dot(star, size, color);
                }
            }
        );

    public static Pixels Aurora(Trait aurora)
    {
        Vista vista = Vista.NightSky with { Density = 12 };
        (Vector3 hem, Vector3 crown) = (aurora.Colors[0].ToVector(), aurora.Colors[1].ToVector());
        return Fill(
            vista.Width,
            vista.Height,
            (column, row) =>
            {
                (float turn, float y) = ((float)column / vista.Width, vista.Y(row));
                Vector3 glow = default;
                for (int curtain = 0; curtain < 3; curtain++)
                {
                    // Height above this curtain's wavy hem; the hems start from 5.5, 9.9 and 14.3
                    // degrees before the noise shifts them.
                    float above =
                        y - (5.5f + curtain * 4.4f + 6 * TilingNoise.Layered(new(turn, 0.31f), 3, 2, curtain + 4));
                    float rays = 0.72f + 0.55f * TilingNoise.Layered(new(turn + y * 0.003f, 0.4f), 34, 3, curtain);
                    float strength = Edge(-0.9f, 0.5f, above) * MathF.Exp(-MathF.Max(above, 0) / (3.4f * rays)) * rays;
                    glow += Vector3.Lerp(hem, crown, Edge(1, 6.5f, above)) * strength * (1 - curtain * 0.24f);
                }
                // Dividing by the strongest channel leaves a full colour whose strength moves into
                // alpha; the small addend avoids dividing zero by zero where nothing glows.
                float alpha = MathF.Max(glow.X, MathF.Max(glow.Y, glow.Z)) + 1e-4f;
                return new Vector4(glow / alpha, alpha * Edge(vista.Top, vista.Top - 8, y));
            }
        );
    }

    public static Pixels Rainbow() =>
        Round(
            (point, radius) =>
            {
                // 0 at radius 0.82 and 1 at 0.99; alpha vanishes at both ends, and also in the
                // lower half, where point.Y is positive.
                float band = (radius - 0.82f) / 0.17f;
                return new Vector4(
                    Ink.Ramp(Spectrum, band).ToVector(),
                    Edge(0, 0.4f, band) * Edge(1, 0.75f, band) * Edge(0, -0.45f, point.Y) * 0.45f
                );
            }
        );

    static Pixels Round(Func<Vector2, float, Vector4> colorAt) =>
        Fill(
            DiscSize * 2,
            DiscSize * 2,
            (x, y) =>
            {
                // Sampling pixel centres keeps the picture symmetrical: column 0 lies at -0.996
                // and column 255 at 0.996.
                Vector2 point = new Vector2(x + 0.5f, y + 0.5f) / DiscSize - Vector2.One;
                return colorAt(point, point.Length());
            }
        );
}
