namespace Ostrova.Game;

/// <summary>The one-time bonuses of purchases: the first of all, and the double of each jewel pack.</summary>
public enum ka_AllJewelSign
{
    Null = -1,
    PaySign,
    DoubleSign_6_Danji,
    DoubleSign_15_Danji,
    DoubleSign_30_Danji,
    DoubleSign_6_NET,
    DoubleSign_30_NET,
    DoubleSign_60,
    DoubleSign_128,
    DoubleSign_328,
    DoubleSign_558,
    DoubleSign_6_Ios,
    DoubleSign_30_Ios,
    DoubleSign_60_Ios,
    DoubleSign_128_Ios,
    DoubleSign_328_Ios,
    DoubleSign_648_Ios,
}
