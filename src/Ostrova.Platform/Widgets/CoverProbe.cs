namespace Ostrova.Platform;

/// <summary>
/// Tells whether a widget paints the whole screen with opaque paint, which hides everything drawn before it. A picture
/// counts only once its pixels are known to be opaque, that is from the frame after its first showing.
/// </summary>
public sealed class CoverProbe : IWidgetCanvas
{
    // Screen units of slack in the corners, for areas that were rounded to the pixel grid.
    const float Slack = 0.01f;

    Matrix3x2 toScreen;
    int cuts;
    bool covers;

    public bool Covers(Widget widget, Panel panel, float alpha)
    {
        if (alpha < 1)
            return false;
        Matrix3x2 widgetToScreen = WidgetSpace.ToScreen(widget.Node);
        toScreen = widgetToScreen;
        if (toScreen.M12 != 0 || toScreen.M21 != 0 || !Fills(widget.LocalArea) || !PanelsShowAll(panel))
            return false;
        (toScreen, cuts, covers) = (widgetToScreen, 0, false);
        widget.Draw(this);
        return covers;
    }

    public void Picture(Texture texture, Area area, Area uv, in Ink ink)
    {
        bool withinPicture =
            texture.Repeats
            || Area.Unit.Contains(Vector2.Min(uv.Min, uv.Max)) && Area.Unit.Contains(Vector2.Max(uv.Min, uv.Max));
        Paint(area, ink, texture.IsOpaque == true && withinPicture);
    }

    public void Box(Area area, in Ink ink) => Paint(area, ink, isOpaque: true);

    public void Glyph(in Glyph glyph, Vector2 origin, float outline, in Ink ink) { }

    public void Cut(Vector2 point, Vector2 normal) => cuts++;

    public void Uncut() => cuts = 0;

    void Paint(Area area, in Ink ink, bool isOpaque) =>
        covers |= isOpaque && cuts == 0 && !ink.Additive && ink.Bottom.A >= 1 && ink.Top.A >= 1 && Fills(area);

    bool Fills(Area local)
    {
        Area onScreen = local.Transformed(toScreen);
        Area screen = WidgetSpace.ScreenArea.Grown(new Vector2(-Slack));
        return onScreen.Min.X <= screen.Min.X
            && onScreen.Min.Y <= screen.Min.Y
            && onScreen.Max.X >= screen.Max.X
            && onScreen.Max.Y >= screen.Max.Y;
    }

    // A panel that clips may show less than the screen, or fade its edges.
    bool PanelsShowAll(Panel panel)
    {
        for (Panel? clipping = panel; clipping != null; clipping = clipping.Parent)
        {
            if (clipping.Clips && clipping.ClipSoftness != Vector2.Zero)
                return false;
        }
        toScreen = Matrix3x2.Identity;
        return Fills(WidgetOrder.VisiblePart(WidgetSpace.ScreenArea, panel));
    }
}
