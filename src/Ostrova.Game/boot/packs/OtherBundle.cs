/*
 * Fetches water frames, stage backgrounds, texts and pictures by name and hands most of them over
 * through callbacks. The pack methods go through _Load, which calls back at once, so results
 * arrive before the method returns. LoadSeries collects numbered assets and passes its pack to the
 * instance's list, which ClearOnLeaveScene empties when the scene ends.
 */
namespace Ostrova.Game;

/// <summary>Loads tackle models and water frames, and remembers the packs that belong to the current scene.</summary>
public sealed class OtherBundle : Component
{
    const int MostWaterFrames = 59;
    const int MostStagePictures = 49;

    static OtherBundle? _instance;

    public readonly List<AssetPack> _list = [];

    /// <summary>The model of a rod, reel or lure; null, and a fault, when there is none.</summary>
    public static Template? LoadItem(string fileName) =>
        Resources.Load<Template>("item/" + fileName.ToLowerInvariant());

    public static void TryWater(int waterIdx, Action<List<Texture>> onLoaded)
    {
        string name = $"water_{waterIdx:000}";
        // For water 1 the names run from water_001_01 up to water_001_59 at the furthest.
        onLoaded(LoadSeries(name, name, MostWaterFrames, (pack, frame) => pack.Load<Texture>(frame)));
    }

    /// <summary>Hands over the meshes and the pictures of a stage's background.</summary>
    public static void TryStageBg(int stageIdx, Action<Mesh[], Texture[]> onLoaded)
    {
        // Meshes and pictures share one numbering, so each number is tried as a mesh first and
        // then as a picture. The limit of 49 counts both together, and a number with neither ends
        // the series.
        var layers = LoadSeries(
            $"bg_{stageIdx:00}",
            $"stage_{stageIdx:00}",
            MostStagePictures,
            (pack, layer) => pack.Load<Mesh>(layer) ?? (object?)pack.Load<Texture>(layer)
        );
        // The mixed series is split by type, and each array keeps the order of the numbers.
        onLoaded([.. layers.OfType<Mesh>()], [.. layers.OfType<Texture>()]);
    }

    public static void TryGameData(Action<string> onLoaded) => LoadText("data", onLoaded);

    public static void TryFontData(Action<string> onLoaded) =>
        LoadText(
            "font",
            text =>
            {
                onLoaded(text);
                // The event follows the delivery of the text, and is not sent when the pack has no
                // such text.
                EVT.Tut("GoFishing", "14");
            }
        );

    /// <summary>A picture file of the data folder.</summary>
    public static Texture? LoadTexture(string fileName)
    {
        string path = $"{TSinglePath.PERSISTENTPATH}/{fileName.ToLowerInvariant()}";
        return GameFiles.Exists(path) ? Texture.Decode(fileName, GameFiles.ReadAllBytes(path)) : null;
    }

    public static void ClearOnLeaveScene()
    {
        if (_instance == null)
            return;
        // Packs that are already closed are just dropped from the list, and what was taken from
        // them stays loaded.
        foreach (var pack in _instance._list.Where(pack => pack.IsOpen))
            pack.Close(unloadAssets: true);
        _instance._list.Clear();
    }

    /// <summary>
    /// Without an instance the pack is not remembered, and the caller is not told.
    /// </summary>
    public static void AddToCache(AssetPack pack) => _instance.OrNull()?._list.Add(pack);

    public static void _Load(string fileName, Action<AssetPack> onOpened) =>
        onOpened(AssetPack.Open(GlobeBundle.OTHERPATH + fileName.ToLowerInvariant()));

    protected override void OnCreated() => _instance = this;

    /// <summary>The assets numbered from 1 up to the first gap.</summary>
    static List<T> LoadSeries<T>(string packName, string stem, int most, Func<AssetPack, string, T?> load)
    {
        List<T> series = [];
        _Load(
            packName,
            pack =>
            {
                // The next number comes from the count so far, which is why a gap ends the series:
                // with 01, 02 and 04 present, two assets are returned.
                while (series.Count < most && load(pack, $"{stem}_{series.Count + 1:00}") is { } asset)
                    series.Add(asset);
                pack.Close();
                AddToCache(pack);
            }
        );
        // The list is complete here because _Load has already run the callback.
        return series;
    }

    static void LoadText(string name, Action<string> onLoaded) =>
        _Load(
            name,
            pack =>
            {
                // A missing text means that onLoaded is not called, so callers must not wait for
                // it.
                if (pack.Load<string>(name) is { } text)
                    onLoaded(text);
                pack.Close();
            }
        );
}
