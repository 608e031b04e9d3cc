/*
 * Fetches the custom avatars that are not yet on disk and then lets the caller go on. Callers
 * gather the wanted avatars into one dictionary through IsHaveHead, and CreatOtherHead asks for
 * them in a single request and writes the images to the cache files.
 */
using System.Buffers.Text;
using static System.FormattableString;

namespace Ostrova.Game;

// The download of other players' custom avatars. The wanted ones are kept as avatar numbers by uid text.
public static partial class Rank
{
    const int FirstCustomAvatar = 100;

    /// <summary>Downloads the missing avatars of a race's entrants, and then goes on.</summary>
    public static void GetOtherHead2(ResRaceResult result, Action then)
    {
        Dictionary<string, int> wanted = [];
        foreach (var entrant in (result.Top10 ?? []).Concat(result.LR15 ?? []))
            IsHaveHead(entrant.UID, entrant.Avatar, wanted);
        CreatOtherHead(wanted, then);
    }

    static string HeadFile(string uid, int avatar) => LoadHeadImage.CacheFile(uid, avatar);

    static void GetOtherHead(List<SingleFishRankInfo> list, Dictionary<string, int> wanted) =>
        list.ForEach(entry => IsHaveHead(entry.t1, entry.t4, wanted));

    static void IsHaveHead(int uid, int avatar, Dictionary<string, int> wanted)
    {
        string key = Invariant($"{uid}");
        // Numbers below 100 are never downloaded. TryAdd keeps the first avatar number of a player
        // who appears in several lists.
        if (avatar >= FirstCustomAvatar && !GameFiles.Exists(HeadFile(key, avatar)))
            wanted.TryAdd(key, avatar);
    }

    /// <summary>
    /// With nothing to fetch, then runs at once, before this method returns; otherwise it runs
    /// inside the reply handler, after the files are written.
    /// </summary>
    static void CreatOtherHead(Dictionary<string, int> wanted, Action then)
    {
        if (wanted.Count == 0 || IsOffInChannel)
        {
            then();
            return;
        }
        NetLogin.Send<HeadListGetRes?>(
            new proto.ReqGetCustomHeads(wanted.Keys.ToDictionary(uid => uid, object (uid) => uid)),
            reply =>
            {
                // A null reply counts as an empty list, so then still runs. Heads that were not
                // asked for or are not valid Base64 are skipped, as decoding the latter would
                // throw.
                foreach (var head in reply?.HeadList ?? [])
                {
                    if (wanted.TryGetValue(head.UID, out int avatar) && Base64.IsValid(head.ImageByte))
                        SafeFile.Write(HeadFile(head.UID, avatar), Convert.FromBase64String(head.ImageByte));
                }
                then();
            }
        );
    }
}
