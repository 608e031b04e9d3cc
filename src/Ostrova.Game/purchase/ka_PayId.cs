namespace Ostrova.Game;

/// <summary>The gift products that are registered with the iOS store after the rows of the pay table.</summary>
public static class ka_PayId
{
    public static readonly string[] m_arrPayIdStr =
    [
        "gift_super_ol",
        "gift_jewel_ol",
        "gift_failed_1_ol",
        "gift_failed_16_ol",
        "gift_failed_31_ol",
        "gift_cheap_ol",
        "gift_Experience_ol",
        "gift_Tenglong_ol",
    ];
}
