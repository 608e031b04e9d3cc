/*
 * Lays out and paints the texture that a fish model wears. The constructor measures one padded
 * view per Layer, in shape units, and stacks them from the top of the picture down. Uv maps a
 * point of the shape into that stack for the mesh, while Paint moves the canvas so that the same
 * point is drawn there. Both rest on views and TopOf, so a change to the layout must reach both.
 * ToTexture runs the painting through PictureCache.
 */
using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>A model's texture: side views of its body, its middle fins and its flank fins, one under the other.</summary>
public sealed class FishAtlas
{
    public const float PixelsToUnit = 6;

    const float Padding = 3;
    const float FinOutline = 0.5f;

    readonly FishShape shape;
    readonly SKRect[] views;
    readonly Vector2 size;

    public FishAtlas(FishShape shape)
    {
        this.shape = shape;
        views =
        [
            .. Enum.GetValues<Layer>().Select(layer => SKRect.Inflate(Ink.BoundsOf(PointsOf(layer)), Padding, Padding)),
        ];
        // The extra Padding of height belongs to no view. It stays white from the first Clear, and
        // Blank points into its middle.
        size = new Vector2(views.Max(view => view.Width), views.Sum(view => view.Height) + Padding);
    }

    /// <summary>
    /// The values index views and set the order of stacking, so they must run from 0 without gaps.
    /// </summary>
    public enum Layer
    {
        Body,
        MiddleFins,
        FlankFins,
    }

    public bool PaintsTeeth { get; init; } = true;

    /// <summary>A white place along the bottom edge, for parts that take their colour from their vertices.</summary>
    public Vector2 Blank => new(0.5f, Padding / 2 / size.Y);

    public Layer LayerOf(Fin fin) => shape.IsOnFlank(fin) ? Layer.FlankFins : Layer.MiddleFins;

    public Vector2 Uv(Layer layer, Vector2 point)
    {
        SKRect view = views[(int)layer];
        // Shape Y and V both point up, but TopOf counts down. The top edge of the body's view
        // gives V = 1.
        return new Vector2((point.X - view.Left) / size.X, 1 - (TopOf(layer) + view.Bottom - point.Y) / size.Y);
    }

    /// <param name="dye">A colour that the whole fish takes on, as far as its alpha says.</param>
    public Texture ToTexture(float pixelsToUnit, SKColor dye = default)
    {
        (int width, int height) = ((int)(size.X * pixelsToUnit), (int)(size.Y * pixelsToUnit));
        string id = shape.Description.Id;
        // A skin takes tens of milliseconds to paint, so it is kept on disk under all that it is painted from.
        string recipe =
            $"Skin {id} {dye} {PaintsTeeth} {typeof(FishAtlas).Module.ModuleVersionId} {FishLibrary.Source(id)}";
        // The module version id in the recipe tells builds apart, so a skin painted by an older
        // build is not taken for a current one.
        return new Texture(
            $"{id} skin",
            width,
            height,
            _ =>
                PictureCache.Get(
                    recipe,
                    width,
                    height,
                    () =>
                        Pixels.Paint(
                            width,
                            height,
                            canvas =>
                            {
                                canvas.Clear(SKColors.White);
                                // Width and height were cut to whole pixels, so the scale is taken
                                // from them and the layout still fits exactly.
                                canvas.Scale(width / size.X, height / size.Y);
                                foreach (Layer layer in Enum.GetValues<Layer>())
                                    Paint(canvas, layer, dye);
                            }
                        )
                )
        )
        {
            RendersOwnPixels = true,
        };
    }

    void Paint(SKCanvas canvas, Layer layer, SKColor dye)
    {
        SKRect view = views[(int)layer];
        using var restore = new SKAutoCanvasRestore(canvas);
        // Skia applies the later flip first, so Y lands at TopOf + Bottom - Y, just as in Uv.
        canvas.Translate(-view.Left, TopOf(layer) + view.Bottom);
        canvas.Scale(1, -1);
        canvas.ClipRect(view);
        // Fills the view to its edges, so that filtering near an outline picks up skin colour, not
        // white.
        canvas.DrawColor(shape.Description.Need("skin").Colors[0]);
        if (layer == Layer.Body)
            PaintBody(canvas);
        // Widens each fin's colour past its edge. This is a loop of its own because a later fin's
        // margin could otherwise cover a finished neighbour.
        foreach (Fin fin in FinsOf(layer))
            canvas.Stroke(fin.Outline(), Ink.Darker(fin.TipColor, 0.3f), Padding);
        foreach (Fin fin in FinsOf(layer))
            new FinPainter(canvas, shape).Paint(fin, FinOutline);
        // The default dye has alpha 0 and changes nothing; others replace hue and saturation but
        // keep the light and dark of the painting.
        canvas.DrawColor(dye, SKBlendMode.Color);
    }

    void PaintBody(SKCanvas canvas)
    {
        new SkinPainter(canvas, shape).Paint();
        var face = new FacePainter(canvas, shape);
        face.Paint();
        if (PaintsTeeth)
            face.PaintTeeth();
    }

    IEnumerable<Fin> FinsOf(Layer layer) => shape.Fins.Where(fin => LayerOf(fin) == layer);

    /// <summary>
    /// A layer without fins yields a single zero point, so there is always something to measure.
    /// </summary>
    IEnumerable<Vector2> PointsOf(Layer layer) =>
        layer == Layer.Body ? shape.Body.Outline() : FinsOf(layer).SelectMany(fin => fin.Outline()).DefaultIfEmpty();

    float TopOf(Layer layer) => views.Take((int)layer).Sum(view => view.Height);
}
