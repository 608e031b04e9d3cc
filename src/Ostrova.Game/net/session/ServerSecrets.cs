using System.Globalization;
using System.Text;

namespace Ostrova.Game;

/// <summary>
/// The secrets that a server gave this device, which prove at each login who the player is. Each server's are kept in
/// a file of their own in the data folder, which only the user may read, one player to a line; a secret is written
/// there before anything relies on it, so that a kill cannot lose it.
/// </summary>
public static class ServerSecrets
{
    const string Folder = "secrets";
    const string OwnServer = "own";

    static readonly List<(int UID, string Secret)> kept = [];
    static string? loadedFrom;

    /// <summary>The server that the game plays on; the one inside the game when null.</summary>
    public static string? Server { get; set; }

    /// <summary>The player's secret on this server; for no player yet, the newest one the device holds; empty when none.</summary>
    public static string For(int uid)
    {
        Load();
        if (uid == 0)
            return kept.Count > 0 ? kept[^1].Secret : "";
        int found = kept.FindLastIndex(entry => entry.UID == uid);
        return found < 0 ? "" : kept[found].Secret;
    }

    /// <summary>
    /// The player that this device plays as on this server. An id names a player of one server only, so the device
    /// plays as the given one where it holds that player's secret; otherwise as the newest player whose secret it holds
    /// here; and where it holds none, as nobody yet (0), so that the server finds the device's own guest by its id or
    /// makes a new one, and never takes the id of another server's player for someone of its own.
    /// </summary>
    public static int PlayerFor(int uid)
    {
        Load();
        if (kept.Exists(entry => entry.UID == uid))
            return uid;
        return kept.Count > 0 ? kept[^1].UID : 0;
    }

    /// <summary>Keeps a secret that the server gave the player, in place of an older one.</summary>
    public static void Keep(int uid, string secret)
    {
        Load();
        kept.RemoveAll(entry => entry.UID == uid);
        kept.Add((uid, secret));
        var text = new StringBuilder();
        foreach (var (player, held) in kept)
            text.Append(CultureInfo.InvariantCulture, $"{player} {held}\n");
        SafeFile.WritePrivate(File, Encoding.ASCII.GetBytes(text.ToString()));
    }

    static string File => Path.Combine(App.DataFolder, Folder, FileName(Server));

    // "host:port" becomes "host_port", and anything but letters, digits, dots and dashes becomes "_".
    static string FileName(string? server) =>
        server is null or ""
            ? OwnServer
            : new string([.. server.Select(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' ? c : '_')]);

    static void Load()
    {
        string file = File;
        if (loadedFrom == file)
            return;
        loadedFrom = file;
        kept.Clear();
        if (!GameFiles.Exists(file))
            return;
        foreach (string line in GameFiles.ReadAllText(file).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            if (line.Split(' ') is [var uid, var secret] && int.TryParse(uid, CultureInfo.InvariantCulture, out int id))
                kept.Add((id, secret));
    }
}
