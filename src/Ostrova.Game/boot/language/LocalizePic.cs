/*
 * Sizes and places sprites, with a shared width ratio that makes room for languages with longer
 * layouts. _FitWidth must run before SetSprSize for the narrower ratio to count; sprites that are
 * already sized are not revisited.
 */
namespace Ostrova.Game;

/// <summary>The sets of localised pictures.</summary>
public enum LocalizeAtlasType
{
    Atlas_A,
    Atlas_B,
    Atlas_C,
    Atlas_D,
    Atlas_E,
}

/// <summary>Helpers with which windows lay their pictures out for the current language.</summary>
public sealed class LocalizePic : Component
{
    const float NarrowRatio = 0.72f;

    public static float _fFitRadio = 1;

    public string[] m_arrStrAtlasName = [];

    public static LocalizePic Instance { get; private set; } = null!;

    /// <summary>Every language draws from the same pictures, so there is nothing to choose.</summary>
    public static void SelectAtlas(Sprite? sprite, LocalizeAtlasType type = LocalizeAtlasType.Atlas_A) { }

    /// <inheritdoc cref="SelectAtlas"/>
    public static void SelectAtlasArr(IEnumerable<Sprite> sprites, LocalizeAtlasType type) { }

    public static string SelelctTexPath() => "Texture/Localization/";

    public static string SelectActivityPath() => "Texture/Activity/";

    public static void MakePiexlPerfect(Sprite sprite) => sprite.FitToContent();

    /// <summary>
    /// With bFitRadio the width comes from the picture and iWidth is ignored: a fitted width of 101
    /// at ratio 0.72 becomes 72, as the fraction is cut off.
    /// </summary>
    public static void SetSprSize(Sprite sprite, bool bFitRadio, int iWidth)
    {
        if (bFitRadio)
            sprite.FitToContent();
        sprite.Width = bFitRadio ? (int)(sprite.Width * _fFitRadio) : iWidth;
    }

    /// <summary>
    /// The fit must come first, as it would overwrite the width; what remains of it is the height.
    /// </summary>
    public static void AssignSprSize(Widget widget, int iWidth, bool bPerfect)
    {
        if (bPerfect)
            widget.FitToContent();
        widget.Width = iWidth;
    }

    public static void _FitWidth()
    {
        // Other languages leave the ratio as it stands, which is 1 at the start.
        if (LangS.eLan is Language.Lan_English or Language.Lan_Indonesia)
            _fFitRadio = NarrowRatio;
    }

    public static void SetSprPos(Sprite sprite, float x, float y, float z) => sprite.Node.LocalPosition = new(x, y, z);

    public static void SetSprAspect(Sprite sprite)
    {
        // Keeps the width and derives the height: a sprite 200 wide with a 400 by 100 picture
        // becomes 50 high. Without a picture the height stays.
        if (sprite.Texture is { } picture)
            sprite.Height = (int)(sprite.Width * picture.Height / picture.Width);
    }

    protected override void OnCreated() => Instance = this;
}
