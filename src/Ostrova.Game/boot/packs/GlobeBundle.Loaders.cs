/*
 * Opens asset packs and fills the shared sound, water and tackle fields from them over several
 * frames. Loading registers a pack by its kind and starts the loader that LoaderOf finds, except
 * that scene sounds may be left for a later LoadingAsset. The loaders are built on Take, TakeAll
 * and TakeEach, which close the pack when they finish. WaterIdxCtrl has to run before the loaders
 * of waters three and four, because it sets their number of frames.
 */
namespace Ostrova.Game;

/// <summary>The kinds of asset pack.</summary>
public enum LoadTypes
{
    Sound_Main,
    Sound_UI,
    /// <summary>
    /// IsSceneSound tests a range, so the kinds from here to Sound_BG must stay together and other
    /// kinds must stay outside them.
    /// </summary>
    Sound_Fight,
    Sound_SceneActHero,
    Sound_Scene,
    Sound_BG,
    Water_One,
    Water_Two,
    Water_Three,
    Water_Four,
    Equip_Rod,
    Equip_Reel,
    Equip_Lure,
    Extend,
}

public static partial class GlobeBundle
{
    const int FramesOfWaterOne = 48;

    /// <summary>One more than the number of frames of the chosen water.</summary>
    public static int maxCount;

    public static int waterIdx;

    /// <summary>Opens and registers a pack, and starts the loader of its kind.</summary>
    public static IEnumerator Loading(string route, LoadTypes loadTypes, Action? onStarted)
    {
        var pack = AssetPack.Open(TSinglePath.Streaming + route);
        yield return null;

        // A later pack of the same kind takes the place of the earlier one here, while ABAllBundle
        // keeps both.
        packs[loadTypes] = pack;
        ABAllBundle.Add(pack);
        // Outside the novice run, scene sounds are registered but not loaded yet. Kinds without a
        // loader, such as the waters, are registered and nothing more.
        if ((Tut_Switch.sm_bNovice || !IsSceneSound(loadTypes)) && LoaderOf(loadTypes, pack) is { } loader)
            PreStart.GoCoroutine(loader);
        // This tells that the loader has been started, not that its assets are ready.
        onStarted?.Invoke();
    }

    /// <summary>Loads the scene sounds of a pack that is registered already.</summary>
    public static IEnumerator LoadingAsset(LoadTypes loadTypes)
    {
        // A kind that is not a scene sound, or whose pack is not registered yet, ends the routine
        // without loading.
        if (IsSceneSound(loadTypes) && packs.TryGetValue(loadTypes, out var pack))
            yield return LoaderOf(loadTypes, pack);
    }

    public static IEnumerator LoadSound_Main(AssetPack pack) =>
        Take(pack, () => ACSoundMain = pack.Load<Sound>(BACKGROUNDMAIN));

    public static IEnumerator LoadSound_UI(AssetPack pack) => TakeEach(pack, ARRSTRUISOUND, ArrACSoundUI);

    public static IEnumerator LoadSound_Fight(AssetPack pack) => TakeAll(pack, ARRINGAMEEFFECTSOUND, ArrACSoundFight);

    public static IEnumerator LoadSound_ActHeroScene(AssetPack pack) =>
        Take(pack, () => ACSoundFishActHero = pack.Load<Sound>(BACKGROUNDACTHERO));

    public static IEnumerator LoadSound_Scene(AssetPack pack) =>
        Take(pack, () => ACSoundFish = pack.Load<Sound>(BACKGROUNDFISH));

    public static IEnumerator LoadSound_BG(AssetPack pack) => TakeAll(pack, ARRBGSEA, ArrACSoundBgSea);

    public static IEnumerator LoadWater_One(AssetPack pack) =>
        TakeEach(pack, WaterFrames(1, FramesOfWaterOne), ArrWaterTextureOne);

    /// <summary>
    /// The frame count is taken when this method is called, not when the routine runs. With
    /// maxCount at 42 the names run from water_003_01 to water_003_41.
    /// </summary>
    public static IEnumerator LoadWater_Three(AssetPack pack) =>
        TakeEach(pack, WaterFrames(3, maxCount - 1), ArrWaterTextureThree);

    public static IEnumerator LoadWater_Four(AssetPack pack) =>
        TakeEach(pack, WaterFrames(4, maxCount - 1), ArrWaterTextureFour);

    /// <summary>
    /// The pack stays in ABRod after Take closes it, and the model stays loaded, since closing does
    /// not unload it. RodID is read when the routine first runs, so it must be set by then.
    /// </summary>
    public static IEnumerator LoadEquip_Rod(AssetPack pack) =>
        Take(pack, () => (ABRod, GoRod) = (pack, pack.Load<Template>(RodID)));

    public static IEnumerator LoadEquip_Reel(AssetPack pack) =>
        Take(pack, () => (ABReel, GoReel) = (pack, pack.Load<Template>(ReelID)));

    public static IEnumerator LoadEquip_Lure(AssetPack pack) =>
        Take(pack, () => (ABLure, GoLure) = (pack, pack.Load<Template>(LureID)));

    public static void WaterIdxCtrl(int water)
    {
        // An unknown number is logged and still stored, while maxCount keeps its former value.
        waterIdx = water;
        if (water is < 1 or > 4)
            ka_Debugger.Log("不存在的水类型");
        maxCount = water switch
        {
            1 => 49,
            2 => 51,
            3 or 4 => 42,
            _ => maxCount,
        };
    }

    static bool IsSceneSound(LoadTypes kind) => kind is >= LoadTypes.Sound_Fight and <= LoadTypes.Sound_BG;

    static IEnumerator? LoaderOf(LoadTypes kind, AssetPack pack) =>
        kind switch
        {
            LoadTypes.Sound_Main => LoadSound_Main(pack),
            LoadTypes.Sound_UI => LoadSound_UI(pack),
            LoadTypes.Sound_Fight => LoadSound_Fight(pack),
            LoadTypes.Sound_SceneActHero => LoadSound_ActHeroScene(pack),
            LoadTypes.Sound_Scene => LoadSound_Scene(pack),
            LoadTypes.Sound_BG => LoadSound_BG(pack),
            LoadTypes.Equip_Rod => LoadEquip_Rod(pack),
            LoadTypes.Equip_Reel => LoadEquip_Reel(pack),
            LoadTypes.Equip_Lure => LoadEquip_Lure(pack),
            _ => null,
        };

    /// <summary>
    /// A count below zero would make Range throw, so it becomes zero; that happens while maxCount
    /// is still 0.
    /// </summary>
    static IEnumerable<string> WaterFrames(int water, int count) =>
        Enumerable.Range(1, Math.Max(count, 0)).Select(frame => $"water_{water:000}_{frame:00}");

    static IEnumerator Take(AssetPack pack, Action load)
    {
        load();
        yield return null;
        pack.Close();
    }

    /// <summary>
    /// The sounds are loaded in one step, and OfType drops the missing ones, so a position in the
    /// list can differ from the position in the names.
    /// </summary>
    static IEnumerator TakeAll(AssetPack pack, string[] names, List<Sound> into) =>
        Take(pack, () => into.AddRange(names.Select(pack.Load<Sound>).OfType<Sound>()));

    /// <summary>
    /// Loads one name a frame to spread the cost: 48 names take 48 frames, missing ones included.
    /// Assets are added to what the list already holds.
    /// </summary>
    static IEnumerator TakeEach<T>(AssetPack pack, IEnumerable<string> names, List<T> into)
        where T : class
    {
        foreach (string name in names)
        {
            if (pack.Load<T>(name) is { } asset)
                into.Add(asset);
            yield return null;
        }
        pack.Close();
    }
}
