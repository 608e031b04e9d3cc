using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Ostrova.Game;

/// <summary>The installed table of the current language, which every lookup reads.</summary>
public static partial class LocalizationInEditorMode
{
    public static Dictionary<string, string>? _dicFont;

    public static bool IsEmpty => _dicFont == null;

    public static void SetDictionary(Dictionary<string, string> table, Language language)
    {
        _dicFont = table;
        try
        {
            OnInstalled();
        }
        catch (Exception exception)
        {
            string report = $"{nameof(OnInstalled)} ex : {exception}";
            GoUtilS.ExEvent(report);
            Log.Warning(report);
        }
        Label.KeepWhole(ChineseWords.Of(table));
        Label.Localiser = key => Get(key);
        Label.Relocalise();
    }

    /// <summary>Empty, for a hot-fix script to replace: it runs whenever a table has been installed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void OnInstalled() { }

    /// <summary>Empty, for a hot-fix script to replace with its way of setting an entry.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void OnEntry(string key, string value) { }

    public static string Get(string? key, params object?[] args)
    {
        if (_dicFont == null || string.IsNullOrEmpty(key))
            return key ?? "";
        if (_dicFont.TryGetValue(key, out string? text))
            return FormatNew(_dicFont, text, args);

        // Callers also pass ready texts through here, and those are no fault.
        if (KeyShape().IsMatch(key))
            Log.Missing("text", key);
        return FormatNew(_dicFont, key, args);
    }

    public static bool IsExistsNew(string? key)
    {
        if (!string.IsNullOrEmpty(key) && _dicFont != null)
            return _dicFont.ContainsKey(key);
        ka_Debugger.Log(
            $"LocalizationInEditorMode  is not Exist the {(string.IsNullOrEmpty(key) ? "key" : "_dicFont")}"
        );
        return false;
    }

    /// <summary>Fills "{0}" and "{1:0.00}" from the arguments, and "{Name}" with the text of that key. A brace that no other closes is kept.</summary>
    public static string FormatNew(Dictionary<string, string> table, string format, object?[]? args)
    {
        if (!format.Contains('{'))
            return format;

        var result = new StringBuilder();
        int position = 0;
        for (int open; (open = format.IndexOf('{', position)) >= 0; )
        {
            result.Append(format, position, open - position);
            position = format.IndexOf('}', open) + 1;
            if (position == 0)
            {
                // A brace that no other closes is the writer's own, as in a letter: keep the rest as it stands.
                ka_Debugger.Log("LocalizationInEditorMode.Format: no '}' after '{', format=" + format);
                return result.Append(format, open, format.Length - open).ToString();
            }
            result.Append(Fill(table, format[open..position], args ?? []));
        }
        return result.Append(format, position, format.Length - position).ToString();
    }

    static string Fill(Dictionary<string, string> table, string placeholder, object?[] args)
    {
        if (!char.IsAsciiDigit(placeholder[1]))
        {
            ka_Debugger.LogError($"LocalizationInEditorMode.Format: key {placeholder}");
            return table.GetValueOrDefault(placeholder[1..^1], placeholder);
        }
        try
        {
            return string.Format(CultureInfo.InvariantCulture, placeholder, args);
        }
        catch (FormatException)
        {
            ka_Debugger.LogError($"LocalizationInEditorMode.Format: no argument for {placeholder}");
            return placeholder;
        }
    }

    [GeneratedRegex("^[A-Za-z0-9]*_[A-Za-z0-9_]+$")]
    private static partial Regex KeyShape();
}
