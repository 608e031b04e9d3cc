namespace Ostrova.Engine;

/// <summary>A widget that shows a picture, given by name or as a texture.</summary>
public partial class Sprite : Widget
{
    string picture = "";
    Texture? texture;
    float fillAmount = 1;

    /// <summary>The name of the picture; empty shows nothing.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Picture
    {
        get => picture;
        set
        {
            picture = value ?? "";
            texture = Resources.Picture(picture);
        }
    }

    public Texture? Texture
    {
        get => texture;
        set
        {
            texture = value;
            picture = "";
        }
    }

    // A window or scene that has gone may still be referred to, from a static field for one; its pictures need not stay.
    protected override void OnDestroyed() => texture = null;

    /// <summary>Fills the box with the plain colour while there is no picture.</summary>
    public bool Solid { get; set; }

    public SpriteMode Mode { get; set; }

    /// <summary>
    /// The part of the picture that is shown, from its bottom left; any but the whole turns slicing off. Outside the
    /// picture nothing is drawn, unless its texture repeats.
    /// </summary>
    public Rect Uv { get; set; } = Rect.Unit;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public bool Grey { get; set; }
    public bool Additive { get; set; }

    /// <summary>The strength of a band of light over the picture.</summary>
    public float Shine { get; set; }

    /// <summary>Where the band is: it enters on the left at 0 and has left on the right at 1.</summary>
    public float ShineAt { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public FillDirection FillDirection { get; set; }

    /// <summary>Fills from the right, from the top, or counter-clockwise.</summary>
    public bool FillReversed { get; set; }

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>The degrees that a full radial fill covers.</summary>
    public float FillSweep { get; set; } = 360;

    /// <summary>The local x of the moving end of a horizontal fill, or the local y of a vertical one's.</summary>
    public float FillEdge
    {
        get
        {
            var edge = LocalArea.At(new Vector2(FillReversed ? 1 - FillAmount : FillAmount));
            return FillDirection == FillDirection.Vertical ? edge.Y : edge.X;
        }
    }

    public override void FitToContent()
    {
        base.FitToContent();
        if (texture != null && Mode != SpriteMode.Tiled)
            Size = new Vector2(texture.Width, texture.Height);
    }
}
