namespace Ostrova.Game;

// TODO(activities/worldboss): the flags of the boss modes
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
