using System.Globalization;

namespace Ostrova.Rules;

/// <summary>Reads the cells that hold several numbers.</summary>
public static class NumberLists
{
    /// <summary>The numbers of a text such as "[1,2]" or "3:5". A part that is no number swallows the rest.</summary>
    public static List<int> Integers(string text)
    {
        List<int> numbers = [];
        var pending = "";
        foreach (var part in text.Split(',', ':', '[', ']'))
        {
            pending += part;
            if (Parse(pending) is not { } number)
                continue;
            numbers.Add((int)number);
            pending = "";
        }
        return numbers;
    }

    /// <summary>The vector "x,y,z"; a part that is missing or no number is 0.</summary>
    public static Vector3 Vector(string text)
    {
        var vector = Vector3.Zero;
        foreach (var (axis, part) in text.Split(',').Take(3).Index())
            vector[axis] = (float)(Parse(part) ?? 0);
        return vector;
    }

    static double? Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;
}
