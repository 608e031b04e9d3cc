namespace Ostrova.Game;

/// <summary>
/// The two display tanks as templates: the display tank, with its painted backdrop that follows the day, and the small
/// preview tank, with its own background camera. Each stands far from the scene and draws over it with cameras of its own.
/// </summary>
public static class DisplayTanks
{
    public const string DisplayTankPath = "View/Aqua/DisplayTank";
    public const string PreviewPath = "View/Aqua/ActiveAqua";
    public const int FishLayer = 13;
    const int PlaneLayer = 4;
    const string Pictures = "ScaleTexture/Aquarium/Display/";
    static readonly Vector3 Aside = new(5000, 0, 0);
    static readonly Vector3 FurtherAside = new(-5000, 0, 0);
    const float PreviewBackdrop = 45;

    // Low enough to see the sea bed painted on the background planes under the fish.
    static readonly Vector3 CameraPlace = new(0, -0.9f, 0);

    // The tanks' fish stand some twenty ahead, so a narrow view shows them at a size to be seen.
    const float FieldOfView = 20;

    [Template(DisplayTankPath)]
    static void BuildDisplayTank(Node root)
    {
        root.LocalPosition = Aside;
        var camera = new Node("Camera", root) { LocalPosition = CameraPlace }.Attach(
            new Camera
            {
                Depth = 2,
                LayerMask = 1 << PlaneLayer | 1 << FishLayer,
                Backdrop = CameraBackdrop.Color,
                Background = Color.Hex(0x1B93C4),
                FieldOfView = FieldOfView,
            }
        );
        Light Lamp(string name, int layers) =>
            new Node(name, root) { LocalEuler = new(50, 20, 0) }.Attach(new Light { LayerMask = layers });
        root.Attach(
            new FishingTank
            {
                m_cMainCamera = camera,
                m_tmFishParent = new Node("Fish", root),
                m_tmWaterSurface = WaterSurface(root),
                // The narrow view takes in a quarter of the sea bed's breadth, and a third of the sky: their holders
                // narrow the bed and draw the sky in, so that both show whole, with the sun in the sky's corner.
                m_tmBG = new Node("BG", root) { LocalScale = new(0.27f, 1, 1) },
                m_tmQiu = new Node("Qiu", root) { LocalPosition = new(0.32f, 0.1f, 8) },
                m_tmCloud = new Node("Sky", root) { LocalPosition = new(0, -0.5f, 7), LocalScale = new(0.33f) },
                m_BGLight = Lamp("BGLight", 1 << PlaneLayer),
                m_WaterLight = Lamp("WaterLight", 1 << PlaneLayer),
                m_FishLight = Lamp("FishLight", 1 << FishLayer),
                m_texMorning = Resources.Picture(Pictures + "Bg_0"),
                m_texNooning = Resources.Picture(Pictures + "Bg_1"),
                m_texNight = Resources.Picture(Pictures + "Bg_2"),
                m_texQiuMorning = Resources.Picture(Pictures + "Qiu_0"),
                m_texQiuNooning = Resources.Picture(Pictures + "Qiu_1"),
                m_texQiuNight = Resources.Picture(Pictures + "Qiu_2"),
                m_texSkyMorning = Resources.Picture(Pictures + "Sky_0"),
                m_texSkyNooning = Resources.Picture(Pictures + "Sky_1"),
                m_texSkyNight = Resources.Picture(Pictures + "Sky_2"),
            }
        );
    }

    static Node WaterSurface(Node root)
    {
        var water = MeshRenderer.Create(
            "WaterSurface",
            root,
            new MeshBuilder().Floor(6, 3).Build("Water"),
            new Material("Transparent/Diffuse") { Color = Color.White with { A = 0.6f } }
        );
        water.Node.Layer = PlaneLayer;
        return water.Node;
    }

    [Template(PreviewPath)]
    static void BuildPreview(Node root)
    {
        root.LocalPosition = FurtherAside;
        new Node("Main Camera", root).Attach(new Camera { Depth = 2, LayerMask = 0 });
        var eye = new Node("AquaBackgroundCamera", root);
        eye.Attach(
            new Camera
            {
                Depth = 3,
                LayerMask = 1 << FishLayer,
                Backdrop = CameraBackdrop.Color,
                Background = Color.Hex(0x0E4F7E),
                FieldOfView = FieldOfView,
            }
        );
        float height = 2 * PreviewBackdrop * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        var card = MeshRenderer.Create(
            "Bg",
            eye,
            new MeshBuilder().Card(height * Screen.Width / Screen.Height, height).Build("Backdrop"),
            new Material("unlit")
        );
        (card.Node.LocalPosition, card.Node.Layer) = (new(0, 0, PreviewBackdrop), FishLayer);
        new Node("Directional light", root) { LocalEuler = new(50, 20, 0) }.Attach(new Light());
        var tank = eye.Attach(new AquaCamera { bk = card.Material });
        tank._SetBgTex(0);
    }
}
