/*
 * Turns a fixed table of looks into Data_AquaEffect objects and publishes them in a dictionary by
 * key. The dictionary stays empty until Init has run, so a lookup before that finds nothing. Init
 * walks the table, has LookOf build each object, and replaces the whole dictionary at the end, so
 * calling it again gives fresh objects instead of adding to the old ones.
 */
namespace Ostrova.Game;

/// <summary>The look of each kind of tank: the tint of its light, the colour of its water, and where its bubbles rise.</summary>
public static class Manager_AquaScene
{
    /// <summary>
    /// Colour parts are bytes divided by 255: 100 is written 0.3921569 and 120 is written
    /// 0.4705882. A bubble's place in its array becomes the index it is stored under.
    /// </summary>
    static readonly (string Key, Vector3 Environ, Vector3 Dim, Vector2[] Bubbles)[] Looks =
    [
        (
            "Aq_0001_01",
            new(0.3921569f, 0.3921569f, 0.4705882f),
            new(0.1843137f, 0.3647059f, 0.7411765f),
            [new(1.7875f, -2.423f), new(-1.654f, -2.222f), new(-0.77f, -2.85f)]
        ),
        (
            "Aq_0002_01",
            new(0.3921569f, 0.3921569f, 0.4705882f),
            new(0.1843137f, 0.3647059f, 0.7411765f),
            [new(-1.02f, -3.23f), new(-1.215f, -3.34f), new(-0.88f, -2.78f)]
        ),
        (
            "Aq_0003_01",
            new(0.3921569f, 0.4705882f, 0.3921569f),
            new(0.1215686f, 0.7254902f, 0.5411765f),
            [new(0.92f, -2.1f), new(1.48f, -2.8f), new(1.15f, -3.65f)]
        ),
        (
            "Aq_0004_01",
            new(0.3921569f, 0.4705882f, 0.3921569f),
            new(0.1215686f, 0.7843137f, 0.5411765f),
            [new(-1.499f, -2.15f), new(0.19f, -2.46f), new(1.99f, -2.91f)]
        ),
        (
            "Aq_0005_01",
            new(0.3137255f, 0.3137255f, 0.4313726f),
            new(0.1843137f, 0.3647059f, 0.7411765f),
            [new(2.04f, -3.13f), new(-1.77f, -3.44f), new(-0.06f, -3.09f)]
        ),
        (
            "Aq_0006_01",
            new(0.3137255f, 0.3137255f, 0.4705882f),
            new(0.1843137f, 0.3647059f, 0.7411765f),
            [new(-1.99f, -3.26f), new(0.93f, -3.82f), new(2.145f, -3.38f)]
        ),
        (
            "Aq_0007_01",
            new(0.3921569f, 0.4705882f, 0.3921569f),
            new(0.1215686f, 0.7254902f, 0.5411765f),
            [new(2.09f, -3.5f), new(-0.48f, -3.51f), new(-1.77f, -3.56f)]
        ),
    ];

    /// <summary>The looks by tank key; their keys are of another form than tank ids, so the scene keeps its own light.</summary>
    public static Dictionary<string, Data_AquaEffect> DicAquaEffect { get; private set; } = [];

    public static void Init()
    {
        // Filled aside and assigned last, so that DicAquaEffect is not seen half filled.
        var looks = new Dictionary<string, Data_AquaEffect>();
        // A key that occurs twice keeps its first row; TryAdd drops the later one without an
        // error.
        foreach (var (key, environ, dim, bubbles) in Looks)
            looks.TryAdd(key, LookOf(environ, dim, bubbles));
        DicAquaEffect = looks;
    }

    static Data_AquaEffect LookOf(Vector3 environ, Vector3 dim, Vector2[] bubbles)
    {
        var look = new Data_AquaEffect();
        look.SetEnviron(environ.X, environ.Y, environ.Z);
        look.SetDimColor(dim.X, dim.Y, dim.Z);
        // The count follows the row's array, so three bubbles fill the indexes 0 to 2.
        for (int i = 0; i < bubbles.Length; i++)
            look.SetPaoMoUpPos(i, bubbles[i].X, bubbles[i].Y);
        return look;
    }
}
