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

    /// <summary>Gets the sky, the halo and the globe ready for their first drawing, one in each frame.</summary>
    public static IEnumerator PrepareAhead()
    {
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
