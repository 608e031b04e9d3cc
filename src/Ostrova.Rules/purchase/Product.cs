namespace Ostrova.Rules;

/// <summary>What the client does once a product has been delivered; the numbers travel as the reply's "Type".</summary>
public enum DeliveryType
{
    Jewels = 0,
    Gift = 1,
    MonthCard = 2,
    SeasonTier = 3,
    SeasonLevels = 4,
    SeasonTopTier = 5,
}

/// <summary>One thing that can be bought for real money: its price in fen, what it gives and how it is delivered.</summary>
public sealed record Product(string Id, DeliveryType Type, int PriceFen, IReadOnlyList<(string Id, int Count)> Items)
{
    /// <summary>What the first purchase of it gives besides its goods.</summary>
    public IReadOnlyList<(string Id, int Count)> FirstPurchaseBonus { get; init; } = [];

    /// <summary>The season-pass levels that it buys.</summary>
    public int Levels { get; init; }
}
