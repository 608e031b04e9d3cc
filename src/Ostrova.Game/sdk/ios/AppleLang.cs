namespace Ostrova.Game;

/// <summary>Takes the language of the iOS device, in a build that carries several.</summary>
public sealed class AppleLang : Component
{
    protected override void OnCreated() => SingleIOSPluginS.GetIosNativeLanguageNew(nameof(IosLanguageCallback));

    /// <summary>The device's language, such as "zh-Hans-CN" or "en-GB".</summary>
    public void IosLanguageCallback(string language)
    {
        ka_Debugger.Log("当前ios的语言是： " + language);
        LangS.eLan = LanguageOf(language);
    }

    /// <summary>Simplified and traditional Chinese, English, and Chinese for every other language.</summary>
    public static Language LanguageOf(string language)
    {
        string prefix = language.Length >= 2 ? language[..2] : "";
        if (prefix == "zh")
            return language[..Math.Min(7, language.Length)] == "zh-Hans"
                ? Language.Lan_Chinese
                : Language.Lan_ChineseTrandition;
        if (prefix == "en")
            return Language.Lan_English;
        ka_Debugger.LogError("ios 新语言：" + language);
        return Language.Lan_Chinese;
    }
}
