namespace Ostrova.Engine;

/// <summary>The light of a landscape at one time of day.</summary>
public sealed record Daylight
{
    public Color Zenith { get; init; }
    public Color Horizon { get; init; }
    public Color Ambient { get; init; }

    /// <summary>The colour of the light on models.</summary>
    public Color Light { get; init; }

    public float Intensity { get; init; }

    /// <summary>The colour of the halo and the glitter of the sun or moon.</summary>
    public Color Sun { get; init; }

    /// <summary>Toward the sun or moon, of length 1.</summary>
    public Vector3 SunDirection { get; init; }
}
