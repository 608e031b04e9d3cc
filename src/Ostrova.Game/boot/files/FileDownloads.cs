namespace Ostrova.Game;

/// <summary>Runs web requests for classes that are no components.</summary>
public sealed class WWWDownFile : Component
{
    public static WWWDownFile Instance { get; private set; } = null!;

    /// <summary>The callback gets the request when it has ended, also when it has failed.</summary>
    public void DownLoadFileFromNative(string address, Action<WebRequest> onDone) =>
        StartRoutine(Fetch(address, onDone));

    protected override void OnCreated() => Instance = this;

    static IEnumerator Fetch(string address, Action<WebRequest> onDone)
    {
        yield return null;
        using var request = WebRequest.Get(address);
        yield return request;
        onDone(request);
    }
}

/// <summary>Reads a text from the web or from a file.</summary>
public static class ka_WWWReadFile
{
    /// <summary>The callback gets null when the text cannot be had.</summary>
    public static void DownLoadFile(string address, Action<string?> onRead)
    {
        if (address.StartsWith("http", StringComparison.Ordinal))
        {
            WWWDownFile.Instance.DownLoadFileFromNative(
                address,
                request => onRead(request.Error == null ? request.Text : null)
            );
            return;
        }
        string path = address.Replace(ka_FilePath.FileScheme, "");
        onRead(GameFiles.Exists(path) ? GameFiles.ReadAllText(path) : null);
    }
}

/// <summary>Downloads a file, and blocks meanwhile.</summary>
public sealed class ka_WWWWriteFile
{
    const int BlockSize = 100_000;

    public string HttpDownloadFile(string address, string path)
    {
        using var client = new HttpClient(WebRequest.NewHandler());
        using var response = client
            .Send(new(HttpMethod.Get, Fence.Address(address)), HttpCompletionOption.ResponseHeadersRead)
            .EnsureSuccessStatusCode();
        using var file = GameFiles.Create(path);
        response.Content.ReadAsStream().CopyTo(file, BlockSize);
        return path;
    }
}

/// <summary>Fetches the file list and its digest from one place.</summary>
public sealed class ka_DownMD5FileList(kaEFileVersion place)
{
    /// <summary>The callback gets the digest's text and the list's text.</summary>
    public void StartDown(Action<string?, string?> onRead) =>
        Read(ka_FileType.FileListMD5, digest => Read(ka_FileType.FileList, list => onRead(digest, list)));

    void Read(ka_FileType kind, Action<string?> onRead) =>
        ka_WWWReadFile.DownLoadFile(
            ka_FilePath.GetFileURL(place, kind, kind + ka_AssetBundleConfig.StrBundleSuffix, isAbsolute: false),
            onRead
        );
}

/// <summary>The flag file that marks a complete download.</summary>
public static class ka_DownAllWebRes
{
    const ka_FileType Kind = ka_FileType.IsFileDownFinish;

    public static string GetFileDownFinish() =>
        ka_AssetBundleConfig.GetLocalFilePath(Kind) + Kind + ka_AssetBundleConfig.StrFileSuffix;

    public static bool GetFileDownFinishFlag() =>
        GameFiles.Exists(GetFileDownFinish()) && GameFiles.ReadAllText(GetFileDownFinish()) == "1";

    public static void SetFileDownFinishFlag()
    {
        ka_TCommonFunc.CheckFileExist(GetFileDownFinish());
        SafeFile.Write(GetFileDownFinish(), "1");
    }
}

/// <summary>The state of a download of several files.</summary>
public sealed class ka_DownMutilFiles
{
    public readonly ka_WWWWriteFile Writer = new();
    public int m_nDownPercent;
    public Action? Updated;
    public Action? Ended;

    public static ka_DownMutilFiles Instance => ka_Singleton<ka_DownMutilFiles>.Instance;
}
