/*
 * Creates a directory of its own under the system's temporary path, which the holder must dispose
 * of to have it deleted with all its contents.
 */
namespace Ostrova.Tests;

/// <summary>A temporary content folder, empty or a copy of the shipped tables and texts.</summary>
public sealed class TemporaryContent : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("ostrova-content").FullName;

    /// <summary>
    /// The caller owns the result. GetFiles does not descend, so files in subfolders are not
    /// copied.
    /// </summary>
    public static TemporaryContent CopyOfShipped()
    {
        var content = new TemporaryContent();
        foreach (var folder in new[] { "tables", "text" })
        {
            foreach (var path in Directory.GetFiles(ContentFolder.Path(folder)))
                content.Write($"{folder}/{Path.GetFileName(path)}", File.ReadAllText(path));
        }
        return content;
    }

    public string Write(string name, string text)
    {
        // The name must be relative, since Path.Combine drops the root in front of an absolute
        // one.
        var path = Path.Combine(Root, name);
        SafeFile.Write(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
