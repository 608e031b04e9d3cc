using Ostrova.Rules;

namespace Ostrova;

// The phone's photo picker. A desktop has no camera: the player drops a picture onto the window instead, and the album
// is the user's pictures folder, of which the newest picture is taken. As a phone's picker does, it hands the game a
// copy inside the game's own folder, which is all that the game may open.
public sealed partial class DesktopPhone
{
    static readonly string[] PictureEndings = [".png", ".jpg", ".jpeg"];
    const string PickedFolder = "picked";

    (string Node, string Method)? waitingForPhoto;
    bool isWatchingDrops;

    string PickPhoto(string node, string method, bool fromAlbum)
    {
        if (fromAlbum && NewestPicture() is { } picture)
        {
            SendLater(node, method, CopyIn(picture));
            return "";
        }
        waitingForPhoto = (node, method);
        if (!isWatchingDrops)
            App.FilesDropped += OnFilesDropped;
        isWatchingDrops = true;
        return "";
    }

    /// <summary>The game judges the file itself: a drop is handed on as it is.</summary>
    void OnFilesDropped(IReadOnlyList<string> paths)
    {
        if (waitingForPhoto is not var (node, method))
            return;
        waitingForPhoto = null;
        SendLater(node, method, CopyIn(paths[0]));
    }

    /// <summary>
    /// The picked file's copy in the data folder, of no more than a byte past the largest photo that the game takes, so
    /// that the game can tell a file that is too large; an unreadable file gives an empty copy.
    /// </summary>
    string CopyIn(string picked)
    {
        string folder = Path.Combine(dataFolder, PickedFolder);
        Directory.CreateDirectory(folder);
        string copy = Path.Combine(folder, "photo" + Path.GetExtension(picked).ToLowerInvariant());
        byte[] bytes = [];
        try
        {
            using var source = File.OpenRead(
                picked.StartsWith("file://", StringComparison.Ordinal) ? new Uri(picked).LocalPath : picked
            );
            bytes = new byte[Math.Min(source.Length, Photos.MostBytes + 1)];
            source.ReadExactly(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or UriFormatException)
        {
            Log.Warning($"The picked photo cannot be read: {e.Message}");
        }
        File.WriteAllBytes(copy, bytes);
        return copy;
    }

    static string? NewestPicture()
    {
        string folder = PicturesFolder();
        if (!Directory.Exists(folder))
            return null;
        return new DirectoryInfo(folder)
            .EnumerateFiles()
            .Where(file => PictureEndings.Contains(file.Extension.ToLowerInvariant()))
            .MaxBy(file => file.LastWriteTimeUtc)
            ?.FullName;
    }

    static string PicturesFolder() =>
        Environment.GetEnvironmentVariable("XDG_PICTURES_DIR") is ['/', ..] folder ? folder
        : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } pictures
            ? pictures
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
}
