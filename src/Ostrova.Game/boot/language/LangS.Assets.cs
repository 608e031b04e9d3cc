/*
 * Points pictures and fonts at the current language. LocalizeMultiLang redirects the current
 * atlases to the language's set, then sets the font paths, and only then calls the caller's
 * action. Picture lookups use the texture folder that SetPath caches.
 */
namespace Ostrova.Game;

public sealed partial class LangS
{
    public Atlas[] m_currentLanguageAtlas = [];
    public Atlas[] m_arrChineseAtlas = [];
    public Atlas[] m_arrTraditionalAtlas = [];
    public Atlas[] m_arrEnlishAtlas = [];
    public InterfaceFont[] fontAtlas = [];

    /// <summary>A picture of the current language, or the one that all languages share under that name.</summary>
    public static Texture? ResTex(string strName)
    {
        // Empty only until SetPath first runs, since the path then has at least its fixed prefix.
        if (IsTexPathEmpth)
            SetPath();
        return ResTex(strName, _strTexPath);
    }

    public static Texture? ResTex(string strName, string strPath) =>
        Resources.TryLoad<Texture>(strPath + strName) ?? Resources.Picture(strName);

    /// <summary>
    /// The names are matched to fontAtlas by position, so fonts past the end of the array keep
    /// their source.
    /// </summary>
    public static string[] _GetFontNameArr() =>
        eLan switch
        {
            Language.Lan_Chinese => ["mnjh", "mini"],
            Language.Lan_ChineseTrandition => ["xiheiti", "xiheiti"],
            Language.Lan_English or Language.Lan_Indonesia => ["mini", "mini"],
            _ => ["", "", "", "", ""],
        };

    public static string _GetFontPath() => StrResPath_Font + GetLangFolderStr;

    public static InterfaceFont[] _GetFontArr() => [new() { Source = "Font/font_mnjhs" }];

    public static void _GiveLanAtlas(Atlas[] current, Atlas[] ofLanguage)
    {
        // Pairs stop at the shorter array; an atlas without a partner keeps its earlier
        // replacement.
        foreach (var (atlas, replacement) in current.Zip(ofLanguage))
            atlas.Replacement = replacement;
    }

    public void LocalizeMultiLang(Action? actEnd)
    {
        _SetAtlas();
        _SetFont();
        actEnd?.Invoke();
    }

    public void _SetAtlas()
    {
        // An empty set is valid and changes nothing, while null marks an unknown language.
        Atlas[]? ofLanguage = eLan switch
        {
            Language.Lan_Chinese => m_arrChineseAtlas,
            Language.Lan_ChineseTrandition => m_arrTraditionalAtlas,
            Language.Lan_English => m_arrEnlishAtlas,
            Language.Lan_Indonesia => [],
            _ => null,
        };
        if (ofLanguage == null)
            ka_Debugger.Log("出错了吧!");
        else
            _GiveLanAtlas(m_currentLanguageAtlas, ofLanguage);
    }

    public void _SetFont()
    {
        foreach (var (font, name) in fontAtlas.Zip(_GetFontNameArr()))
            font.Source = _GetFontPath() + name;
    }
}
