namespace Ostrova.Game;

/// <summary>The numbers in which the two success windows differ.</summary>
/// <param name="StampOrder">The stamps by slot, which is the order in which they are pressed.</param>
/// <param name="StampArea">Where the origin of the resting places lies on the screen.</param>
/// <param name="ChoiceDelay">Seconds from the mark-in to the buttons, for a catch without stamps.</param>
/// <param name="StampDelay">Seconds more until the stamps.</param>
/// <param name="FirstGoldGrade">The lowest grade whose stars are golden.</param>
public sealed record CatchWindowStyle(
    FishStampType[] StampOrder,
    Vector2 StampArea,
    Vector3[] StampPlaces,
    float ChoiceDelay,
    float StampDelay,
    int FirstGoldGrade,
    string SecondsFormat,
    string PlatePrefix
);

/// <summary>The colours of a fish's name on its plate.</summary>
public sealed record NameColours(Color Top, Color Bottom, Color Outline)
{
    public void ApplyTo(Label name)
    {
        (name.Color, name.Gradient, name.GradientTop, name.GradientBottom) = (Color.White, true, Top, Bottom);
        (name.Effect, name.EffectColor) = (TextEffect.Outline, Outline);
    }
}
