namespace Ostrova.Rules;

/// <summary>The jewel prices of entering the hero and equipment challenges, which grow with the day's entries.</summary>
public static class ChallengePrices
{
    /// <summary>The price while entering is not allowed, which a negative entry counter marks.</summary>
    public const int Refused = -99;

    public static int Hero(int level, int entries) =>
        entries switch
        {
            < 0 => Refused,
            0 => 0,
            _ => level * (5 * entries + 45),
        };

    public static int Equipment(int level, int entries) =>
        entries switch
        {
            < 0 => Refused,
            0 or 1 => 0,
            _ => (entries + (int)MathF.Pow(level, 1.2f)) * 10,
        };
}
