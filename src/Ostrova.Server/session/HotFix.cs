/*
 * Announces the archive's MD5 at login and sends the archive itself as Base64 on request. Both
 * read the file anew through Archive, so a replaced file is served without a restart.
 */
using System.Security.Cryptography;

namespace Ostrova.Server;

/// <summary>Hands out the hot-fix archive, when the server's data folder holds one.</summary>
[OpenToAll]
public static class HotFix
{
    public const string FileName = "hot.zip";

    [On]
    static void Announce(Context context, LoggingIn login)
    {
        if (Archive(context) is { } archive)
            login.Constants.HotMD5 = Convert.ToHexStringLower(MD5.HashData(archive));
    }

    /// <summary>
    /// The announced digest covers the raw bytes, not this Base64 text.
    /// </summary>
    [Handles(DATA_TYPE.DownLoad)]
    static DownLoads Download(Context context) =>
        Archive(context) is { } archive
            ? new DownLoads { Zip = Convert.ToBase64String(archive) }
            : throw new Refusal(StateUnit.ErrIndex, "There is no hot-fix archive.");

    static byte[]? Archive(Context context)
    {
        string path = Path.Combine(context.Server.Options.DataFolder, FileName);
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }
}
