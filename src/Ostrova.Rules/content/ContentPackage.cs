using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Ostrova.Rules;

/// <summary>The configuration text and the language text, derived from a content folder when first asked for.</summary>
/// <param name="cacheFolder">Where the configuration text is kept from one start to the next, if anywhere.</param>
public sealed class ContentPackage(string contentFolder, string? cacheFolder = null)
{
    readonly Lazy<string> configuration = new(() => DeriveConfiguration(contentFolder, cacheFolder));
    readonly Lazy<string> language = new(() => WriteTexts(SourceText.ReadAll(contentFolder)));

    public string ConfigurationText => configuration.Value;
    public string LanguageText => language.Value;
    public string DataMD5 => field ??= Digest(ConfigurationText);
    public string FontMD5 => field ??= Digest(LanguageText);

    /// <summary>Where texts derived from these are kept from one start to the next, if anywhere.</summary>
    public string? CacheFolder => cacheFolder;

    /// <summary>The words that names and chat may not contain, as JSON.</summary>
    public string ProhibitedWords =>
        field ??= File.ReadAllText(Path.Combine(contentFolder, "names", "ProhibiteWord.json"));

    /// <summary>The random-name lists of one language ("en" or "zh"), as JSON.</summary>
    public string NickNames(string language) =>
        File.ReadAllText(Path.Combine(contentFolder, "names", $"NickName.{language}.json"));

    /// <summary>What the server's own anglers say in the lobby chat, by language, as JSON.</summary>
    public string AnglerLines => field ??= File.ReadAllText(Path.Combine(contentFolder, "names", "AnglerLines.json"));

    /// <summary>Every text of the content folder by key, for lines that the server writes itself.</summary>
    public IReadOnlyDictionary<string, SourceText> Texts =>
        field ??= SourceText
            .ReadAll(contentFolder)
            .GroupBy(text => text.Key)
            .ToDictionary(group => group.Key, group => group.Last());

    /// <summary>The redeem codes that the server honours, as CSV; players never see the file.</summary>
    public string RedeemCodes => field ??= File.ReadAllText(Path.Combine(contentFolder, "codes", "redeem.csv"));

    /// <summary>The privacy policy and the terms of service in each language, by file name.</summary>
    public IReadOnlyDictionary<string, string> LegalPages =>
        field ??= Directory
            .GetFiles(Path.Combine(contentFolder, "legal"))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    /// <summary>The MD5 of a text in lower-case hexadecimal; empty for an empty text.</summary>
    public static string Digest(string? text) => string.IsNullOrEmpty(text) ? "" : DigestOf(text);

    // The UTF-8 bytes are made a piece at a time, so that a long text is not copied whole.
    static string DigestOf(ReadOnlySpan<char> text)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        byte[] room = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(DigestPiece));
        try
        {
            var encoder = Encoding.UTF8.GetEncoder();
            for (var rest = text; !rest.IsEmpty; )
            {
                // The encoder keeps the first half of a pair of surrogates that straddles two pieces.
                var piece = rest[..Math.Min(rest.Length, DigestPiece)];
                rest = rest[piece.Length..];
                hash.AppendData(room, 0, encoder.GetBytes(piece, room, flush: rest.IsEmpty));
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(room);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    const int DigestPiece = 16384;

    public static string WriteTables(IEnumerable<SourceTable> tables)
    {
        var document = JSONObject.obj;
        foreach (var table in tables)
        {
            var rows = JSONObject.arr;
            rows.list.AddRange(table.Rows.Select(row => WriteRow(table, row)));
            document.SetField(table.Name, rows);
        }
        return document.ToString();
    }

    static string DeriveConfiguration(string contentFolder, string? cacheFolder)
    {
        if (cacheFolder == null)
            return Derive();
        var cache = new DerivedTextCache(Path.Combine(cacheFolder, $"tables-{Digest(contentFolder)}.txt"));
        return cache.Get(CsvFile.PathsIn(Path.Combine(contentFolder, "tables")), Derive);

        string Derive() => WriteTables(SourceTable.PathsIn(contentFolder).Select(path => new SourceTable(path)));
    }

    static JSONObject WriteRow(SourceTable table, SourceRow row)
    {
        var json = JSONObject.obj;
        foreach (var (index, column) in table.Columns.Index())
        {
            if (column.IsShipped && row[index] != "")
                json.SetField(column.Code, row[index]);
        }
        return json;
    }

    static string WriteTexts(List<SourceText> texts)
    {
        var rows = JSONObject.arr;
        foreach (var text in texts)
        {
            var row = JSONObject.obj;
            row.SetField("t1", text.Key);
            row.SetField("t2", text.Chinese);
            row.SetField("t3", text.English);
            row.SetField("t5", text.English);
            rows.Add(row);
        }
        var document = JSONObject.obj;
        document.SetField("StringData", rows);
        return document.ToString();
    }
}
