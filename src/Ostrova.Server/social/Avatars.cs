namespace Ostrova.Server;

/// <summary>
/// Avatars: one of the built-in pictures, or a photo that the player has uploaded. Each accepted photo takes a number
/// one above any the player has had, so that a number always stands for one picture.
/// </summary>
[OpenToAll]
public static class Avatars
{
    const int Accepted = 1;
    const int Refused = 0;

    /// <summary>How many players' photos one request may ask for.</summary>
    const int MostAskedAtOnce = 50;

    /// <summary>How many photos a player may upload in a minute, whatever the address.</summary>
    public const int UploadsAMinute = 3;

    /// <summary>
    /// A built-in picture, or the player's newest photo; any other number is not the player's to take, and the
    /// avatar stays as it was.
    /// </summary>
    public static void Choose(Context context, Arguments args)
    {
        if (!int.TryParse(args.Text("avatar"), out int head))
            return;
        var photos = context.Player.State<OwnPhotos>();
        var settings = context.Player.Save.SettingInfo;
        if (Photos.IsBuiltIn(head))
            settings.Head = head;
        else if (head == photos.Newest && photos.ByNumber.ContainsKey(head))
            settings.Head = head;
        photos.KeepOnly(settings.Head, photos.Newest);
    }

    [Handles(DATA_TYPE.SetCustomHead, Longest = Photos.LongestBase64 + InputLimits.LongestRequest)]
    static HeadRes Upload(Context context, Arguments args)
    {
        string text = args.Text("imageBytes", Photos.LongestBase64);
        var photos = context.Player.State<OwnPhotos>();
        photos.Uploads.RemoveAll(at => at.AddMinutes(1) <= context.Now);
        if (photos.Uploads.Count >= UploadsAMinute)
            return new() { state = Refused };
        var file = new byte[text.Length];
        if (
            !Convert.TryFromBase64String(text, file, out int length)
            || Photos.Check(file.AsSpan(0, length)) != PhotoFault.None
        )
            return new() { state = Refused };
        // Only a file that could be a photo takes one of the address's uploads; a run again takes none.
        if (
            context.Origin is { } origin
            && !context.Once(nameof(PhotoUploads), () => context.Server.PhotoUploads.TryTake(origin.Address))
        )
            return new() { state = Refused };
        if (context.Once(nameof(PhotoCopies), () => PhotoCopies.Remake(file.AsSpan(0, length))) is not { } copy)
            return new() { state = Refused };

        int head = context.Player.Save.SettingInfo.Head;
        photos.Uploads.Add(context.Now);
        photos.Newest = Math.Max(Math.Max(photos.Newest, head), Photos.FirstPhoto - 1) + 1;
        photos.ByNumber[photos.Newest] = Convert.ToBase64String(copy);
        photos.KeepOnly(head, photos.Newest);
        return new() { state = Accepted, Head = photos.Newest };
    }

    /// <summary>The photo that a player shows now; the argument names the player.</summary>
    [Handles(DATA_TYPE.GetCustomHead)]
    static HeadGetRes Fetch(Context context, Arguments args) =>
        new() { Bytes = PhotoOf(context, args.Text("GetCustomHead")) ?? "" };

    /// <summary>The keys name the players; those without a photo are left out.</summary>
    [Handles(DATA_TYPE.GetCustomHeads)]
    static HeadListGetRes FetchMany(Context context, Arguments args)
    {
        var uids = args.Keys.Take(MostAskedAtOnce);
        return new()
        {
            HeadList =
            [
                .. uids.Select(uid => (uid, photo: PhotoOf(context, uid)))
                    .Where(pair => pair.photo != null)
                    .Select(pair => new Imageclass { UID = pair.uid, ImageByte = pair.photo! }),
            ],
        };
    }

    static string? PhotoOf(Context context, string uidText)
    {
        if (!int.TryParse(uidText, out int uid) || context.FindPlayer(uid) is not { } owner)
            return null;
        var other = context.For(owner).Player;
        return other.State<OwnPhotos>().ByNumber.GetValueOrDefault(other.Save.SettingInfo.Head);
    }

    /// <summary>
    /// The photo in use and the newest upload, by avatar number, each as the server's copy (<see cref="PhotoCopies"/>);
    /// older ones are let go. The times of the last minute's uploads bound how often new ones come.
    /// </summary>
    public sealed class OwnPhotos
    {
        public int Newest;
        public Dictionary<int, string> ByNumber = [];
        public List<DateTime> Uploads = [];

        public void KeepOnly(int inUse, int newest)
        {
            foreach (int number in ByNumber.Keys.Where(number => number != inUse && number != newest).ToList())
                ByNumber.Remove(number);
        }
    }
}
