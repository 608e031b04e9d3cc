namespace Ostrova.Game;

/// <summary>Where a resource file lives: the data folder, the package, or the web server.</summary>
public enum kaEFileVersion
{
    Local,
    Packet,
    Web,
}

/// <summary>One row of a file list.</summary>
public sealed record ka_stFileName(
    string strFileMD5Content,
    bool bForceUpdate,
    ka_FileType emType,
    bool bLocal,
    bool bText,
    bool bNewAdd
);

/// <summary>A file that is to be downloaded.</summary>
public sealed record ka_stDownFile(string strFileName, string strDownURL, ka_FileType emType, string strFileMD5Content);
