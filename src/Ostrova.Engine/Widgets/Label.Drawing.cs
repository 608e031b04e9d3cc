/*
 * Paints a label's text in layers from back to front: shadow or outline, then the letters with
 * their underlines, then the selection or caret. Draw takes the layout and the box once and hands
 * them to each layer, so all of them work on the same line breaks and font size. LineOrigin gives
 * each layer its baselines, which keeps them aligned.
 */
namespace Ostrova.Engine;

public partial class Label
{
    // Shares of the font size, measured from the baseline.
    const float GradientLow = -0.05f;
    const float GradientHigh = 0.75f;
    const float UnderlineTop = -0.1f;
    const float UnderlineBottom = -0.17f;
    const float CaretBottom = -0.2f;
    const float CaretTop = 0.9f;
    /// <summary>
    /// In the node's units rather than a share of the font size, so shrunken text keeps the same
    /// caret.
    /// </summary>
    const float CaretWidth = 2;
    const float SelectionAlpha = 0.25f;

    /// <summary>The character before which a text input's caret stands; negative for none.</summary>
    internal int Caret { get; set; } = -1;

    internal bool ShowSelected { get; set; }

    public override void Draw(IWidgetCanvas canvas)
    {
        var laidOut = Layout;
        var area = LocalArea;
        // Effects shrink with the text: at a FontSize of 24 laid out at 12, a distance of 2
        // becomes 1. The lower bound of 1 avoids dividing by zero.
        var shrunk = (float)laidOut.FontSize / Math.Max(1, FontSize);
        var distance = EffectDistance * shrunk;
        var outline = MathF.Max(MathF.Abs(distance.X), MathF.Abs(distance.Y));

        if (Effect == TextEffect.Shadow)
            DrawEffect(canvas, laidOut, area.Moved(new Vector2(distance.X, -distance.Y)), outline: 0);
        if (Effect == TextEffect.ShadowAndOutline)
            DrawEffect(canvas, laidOut, area.Moved(new Vector2(0, -distance.Y)), outline);
        if (Effect is TextEffect.Outline or TextEffect.ShadowAndOutline)
            DrawEffect(canvas, laidOut, area, outline);

        DrawFace(canvas, laidOut, area);
        DrawEditing(canvas, laidOut, area);
    }

    /// <summary>
    /// Lines are aligned one by one across the box, but the text moves up or down as one block. A
    /// 120 wide line centred in a 200 wide box starts 40 from its left edge. The pivot's height is
    /// flipped because it counts from the bottom, while down counts from the top.
    /// </summary>
    Vector2 LineOrigin(TextLayout laidOut, Area area, int line)
    {
        var pivot = Pivot.Fraction();
        var across = Align == TextAlign.ByPivot ? pivot.X : (Align - TextAlign.Left) / 2f;
        var down =
            VerticalAlign == TextVerticalAlign.ByPivot ? 1 - pivot.Y : (VerticalAlign - TextVerticalAlign.Top) / 2f;
        var left = area.Min.X + (area.Max.X - area.Min.X - laidOut.LineWidth(line)) * across;
        var top = area.Max.Y - (area.Max.Y - area.Min.Y - laidOut.Size.Y) * down;
        return new Vector2(left, top - laidOut.Baseline(line));
    }

    void DrawEffect(IWidgetCanvas canvas, TextLayout laidOut, Area area, float outline)
    {
        var count = Math.Min(VisibleCharacters, laidOut.Glyphs.Count);
        for (var i = 0; i < count; i++)
        {
            var placed = laidOut.Glyphs[i];
            // Marked characters pass on only their opacity, so a half transparent one gets half
            // the effect's alpha.
            var alpha = placed.Color is { } marked ? marked.A : 1;
            var ink = new Ink(EffectColor.WithAlpha(EffectColor.A * alpha));
            canvas.Glyph(placed.Glyph, LineOrigin(laidOut, area, placed.Line) + new Vector2(placed.X, 0), outline, ink);
        }
    }

    void DrawFace(IWidgetCanvas canvas, TextLayout laidOut, Area area)
    {
        var count = Math.Min(VisibleCharacters, laidOut.Glyphs.Count);
        var size = laidOut.FontSize;
        for (var i = 0; i < count; i++)
        {
            var placed = laidOut.Glyphs[i];
            var origin = LineOrigin(laidOut, area, placed.Line) + new Vector2(placed.X, 0);
            var color = placed.Color ?? OpaqueColor;
            // The heights start from each line's own baseline, so every line runs through the full
            // gradient; at size 20 it spans -1 to 15.
            var ink = Gradient
                ? new Ink(
                    color * GradientBottom,
                    color * GradientTop,
                    origin.Y + GradientLow * size,
                    origin.Y + GradientHigh * size
                )
                : new Ink(color);
            canvas.Glyph(placed.Glyph, origin, 0, ink);
            if (placed.Underlined)
                canvas.Box(new Area(0, UnderlineBottom * size, placed.Advance, UnderlineTop * size).Moved(origin), ink);
        }
    }

    void DrawEditing(IWidgetCanvas canvas, TextLayout laidOut, Area area)
    {
        if (Caret < 0 && !ShowSelected)
            return;

        var origin = LineOrigin(laidOut, area, 0);
        var (bottom, top) = (CaretBottom * laidOut.FontSize, CaretTop * laidOut.FontSize);
        if (ShowSelected)
        {
            var ink = new Ink(Color.WithAlpha(SelectionAlpha));
            canvas.Box(new Area(0, bottom, laidOut.LineWidth(0), top).Moved(origin), ink);
            return;
        }

        // A caret behind the last character has no glyph to stand before, so it takes the text's
        // end.
        var x = Caret < laidOut.Glyphs.Count ? laidOut.Glyphs[Caret].X : laidOut.EndX;
        canvas.Box(new Area(x, bottom, x + CaretWidth, top).Moved(origin), new Ink(OpaqueColor));
    }
}
