namespace Ostrova.Game;

/// <summary>Chooses, by MD5, between the saved and the packaged copy of the configuration and language texts.</summary>
public partial class LoadConfig : Component
{
    public const string DataPath_In = "Config/dataIn";
    public const string FontPath_In = "Config/fontIn";
    public const string DFMD5Path_In = "Config/dfMD5";

    static readonly ConfigText Data = new(
        "data",
        DataPath_In,
        "DataMD5_In",
        ConfigDown.Data,
        "config_data DataPath_In",
        () => ka_UserInfo.DataMD5
    );
    static readonly ConfigText Font = new(
        "font",
        FontPath_In,
        "FontMD5_In",
        ConfigDown.Font,
        "config_font fontPath_In",
        () => ka_UserInfo.FontMD5
    );

    readonly TConf m_config = new();

    public static LoadConfig Instance { get; private set; } = null!;

    /// <summary>
    /// Waits until a server inside the game has read the same texts, and throws what it met. Such a server cannot
    /// answer the login when they are broken, so the steps that read them would never be reached.
    /// </summary>
    public static Action AwaitOwnServer { get; set; } = () => { };

    /// <summary>Holds each chosen text until the boot chain takes it.</summary>
    public TConf Config => m_config;
    public string DataPath_Out => Data.SavedPath;
    public string FontPath_Out => Font.SavedPath;
    public string DataMD5_In => Data.ExpectedDigest;
    public string FontMD5_In => Font.ExpectedDigest;

    protected override void OnCreated() => Instance = this;

    /// <summary>Runs a boot step that reads the texts. When it fails, the player is told and can only quit.</summary>
    public static bool TryStep(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error, "reading the game data");
            var message = BuiltInText.Of("The game data could not be read.", "游戏数据读取失败");
            ViewTiny_CommonPrompt.ShowGetDataErr(message, App.Quit).Btn1Text(BuiltInText.Of("Quit", "退出"));
            return false;
        }
    }

    /// <summary>Notes the digests that the package declares; only a saved copy with that digest is used.</summary>
    public void ReadDFMD5()
    {
        if (Resources.TryLoad<string>(DFMD5Path_In) is not { } text)
        {
            Report("没有读取到dtmd5.json");
            _ReadData_In();
            _ReadFont_In();
            return;
        }
        var digests = new JSONObject(text);
        Data.ExpectedDigest = digests["DataMD5"].str;
        Font.ExpectedDigest = digests["FontMD5"].str;
        Trace($"包内数据表MD5 :{DataMD5_In}包内多语言表MD5:{FontMD5_In}");
    }

    public void ConfigData_Hot() => ChooseAtStart(Data);

    public void ConfigFont_Hot() => ChooseAtStart(Font);

    public void _ReadData_In() => TakePackaged(Data);

    public void _ReadFont_In() => TakePackaged(Font);

    public void ToLocalSave(string text) => ka_GameData.LoadData(text);

    public void _LoadFont(string text)
    {
        LocalizationFishS.LoadFont(text);
        if (BulletScreen.Instance != null)
            BulletScreen.Instance.AddTips();
    }

    /// <summary>False, after reporting why, when the file could not be written.</summary>
    public bool WriteLocal(string path, string text)
    {
        try
        {
            SafeFile.Write(path, text);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Report($"WriteAllText exception : {Path.GetFileName(path)} write fail {error}");
            return false;
        }
    }

    void ChooseAtStart(ConfigText kind)
    {
        if (kind.ReadSaved() is { Length: > 0 } saved && ContentPackage.Digest(saved) == kind.ExpectedDigest)
            Choose(kind, saved);
        else
            TakePackaged(kind);
    }

    void TakePackaged(ConfigText kind)
    {
        if (kind.ReadPackaged() is not { } text)
        {
            Report($"{kind.ReportName} not exist!!! {kind.Resource}");
            return;
        }
        if (ChooseAndSave(kind, text))
            kind.ExpectedDigest = ContentPackage.Digest(text);
    }

    bool ChooseAndSave(ConfigText kind, string text)
    {
        Choose(kind, text);
        return WriteLocal(kind.SavedPath, text);
    }

    void Choose(ConfigText kind, string text)
    {
        if (kind == Data)
            Config.Data = text;
        else
            Config.Font = text;
    }

    static void Report(string problem)
    {
        ka_Debugger.LogError(problem);
        GoUtilS.ExEvent(problem);
    }

    static void Trace(string line)
    {
        if (ka_Log.DataTable)
            ka_Debugger.Log(line);
    }
}
