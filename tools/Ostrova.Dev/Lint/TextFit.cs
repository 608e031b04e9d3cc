namespace Ostrova.Dev;

/// <summary>Finds labels whose text is cut off, or has shrunk until it is hard to read.</summary>
public static class TextFit
{
    const int SmallestReadableSize = 15;

    /// <summary>A line for each such label below a node. A clamped label is meant to cut its text.</summary>
    public static IEnumerable<string> Problems(Node root)
    {
        foreach (var label in root.GetAllInChildren<Label>(includeInactive: true))
        {
            if (label.Overflow == TextOverflow.Clamp || label.Text.Length == 0)
                continue;
            if (label.Overflows)
                yield return $"\"{label.PlainText}\" is cut off in {label.Name}";
            else if (label.PrintedFontSize < Math.Min(label.FontSize, SmallestReadableSize))
                yield return $"\"{label.PlainText}\" shrinks to size {label.PrintedFontSize} in {label.Name}";
        }
    }
}
