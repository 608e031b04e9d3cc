namespace Ostrova.Server;

/// <summary>The tables that the server decides by, and the same texts for a client whose own copies differ.</summary>
sealed class Configuration
{
    readonly ContentPackage package;
    readonly Lazy<GameTables> tables;
    readonly Lazy<string> data;
    readonly Lazy<string> font;
    readonly Lazy<(string Text, string Digest)> all;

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
            return (text, ContentPackage.Digest(text));
        });
    }

    public GameTables Tables => tables.Value;

    /// <summary>Does the slow work while the client is still starting. A failure shows again at the first login.</summary>
    public void WarmUp()
    {
        Task.Run(() => tables.Value);
        Task.Run(() => all.Value);
    }

    public void Await() => _ = (tables.Value, package.LanguageText);

    [On]
    static void Announce(Context context, LoggingIn login)
    {
        var (own, startUp) = (context.Server.Configuration, login.Reply.Netres);
        (startUp.DataMD5, startUp.FontMD5, startUp.AllMD5) = (
            own.package.DataMD5,
            own.package.FontMD5,
            own.all.Value.Digest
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
