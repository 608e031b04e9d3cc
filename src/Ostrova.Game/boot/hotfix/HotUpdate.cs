/*
 * Check compares the MD5 of the kept archive with the server's digest. When they agree, or the
 * server names none, the kept scripts run and the boot goes on at once. Otherwise Download sends
 * the request, OnDownloaded verifies, installs and runs the archive and then sets _bHotSuc, which
 * WaitForArchive polls before it calls the boot's action. A failure leaves the flag unset and
 * offers Download again, so the boot keeps waiting.
 */
namespace Ostrova.Game;

/// <summary>Fetches the server's hot-fix archive when it differs from the one kept here, and runs its scripts.</summary>
public sealed class HotUpdate : Component
{
    const string ScriptSuffix = ".lua";
    const float SecondsBetweenMarks = 5;
    const int ReportedMarks = 3;

    /// <summary>
    /// Made by the first script that runs and then shared, so later scripts see the globals of
    /// earlier ones.
    /// </summary>
    HotFixScripts? m_luaEnv;
    bool _bHotSuc;

    public static HotUpdate Instance { get; private set; } = null!;

    /// <summary>The folder of this version's hot-fix files.</summary>
    public static string Path =>
        GameFiles.CreateFolder($"{App.DataFolder}/res/{BuildManagerS.GetInnerVersion()}").FullName;

    public static string Path_Hot => _PathFile("hot.zip");

    static string ServerDigest => ka_UserInfo.m_MainTen?.HotMD5 ?? "";

    public static string _PathFile(string name) => $"{Path}/{name}";

    /// <summary>A file that came with the archive. Scripts choose the name, so it may not lead anywhere else.</summary>
    public static string ReadText(string name) =>
        ZipHelper.LeavesItsFolder(name)
            ? throw new IOException($"{name} is no hot-fix file.")
            : GameFiles.ReadAllText(_PathFile(name));

    public static bool WriteLocal(string path, byte[] bytes)
    {
        try
        {
            SafeFile.Write(path, bytes);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Report("WriteAllText exception : " + path + exception.Message);
            return false;
        }
    }

    /// <summary>The boot's step. The action runs once: at once, or when a new archive has been applied.</summary>
    public void Check(Action act)
    {
        string local = ka_CommonHelpler.GetMD5FromFile(Path_Hot);
        if (ServerDigest != "" && ServerDigest != local)
        {
            // Set before the first request and cleared by WaitForArchive, so that Download stands
            // as the error action only while the boot waits.
            NetLogin.NetErrAct = Download;
            Download();
            StartRoutine(WaitForArchive(act));
            return;
        }
        if (local != "")
            _FindAndExceAllLua();
        act();
    }

    public void Download() => NetLogin.Send<DownLoads>(new proto.ReqDownLoad(), OnDownloaded);

    /// <summary>Runs the scripts of the folder's top level, by name.</summary>
    public void _FindAndExceAllLua()
    {
        // Ordinal order does not depend on the player's language; it puts "B.lua" before "a.lua".
        foreach (string file in GameFiles.FilesIn(Path, "*" + ScriptSuffix).Order(StringComparer.Ordinal))
            RunScript(System.IO.Path.GetFileName(file));
    }

    /// <summary>A script that fails is reported, and stops nothing else.</summary>
    public void RunScript(string name)
    {
        try
        {
            (m_luaEnv ??= new()).Run(ReadText(name));
        }
        catch (Exception exception)
        {
            Report($"{name}: {HotFixScripts.Describe(exception)}");
        }
    }

    internal static void Report(string problem)
    {
        Log.Warning(problem);
        GoUtilS.ExEvent(problem);
    }

    protected override void OnCreated() => Instance = this;

    static byte[]? Verified(DownLoads? download)
    {
        string encoded = download?.Zip ?? "";
        // Tested first because FromBase64String throws on malformed text, while a null here leads
        // the caller to its retry prompt.
        if (!System.Buffers.Text.Base64.IsValid(encoded))
            return null;
        byte[] archive = Convert.FromBase64String(encoded);
        return ka_CommonHelpler.GetMD5(archive) == ServerDigest ? archive : null;
    }

    /// <summary>The archive is stored last, so that a later start never takes half of its files for the whole.</summary>
    static List<string>? Install(byte[] archive)
    {
        // A sibling of the real folder, so a broken archive fails here before any file in use has
        // been touched.
        string staging = Path + ".new";
        try
        {
            if (!ZipHelper.UnZip(new MemoryStream(archive), staging, out var names))
                return null;
            // The old archive goes before the first file is moved. If the install stops after two
            // of five files, no kept archive is left that could match a digest and pass the
            // mixture off as complete.
            GameFiles.Delete(Path_Hot);
            // An archive may list a name twice, but it is unpacked to one file, and a second move
            // would find its source gone.
            foreach (string name in names.Distinct())
            {
                GameFiles.CreateFolder(System.IO.Path.GetDirectoryName(_PathFile(name))!);
                GameFiles.Move($"{staging}/{name}", _PathFile(name), overwrite: true);
            }
            return WriteLocal(Path_Hot, archive) ? names : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Report("UnZip ex : " + exception.Message);
            return null;
        }
        finally
        {
            // Runs after success too, because moving the files out leaves the staging folder
            // behind.
            if (GameFiles.FolderExists(staging))
                GameFiles.DeleteFolder(staging);
        }
    }

    void OnDownloaded(DownLoads? download)
    {
        // Retries can bring more than one reply; once an archive is in force, a late one must not
        // install and run everything again.
        if (_bHotSuc)
            return;
        if (Verified(download) is not { } archive || Install(archive) is not { } names)
        {
            ViewTiny_CommonPrompt.ShowGetDataErr(
                BuiltInText.Of("The update could not be installed. Please try again.", "更新安装失败，请重试。"),
                Download
            );
            return;
        }

        // Takes the names from the archive and not from the folder, so scripts left there by an
        // earlier archive are not run.
        foreach (string name in names.Where(name => name.EndsWith(ScriptSuffix, StringComparison.Ordinal)))
            RunScript(name);
        // Set only after the scripts have run, so the boot's action meets the methods already
        // replaced.
        _bHotSuc = true;
    }

    IEnumerator WaitForArchive(Action act)
    {
        int marks = 0;
        for (float since = Time.Now; !_bHotSuc; )
        {
            // Logs a mark about every 5 seconds but sends only the first 3 as events, at roughly
            // 5, 10 and 15 seconds. The wait itself has no limit.
            if (Time.Now - since > SecondsBetweenMarks)
            {
                since = Time.Now;
                ka_Debugger.Log($"hotupdate mark {++marks}");
                if (marks <= ReportedMarks)
                    GoUtilS.ExEvent("this player hotupdate timeout 5f");
            }
            yield return null;
        }
        NetLogin.NetErrAct = null;
        act();
    }
}
