namespace Ostrova.Game;

/// <summary>A feature icon. Hidden, it stays active but transparent, and the icon grid around it closes the gap.</summary>
public class IBaseIcon : Component
{
    public ka_IconGrid? grid;
    Widget? _widget;
    public bool IsShow;

    /// <summary>Set by the first show or hide.</summary>
    bool decided;

    public virtual void Show() => Reveal(true).OrNull()?.AddSortList(Node);

    public virtual void Hide() => Reveal(false).OrNull()?.RemoveSortList(Node);

    /// <summary>Shows or hides, doing nothing when the icon already is so.</summary>
    protected void ShowIf(bool show)
    {
        if (decided && show == IsShow)
            return;
        if (show)
            Show();
        else
            Hide();
    }

    ka_IconGrid? Reveal(bool show)
    {
        (IsShow, decided) = (show, true);
        if (_widget == null)
            _widget = Node.Get<Widget>();
        if (_widget != null)
            _widget.Alpha = show ? 1 : 0;
        if (grid == null && Node.Parent?.Get<ka_IconGrid>() is { } found)
            grid = found;
        return grid;
    }
}
