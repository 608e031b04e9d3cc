using System.Security.Cryptography;
using System.Text;

namespace Ostrova.Rules;

/// <summary>
/// Keeps a text that is slow to derive in a file, under a first line that tells what it was derived from. Its time of
/// writing tells when it was last used, to within a day, so that a sweep of the cache folder can tell it from a file that
/// no build reads any more.
/// </summary>
sealed class DerivedTextCache(string path)
{
    /// <summary>The kept text if neither its sources nor the deriving code have changed; otherwise a new one.</summary>
    public string Get(IEnumerable<string> sourcePaths, Func<string> derive)
    {
        string stamp = $"{typeof(DerivedTextCache).Module.ModuleVersionId} {DigestOf(sourcePaths)}";
        if (Read(stamp) is { } kept)
            return kept;

        string text = derive();
        Write(stamp, text);
        return text;
    }

    /// <summary>The MD5 of each source's name and bytes in turn, read one file at a time.</summary>
    static string DigestOf(IEnumerable<string> sourcePaths)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        foreach (string source in sourcePaths)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(source)));
            hash.AppendData([0]);
            hash.AppendData(File.ReadAllBytes(source));
            hash.AppendData([0]);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>The text after the first line, if that line is the stamp; read without a copy of the whole file.</summary>
    string? Read(string stamp)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            string? kept;
            using (var reader = new StreamReader(path, Encoding.UTF8))
                kept = reader.ReadLine() == stamp ? reader.ReadToEnd() : null;
            if (kept != null)
                WholeFile.MarkUsed(path);
            return kept;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void Write(string stamp, string text)
    {
        try
        {
            WholeFile.Write(
                path,
                writer =>
                {
                    writer.Write(stamp);
                    writer.Write('\n');
                    writer.Write(text);
                }
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next start derives it again.
        }
    }
}
