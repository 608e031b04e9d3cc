/*
 * Keeps the shared state that the pack loaders fill and the scenes read: sounds, water frames,
 * tackle models, opened packs and the scene to open next. The fields start empty and are filled as
 * the loaders run, so a reader must allow for null or short lists. Init starts the packs and water
 * frames afresh and leaves the sounds and tackle alone.
 */
namespace Ostrova.Game;

/// <summary>The run's registry of sounds, water frames and tackle models, and the target of the next scene change.</summary>
public static partial class GlobeBundle
{
    /// <summary>The name of the loading scene.</summary>
    public const string LOADING = "Loading";

    public const string SOUNDPATH = "/sound/";
    /// <summary>
    /// Joined with a pack name to make its path. AssetPack.Open keeps the folder part, so
    /// "/other/water_001" leads to "other/".
    /// </summary>
    public const string OTHERPATH = "/other/";
    public const string FISHPATH = "/fish/";
    public const string ITEMPATH = "/item/";
    public const string BACKGROUNDMAIN = "background_main";
    public const string UISOUND = "uisound";
    public const string INGAMEEFFECTSOUND = "ingameeffectsound";
    public const string BGSEA = "bgsea";
    public const string BACKGROUNDFISH = "background_fish";
    public const string BACKGROUNDACTHERO = "background_acthero";

    public static ESceneType ETargetScene;

    /// <summary>
    /// Sounds stand in the order of the matching name array, with the missing ones left out.
    /// </summary>
    public static List<Sound> ArrACSoundUI = [];
    public static List<Sound> ArrACSoundFight = [];
    public static List<Sound> ArrACSoundBgSea = [];
    public static List<Sound> ArrAquaEffectSound = [];
    public static Sound? ACSoundMain;
    public static Sound? ACSoundFish;
    public static Sound? ACSoundFishActHero;
    public static Sound? ACSoundAquaEnv;
    public static Sound? ACSoindAquaEnvOth;
    public static Sound? BackGround_Boss;

    public static List<Texture> ArrWaterTextureOne = [];
    public static List<Texture> ArrWaterTextureThree = [];
    public static List<Texture> ArrWaterTextureFour = [];

    /// <summary>
    /// The asset name that the rod loader asks its pack for. Changing it does not change GoRod
    /// until that loader runs again.
    /// </summary>
    public static string RodID = "Rod_0001_01";
    public static string ReelID = "Sr_0001_01";
    public static string LureID = "Bait_0001_01";
    public static Template? GoRod;
    public static Template? GoReel;
    public static Template? GoLure;
    public static AssetPack? ABRod;
    public static AssetPack? ABReel;
    public static AssetPack? ABLure;
    public static List<AssetPack> ABAllBundle = [];

    /// <summary>
    /// One pack for each kind, through which LoadingAsset finds a pack that Loading has registered.
    /// </summary>
    static Dictionary<LoadTypes, AssetPack> packs = [];

    public static string[] ARRSTRUISOUND => SoundNames.Interface;
    public static string[] ARRINGAMEEFFECTSOUND => SoundNames.Fishing;
    public static string[] ARRBGSEA => SoundNames.Ambience;

    /// <summary>
    /// The collections are replaced, not emptied. A reader that holds an old list keeps its
    /// contents, and a water loader already under way goes on filling the old one.
    /// </summary>
    public static void Init()
    {
        (packs, ABAllBundle) = ([], []);
        (ArrWaterTextureOne, ArrWaterTextureThree, ArrWaterTextureFour) = ([], [], []);
    }

    /// <summary>Called when a scene is left. The registries last for the whole run, so nothing is released.</summary>
    public static void Bundle_Clear() { }

    /// <inheritdoc cref="Bundle_Clear"/>
    public static void Begin_Bundle_Clear() { }
}
