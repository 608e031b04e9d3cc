using System.Globalization;

namespace Ostrova.Rules;

/// <summary>How catch records add up to the grades of a book page.</summary>
public static class BookGrades
{
    /// <summary>The number of grades, which is also the number of a page's star gifts.</summary>
    public const int Count = 5;

    const int PlaceCodeLength = 5;

    public static string PlaceOfFish(string fishId) => CodeAt(fishId, "Fish_".Length);

    public static string PlaceOfPage(string pageId) => CodeAt(pageId, "HandBook".Length);

    /// <summary>The key of a page's star record in the save.</summary>
    public static string PageKey(int level) => level.ToString(CultureInfo.InvariantCulture);

    /// <summary>Entry k counts the place's caught species whose grade is k or better.</summary>
    public static int[] CountsAt(string placeCode, IEnumerable<FishingRec> records)
    {
        var caught = records
            .DistinctBy(record => record.ID)
            .Where(record => PlaceOfFish(record.ID) == placeCode)
            .ToList();
        return [.. Enumerable.Range(0, Count).Select(grade => caught.Count(record => record.Grade >= grade))];
    }

    static string CodeAt(string id, int start) =>
        id.Length < start + PlaceCodeLength ? "" : id.Substring(start, PlaceCodeLength);
}
