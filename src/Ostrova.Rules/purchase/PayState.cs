namespace Ostrova.Rules;

/// <summary>The status of an order in the game server's answer.</summary>
public enum PayState
{
    Use = 6,
    Success = 7,
    GetReward = 8,
    Failed = 10,
    TestPay = 11,
    MoneyCardPay = 21,
}
