/*
 * Build makes the clouds, sea, sun and ship once under this node and hangs a controller on the
 * given light; Show then steers them all to one time of day. Build must run first, because it
 * fills the fields that Show writes to. Show hands targets and an easing share to the controllers,
 * and tweens only the cloud colour itself.
 */
namespace Ostrova.Game;

/// <summary>What moves before the painted view through the cabin's door, and the daylight that falls in. It follows the time of day.</summary>
public sealed class DoorSeascape : Component
{
    /// <summary>
    /// The sun is drawn at this queue, the clouds and water at 2903 and the ship at 2904, so the
    /// ship comes out in front of the sea and the sun behind the clouds.
    /// </summary>
    const int FirstQueue = 2902;

    /// <summary>With this many times its share a tick, an easing has all but arrived when its time is up.</summary>
    const float Settling = 4;

    /// <summary>By <see cref="DayState"/>.</summary>
    static readonly Mood[] Moods =
    [
        new(Clouds: Color.White, Light: Color.Hex(0xFFF1D6), Intensity: 1.2f, Darkness: 0),
        new(Clouds: Color.Hex(0xFFC9B0), Light: Color.Hex(0xFFCF9E), Intensity: 1.05f, Darkness: 0.55f),
        new(Clouds: Color.Hex(0x5878BC), Light: Color.Hex(0xD5E0FF), Intensity: 0.85f, Darkness: 1),
    ];

    MainSceneSunCtr sun = null!;
    MainSceneShipCtr ship = null!;
    MainSceneWaterCtr water = null!;
    MainSceneLighrCtr daylight = null!;
    Material clouds = null!;

    /// <summary>
    /// The state must be day, dusk or night: it indexes tables of three entries, and max or dayNull
    /// would throw.
    /// </summary>
    public void Show(DayState state, float seconds)
    {
        int entry = (int)state;
        var (mood, cloudsBefore) = (Moods[entry], clouds.Color);
        // With 2 seconds and a tick of 1/30 second the share is 4 / 30 / 2, about 0.067, and after
        // 60 such ticks under 2% of the way is left. Zero seconds gives a share of 1, a change at
        // once, and avoids the division.
        ship.changeTime = water.time = daylight.time = seconds > 0 ? Settling * Time.Delta / seconds : 1;
        ship.TargetBlendValue = mood.Darkness;
        (water.targetRefRate, water.targetDistortion) = (water.m_RefRates[entry], water.m_Distortions[entry]);
        (daylight.targetColor, daylight.targetIntensity) = (mood.Light, mood.Intensity);
        sun.XianshiSun(state == DayState.baitian);
        // The tween starts from the colour the clouds had when Show was called, so they don't jump
        // if that was between two moods.
        Tween.Value(this, 0, 1, seconds, share => clouds.Color = Color.Lerp(cloudsBefore, mood.Clouds, share));
    }

    /// <summary>Lays the pieces out on the painted view, which is 2600 wide and high.</summary>
    internal void Build(Light light)
    {
        var cloudStrip = Resources.Picture("cabin_clouds")!;
        cloudStrip.Repeats = true;
        var cloudCard = Card("Clouds", "unlit", new(0, 447), new(2600, 650));
        (clouds = cloudCard.Material).MainTexture = cloudStrip;
        cloudCard.Node.Add<MainSceneSkyCtr>();

        // Centred at -694 and 1212 high, the water reaches from -1300, the bottom edge of the
        // view, up to -88.
        var sea = Card("Water", "glints", new(0, -694), new(2600, 1212));
        water = sea.Node.Attach(
            new MainSceneWaterCtr
            {
                m_Material = sea.Material,
                m_RefRates = [0.45f, 0.35f, 0.2f],
                m_Distortions = [1, 0.8f, 0.5f],
            }
        );

        sun = Layer("Sun", new(-183, 724), new(760), "kit_rays").Add<MainSceneSunCtr>();
        ship = Layer("Ship", new(-355, -108), new(162, 190), "cabin_ship_day", "cabin_ship_night")
            .Add<MainSceneShipCtr>();
        // The sine makes one full turn in the clip's 5 seconds: 3 degrees at 1.25 s, -3 at 3.75 s
        // and 0 at both ends, so the loop has no jump.
        ship.Node.Attach(new ClipPlayer { AutoPlay = true })
            .Add(new Clip("rock", 5, WrapMode.Loop).Euler("", time => new(0, 0, 3 * MathF.Sin(MathF.Tau * time / 5))));

        daylight = light.Node.Attach(new MainSceneLighrCtr { m_Light = light });
        // The layer and the doorway are set last, because they reach only the pieces that already
        // hang under this node.
        Node.SetLayerDeep(UI_HouseMenu.RoomLayer);
        // It is seen through the doorway, as the painted view behind it is.
        Renderer? view = Node.Parent != null ? Node.Parent.Get<Renderer>() : null;
        // Without a parent, or a renderer on it, this is null and the pieces are given no opening.
        Opening? doorway = view != null ? view.SeenThrough : null;
        foreach (var renderer in Node.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.SeenThrough = doorway;
    }

    MeshRenderer Card(string name, string shader, Vector2 centre, Vector2 size)
    {
        var card = MeshRenderer.Create(
            name,
            Node,
            new MeshBuilder().Card(size.X, size.Y).Build(),
            new Material(shader) { Queue = FirstQueue + 1 }
        );
        card.Node.LocalPosition = new(centre, 0);
        return card;
    }

    Node Layer(string name, Vector2 centre, Vector2 size, string picture, string? secondPicture = null)
    {
        var material = new Material("layer") { Queue = secondPicture == null ? FirstQueue : FirstQueue + 2 };
        // A layer with one picture gets it in both slots, so the second is filled for the sun too.
        material.SetTexture(LayerEffects.SecondPicture, Resources.Picture(secondPicture ?? picture));
        var layer = new Node(name, Node) { LocalPosition = new(centre, 0) };
        layer.Attach(new SpriteMeshInstance { SharedMaterial = material }).spriteMesh = new(
            new MeshBuilder().Card(size.X, size.Y).Build(),
            Resources.Picture(picture)!
        );
        return layer;
    }

    sealed record Mood(Color Clouds, Color Light, float Intensity, float Darkness);
}
