using System.Text;

namespace Ostrova.Game;

/// <summary>Strips the blanks and line breaks between the tokens of a JSON text, keeping those inside its strings.</summary>
public static class DeJson
{
    const string SourceFile = "/TempFiles/FishData/NewData/font.txt";
    const string TargetFile = "/TempFiles/FishData/NewData/font_De.txt";

    public static bool De() => writeJson(readJson());

    public static string readJson()
    {
        string path = App.DataFolder + SourceFile;
        ka_Debugger.Log("read json : " + path);
        return GameFiles.ReadAllText(path);
    }

    public static bool writeJson(string text)
    {
        SafeFile.Write(App.DataFolder + TargetFile, compress(text) ?? "");
        return true;
    }

    public static string? compress(string? text)
    {
        if (text == null)
            return null;
        var kept = new StringBuilder(text.Length);
        bool inString = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (!inString && c is '\t' or '\n' or '\r' or ' ')
                continue;
            if (c == '"' && !IsEscaped(text, i))
                inString = !inString;
            kept.Append(c);
        }
        // Only strings can still hold a line break, and there it must be written out.
        return kept.Replace("\r\n", "\\\\r\\\\n").ToString();
    }

    // A quote is escaped by a backslash that is not itself escaped.
    static bool IsEscaped(string text, int quote)
    {
        int backslashes = 0;
        for (int i = quote - 1; i >= 0 && text[i] == '\\'; i--)
            backslashes++;
        return backslashes % 2 == 1;
    }
}
