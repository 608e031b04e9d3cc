/*
 * Splits one script into lists of texts keyed by language tag, and looks them up with a fallback
 * to the untagged list. Parsing must run before Get can find anything, and it replaces the result
 * of an earlier run.
 */
namespace Ostrova.Game;

/// <summary>Lists of texts by language, read from a script such as "head|@en|Hello|World|@zh|Ni".</summary>
public sealed class ka_LocalizationFormatList
{
    public readonly Dictionary<string, List<string>> langs = [];

    public void Parsing(string script)
    {
        langs.Clear();
        string name = "";
        List<string> texts = [];
        foreach (string piece in script.Split('|').Skip(1))
        {
            if (!piece.StartsWith('@'))
            {
                texts.Add(piece);
                continue;
            }
            langs[name] = texts;
            ka_Debugger.Log($"add lang={name}, cur={texts.Count}");
            (name, texts) = (piece[1..], []);
        }
        if (texts.Count > 0)
            langs[name] = texts;
    }

    public List<string>? Get(string lang_type) => langs.GetValueOrDefault(lang_type) ?? langs.GetValueOrDefault("");
}
