namespace Ostrova.Platform;

/// <summary>
/// Whether a widget's polygon shows its picture texel for pixel: unscaled and unturned, though perhaps mirrored, with
/// each pixel's centre on a texel's centre and within the picture. Filtering then reads each pixel's own texel alone,
/// so the picture may be read unfiltered, to the same bytes, at a lower cost to a software driver.
/// </summary>
public static class TexelGrid
{
    // Of a texel, how far a corner may lie off where it would read its picture texel for pixel: far less than the least
    // weight that filtering gives a neighbour.
    const float Slack = 1e-3f;

    /// <param name="places">Each corner's place in pixels (xy) and in the picture, from 0 to 1 (zw).</param>
    /// <param name="texels">The picture's size in texels; zero for one that is always read filtered.</param>
    public static bool ReadsTexelForPixel(ReadOnlySpan<Vector4> places, Vector2 texels) =>
        places.Length >= 3
        && texels.X > 0
        && texels.Y > 0
        && OnAxis(places, texels.X, 0)
        && OnAxis(places, texels.Y, 1);

    // Across the polygon the texel less the pixel, or the two together where the picture is mirrored, stay the same whole
    // number.
    static bool OnAxis(ReadOnlySpan<Vector4> places, float size, int axis)
    {
        float apart = places[0][2 + axis] * size - places[0][axis];
        float together = places[0][2 + axis] * size + places[0][axis];
        bool keepsApart = true,
            keepsTogether = true;
        foreach (Vector4 place in places)
        {
            (float pixel, float texel) = (place[axis], place[2 + axis] * size);
            if (texel < -Slack || texel > size + Slack)
                return false;
            keepsApart &= MathF.Abs(texel - pixel - apart) < Slack;
            keepsTogether &= MathF.Abs(texel + pixel - together) < Slack;
        }
        float offset =
            keepsApart ? apart
            : keepsTogether ? together
            : float.NaN;
        return MathF.Abs(offset - MathF.Round(offset)) < Slack;
    }
}
