namespace Ostrova;

// The phone's photo picker. A desktop has no camera: the player drops a picture onto the window instead, and the album
// is the user's pictures folder, of which the newest picture is taken.
public sealed partial class DesktopPhone
{
    static readonly string[] PictureEndings = [".png", ".jpg", ".jpeg"];

    (string Node, string Method)? waitingForPhoto;
    bool isWatchingDrops;

    string PickPhoto(string node, string method, bool fromAlbum)
    {
        if (fromAlbum && NewestPicture() is { } picture)
        {
            SendLater(node, method, picture);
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
        SendLater(node, method, paths[0]);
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
