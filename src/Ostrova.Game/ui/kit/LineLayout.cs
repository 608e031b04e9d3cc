/*
 * Hashes what the line shows on each late tick, and arranges it anew only when the hash changes.
 * Arranging first fits the labels into the width that gaps and other widgets leave, then places
 * items from left to right. Room, gap and side are not hashed, so Refit also clears the remembered
 * state.
 */
namespace Ostrova.Game;

/// <summary>Keeps widgets side by side on one line, each label as wide as its text, such as a coin and a price.</summary>
public sealed class LineLayout : Component
{
    const int OutlineRoom = 4;

    public Widget[] Items = [];
    public Rect Room;
    public float Gap;
    public Side Side;

    [NotCopied]
    int shownState;

    /// <summary>Takes a new room, and arranges the line in it again on the next late tick.</summary>
    public void Refit(Rect room) => (Room, shownState) = (room, 0);

    protected override void LateTick()
    {
        var state = State();
        if (state == shownState)
            return;
        shownState = state;
        Arrange([.. Items.Where(IsShown)]);
    }

    static bool IsShown(Widget item) => item != null && item.Node.Active && item is not Label { Text: "" };

    int State()
    {
        var hash = new HashCode();
        // Labels count by text and font size, not width, because arranging sets their width. A
        // hidden item adds -1 in its place.
        foreach (var item in Items)
            hash.Add(
                IsShown(item)
                    ? item is Label label
                        ? label.Text.GetHashCode() + label.FontSize
                        : item.Width
                    : -1
            );
        return hash.ToHashCode();
    }

    void Arrange(Widget[] shown)
    {
        var gaps = Gap * (shown.Length - 1);
        FitLabels(
            [.. shown.OfType<Label>()],
            Room.Width - gaps - shown.Where(item => item is not Label).Sum(item => item.Width)
        );
        var spare = Room.Width - gaps - shown.Sum(item => item.Width);
        var left =
            Room.X
            + spare
                * (
                    Side == Side.Left ? 0
                    : Side == Side.Right ? 1
                    : 0.5f
                );
        foreach (var item in shown)
        {
            // Subtracting the local left edge puts the item's edge, not its node, at the running
            // position.
            item.Node.LocalPosition = item.Node.LocalPosition with { X = MathF.Round(left - item.LocalArea.Left) };
            left += item.Width + Gap;
        }
    }

    static void FitLabels(Label[] labels, float room)
    {
        var widths = Array.ConvertAll(labels, label => label.Measure(label.Text).X + OutlineRoom);
        // Capped at 1, so labels shrink in proportion but never stretch: widths 60 and 40 in a
        // room of 50 become 30 and 20.
        var squeeze = MathF.Min(1, room / widths.Sum());
        for (var i = 0; i < labels.Length; i++)
            labels[i].Width = (int)(widths[i] * squeeze);
    }
}
