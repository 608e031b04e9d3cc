using static System.FormattableString;

namespace Ostrova.Game;

/// <summary>
/// Custom photos as avatars: the player's own, picked and uploaded, and other players', fetched once and kept as files.
/// </summary>
public partial class LoadHeadImage : Component
{
    const string NodeName = "LoadHeadImage";
    const float CachedShowDelay = 0.1f;
    const int Accepted = 1;
    static readonly Vector3 SettingsPhotoScale = new(0.9f, 0.9f, 1);

    static LoadHeadImage? shared;

    /// <summary>Shows the own photo; the top bar sets it.</summary>
    public Sprite? mRectPortrait;

    /// <summary>A photo was chosen in the chooser, rather than a built-in picture.</summary>
    public bool iszdy;

    /// <summary>The number that the server gave the last photo it took; 0 while none was taken.</summary>
    public int AcceptedHead;

    public static LoadHeadImage Instance => shared != null ? shared : Create();

    static string Folder => App.DataFolder;

    static string OwnFile => Folder + "/head.png";

    /// <summary>
    /// The cached photo of a player's avatar number. The two numbers are kept apart, so that uid 1 with avatar 123 and
    /// uid 11 with avatar 23 are two files.
    /// </summary>
    public static string CacheFile(int uid, int avatar) => CacheFile(Invariant($"{uid}"), avatar);

    public static string CacheFile(string uid, int avatar) => Invariant($"{Folder}/{uid}_{avatar}.png");

    static LoadHeadImage Create() => new Node(NodeName) { Persistent = true }.Add<LoadHeadImage>();

    protected override void OnCreated() => shared = this;

    /// <summary>Shows a player's photo from the cache, or from the server when it is not there yet.</summary>
    public void GetHead(Sprite picture, int uid, int avatarId)
    {
        string path = CacheFile(uid, avatarId);
        if (GameFiles.Exists(path))
        {
            CallLater(() => ShowFile(picture, path), CachedShowDelay);
            return;
        }
        Fetch(uid, bytes => Keep(picture, path, bytes));
    }

    /// <summary>The own photo, into the top bar's portrait and the own file.</summary>
    public void GetLoadImege() =>
        Fetch(
            GoUtilS.UID,
            bytes =>
            {
                if (mRectPortrait != null)
                    Show(mRectPortrait, bytes);
                SafeFile.Write(OwnFile, bytes);
            }
        );

    public void OnclickXiangji()
    {
        iszdy = true;
        InvokeCamera.Instance.TakeRectClipPhoto(Node, nameof(TakeRectClipPhoto));
    }

    public void OnclickXiangce()
    {
        iszdy = true;
        InvokeCamera.Instance.TakeRectClipPotolFromAlbum(Node, nameof(TakeRectClipPotolFromAlbum));
    }

    public void OnclickXiangjiIOS() => iszdy = true;

    public void OnclickXiangceIOS() => iszdy = true;

    static void Fetch(int uid, Action<byte[]> got) =>
        NetLogin.Send<HeadGetRes?>(
            new proto.ReqGetCustomHead(new() { ["GetCustomHead"] = Invariant($"{uid}") }),
            reply =>
            {
                if (reply is { Bytes.Length: > 0 } && Decoded(reply.Bytes) is { } bytes)
                    got(bytes);
            }
        );

    static byte[]? Decoded(string base64)
    {
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out int length) ? bytes[..length] : null;
    }

    // A fetch that brings no picture writes no file, so that the next one asks again.
    static void Keep(Sprite picture, string path, byte[] bytes)
    {
        if (Show(picture, bytes))
            SafeFile.Write(path, bytes);
    }

    static void ShowFile(Sprite picture, string path)
    {
        if (picture != null)
            Show(picture, GameFiles.ReadAllBytes(path));
    }

    static bool Show(Sprite picture, byte[] bytes)
    {
        if (Texture.Decode("photo", bytes) is not { } photo)
            return false;
        if (picture != null)
            picture.Texture = photo;
        return true;
    }
}
