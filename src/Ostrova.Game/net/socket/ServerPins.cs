using System.Security.Cryptography.X509Certificates;

namespace Ostrova.Game;

/// <summary>A server whose certificate is not the one that the game met there first.</summary>
public sealed record ChangedCertificate(string Server, string Was, string Now, int Line, string File)
{
    /// <summary>For the log, on one line.</summary>
    public string LogLine =>
        $"The server's certificate has changed: for {Server} it was {Was}, and is now {Now}. Someone may be listening "
        + $"in between. If you trust the new one, delete line {Line} of {File}.";

    public string English =>
        $"The server's certificate has changed.\n{Server} was\n{Was}\nand is now\n{Now}\n"
        + $"If you trust the new one, delete line {Line} of {File}.";

    public string Chinese =>
        $"服务器的证书已更改。\n{Server} 原为\n{Was}\n现为\n{Now}\n如果你信任新的证书，请删除 {File} 的第 {Line} 行。";
}

/// <summary>
/// The certificates of the servers beyond loopback, pinned at the first meeting, a line "HOST:PORT FINGERPRINT" for
/// each in the data folder. A server that shows another is refused until its line is deleted, as the message says.
/// </summary>
public static class ServerPins
{
    public const string FileName = "known_servers";

    static readonly Lock guard = new();

    /// <summary>The first changed certificate met in this run; null while there is none.</summary>
    public static ChangedCertificate? Changed { get; private set; }

    static string PinFile => Path.Combine(App.DataFolder, FileName);

    /// <summary>Pins the certificate of a server met for the first time; true if it is the one pinned.</summary>
    /// <remarks>Called on the threads of sockets and web requests.</remarks>
    public static bool Admits(string host, int port, X509Certificate certificate)
    {
        string server = $"{(host.Contains(':') && !host.StartsWith('[') ? $"[{host}]" : host)}:{port}";
        string shown = Fingerprint.Of(certificate);
        lock (guard)
        {
            string path = PinFile;
            string[] lines = GameFiles.Exists(path) ? GameFiles.ReadAllLines(path) : [];
            for (int i = 0; i < lines.Length; i++)
            {
                if (lines[i].Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, var pinned, ..])
                    continue;
                if (!name.Equals(server, StringComparison.OrdinalIgnoreCase))
                    continue;
                if (pinned == shown)
                    return true;
                if (Changed == null)
                {
                    Changed = new(server, pinned, shown, i + 1, path);
                    Log.Warning(Changed.LogLine);
                }
                return false;
            }
            Pin(path, [.. lines, $"{server} {shown}"]);
            return true;
        }
    }

    /// <summary>Forgets the changed certificate met, as a new run would.</summary>
    public static void Forget()
    {
        lock (guard)
            Changed = null;
    }

    static void Pin(string path, string[] lines) =>
        SafeFile.Write(path, string.Concat(lines.Select(line => line + "\n")));
}
