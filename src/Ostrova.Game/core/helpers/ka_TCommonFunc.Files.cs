namespace Ostrova.Game;

public static partial class ka_TCommonFunc
{
    const string DateSeparator = "__";

    public static string GetPacketName(string strChannel, string strVersion) => $"Fishing{strChannel}{strVersion}.apk";

    public static string MergeMD5FileContent(string strDate, string strContent) => strDate + DateSeparator + strContent;

    /// <summary>A text without a date is all content.</summary>
    public static void SplitMD5FileContent(string strMerge, out string strDate, out string strContent) =>
        (strDate, strContent) = strMerge.Split(DateSeparator, 2) is [var date, var content]
            ? (date, content)
            : ("", strMerge);

    public static void DeleteFolder(string strFolder)
    {
        if (GameFiles.FolderExists(strFolder))
            GameFiles.DeleteFolder(strFolder);
    }

    public static void CheckFolderExist(string strFolder) => GameFiles.CreateFolder(strFolder);

    /// <summary>Replaces the files directly inside the destination by those of the source; subfolders stay.</summary>
    public static void CopyFolder(string strSrcFolder, string strDestFolder)
    {
        CheckFolderExist(strDestFolder);
        foreach (string file in GameFiles.FilesIn(strDestFolder))
            GameFiles.Delete(file);
        foreach (string file in GameFiles.FilesIn(strSrcFolder))
            CopyFile(file, Path.Combine(strDestFolder, Path.GetFileName(file)));
    }

    /// <summary>Clears the way for a new file: deletes the old one, or else makes its folder.</summary>
    public static void CheckFileExist(string strFile)
    {
        if (GameFiles.Exists(strFile))
            GameFiles.Delete(strFile);
        else if (Path.GetDirectoryName(strFile) is { Length: > 0 } folder)
            CheckFolderExist(folder);
    }

    public static void CopyFile(string strSrcFile, string strDestFile)
    {
        CheckFileExist(strDestFile);
        ka_Debugger.Log(strSrcFile + "_CopyTo_" + strDestFile);
        GameFiles.Copy(strSrcFile, strDestFile);
    }
}
