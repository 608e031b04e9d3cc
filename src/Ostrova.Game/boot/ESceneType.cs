namespace Ostrova.Game;

// TODO(boot): the scenes that the loader loads
public enum ESceneType
{
    Main,
    InGame,
    UIMain,
    Fishing,
    Aquarium,
    WorldBoss,
    ActHero,
}
