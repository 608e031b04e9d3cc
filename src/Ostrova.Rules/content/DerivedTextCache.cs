namespace Ostrova.Rules;

/// <summary>Keeps a text that is slow to derive in a file, under a first line that tells what it was derived from.</summary>
sealed class DerivedTextCache(string path)
{
    /// <summary>The kept text if neither its sources nor the deriving code have changed; otherwise a new one.</summary>
    public string Get(IEnumerable<string> sourcePaths, Func<string> derive)
    {
        string sources = string.Join(
            '\0',
            sourcePaths.Select(source => $"{Path.GetFileName(source)}\0{File.ReadAllText(source)}")
        );
        string stamp = $"{typeof(DerivedTextCache).Module.ModuleVersionId} {ContentPackage.Digest(sources)}\n";
        if (Read() is { } kept && kept.StartsWith(stamp, StringComparison.Ordinal))
            return kept[stamp.Length..];

        string text = derive();
        Write(stamp + text);
        return text;
    }

    string? Read()
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void Write(string content)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            string temporary = $"{path}.{Guid.NewGuid():N}";
            File.WriteAllText(temporary, content);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next start derives it again.
        }
    }
}
