namespace Ostrova.Game;

/// <summary>A feature icon. Hidden, it stays active but transparent, and the icon grid around it closes the gap.</summary>
public class IBaseIcon : Component
{
    public bool IsShow;

    public virtual void Show() => Reveal(true).OrNull()?.AddSortList(Node);

    public virtual void Hide() => Reveal(false).OrNull()?.RemoveSortList(Node);

    ka_IconGrid? Reveal(bool show)
    {
        IsShow = show;
        Node.Get<Widget>()?.Alpha = show ? 1 : 0;
        return Node.Parent?.Get<ka_IconGrid>();
    }
}
