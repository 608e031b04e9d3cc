namespace Ostrova.Engine;

public partial class Sprite
{
    // Pictures are made at a few zooms only: one drawn at roughly its own size is made at the widgets' own scale.
    const float NearestSmaller = 0.75f;
    const float NearestLarger = 1.05f;
    const float SmallNode = 0.6f;
    const float LargeNode = 1.25f;

    /// <summary>
    /// Starts making, on other cores, the pictures of the sprites under a node that are drawn at about their own size,
    /// hidden ones too, so that the frame that first shows them only puts them on the graphics card.
    /// </summary>
    public static void PaintAhead(Node root)
    {
        foreach (var sprite in root.GetAllInChildren<Sprite>(includeInactive: true))
            sprite.PaintAhead();
    }

    /// <summary>Starts making its picture on another core, if it is drawn at about its own size.</summary>
    public void PaintAhead()
    {
        if (texture == null || Uv != Rect.Unit || Mode == SpriteMode.Tiled)
            return;
        if (!texture.Scalable)
        {
            texture.PaintAhead();
            return;
        }
        if (Texture.WidgetScale is not > 0 || !IsNearItsOwnSize())
            return;
        texture.PaintAhead(Texture.WidgetScale);
    }

    bool IsNearItsOwnSize()
    {
        var scale = Node.WorldScale;
        if (MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)) is < SmallNode or > LargeNode)
            return false;
        if (HasBorder)
            return true;
        var ratio = Size / PictureSize;
        var stretch = Mode == SpriteMode.Fitted ? MathF.Min(ratio.X, ratio.Y) : MathF.Sqrt(ratio.X * ratio.Y);
        return stretch is >= NearestSmaller and <= NearestLarger;
    }
}
