namespace Ostrova.Game;

/// <summary>The boot chain's steps for the notice board and the activity list, and the pictures of their panels.</summary>
public sealed class HttpBor : Component
{
    const string TransactionCode = "BP0001";

    public static HttpBor Instance { get; private set; } = null!;

    /// <summary>False while the pictures are being downloaded.</summary>
    public static bool FiniDL { get; private set; } = true;

    static string Folder => Path.Combine(App.DataFolder, "boardimage");

    /// <summary>Gives a widget a built-in board picture, and hides its loading animation.</summary>
    public static void LoadBoardImage(Sprite widget, string name)
    {
        widget.Texture = Resources.TryLoad<Texture>("BoardImage/" + name);
        var loading = widget.Node.Find("m_AniLoading");
        if (loading != null)
            loading.Active = false;
    }

    public IEnumerator StartGetBorad(Action then)
    {
        NetRec.Instance.Receive_CallBoardList(TransactionCode, ka_UserInfo.BoardResInfo);
        ka_UserInfo.Instance.IsRecevieBoard = true;
        yield return null;
        then();
    }

    /// <param name="listType">See <see cref="NetRec.AtBoot"/>.</param>
    public IEnumerator GetActivity(Action? then, int listType)
    {
        NetRec.Instance.Refresh_ActivityList(TransactionCode, ka_UserInfo.ActivityRes, listType);
        yield return null;
        then?.Invoke();
    }

    /// <summary>Starts the download if the board asks for one, and goes on without waiting for it.</summary>
    public void DownLoadImage(Action then)
    {
        if (NetRec.b_ShouldDLImg)
            StartRoutine(HttpDLImage());
        then();
    }

    /// <summary>Hands over a downloaded picture as soon as it is there; nothing when the download ends without it.</summary>
    public IEnumerator EnumerLoadImage(string fileName, Action<Texture> onLoaded)
    {
        string path = Path.Combine(Folder, Path.GetFileName(fileName));
        while (!FiniDL && !GameFiles.Exists(path))
            yield return null;
        if (GameFiles.Exists(path) && Texture.Decode(fileName, GameFiles.ReadAllBytes(path)) is { } picture)
            onLoaded(picture);
    }

    protected override void OnCreated()
    {
        Instance = this;
        GameFiles.CreateFolder(Folder);
    }

    static IEnumerator HttpDLImage()
    {
        FiniDL = false;
        var download = Task.Run(() => ImageServer.Download(ServerSettings.Current));
        yield return Wait.Until(() => download.IsCompleted);

        if (download.IsCompletedSuccessfully)
            ZipCompion.SaveZipNew(Folder, download.Result, null);
        else
            Log.Warning($"The board pictures did not arrive. {download.Exception?.GetBaseException().Message}");
        FiniDL = true;
    }
}
