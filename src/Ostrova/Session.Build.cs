using Ostrova.Game;

namespace Ostrova;

public sealed partial class Session
{
    /// <summary>The option decides, or else the player's saved choice, or else the system.</summary>
    Language ChosenLanguage =>
        Options.Language is { } code ? LanguageOf(code)
        : Prefs.Has(LangS.ChoiceKey) ? LangS.ReturnLang(Prefs.GetString(LangS.ChoiceKey))
        : LanguageOf(App.SystemLanguage);

    static Language LanguageOf(string code) => code == "zh" ? Language.Lan_Chinese : Language.Lan_English;

    void SetUpBuild()
    {
        var build = new BuildSettings { Language = ChosenLanguage };
        BuildSettings.Current = Options.Channel is { } channel
            ? build with
            {
                SdkText = $"{channel};{channel}",
            }
            : build;
        // On a server that someone hosts, that server is the payment service, and the game holds no key of its.
        new DesktopPhone(Options.DataFolder, Options.Server == null ? PaymentKey : null, Options.Payment).Install();
        if (Options.Ios)
            new DesktopIos(Options.DataFolder, PaymentKey, Options.Payment).Install();
        AquaOrientation.Hold(sideways: Options.Tilt == "sideways");
        if (Options.DevTools && !DevTools.TryOpen())
            throw new LaunchException("This build has no developer's test scenes.");
        if (DevTools.On)
            ServerSettings.Current = ServerSettings.Current with { Clearance = DevClearance };
    }
}
