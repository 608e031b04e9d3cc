using System.Text;
using ICSharpCode.SharpZipLib.Zip;

namespace Ostrova.Game;

/// <summary>Unpacks zip archives held in memory, and packs archives whose names are in GBK.</summary>
public static class ZipCompion
{
    const int GbkCodePage = 936;

    /// <summary>Why the last operation failed.</summary>
    public static string ErrorMsg { get; private set; } = "";

    public static bool SaveZipNew(string folder, byte[] zip, string? password) =>
        Attempt(() => ZipHelper.Unpack(new MemoryStream(zip), folder, password, []));

    /// <summary>Packs a file, or every file below a folder; anything else gives an empty archive.</summary>
    public static bool CompressionZip(string source, string zipPath, int level)
    {
        string[] files =
            GameFiles.FolderExists(source) ? GameFiles.FilesIn(source, "*", SearchOption.AllDirectories)
            : GameFiles.Exists(source) ? [source]
            : [];
        var gbk = StringCodec.FromEncoding(CodePagesEncodingProvider.Instance.GetEncoding(GbkCodePage));
        return Attempt(() => ZipHelper.Pack(zipPath, level, password: null, ZipHelper.ParentOf(source), files, gbk));
    }

    static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (ZipHelper.IsFileFailure(exception))
        {
            Log.Warning(ErrorMsg = exception.Message);
            return false;
        }
    }
}
