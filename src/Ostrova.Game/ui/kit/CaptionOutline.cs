namespace Ostrova.Game;

/// <summary>Gives a button's caption the outline that goes with whichever picture the button shows.</summary>
public sealed class CaptionOutline : Component
{
    public Sprite Ground = null!;
    public Label Caption = null!;

    Texture? matched;

    protected override void LateTick()
    {
        if (Ground.Texture == matched || Ground.Texture is null)
            return;
        matched = Ground.Texture;
        if (Palette.ToneOf(matched.Name) is { } tone)
            Caption.EffectColor = Palette.Edge(tone);
    }
}
