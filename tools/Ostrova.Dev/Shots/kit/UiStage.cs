using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The window framework without the rest of the game, for shots and tests of single windows.</summary>
public static class UiStage
{
    public static void SetUp(string language = "en")
    {
        if (Host.HasBooted)
            return;
        LangS.eLan = language == "en" ? Language.Lan_English : Language.Lan_Chinese;
        LocalizationFishS.LoadFont(ConfigResources.Package.LanguageText);
        var stage = new Node("Stage");
        Resources.Instantiate(UISceneManager.RootPath, stage);
        stage.Add<ViewEffectCtrl>();
        stage.Add<ViewQueue>();
        stage.Add<IconManagerS>();
    }

    /// <summary>Sets the stage in the host's language, in front of the sea ground.</summary>
    public static void SetUpForShot()
    {
        SetUp(Host.Language);
        Show(root => Kit.Window(root, Behind.Sea));
    }

    public static Node Show(Action<Node> build) => new Template("Shown", build).Instantiate(UISceneManager.IViewScene);
}
