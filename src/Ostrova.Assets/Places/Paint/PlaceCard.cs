/*
 * Makes a postcard texture with rounded corners. Paint lays the first time of day's sky and shore
 * around a horizon, WithWater fills the rows from there down with a rippled mirror of them, and
 * Rounded clips the corners. The texture asks PictureCache for the result and hands it Card as the
 * painter.
 */
using SkiaSharp;
using static Ostrova.Assets.Pigment;

namespace Ostrova.Assets;

/// <summary>Paints a postcard of a place by day: its sky and shore over a stretch of water that mirrors them.</summary>
public static class PlaceCard
{
    /// <summary>The share of the card's height that lies above the horizon.</summary>
    const float SkyShare = 0.62f;

    /// <param name="span">Degrees from side to side, around the place's best view.</param>
    /// <param name="corner">The radius of its corners.</param>
    public static Texture Of(string name, PlaceDescription place, int width, int height, float span, float corner)
    {
        // The key carries span and corner beside the recipe, since both change the picture.
        return new Texture(
            name,
            width,
            height,
            _ => PictureCache.Get($"{span} {corner} {PlacePainting.Recipe(place)}", width, height, Card)
        )
        {
            RendersOwnPixels = true,
        };

        Pixels Card()
        {
            using Pixels square = Paint(place, width, height, span);
            return Rounded(square, corner);
        }
    }

    static Pixels Paint(PlaceDescription place, int width, int height, float span)
    {
        float density = width / span;
        (Vista sky, Vista shore) = (Vista.Sky with { Density = density / 2 }, Vista.Shore with { Density = density });
        (Pixels[] skies, Pixels[] shores) = PlacePainting.Paint(place, place.Times[..1], sky, shore);
        float horizon = height * SkyShare;
        // Keeps the card's sides within 20 degrees of the middle: a span of 30 lets the view move
        // 5 either way, so 12 becomes 5. The span must not exceed 40, or the lower bound passes
        // the upper and Math.Clamp throws.
        float centre = width / 2f - Math.Clamp(place["card"][0], span / 2 - 20, 20 - span / 2) * density;
        SKRect Frame(Vista vista) =>
            new(
                centre - vista.Span / 2 * density,
                horizon - vista.Top * density,
                centre + vista.Span / 2 * density,
                horizon - vista.Bottom * density
            );

        try
        {
            using Pixels above = Pixels.Paint(
                width,
                height,
                canvas =>
                {
                    canvas.Draw(skies[0], Frame(sky));
                    canvas.Draw(shores[0], Frame(shore));
                }
            );
            // The shore is drawn again because the water has covered what lies below the horizon.
            return WithWater(above, (int)horizon, place["water"]).Paint(canvas => canvas.Draw(shores[0], Frame(shore)));
        }
        finally
        {
            // Runs after a failure too; the card holds its own pixels and needs none of these.
            foreach (Pixels picture in skies.Concat(shores))
                picture.Dispose();
        }
    }

    static Pixels WithWater(Pixels above, int horizon, Trait water)
    {
        (Vector3 shallow, Vector3 deep, float chop) = (
            water.Colors[0].ToVector(),
            water.Colors[1].ToVector(),
            water.Option("chop", 1)
        );
        return Fill(
            above.Width,
            above.Height,
            (x, y) =>
            {
                if (y < horizon)
                    return above[x, y].ToVector();
                float nearness = (y - horizon + 1f) / (above.Height - horizon);
                float wave =
                    Noise((x - above.Width / 2f) / above.Width * 9 / (nearness + 0.3f), 26 / (nearness + 0.5f), 3, 2)
                    * chop;
                int column = Math.Clamp(x + (int)(wave * 14 * nearness), 0, above.Width - 1);
                // Row horizon + 10 mirrors row horizon - 10, moved by the wave, and more so near
                // the viewer. The clamps keep the lookup within the picture and no lower than the
                // horizon's row.
                Vector3 mirrored = above[column, Math.Clamp(2 * horizon - y + (int)(wave * 40 * nearness), 0, horizon)]
                    .ToVector()
                    .AsVector3();
                // Before the wave sways it, the mirror's share falls from 0.55 at the horizon to
                // 0.13 in the bottom row, where the water's own colour shows.
                Vector3 color = Vector3.Lerp(
                    Vector3.Lerp(deep, shallow, nearness + wave * 0.3f),
                    mirrored,
                    0.55f - nearness * 0.42f + wave * 0.2f
                );
                return new Vector4(color + new Vector3(Edge(0.3f, 0.5f, wave) * 0.3f), 1);
            }
        );
    }

    static Pixels Rounded(Pixels picture, float corner) =>
        Pixels.Paint(
            picture.Width,
            picture.Height,
            canvas =>
            {
                using var outline = new SKRoundRect(picture.Bounds(), corner);
                // The clip must come before the drawing, as it acts only on what is drawn after
                // it.
                canvas.ClipRoundRect(outline, antialias: true);
                canvas.Draw(picture, picture.Bounds());
            }
        );
}
