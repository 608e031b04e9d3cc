namespace Ostrova.Game;

/// <summary>Lines up the feature icons below its node, closing the gaps of those that are hidden.</summary>
public class ka_IconGrid : Component
{
    const int GroundMargin = 30;

    static readonly Vector3 Parked = new(2000, 0, 0);

    public enum Arrangement
    {
        Horizontal,
        Vertical,
        CellSnap,
    }

    public float cellWidth = 200;
    public float cellHeight = 100;
    public Arrangement arrangement = Arrangement.Vertical;

    /// <summary>Icons in one line before the next ones start a new line beside it; 0 never wraps.</summary>
    public int perLine;

    /// <summary>Where the next line starts, from the first icon of the line before.</summary>
    public Vector3 lineStep;
    public Sprite? spr_BG;

    readonly HashSet<Node> list_Sort = [];
    readonly HashSet<Node> list_LayUp = [];
    List<Node> list = [];

    Vector3 Step =>
        arrangement switch
        {
            Arrangement.Horizontal => new(-cellWidth, 0, 0),
            Arrangement.Vertical => new(0, -cellHeight, 0),
            _ => Vector3.Zero,
        };

    public void AddSortList(Node icon) => Move(icon, list_LayUp, list_Sort);

    public void RemoveSortList(Node icon) => Move(icon, list_Sort, list_LayUp);

    public void RePosition()
    {
        // Every icon that is not shown, hidden or not yet told either, stands out of sight rather than on a cell.
        foreach (var icon in list.Where(icon => !list_Sort.Contains(icon)).Concat(list_LayUp))
            icon.LocalPosition = Parked;
        var shown = list.FindAll(list_Sort.Contains);
        for (var i = 0; i < shown.Count; i++)
            shown[i].LocalPosition = CellOf(i);
        if (spr_BG == null)
            return;
        spr_BG.Alpha = shown.Count > 0 ? 1 : 0;
        if (shown.Count > 0)
            spr_BG.Width = (int)(MathF.Abs(cellWidth) * shown.Count) + GroundMargin;
    }

    /// <summary>Where the shown icon at this place in the order stands.</summary>
    public Vector3 CellOf(int index) =>
        perLine > 0 ? Step * (index % perLine) + lineStep * (index / perLine) : Step * index;

    protected override void OnCreated() =>
        list = [.. Node.GetAllInChildren<IBaseIcon>(includeInactive: true).Select(icon => icon.Node).Distinct()];

    protected override void OnEnabled() => CallLater(RePosition, 0.1f);

    void Move(Node icon, HashSet<Node> from, HashSet<Node> to)
    {
        from.Remove(icon);
        to.Add(icon);
        RePosition();
    }
}
