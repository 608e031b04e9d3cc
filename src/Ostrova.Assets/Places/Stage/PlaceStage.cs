/*
 * Assembles the whole scene of a place under its root node: light, sky, shore, water, boat and
 * life. Build runs the steps once, and AddLayer makes the painted layers, each a mesh with a list
 * of pictures and a material of its own whose queue comes from Order. Where a layer has a picture
 * for each time of day, the list follows the order of the place's times. Painted layers hang under
 * the horizon node, while light, water and boat hang directly under the root. The component that
 * releases the pictures is attached last, because it gathers the layers that exist by then.
 */
namespace Ostrova.Assets;

/// <summary>Builds the nodes of a place. The game finds them by name, and adds what makes them change.</summary>
public sealed partial class PlaceStage(PlaceDescription place, Node root)
{
    /// <summary>
    /// The node layer of whatever AddLayer is told to mirror; stars, sun, rainbow and birds stay on
    /// layer 0.
    /// </summary>
    const int MirroredLayer = 1;
    const float WaterWidth = 1400;

    /// <summary>
    /// Fills the places in a layer's list where nothing is to be seen, and the second texture of
    /// each new layer.
    /// </summary>
    static readonly Texture Nothing = new("Nothing", 1, 1);
    static readonly Texture Halo = new("Halo", 256, 256, _ => SkyLights.Halo());
    static readonly Texture Rainbow = new("Rainbow", 256, 256, _ => SkyLights.Rainbow());
    static readonly Texture[] Stars =
    [
        .. Enumerable.Range(1, 3).Select(twinkle => NightPicture("Stars", () => SkyLights.Stars(twinkle))),
    ];

    /// <summary>
    /// Made with the stage itself, so it exists before Build runs.
    /// </summary>
    readonly Node horizon = new("Horizon", root);

    /// <summary>Render queues, from back to front. All come after solid things and before effects.</summary>
    enum Order
    {
        /// <summary>
        /// Unnumbered members count on from the one before, so Life is 2603. The ferry's lamps use
        /// Life + 1, so a member added after Life would share their queue.
        /// </summary>
        Sky = 2510,
        Stars,
        Aurora,
        Flare,
        Sun,
        Water = 2600,
        Drifter,
        Shore,
        Life,
    }

    public void Build()
    {
        AddLight();
        AddSky();
        PlacePainting painting = PlacePainting.Of(place);
        // Mirrored repeats keep u between 0 and 1, which Trim relies on when it turns u into a
        // pixel of the picture. Trim changes this mesh in place to suit this place's painting, so
        // the mesh cannot be shared between places.
        Mesh shore = Dome.Band(Vista.Shore, Vista.Shore.Top, mirrors: true);
        Dome.Trim(shore, Vista.Shore, painting.ShoreCover, PlacePainting.CoverBlock);
        AddLayer("Shore", horizon, shore, painting.Shores, Order.Shore, mirrored: true);
        AddWater("Water");
        AddWater("Ocean");
        Boat.Build(new Node("Boat", root), place["boat"]);
        AddLife();
        // Inactive nodes are included because the lamps, the leading crane and one eagle start
        // that way, and their pictures must be released too.
        root.Attach(
            new PicturesOfTheStage
            {
                Layers = [.. root.GetAllInChildren<SpriteMeshInstance>(includeInactive: true)],
                Others = [Boat.DeckPicture],
            }
        );
    }

    /// <summary>
    /// The night band is built without mirroring, so its u can pass 0 and 1 and the picture has to
    /// repeat.
    /// </summary>
    static Texture NightPicture(string name, Func<Pixels> paint) =>
        new(name, Vista.NightSky.Width, Vista.NightSky.Height, _ => paint())
        {
            Repeats = true,
            Shrinks = false,
            RendersOwnPixels = true,
        };

    static SpriteMeshInstance AddLayer(
        string name,
        Node parent,
        Mesh mesh,
        IEnumerable<Texture> pictures,
        Order order,
        bool mirrored = false
    )
    {
        // The list must hold at least one picture, as the first is shown from the start.
        var layer = new Node(name, parent) { Layer = mirrored ? MirroredLayer : 0 }.Attach(
            new SpriteMeshInstance
            {
                SharedMaterial = new Material("layer") { Queue = (int)order }.SetTexture("_Texture2", Nothing),
                ArrSpriteMesh = [.. pictures.Select(picture => new SpriteMesh(mesh, picture))],
            }
        );
        layer.spriteMesh = layer.ArrSpriteMesh[0];
        return layer;
    }

    void AddLight()
    {
        // The scene starts at the first time of day, so a place needs at least one.
        Daylight day = place.Times[0].Daylight;
        var node = new Node("Light", root) { LocalEuler = new(52, 38, 0) };
        node.Attach(new Light { Color = day.Light, Intensity = day.Intensity });
        node.Attach(new Atmosphere { Ambient = day.Ambient, Sky = SeaAndSky.Sky() });
    }

    void AddSky()
    {
        // The sky reaches straight up to 90 degrees. As the rearmost layer it needs no blending,
        // and it writes no depth, so it cannot hide layers drawn later at the same radius.
        Material sky = AddLayer(
            "Sky",
            horizon,
            Dome.Band(Vista.Sky, 90),
            PlacePainting.Of(place).Skies,
            Order.Sky,
            mirrored: true
        ).SharedMaterial;
        (sky.Blend, sky.WritesDepth) = (Blend.Opaque, false);

        Mesh night = Dome.Band(Vista.NightSky, Vista.NightSky.Top);
        AddLayer("Stars", horizon, night, [Nothing, .. Stars], Order.Stars).SharedMaterial.SetFloat("_Blend2", 1);
        if (place.Find("aurora") is { } aurora)
        {
            // Index 2 is night, so the aurora has a picture only then.
            Texture[] pictures = [Nothing, Nothing, NightPicture("Aurora", () => SkyLights.Aurora(aurora))];
            AddLayer("Aurora", horizon, night, pictures, Order.Aurora, mirrored: true).SharedMaterial.Color =
                Color.Clear;
        }
        if (place.Find("rainbow") is { } rainbow)
        {
            SpriteMeshInstance bow = AddLayer(
                "Rainbow",
                horizon,
                Dome.Card(rainbow[1], rainbow[1]),
                [Rainbow, Rainbow, Rainbow],
                Order.Life
            );
            bow.Node.LocalPosition = new(rainbow[0], -1, Dome.Radius);
            bow.SharedMaterial.SetFloat("_Blend2", 1);
        }
        AddSun();
    }

    void AddSun()
    {
        IEnumerable<Texture> discs = place.Times.Select(time => new Texture(
            "Sun",
            256,
            256,
            _ => SkyLights.Disc(time)
        ));
        SpriteMeshInstance sun = AddLayer("Sun", horizon, Dome.Card(5, 5), discs, Order.Sun);
        // The flare is a child of the sun's node, so it follows wherever the sun is moved.
        sun.Node.LocalPosition = place.Times[0].Daylight.SunDirection * Dome.Radius;
        sun.SharedMaterial.Color = Color.Clear;
        new Node("Flare", sun.Node).Attach(
            new LensFlare
            {
                SharedMesh = Dome.RoundCard(20, 17, Halo.Width, SkyLights.HaloReach),
                SharedMaterial = new Material("layer")
                {
                    Queue = (int)Order.Flare,
                    Blend = Blend.Additive,
                    MainTexture = Halo,
                },
            }
        );
    }

    void AddWater(string name)
    {
        // Unlike aurora and rainbow, water is read as a required line, with at least two colours.
        Trait line = place["water"];
        Material water = SeaAndSky.Water();
        (water.Queue, water.Blend) = ((int)Order.Water, Blend.Alpha);
        // The bed takes the darker of the two colours channel by channel: (0.2, 0.7, 0.6) and
        // (0.1, 0.3, 0.8) give (0.1, 0.3, 0.6).
        water
            .SetColor("_Shallow", line.Colors[0].ToColor())
            .SetColor("_Deep", line.Colors[1].ToColor())
            .SetColor("_Bed", Vector3.Min(line.Colors[0].ToVector(), line.Colors[1].ToVector()).ToColor())
            .SetFloat("_RefRate", line.Option("mirror", 0.85f))
            .SetFloat("_Distortion", line.Option("chop", 1))
            .SetFloat("_Clarity", line.Option("clarity", 0.42f))
            .SetFloat("_Shoals", line.Option("shoals"))
            .SetFloat("_Foam", line.Option("foam"))
            .SetFloat("_Mirror", 1);
        // At 1400 across, the water runs far beyond the dome, which is about 115 across.
        MeshRenderer.Create(name, root, new MeshBuilder().Floor(WaterWidth, WaterWidth, cells: 2).Build(name), water);
    }
}
