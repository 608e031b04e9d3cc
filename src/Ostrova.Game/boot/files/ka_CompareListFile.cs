/*
 * Sorts the rows of a full file list into files that are present and files to fetch. Compare reads
 * both lists, matches them by name and digest, and asks FuncCompare about the rest;
 * ka_CheckListFiles runs it for the package with the rule that only bLocal rows are wanted.
 */
namespace Ostrova.Game;

/// <summary>Compares the full file list with the local one, to find what must be fetched.</summary>
public sealed class ka_CompareListFile
{
    /// <summary>
    /// Cleared by Compare and handed out by GetDownFileList without a copy, so a second Compare on
    /// the same object changes a result taken earlier.
    /// </summary>
    public readonly List<PS0002DownFile> m_ListDownFiles = [];
    public readonly List<string> m_ListExistFiles = [];

    /// <summary>Which of the missing or changed files are wanted.</summary>
    public required Func<ka_stFileName, bool> FuncCompare;

    public static Dictionary<string, string> LocalFileName_MD5Dic(string text) =>
        ka_FileOperation.StringToName_MD5Dic(text);

    public static PS0002DownFile GetDownFile(string name, ka_stFileName file, bool fromPackage) =>
        new()
        {
            name = name,
            url = ka_FilePath.GetFileURL(
                fromPackage ? kaEFileVersion.Packet : kaEFileVersion.Web,
                file.emType,
                name,
                isAbsolute: false
            ),
            md5 = file.strFileMD5Content,
            fileType = file.emType,
        };

    public List<PS0002DownFile> GetDownFileList() => m_ListDownFiles;

    public List<string> GetExistFileList() => m_ListExistFiles;

    public void Compare(string? fullList, string? localList, bool fromPackage)
    {
        m_ListDownFiles.Clear();
        m_ListExistFiles.Clear();
        // Only logged: a list that yields no dictionary counts as having no rows, and both results
        // stay empty.
        if (string.IsNullOrEmpty(fullList))
            ka_Debugger.Log("CheckListFiles Compare   strAll is Error !!!");

        var local = ka_FileOperation.StringToDictionary(localList);
        foreach (var (name, file) in ka_FileOperation.StringToDictionary(fullList) ?? [])
        {
            bool isCurrent = local?.GetValueOrDefault(name)?.strFileMD5Content == file.strFileMD5Content;
            // A matching digest in the local list is not enough, since the file itself may have
            // been deleted. Its content is not hashed here. A row that is neither present nor
            // wanted ends up in neither result.
            if (
                isCurrent
                && GameFiles.Exists(ka_FilePath.GetFileURL(kaEFileVersion.Local, file.emType, name, isAbsolute: true))
            )
                m_ListExistFiles.Add(name);
            else if (FuncCompare(file))
                m_ListDownFiles.Add(GetDownFile(name, file, fromPackage));
        }
    }
}

/// <summary>Finds the files that ship in the package and are missing or changed locally.</summary>
public static class ka_CheckListFiles
{
    public static List<PS0002DownFile> CreateFileList_FromPacket(string? packageList, string? localList)
    {
        var comparison = new ka_CompareListFile { FuncCompare = file => file.bLocal };
        comparison.Compare(packageList, localList, fromPackage: true);
        return comparison.GetDownFileList();
    }
}
