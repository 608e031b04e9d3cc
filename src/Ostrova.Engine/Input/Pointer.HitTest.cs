namespace Ostrova.Engine;

public static partial class Pointer
{
    static readonly WidgetOrder Order = new();

    /// <summary>The hit area that a press at a screen point would go to.</summary>
    public static HitArea? HitTest(Vector2 point) => Find(point).Area;

    // A scroll view shields nothing: it is dragged along with whatever lies in it or under it.
    static (HitArea? Area, ScrollView? View) Find(Vector2 point)
    {
        if (!WidgetSpace.ScreenArea.Contains(point))
            return default;

        ScrollView? topView = null;
        var entries = Order.Collect();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (item, panel, _) = entries[i];
            if (item is ScrollView view && topView == null && panel.Clips && panel.Shows(point))
                topView = view;
            else if (item is HitArea area && area.Contains(point) && panel.Shows(point))
                return (area, topView != null ? topView : ViewOf(area));
        }
        return (null, topView);
    }

    static ScrollView? ViewOf(HitArea area) =>
        area.ScrollView != null ? area.ScrollView : area.Node.GetInParent<ScrollView>();

    /// <summary>Of nested views that can move, the innermost that runs along the movement, or else the innermost.</summary>
    static ScrollView? ViewToMove(ScrollView? innermost, Vector2 movement)
    {
        ScrollView? crosswise = null;
        var sideways = new Vector2(movement.Y, -movement.X);
        for (var view = innermost; view != null; view = WidgetSpace.Above<ScrollView>(view.Node))
        {
            if (!view.CanMove)
                continue;
            if (MathF.Abs(view.Along(movement)) >= MathF.Abs(view.Along(sideways)))
                return view;
            if (crosswise == null)
                crosswise = view;
        }
        return crosswise;
    }
}
