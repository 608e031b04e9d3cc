namespace Ostrova.Game;

// The local backup of the profile. The server's save is the truth: nothing reads these files back.
public partial class ka_UserInfo
{
    const string ProfileFile = "d_main.wtf";
    const string PlayDataFile = "d_sub.wtf";
    const string AquariumFile = "d_aqua.wtf";
    const string VersionFile = "d_ver.wtf";
    const string BackupDateFormat = "yyyy/MM/dd HH:mm:ss";
    const int NotLoaded = -1;

    /// <summary>Whether pausing writes the backup; it does not between a cast and the end of its fight.</summary>
    public static bool IsSave = true;

    public DateTime m_dateLast = ToolTime.SerTimeNewest;
    public DateTime m_dateChristmasLast = ToolTime.SerTimeNewest;
    public int m_iEnergySecond;
    public int m_iChristmasSecond;

    /// <summary>The experience at the last load. A record with less is damaged and is not backed up.</summary>
    public int m_iStartExp = NotLoaded;

    bool _bOnSaving;
    bool _bOnSaveCheck;

    /// <summary>The player's folder, made when it is missing.</summary>
    public static string SaveRootPath
    {
        get
        {
            string folder = $"{App.DataFolder}/{PlayerUID}/";
            GameFiles.CreateFolder(folder);
            return folder;
        }
    }

    public static void Save() => IsSave = true;

    public static void SaveNot() => IsSave = false;

    public static void SaveNow(string eventName) => Instance._SaveX(eventName);

    public void SaveX_Aqua()
    {
        if (m_iStartExp == NotLoaded)
            return;
        var json = JSONObject.obj;
        _AquaData.Write(json);
        WriteScrambled(AquariumFile, json, "Save Aqua-nil");
    }

    /// <summary>Reads a backup file, or reports why it cannot be read.</summary>
    public JSONObject? ShuateJson(string path)
    {
        try
        {
            string stored = GameFiles.ReadAllText(path);
            if (stored == "")
                return Fail("Read-Nil");
            string? text = DataProtectS.DecryptTextStr(stored);
            if (string.IsNullOrEmpty(text))
                return Fail("Decrypt-Nil");
            var json = new JSONObject(text);
            return json.type == JSONObject.Type.OBJECT ? json : Fail("ParseJson-Nil");
        }
        catch (Exception error)
        {
            return Fail(error.Message);
        }

        JSONObject? Fail(string reason)
        {
            ExEvt($"Load:{reason}>{Path.GetFileName(path)}");
            return null;
        }
    }

    void _SaveX(string eventName)
    {
        if (!_bOnSaveCheck)
        {
            _bOnSaveCheck = true;
            AutoSaveValue.CheckSpace();
        }
        if (_bOnSaving)
        {
            ExEvt("Save Repeat-" + eventName);
            return;
        }
        // Before the load there is only an empty profile, which must not replace a good backup.
        if (m_iStartExp == NotLoaded)
        {
            ExEvt("Save UserInfo-nil");
            return;
        }

        _bOnSaving = true;
        Attempt(WriteProfile, "Save UserInfo-");
        Attempt(WritePlayData, "Save PlayData-");
        Attempt(SaveX_Aqua, "Save Aqua-");
        Attempt(WriteVersion, "SaveVersion:");
        _bOnSaving = false;
        GoUtilS.CheckSaveExData();
    }

    void WriteProfile()
    {
        RemoveDuplicateData();
        UserData.m_dateLastTime = m_dateLast.AddSeconds(-m_iEnergySecond).ToString(BackupDateFormat);
        UserData.m_dateChristmasLastTime = m_dateChristmasLast
            .AddSeconds(-m_iChristmasSecond)
            .ToString(BackupDateFormat);
        if (UserData.m_iExp < m_iStartExp)
            ExEvt("Save UserInfo-exBoom");
        else
            WriteScrambled(ProfileFile, JsonRecords.ToObject(UserData), "Save UserInfo-EncryptNil");
    }

    void WritePlayData() => WriteScrambled(PlayDataFile, JsonRecords.ToObject(PlayData), "Save PlayData-EncryptNil");

    static void WriteVersion() => WriteBackup(VersionFile, BuildManagerS.GetVersion(), "Save ver-GetNil");

    static void WriteScrambled(string file, JSONObject json, string whenEmpty) =>
        WriteBackup(file, DataProtectS.EncryptTextStr(json.ToString()), whenEmpty);

    static void WriteBackup(string file, string text, string whenEmpty)
    {
        if (string.IsNullOrEmpty(text))
            ExEvt(whenEmpty);
        else
            SafeFile.Write(SaveRootPath + file, text);
    }

    // One file failing must not stop the others.
    static void Attempt(Action write, string reportPrefix)
    {
        try
        {
            write();
        }
        catch (Exception error)
        {
            ExEvt(reportPrefix + error.Message);
        }
    }
}
