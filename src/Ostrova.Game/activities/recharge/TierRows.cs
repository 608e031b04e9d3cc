namespace Ostrova.Game;

/// <summary>The rows of a tier list, made once per position from the list's template and drawn again in place.</summary>
public static class TierRows
{
    public static T At<T>(List<T> rows, int position, T template, Grid grid)
        where T : Component
    {
        if (position < rows.Count)
            return rows[position];
        var node = template.Node.Clone(grid.Node);
        node.LocalScale = Vector3.One;
        node.Active = true;
        var row = node.Get<T>()!;
        rows.Add(row);
        return row;
    }

    /// <summary>
    /// The product that a single-recharge tier sells: the product on sale at the tier's amount, so that a row never
    /// charges another amount than it names; without one, the product at the tier's position.
    /// </summary>
    public static PayMallItemRes? ProductOf(IReadOnlyList<PayMallItemRes> products, RewardActData tier, int position) =>
        products.FirstOrDefault(product => product.m1 == tier.Recharge) ?? products.ElementAtOrDefault(position);
}
