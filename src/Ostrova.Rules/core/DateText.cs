using System.Globalization;

namespace Ostrova.Rules;

/// <summary>The text form in which dates are stored and sent.</summary>
public static class DateText
{
    public const string DefaultText = "2003-01-01";

    /// <summary>Stands for every date that is empty or unreadable.</summary>
    public static readonly DateTime Default = new(2003, 1, 1);

    public static string Write(DateTime date) => date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out date);

    public static DateTime Read(string? text) => TryRead(text, out var date) ? date : Default;
}
