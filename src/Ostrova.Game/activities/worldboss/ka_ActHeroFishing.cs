namespace Ostrova.Game;

/// <summary>Whether a special boss fight is entered or running, and which: the fishing states run their hero variants by these.</summary>
public static class ka_ActHeroFishing
{
    public static bool isActHero;
    public static bool isWorldBoss;
    public static int Level = 2;

    public static void ActHeroRestore()
    {
        if (!isActHero)
            return;
        isActHero = isWorldBoss = false;
        UISceneManager.Instance.sceneType = InGameSceneType.Ordinary;
    }
}
