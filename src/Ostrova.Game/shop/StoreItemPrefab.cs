namespace Ostrova.Game;

// TODO(shop): the store cell with its name, price and purchase; the player's two offer windows place it with Cell()
public class StoreItemPrefab : Component
{
    public const float Width = 196;
    public const float Height = 280;

    IconItem icon = null!;
    Label count = null!;

    public static Piece Cell() =>
        Kit.Part<StoreItemPrefab>(out _, cell => Kit.NamedCell(out _, out cell.icon, out cell.count, Width, Height));

    public void Init(ka_Product offer, PayMallItemRes? pack) =>
        (icon.spriteName, count.Text) = (offer.itemID, $"x{offer.count}");
}
