namespace Ostrova.Server;

/// <summary>The tables that the server decides by, and the same texts for a client whose own copies differ.</summary>
[OpenToAll]
sealed class Configuration
{
    readonly ContentPackage package;
    readonly Lazy<GameTables> tables;
    readonly Lazy<string> data;
    readonly Lazy<string> font;
    readonly Lazy<(string Text, string Digest)> all;
    readonly Lazy<string> announced;

    public Configuration(ContentPackage package)
    {
        this.package = package;
        tables = new(() => GameTables.FromText(package.ConfigurationText));
        data = new(() => Pack(new() { Data = package.ConfigurationText, MD5 = package.DataMD5 }));
        font = new(() => Pack(new() { Font = package.LanguageText, FontMD5 = package.FontMD5 }));
        all = new(() =>
        {
            string text = Pack(
                new()
                {
                    ZipData = data.Value,
                    ZipFont = font.Value,
                    ZipAll = "",
                }
            );
            string digest = ContentPackage.Digest(text);
            KeptDigest()?.Keep(digest);
            return (text, digest);
        });
        announced = new(() => KeptDigest()?.Read() ?? all.Value.Digest);
    }

    public GameTables Tables => tables.Value;

    /// <summary>Does the slow work while the client is still starting. A failure shows again at the first login.</summary>
    public void WarmUp()
    {
        OwnThread.Start(() => _ = tables.Value);
        // A login that comes before the pool reaches it reads it itself, which with the digest kept is a small file's
        // reading: a thread of its own gave the start nothing.
        Task.Run(() => announced.Value);
    }

    /// <summary>
    /// The digest of the reply with both texts, which the login announces, is kept in the cache folder beside the
    /// configuration text, so that a start whose texts and packing code are those of the last one need not pack them.
    /// </summary>
    KeptAllDigest? KeptDigest() =>
        package.CacheFolder is { } folder
            ? new(Path.Combine(folder, $"all-{package.DataMD5}-{package.FontMD5}.md5"))
            : null;

    /// <summary>The digest of the reply with both texts, under a stamp of the code and runtime that packed it.</summary>
    sealed class KeptAllDigest(string path)
    {
        static readonly string Stamp = string.Join(
            ' ',
            typeof(PackedText).Module.ModuleVersionId,
            typeof(WireJson).Module.ModuleVersionId,
            typeof(TConf).Module.ModuleVersionId,
            typeof(Configuration).Module.ModuleVersionId,
            System.Runtime.InteropServices.RuntimeInformation.FrameworkDescription
        );

        /// <summary>Null when nothing usable is kept: the caller packs the texts, which keeps the new digest.</summary>
        public string? Read()
        {
            try
            {
                if (!File.Exists(path))
                    return null;
                if (File.ReadAllLines(path) is not [var stamp, var digest] || stamp != Stamp || !IsDigest(digest))
                    return null;
                WholeFile.MarkUsed(path);
                return digest;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }

        /// <summary>Keeps a digest made by packing, unless the file holds it already.</summary>
        public void Keep(string digest)
        {
            try
            {
                if (File.Exists(path) && File.ReadAllText(path) == Content(digest))
                    return;
                WholeFile.Write(path, Content(digest));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The next start packs the texts again.
            }
        }

        static string Content(string digest) => $"{Stamp}\n{digest}\n";

        static bool IsDigest(string text) => text.Length == 32 && text.All(char.IsAsciiHexDigitLower);
    }

    public void Await() => _ = (tables.Value, package.LanguageText);

    [On]
    static void Announce(Context context, LoggingIn login)
    {
        var (own, startUp) = (context.Server.Configuration, login.Reply.Netres);
        (startUp.DataMD5, startUp.FontMD5, startUp.AllMD5) = (
            own.package.DataMD5,
            own.package.FontMD5,
            own.all.IsValueCreated ? own.all.Value.Digest : own.announced.Value
        );
    }

    [Handles(DATA_TYPE.LoadConfig, Plain = true)]
    static string Download(Context context, Arguments args) =>
        (ConfigDown)args.I switch
        {
            ConfigDown.Data => context.Server.Configuration.data.Value,
            ConfigDown.Font => context.Server.Configuration.font.Value,
            ConfigDown.All => context.Server.Configuration.all.Value.Text,
            _ => throw Refusal.BadArgument($"There is no download {args.I}."),
        };

    static string Pack(TConf texts) => PackedText.Pack(WireJson.Write(texts));
}
