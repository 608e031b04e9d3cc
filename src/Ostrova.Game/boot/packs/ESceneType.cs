namespace Ostrova.Game;

/// <summary>The kinds of scene that the loading scene can open.</summary>
public enum ESceneType
{
    UIMain,
    Fishing,
    Aquarium,
    WorldBoss,
    ActHero,
}
