namespace Ostrova.Game;

/// <summary>One buff: up to three factors, each the name of an <see cref="EBuffProcessor"/> kind and a value as text.</summary>
public struct tempBuff
{
    public string Id;
    public string Factor_One,
        value_One;
    public string Factor_Two,
        value_Two;
    public string Factor_Three,
        value_Three;
    public int FactorCount;

    /// <summary>The factors in use; none when their number is out of range.</summary>
    public readonly (string Kind, string Value)[] Factors =>
        FactorCount is >= 1 and <= 3
            ? new[] { (Factor_One, value_One), (Factor_Two, value_Two), (Factor_Three, value_Three) }[..FactorCount]
            : [];
}
