/*
 * Turns the text of a file list into a dictionary keyed by file name, and back. The readers for
 * bytes and for a file both end in StringToDictionary, which leaves the splitting to Rows and only
 * says how one row becomes a ka_stFileName. StringToName_MD5Dic uses the same Rows but asks for
 * fewer fields. DictionaryToBytes writes through Line, whose order of fields must match the
 * indexes that StringToDictionary reads.
 */
using System.Globalization;
using System.Text;

namespace Ostrova.Game;

/// <summary>The text of a file list: "&amp;name md5 force kind local text new" for each file. Of rows with one name, the last holds.</summary>
public static class ka_FileOperation
{
    public static Dictionary<string, ka_stFileName>? StringToDictionary(string? text) =>
        text == null
            ? null
            : Rows(
                text,
                leastFields: 7,
                row => new ka_stFileName(
                    row[1].ToLowerInvariant(),
                    bForceUpdate: row[2] != "0",
                    (ka_FileType)int.Parse(row[3], CultureInfo.InvariantCulture),
                    bLocal: row[4] != "0",
                    bText: row[5] != "0",
                    bNewAdd: row[6] != "0"
                )
            );

    /// <summary>
    /// Null and empty input both give null, whereas text without a usable row gives an empty
    /// dictionary.
    /// </summary>
    public static Dictionary<string, ka_stFileName>? BytesToDictionary(byte[]? bytes) =>
        bytes is [_, ..] ? StringToDictionary(Encoding.UTF8.GetString(bytes)) : null;

    public static Dictionary<string, ka_stFileName>? FileToDictionary(string path, bool isScrambled)
    {
        if (!GameFiles.Exists(path))
            return null;
        string text = GameFiles.ReadAllText(path);
        return StringToDictionary(isScrambled ? DataProtectS.DecryptTextStr(text) : text);
    }

    public static byte[] DictionaryToBytes(Dictionary<string, ka_stFileName> files) =>
        Encoding.UTF8.GetBytes(string.Concat(files.Select(file => Line(file.Key, file.Value))));

    public static Dictionary<string, string> StringToName_MD5Dic(string text) =>
        Rows(text, leastFields: 5, row => row[1].ToLowerInvariant());

    public static string GetFileMD5Content(string path) => ka_CommonHelpler.GetMD5(GameFiles.ReadAllBytes(path));

    static string Line(string name, ka_stFileName file) =>
        $"&{name} {file.strFileMD5Content} {Bit(file.bForceUpdate)} {(int)file.emType} {Bit(file.bLocal)} {Bit(file.bText)} {Bit(file.bNewAdd)}";

    static char Bit(bool flag) => flag ? '1' : '0';

    /// <summary>
    /// Pieces with too few fields are dropped, and with them the empty piece before the first
    /// '&amp;': "&amp;a 9f 0 1 0 0 0" splits into "" and one row of seven fields. A name must hold
    /// no space or '&amp;', as either would shift the fields behind it.
    /// </summary>
    static Dictionary<string, T> Rows<T>(string text, int leastFields, Func<string[], T> read)
    {
        var rows = new Dictionary<string, T>();
        foreach (
            string[] row in text.Split('&').Select(piece => piece.Split(' ')).Where(row => row.Length >= leastFields)
        )
            rows[row[0]] = read(row);
        return rows;
    }
}
