/*
 * Decides which light and ribbons a catch earns, and builds the particle nodes that show them.
 * FishingScenes.BuildLine calls it while a scene is built and hands the results to GameLineCtrl.
 * The lights start inactive and the ribbons do not play when enabled, so other code must start
 * both. The nodes hang under the camera's node and so move with the view.
 */
namespace Ostrova.Game;

/// <summary>The lights and ribbons that greet a lifted fish. They sit in front of the camera.</summary>
static class Celebrations
{
    const int Rarities = 5;
    const int Grades = 7;

    static readonly Vector3 BehindFish = new(0, 0, 6);
    static readonly Vector3 AboveView = new(0, 1.3f, 2);

    /// <summary>A catch counts for its rarity and its grade together.</summary>
    public static List<SuccessTXArr> ByRarity() =>
        [
            .. Enumerable
                .Range(1, Rarities)
                .Select(rarity => new SuccessTXArr([.. Enumerable.Range(rarity, Grades).Select(ForMerit)])),
        ];

    public static Node LowLight(Node eye) =>
        Light("Flicker", eye, Glow(Color.Hex(0x9FE4FF), 3), Stars(Color.White, 14));

    public static Node HighLight(Node eye) =>
        Light("Flicker2", eye, Glow(Color.Hex(0xFFC85A), 4), Stars(Color.Hex(0xFFE9A0), 36));

    public static Node LightSpot(Node eye) => Light("Facula", eye, Glow(Color.White, 2));

    /// <summary>
    /// The main camera's mask leaves out Layers.Light and the second camera draws it, so the
    /// ribbons stay sharp when the main view blurs. One run of 0.8 seconds at 110 a second gives
    /// about 88 ribbons.
    /// </summary>
    public static ParticleEmitter Ribbons(Node eye) =>
        new Node("Ribbons", eye) { LocalPosition = AboveView, Layer = Layers.Light }.Attach(
            new ParticleEmitter
            {
                SharedMaterial = Sparks.Plain(Texture.White),
                PlaysWhenEnabled = false,
                Duration = 0.8f,
                Rate = 110,
                Shape = EmitterShape.Box(new(1.4f, 0.2f, 0.4f)),
                Lifetime = (2f, 2.8f),
                Speed = (0.1f, 0.5f),
                Size = (0.018f, 0.034f),
                Angle = (0, 360),
                Spin = (-400, 400),
                Gravity = new(0, -2, 0),
                Drag = 1.6f,
                Palette =
                [
                    Color.Hex(0xFF5A5A),
                    Color.Hex(0xFFD23F),
                    Color.Hex(0x4FE0D2),
                    Color.Hex(0xC77DFF),
                    Color.White,
                ],
            }
        );

    /// <summary>
    /// Merit is the rarity plus the grade's place counted from 0, so it runs from 1 to 11. The arms
    /// are tried in order, which leaves 3 and 4 to the second. Rarity 1 gets ribbons from its fifth
    /// grade on, rarity 5 from its first.
    /// </summary>
    static SuccessTX ForMerit(int merit) =>
        merit switch
        {
            < 3 => new(SuccessLightType.Null, RibbonType.Null),
            < 5 => new(SuccessLightType.LowLight, RibbonType.Null),
            _ => new(SuccessLightType.HigtLight, RibbonType.Have),
        };

    static Node Light(string name, Node eye, params ParticleEmitter[] layers)
    {
        var light = new Node(name, eye) { LocalPosition = BehindFish, Active = false };
        foreach (var layer in layers)
            new Node("Layer", light).Attach(layer);
        return light;
    }

    /// <summary>
    /// At two a second and 1.4 seconds of life the glows overlap, so one brightens while another
    /// fades.
    /// </summary>
    static ParticleEmitter Glow(Color colour, float size) =>
        new()
        {
            SharedMaterial = Sparks.Glowing(FxTextures.Glow),
            Loops = true,
            Rate = 2,
            Lifetime = 1.4f,
            Size = size,
            StartColor = colour,
            SizeOverLife = [0.6f, 1],
            AlphaOverLife = [0, 0.4f, 0],
        };

    static ParticleEmitter Stars(Color colour, float perSecond) =>
        new()
        {
            SharedMaterial = Sparks.Glowing(FxTextures.Star),
            Loops = true,
            Rate = perSecond,
            Lifetime = (0.6f, 1.1f),
            Speed = (0.8f, 2f),
            Size = (0.12f, 0.3f),
            Spin = (-90, 90),
            StartColor = colour,
            AlphaOverLife = [0, 1, 0],
        };
}
