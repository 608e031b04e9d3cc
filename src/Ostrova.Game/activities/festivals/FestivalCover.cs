namespace Ostrova.Game;

/// <summary>The card that the festival windows lay over themselves to explain a currency or a rule, on a dimmed ground.</summary>
public static class FestivalCover
{
    const float CardWidth = 540;
    static readonly Color Dimming = new(0, 0, 0, 0.5f);

    public static Piece Of(params Piece?[] content) =>
        Kit.Stack(Kit.Picture("kit_white").Tint(Dimming).Fill().Solid(), Kit.Card(content).Width(CardWidth)).Fill();

    /// <summary>The card on a dimmed ground that answers a touch, so that a touch beside the card can close it.</summary>
    public static Piece Of(out ClickDad ground, params Piece?[] content) =>
        Kit.Stack(
                Kit.Picture("kit_white").Tint(Dimming).Fill().Solid().Clickable(out ground, feel: false),
                Kit.Card(content).Width(CardWidth)
            )
            .Fill();
}
