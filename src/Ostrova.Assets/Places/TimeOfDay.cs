using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>The sky and light of a place by day, at dusk or at night.</summary>
public sealed class TimeOfDay(int index, Trait line)
{
    static readonly Vector3[] LandTints = [Vector3.One, new(0.8f, 0.57f, 0.54f), new(0.23f, 0.32f, 0.5f)];
    static readonly Color[] Ambients = [new(0.58f, 0.61f, 0.66f), new(0.54f, 0.47f, 0.55f), new(0.33f, 0.4f, 0.58f)];
    static readonly Color[] Lights = [new(1, 0.97f, 0.9f), new(1, 0.72f, 0.48f), new(0.7f, 0.8f, 1)];
    static readonly float[] Intensities = [1, 0.9f, 0.6f];
    static readonly float[] LampShares = [0, 0.85f, 1];

    public bool IsNight => index == 2;

    public Vector3 Zenith => line.Colors[0].ToVector();
    public Vector3 Middle => line.Colors[1].ToVector();
    public Vector3 Horizon => line.Colors[2].ToVector();
    public Vector3 CloudLight => line.Colors[3].ToVector();
    public Vector3 CloudShade => line.Colors[4].ToVector();
    public SKColor Sun => line.Colors[5];

    /// <summary>The colour into which far land fades.</summary>
    public Vector3 Haze => Vector3.Lerp(Horizon, Middle, 0.55f) * 0.85f + Zenith * 0.12f;

    public Vector3 LandTint => line.ColorOption("land")?.ToVector() ?? LandTints[index];

    /// <summary>How brightly windows, lanterns and lava shine.</summary>
    public float Lamps => LampShares[index];

    public Daylight Daylight =>
        new()
        {
            Zenith = Zenith.ToColor(),
            Horizon = Horizon.ToColor(),
            Ambient = Ambients[index],
            Light = Lights[index],
            Intensity = Intensities[index],
            Sun = Sun.ToVector().ToColor(),
            SunDirection = Dome.Direction(line[0], line[1]),
        };

    /// <summary>Paint that turns a picture in plain daylight into one at this time, behind so much haze.</summary>
    public SKPaint Grade(float haze)
    {
        (Vector3 keep, Vector3 add) = (LandTint * (1 - haze), Haze * haze);
        float[] matrix = [keep.X, 0, 0, 0, add.X, 0, keep.Y, 0, 0, add.Y, 0, 0, keep.Z, 0, add.Z, 0, 0, 0, 1, 0];
        return new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };
    }
}
