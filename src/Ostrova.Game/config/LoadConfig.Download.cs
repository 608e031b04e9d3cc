using System.Text;

namespace Ostrova.Game;

// Checking the copies against the digests that the server sent at login, and taking its own copy.
public partial class LoadConfig
{
    /// <summary>The download that was asked for last.</summary>
    public static ConfigDown MConfigDown;

    /// <summary>Runs once after a download has been accepted.</summary>
    public Action? ActOk;

    /// <summary>Chooses a copy that equals the server's; otherwise names the download that is needed.</summary>
    public ConfigDown ConfigData() => ChooseVerified(Data);

    /// <inheritdoc cref="ConfigData"/>
    public ConfigDown ConfigFont() => ChooseVerified(Font);

    public ConfigDown IsReqConfig(ConfigDown data, ConfigDown font)
    {
        MConfigDown = (data, font) switch
        {
            (ConfigDown.None, ConfigDown.None or ConfigDown.Font) => font,
            (ConfigDown.Data, ConfigDown.None) => data,
            _ => ConfigDown.All,
        };
        Trace($"IsReqConfig eConfigDown : {MConfigDown}");
        return MConfigDown;
    }

    public bool BC_Data(string text, bool save = false) => Accept(Data, text, save);

    public bool BC_Font(string text, bool save = false) => Accept(Font, text, save);

    public bool BC_Data_Single(string reply, bool save) => Accept(Data, Unpack(reply)?.Data, save);

    public bool BC_Font_Single(string reply, bool save) => Accept(Font, Unpack(reply)?.Font, save);

    /// <summary>Takes a reply with both texts. Its digest is that of the whole reply, as it was received.</summary>
    public bool BC(string reply)
    {
        if (ContentPackage.Digest(reply) != ka_UserInfo.AllMD5)
        {
            Trace("下载后->本地数据表和多语言表的Md5和服务器not一样");
            return false;
        }
        var bundle = Unpack(reply);
        if (Unpack(bundle?.ZipData)?.Data is not { } data || Unpack(bundle?.ZipFont)?.Font is not { } font)
        {
            ka_Debugger.LogError("config BC error : the reply lacks a text");
            return false;
        }
        ChooseAndSave(Data, data);
        ChooseAndSave(Font, font);
        Trace(
            $"alldata Size : {Kilobytes(reply)} KB, Data Size : {Kilobytes(data)} KB, Font Size : {Kilobytes(font)} KB"
        );
        return true;
    }

    /// <summary>Fetches an address only to log its size.</summary>
    public IEnumerator ReadFile(string address)
    {
        using var request = WebRequest.Get(address);
        yield return request;
        if (request.Error is null)
            Trace($"ReadFile Size : {Kilobytes(request.Text)} KB");
        else
            ka_Debugger.LogError($"ReadFile err : {request.Error}");
    }

    ConfigDown ChooseVerified(ConfigText kind) =>
        Accept(kind, kind.ReadSaved(), save: false) || Accept(kind, kind.ReadPackaged(), save: true)
            ? ConfigDown.None
            : kind.Download;

    bool Accept(ConfigText kind, string? text, bool save)
    {
        if (text is null || ContentPackage.Digest(text) != kind.ServerDigest())
        {
            Trace("本地数据表的Md5和服务器not一样");
            return false;
        }
        Choose(kind, text);
        if (save)
            WriteLocal(kind.SavedPath, text);
        return true;
    }

    static TConf? Unpack(string? packed)
    {
        try
        {
            return PackedText.Unpack(packed) is { } json ? U.parse<TConf>(json) : null;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    static int Kilobytes(string text) => Encoding.UTF8.GetByteCount(text) / 1024;
}
