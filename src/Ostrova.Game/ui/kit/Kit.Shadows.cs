namespace Ostrova.Game;

public static partial class Kit
{
    const float ShadowDrop = 3;

    /// <summary>
    /// Lays a darker copy of a label a little below it, as printed captions have; code gives both the same text.
    /// Give the label its font, alignment and outline first.
    /// </summary>
    public static Piece Shadowed(this Piece label, out Label shadow, Color shade)
    {
        label.As(out Label text);
        return label.Over(
            Plain(out shadow)
                .At(0, -ShadowDrop)
                .Do<Label>(copy =>
                {
                    (copy.FontSize, copy.Bold, copy.Italic, copy.Align) = (
                        text.FontSize,
                        text.Bold,
                        text.Italic,
                        text.Align
                    );
                    (copy.Color, copy.Depth) = (shade, text.Depth - 1);
                    if (text.Effect != TextEffect.None)
                        (copy.Effect, copy.EffectColor, copy.EffectDistance) = (
                            text.Effect,
                            shade,
                            text.EffectDistance
                        );
                })
        );
    }

    /// <summary>A button whose caption lies over a shadow copy in the colour of its lip.</summary>
    public static Piece Button<T>(
        Tone tone,
        out T button,
        out Label caption,
        out Label shadow,
        float width = 244,
        int height = ButtonHeight
    )
        where T : ClickDad, new() =>
        ButtonAround(
            ButtonCaption("", tone, height).As(out caption).Shadowed(out shadow, Palette.Edge(tone)),
            tone,
            out button,
            width,
            height
        );

    /// <summary>A heading on a banner, over a shadow copy in the colour of its edge.</summary>
    public static Piece Ribbon(out Label title, out Label shadow, Tone tone = Tone.Primary) =>
        Picture(Toned("ribbon", tone))
            .Size(500, 92)
            .Over(
                Stack(
                        Title()
                            .Named("text")
                            .Outlined(Palette.Edge(tone), 3)
                            .As(out title)
                            .Shadowed(out shadow, Palette.Edge(tone))
                    )
                    .Pad(66, 0)
                    .Nudge(0, 8)
            );
}
