namespace Ostrova.Game;

/// <summary>The kinds of file that the downloader fetches.</summary>
public enum ka_FileType
{
    FishPatches,
    FishTexture,
    FileList,
    FileListMD5,
    IsFileDownFinish,
    APK,
}

/// <summary>A file that can be downloaded.</summary>
public sealed class PS0002DownFile
{
    public string name = "";
    public string url = "";
    public string md5 = "";
    public int size;
    public ka_FileType fileType;

    /// <summary>Reads an entry of the list of patches. Its name is the last part of its address.</summary>
    public void Read(JSONObject json)
    {
        var entry = U.parse<PS0002DownFile>(json.ToString());
        (url, md5, size, fileType) = (entry.url, entry.md5, entry.size, ka_FileType.FishPatches);
        name = url[(url.LastIndexOf('/') + 1)..];
    }
}
