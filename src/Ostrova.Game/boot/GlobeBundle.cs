/*
 * Keeps sounds and the target scene in static fields; the lists start empty, the single sounds
 * null, and ETargetScene at Main, the enum's zero value.
 */
namespace Ostrova.Game;

// TODO(boot): the packs, the water frames and the target scene
public static partial class GlobeBundle
{
    public static List<Sound> ArrACSoundFight = [];
    public static List<Sound> ArrACSoundBgSea = [];
    public static List<Sound> ArrAquaEffectSound = [];
    public static Sound? ACSoundFish;
    public static Sound? ACSoundFishActHero;
    public static Sound? ACSoundAquaEnv;
    public static Sound? ACSoindAquaEnvOth;
    public static Sound? BackGround_Boss;
    public static ESceneType ETargetScene;
    public static void Bundle_Clear() { }
}
