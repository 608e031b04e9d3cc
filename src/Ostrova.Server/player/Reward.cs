namespace Ostrova.Server;

/// <summary>What a grant came to, in the two forms that replies carry.</summary>
/// <param name="Given">What to show, or to add on the client.</param>
/// <param name="Totals">What the player now holds, for the client to take over.</param>
public sealed record Reward(List<Equip> Given, List<Equip> Totals)
{
    public static Reward Nothing => new([], []);

    /// <summary>Both rewards, with only the latest total of each item. Coupons all stay: each is a thing of its own.</summary>
    public static Reward operator +(Reward first, Reward second) =>
        new(
            [.. first.Given, .. second.Given],
            [
                .. first.Totals.Where(old => IsCoupon(old) || second.Totals.All(total => total.ID != old.ID)),
                .. second.Totals,
            ]
        );

    static bool IsCoupon(Equip item) => item.ID.StartsWith(ItemIds.CouponPrefix);
}
