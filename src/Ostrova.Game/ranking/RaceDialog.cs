namespace Ostrova.Game;

/// <summary>
/// A dialog of one race: the race's place as its title, a close button, and a list of rows made from one prototype.
/// It is made anew each time it opens.
/// </summary>
public abstract class RaceDialog : IView_Tiny
{
    const float Width = 592;

    protected ClickDad btnClose = null!;
    protected Label lblName = null!;
    protected Grid grid = null!;
    protected Node prototype = null!;

    /// <summary>Builds the dialog around what lies under its title.</summary>
    protected void BuildDialog(Node root, params Piece?[] content) =>
        Kit.Dialog(root, Width, Kit.Title(out lblName), Kit.Close(out btnClose), content);

    /// <summary>Lists the rows again, one a value, each set up by <paramref name="init"/>.</summary>
    protected void ListRows<TRow, T>(IEnumerable<T> values, Action<TRow, T> init)
        where TRow : Component
    {
        grid.Node.DestroyChildren();
        foreach (var value in values)
        {
            var copy = prototype.Clone(grid.Node);
            copy.Active = true;
            init(copy.Get<TRow>()!, value);
        }
        grid.Reposition();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Out();
    }
}
