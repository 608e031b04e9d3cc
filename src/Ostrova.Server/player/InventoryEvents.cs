namespace Ostrova.Server;

/// <summary>The player has received an item.</summary>
public sealed record Granted(string ItemId, int Amount);

/// <summary>The player has paid with an item.</summary>
public sealed record Spent(string ItemId, int Amount);

/// <summary>An item that the inventory does not know is being granted; the feature that keeps it does so and says so.</summary>
public sealed record GrantingOther(string ItemId, int Amount, int Minutes)
{
    public bool Handled { get; set; }
}

public sealed partial class Context
{
    /// <summary>All that the player owns. Every reward and every price goes through it.</summary>
    public Inventory Inventory => new(this);
}
