namespace Ostrova.Rules;

/// <summary>Skins, effects and coupons travel as item records with their end time under their own id; this unpacks them.</summary>
public static class TimedItems
{
    /// <summary>The end time of something owned for good.</summary>
    public const string Permanent = "0";

    public static string EndTime(Equip item) => item.Attr?.GetValueOrDefault(item.ID) ?? "";

    /// <summary>Reward lists write a coupon as its id, a colon and the percentage to pay; without one it is free.</summary>
    public static (string Id, int Discount) SplitCoupon(string id) =>
        id.Split(':') is [var coupon, var number] && int.TryParse(number, out int discount)
            ? (coupon, discount)
            : (id, 0);

    public static DiscountCoupons ToCoupon(Equip item) =>
        new()
        {
            Index = item.UpgLv,
            ID = item.ID,
            Discount = item.Count,
            State = item.Lock,
            EndT = EndTime(item),
        };

    public static void PutSkin(Dictionary<string, List<EquipSkins>> owned, string equipId, Equip item) =>
        Put(
            owned,
            equipId,
            new()
            {
                Skin = item.ID,
                IsNew = item.UpgLv,
                EndT = EndTime(item),
            },
            skin => skin.Skin == item.ID
        );

    public static void PutEffect(Dictionary<string, List<EquipEffects>> owned, string equipId, Equip item) =>
        Put(
            owned,
            equipId,
            new()
            {
                Effect = item.ID,
                IsNew = item.UpgLv,
                EndT = EndTime(item),
            },
            effect => effect.Effect == item.ID
        );

    static void Put<T>(Dictionary<string, List<T>> owned, string equipId, T look, Predicate<T> isSame)
    {
        owned.TryAdd(equipId, []);
        var looks = owned[equipId];
        int index = looks.FindIndex(isSame);
        if (index < 0)
            looks.Add(look);
        else
            looks[index] = look;
    }
}
