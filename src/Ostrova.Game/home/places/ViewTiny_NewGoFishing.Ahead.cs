namespace Ostrova.Game;

// What the first frame of the window would otherwise pay for, done in the frames while the cabin fades out.
public sealed partial class ViewTiny_NewGoFishing
{
    const string SkyPicture = "globe_space";

    /// <summary>The globe's template, and the material of its surface.</summary>
    const string GlobePath = "Home/Globe";
    const float HaloSize = 900;

    /// <summary>The pictures of the window that are slow to make and to put on the graphics card, at the size it draws them.</summary>
    static readonly (string Name, Vector2 Size)[] LargePictures =
    [
        (SkyPicture, Screen.Size),
        (Kit.GlowPicture, new(HaloSize)),
    ];

    /// <summary>
    /// Gets the window's code ready on another core, and in the frames that follow, one step in each, the pictures of the
    /// cards (which takes reading the places' descriptions) and then the sky, the halo and the globe.
    /// </summary>
    public static IEnumerator PrepareAhead()
    {
        Compiler.PrepareAhead(typeof(ViewTiny_NewGoFishing), typeof(CheckPointItem), typeof(FishDisplay));
        for (int place = 0; place < _iMaxPointValue; place++)
            _ = (Resources.Picture(CheckPointItem.IconOf(place)), Resources.Picture(CheckPointItem.SceneOf(place)));
        yield return null;
        foreach (var (name, size) in LargePictures)
        {
            if (Resources.Picture(name) is { } picture)
                Gpu.Prepare(picture, size);
            yield return null;
        }
        if (Resources.TryLoad<Material>(GlobePath) is { } surface)
            Gpu.Prepare(surface);
    }
}
