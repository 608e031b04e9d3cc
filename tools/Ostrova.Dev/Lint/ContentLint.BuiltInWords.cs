using System.Text.RegularExpressions;

namespace Ostrova.Dev;

// The words that the windows of the login stage carry themselves, since the text table comes only after the login.
public sealed partial class ContentLint
{
    /// <summary>
    /// Chinese texts that the login stage puts in other English words than the table does, on purpose: a title and a
    /// button that read one way there and two ways in the table's windows, and network notices whose table English
    /// reads better than the login stage's own, which stay as they are.
    /// </summary>
    static readonly HashSet<string> WordedOtherwiseBeforeLogin =
    [
        "提示",
        "重试",
        "网络异常",
        "网络恢复",
        "连接服务器失败",
        "连接服务器失败，请检查网络",
    ];

    /// <summary>
    /// Reports each pair of English and Chinese words in the C# files of a folder that the table says otherwise: a text
    /// of the table with the same Chinese must have the same English, and one with the same English sentence the same
    /// Chinese, so that a window says the same before the login as after it.
    /// </summary>
    public void CheckBuiltInWordsIn(string sourceFolder)
    {
        var byChinese = texts.Values.Where(text => text.Chinese != "").ToLookup(text => text.Chinese);
        var byEnglish = texts.Values.Where(text => text.English != "").ToLookup(text => text.English);
        foreach (var path in Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories))
        {
            string code = File.ReadAllText(path);
            foreach (Match match in BuiltInWords().Matches(code))
            {
                (string english, string chinese) = match.Groups["key"].Success
                    ? (match.Groups["second"].Value, match.Groups["first"].Value)
                    : (match.Groups["first"].Value, match.Groups["second"].Value);
                if (WordedOtherwiseBeforeLogin.Contains(chinese))
                    continue;
                int line = code.AsSpan(0, match.Index).Count('\n') + 1;
                foreach (var text in byChinese[chinese].Where(text => text.English != english))
                    report.Add(
                        $"{Path.GetFileName(path)}, line {line}",
                        $"\"{english}\" for \"{chinese}\", where {text.Key} in {text.File} says \"{text.English}\""
                    );
                // A sentence, unlike a word, says one thing, so the table's same English has the same Chinese too.
                if (english.Count(' ') < 2)
                    continue;
                foreach (var text in byEnglish[english].Where(text => text.Chinese != chinese))
                    report.Add(
                        $"{Path.GetFileName(path)}, line {line}",
                        $"\"{chinese}\" for \"{english}\", where {text.Key} in {text.File} says \"{text.Chinese}\""
                    );
            }
        }
    }

    // BuiltInText.Of("English", "中文"), UsesBuiltInEnglish ? "English" : "中文", and BuiltInOrKey("中文", "English").
    [GeneratedRegex(
        """
            (?: BuiltInText\.Of\( | (?<key>BuiltInOrKey\() )
                \s* "(?<first>[^"\\]*)" \s* , \s* "(?<second>[^"\\]*)" \s* \)
            | UsesBuiltInEnglish \s* \? \s* "(?<first>[^"\\]*)" \s* : \s* "(?<second>[^"\\]*)"
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex BuiltInWords();
}
