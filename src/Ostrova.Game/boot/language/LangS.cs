/*
 * Decides which language is current and derives the resource folders from it. When
 * PreStart.IsGoogleLang is off, the language is the build's or the last one assigned; when it is
 * on, the stored choice decides, with the system's language as the first guess. SetPath turns the
 * result into two cached folders, which are filled on first use. They do not follow a newly stored
 * choice until eLan is assigned or SetPath is called.
 */
namespace Ostrova.Game;

/// <summary>The current language, and where its word lists, pictures and fonts are.</summary>
public sealed partial class LangS : Component
{
    public const string strChinese = "ChineseSimplified";
    public const string strTraditional = "ChineseTraditional";
    public const string strEnglish = "English";
    public const string StrNickName = "NickName";
    public const string StrForbidName = "ProhibiteWord";
    public const string StrFloderHans = "Chinese/Font/";
    public const string StrFloderHant = "Trandition/Font/";
    public const string StrFloderEnglish = "English/Font/";
    public const string StrFloderIndonesia = "Indonesia/";
    public const string StrResPath_Font = "Language/";
    public const string StrResPath_Name = "Localization/NickName/";

    /// <summary>The preference that holds the player's choice, as one of the three language names.</summary>
    public const string ChoiceKey = "SelLanguage";

    public static LangMode _eModeTest = LangMode.SingleLang;

    static Language _eLan;
    static string _strFolder = "";
    static string _strTexPath = "";

    public LangMode _eMode;

    public static LangS Instance { get; private set; } = null!;

    /// <summary>
    /// Counts as a single-language build until a component has been created.
    /// </summary>
    public static LangMode eMode => Instance != null ? Instance._eMode : LangMode.SingleLang;

    public static Language eLan
    {
        get
        {
            if (!PreStart.IsGoogleLang)
                return _eLan;
            // Reading can therefore write the preference. If the system's language is not one of
            // the three names, nothing is stored, the build's language is returned, and the next
            // read tries again.
            if (Choice == "")
                SelNowLang();
            return Choice != "" ? ReturnLang(Choice) : _eLan;
        }
        set
        {
            // With a stored choice in force the assigned value is ignored, and the assignment only
            // takes up the choice again and refreshes the folders.
            if (!PreStart.IsGoogleLang)
                _eLan = value;
            else if (Choice != "")
                _eLan = ReturnLang(Choice);
            SetPath();
        }
    }

    public static bool IsEnglish => eLan == Language.Lan_English;

    /// <summary>How the server names the language of the texts shown: "zh" for either Chinese, "en" for the rest.</summary>
    public static string WireName => eLan is Language.Lan_Chinese or Language.Lan_ChineseTrandition ? "zh" : "en";
    public static bool IsTexPathEmpth => _strTexPath == "";
    public static bool Log => false;

    public static string GetLangFolderStr
    {
        get
        {
            if (_strFolder == "")
                SetPath();
            return _strFolder;
        }
    }

    static string Choice => Prefs.GetString(ChoiceKey);

    /// <summary>Stores the system's language as the player's choice, if the game has it.</summary>
    public static void SelNowLang()
    {
        if (NowLanguage() is strChinese or strEnglish or strTraditional)
            Prefs.SetString(ChoiceKey, NowLanguage());
    }

    /// <summary>
    /// A language without a case keeps its system name, which SelNowLang then declines to store
    /// unless it already equals one of the three names.
    /// </summary>
    public static string NowLanguage() =>
        App.SystemLanguage switch
        {
            "zh" => strChinese,
            "en" => strEnglish,
            var other => other,
        };

    /// <summary>
    /// Any unknown name counts as English, and no name leads to Indonesian.
    /// </summary>
    public static Language ReturnLang(string name) =>
        name switch
        {
            strChinese => Language.Lan_Chinese,
            strTraditional => Language.Lan_ChineseTrandition,
            _ => Language.Lan_English,
        };

    public static void SetPath()
    {
        string? folder = eLan switch
        {
            Language.Lan_Chinese => StrFloderHans,
            Language.Lan_ChineseTrandition => StrFloderHant,
            Language.Lan_English => StrFloderEnglish,
            Language.Lan_Indonesia => StrFloderIndonesia,
            _ => null,
        };
        if (folder == null)
            ka_Debugger.Log("你让我去哪里找多语言资源。。");
        // An unknown language keeps the previous folder. If there was none, it stays empty and
        // GetLangFolderStr calls SetPath again at the next read.
        _strFolder = folder ?? _strFolder;
        _strTexPath = "Language/Texture/" + _strFolder;
    }

    /// <summary>The folder of the nickname and prohibited-word lists.</summary>
    public static string GetNickNamePath() => WordListFolder(eMode);

    /// <summary>
    /// Goes by the static mode, so it does not depend on the component's setting.
    /// </summary>
    public static string GetNickNamePath_T() => WordListFolder(_eModeTest);

    public static void _PauseEditor() { }

    protected override void OnCreated()
    {
        // Sets the field and not the property, so no folder is worked out yet; the first reader
        // does that.
        Instance = this;
        _eLan = BuildSettings.Current.Language;
    }

    /// <summary>
    /// In multi-language mode simplified Chinese gives "Localization/NickName/Chinese/Font/"; a
    /// single-language build has one folder whatever the language.
    /// </summary>
    static string WordListFolder(LangMode mode) =>
        mode switch
        {
            LangMode.MultiLang => StrResPath_Name + GetLangFolderStr,
            LangMode.SingleLang => "Prohibite/",
            _ => "",
        };
}
