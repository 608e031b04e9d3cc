/*
 * Builds a globe of islands, markers, landmarks and clouds in code, from one table of places.
 * Build hangs the meshes and a node for each place under a root; PrepareAhead can make the meshes
 * earlier, and otherwise the lazies make them on first use. Points are unit vectors, multiplied by
 * Radius when they enter a mesh or node. Height decides where land is for both the painted map and
 * the scattered landmarks, so the two agree. The dice have fixed seeds, which makes the scatter
 * repeatable.
 */
namespace Ostrova.Assets;

/// <summary>
/// The little world of the nine places. Turning it by the inverse of a marker's rotation ("Place1" to "Place9")
/// brings that place to the front.
/// </summary>
static class Globe
{
    const float Radius = 270;
    const int MapWidth = 1024;
    const int MapHeight = 512;

    /// <summary>Where the chosen place appears, from the globe's centre.</summary>
    static readonly Vector3 Front = new Vector3(0.26f, 0.4f, -0.88f).Normalized();

    /// <summary>
    /// Each Place works out its Inland from Front as it is made, and static fields are set in the
    /// order they are written, so this table must stay below Front. The order of the rows names the
    /// nodes: the first is Place1.
    /// </summary>
    static readonly Place[] Places =
    [
        new(new(-77.585f, 0.773f, -15.486f), 0x8EDC5E, 0x2FAE5A, Landmark.Grove),
        new(new(-70.58493f, 148.1201f, -128.7084f), 0xC5D878, 0x4F9448, Landmark.Lighthouse),
        new(new(-58.367f, 149.25f, -106.06f), 0xE0B050, 0xE5542C, Landmark.Grove),
        new(new(-26.64f, 174.706f, -56.469f), 0x3FB455, 0x1C8447, Landmark.Grove),
        new(new(-45.17862f, -170.3136f, -45.15622f), 0x7D8A58, 0xFF6A2A, Landmark.Peaks),
        new(new(-54.42017f, 156.393f, 89.89f), 0x6CCB8C, 0x3FA574, Landmark.Peaks),
        new(new(-72.4626f, 117.1673f, 162.5014f), 0x6FA878, 0xFFFFFF, Landmark.Peaks),
        new(new(-74.804f, 12.132f, -74.051f), 0xF0CC68, 0x8CA63C, Landmark.Grove),
        new(new(-39.32336f, -10.67f, -54.90204f), 0xEEF8FF, 0xFFFFFF, Landmark.Peaks),
    ];

    const string MapName = "Globe";

    static readonly Texture map = PictureCache.OfCode(MapName, MapWidth, MapHeight, PaintMap);
    static readonly Lazy<Mesh> ball = new(() =>
        new MeshBuilder().Surface(64, 32, (u, v) => Direction(u, v) * Radius).Build()
    );
    static readonly Lazy<Mesh> landmarks = new(Landmarks);
    static readonly Lazy<Mesh> clouds = new(Clouds);
    static readonly Lazy<Material> surface = new(() =>
        new Material("studio") { MainTexture = map }
            .SetFloat("_Glossiness", 0.12f)
            .SetColor("_RimColor", Color.Hex(0x9FE8FF, 0.8f))
    );

    enum Landmark
    {
        Grove,
        Peaks,
        Lighthouse,
    }

    /// <summary>
    /// Makes the meshes on other cores, and the map unless the disk holds it, so that the window that shows the globe
    /// takes them ready.
    /// </summary>
    public static Task PrepareAhead() =>
        Task.Run(() =>
        {
            Parallel.Invoke(() => _ = ball.Value, () => _ = landmarks.Value, () => _ = clouds.Value);
            PictureCache.PaintAhead(MapName, MapWidth, MapHeight, PaintMap);
        });

    /// <summary>The material of the ball, shared by every globe, which the window that shows one gets ready ahead.</summary>
    public static Material Surface => surface.Value;

    public static void Build(Node root)
    {
        MeshRenderer.Create("Ball", root, ball.Value, Surface);
        MeshRenderer.Create("Landmarks", root, landmarks.Value, new Material("studio").SetFloat("_Glossiness", 0.05f));
        var sky = MeshRenderer
            .Create(
                "Clouds",
                root,
                clouds.Value,
                new Material("studio").SetColor("_Emission", new(0.12f, 0.12f, 0.12f))
            )
            .Node;
        // The angle reaches 2 * 180 = 360 at the clip's end, a whole turn, so a repeat would start
        // where the last one stopped.
        sky.Add<ClipPlayer>().Add(new Clip("drift", 180).Euler("", time => new(0, 0, time * 2)));
        foreach (var (i, place) in Places.Index())
            _ = new Node($"Place{i + 1}", root) { LocalPosition = place.Site * Radius, LocalRotation = place.Upright };
    }

    /// <summary>
    /// Half a pixel is added to sample pixel centres, and v is turned over because row 0 is the
    /// north: y = 0 gives v = 0.999.
    /// </summary>
    static Pixels PaintMap() =>
        Pixels.Fill(
            MapWidth,
            MapHeight,
            (x, y) => ColourAt(Direction((x + 0.5f) / MapWidth, 1 - (y + 0.5f) / MapHeight))
        );

    static Vector3 Direction(float u, float v)
    {
        // The 0.9999 stops just short of the poles, where the cosine would reach 0 and every u
        // would give the same point.
        var (around, up) = (u * MathF.Tau, (v - 0.5f) * MathF.PI * 0.9999f);
        return new(MathF.Sin(around) * MathF.Cos(up), MathF.Sin(up), -MathF.Cos(around) * MathF.Cos(up));
    }

    /// <summary>Above 0 on land. Every place has an island of its own beside its marker.</summary>
    static float Height(Vector3 point)
    {
        float nearest = 4;
        foreach (var place in Places)
            nearest = Math.Min(nearest, Vector3.DistanceSquared(point, place.Inland));
        float island = 0.2f - MathF.Sqrt(nearest);
        // The last term lowers continents from 0.5 away from an island's centre, by 0.25 at the
        // centre itself, which sets the island apart. The island is 0.2 high there, and the fine
        // ripples take off at most 0.068 * 1.25 = 0.085, so its centre is above the sea.
        float continent = 0.3f * Ripple(point * 2.6f) - 0.06f - 0.5f * Maths.Clamp01(island + 0.3f);
        return Math.Max(island, continent) + 0.05f * Ripple(point * 9) + 0.018f * Ripple(point * 23);
    }

    static float Ripple(Vector3 p) =>
        (
            MathF.Sin(p.X + 1.7f * MathF.Sin(p.Y * 0.9f))
            + MathF.Sin(p.Y + 1.7f * MathF.Sin(p.Z * 1.1f + 2))
            + MathF.Sin(p.Z + 1.7f * MathF.Sin(p.X + 4))
        ) / 2.4f;

    static Color ColourAt(Vector3 point)
    {
        float height = Height(point);
        var sea = Color.Lerp(Color.Hex(0x1767C4), Color.Hex(0x45DCDC), Maths.InverseLerp(-0.13f, 0, height));
        var shore = Color.Lerp(sea, Color.Hex(0xFFF0BE), Maths.InverseLerp(-0.006f, 0, height));
        // Heights from 0 to 0.014 are plain sand, and the land's colour is not worked out for
        // them. Sand gives way to land by 0.022, and higher ground is darker: 0.95 of its colour
        // at a height of 0.1.
        return height < 0.014f
            ? shore
            : Color
                .Lerp(shore, LandAt(point) * (1.02f - height * 0.7f), Maths.InverseLerp(0.014f, 0.022f, height))
                .WithAlpha(1);
    }

    static Color LandAt(Vector3 point)
    {
        var (sum, total) = (Color.Hex(0x74C858), 1f);
        foreach (var place in Places)
        {
            float distance = Vector3.DistanceSquared(point, place.Inland) + 0.004f;
            // Falls with the sixth power of the distance: over 30000 at an island's centre, but 1
            // at about 0.35, where it only equals the plain green. The 0.004 above keeps the
            // divisor over 0.
            float weight = 0.002f / (distance * distance * distance);
            (sum, total) = (sum + Color.Hex(place.Ground) * weight, total + weight);
        }
        return sum * (1 / total);
    }

    static Mesh Landmarks()
    {
        var mesh = new MeshBuilder();
        var dice = new Random(3);
        foreach (var place in Places)
        {
            mesh.Paint(Color.White)
                .Sphere(place.Site * Radius, 9, 10)
                .Paint(Color.Hex(0xE5443C))
                .Sphere(place.Site * (Radius + 5), 6.5f, 10);
            if (place.Landmark == Landmark.Lighthouse)
                mesh.Paint(Color.White)
                    .Cylinder(place.Inland * Radius, place.Inland * (Radius + 40), 9, 6)
                    .Paint(Color.Hex(0xE5443C))
                    .Cylinder(place.Inland * (Radius + 40), place.Inland * (Radius + 54), 9, 0);
        }
        // The first 108 tries give each of the 9 places 12 spots around its island; the rest fall
        // anywhere. A rejected try draws no size, so a change to Height or to the places also
        // shifts the dice for later tries.
        for (int attempt = 0; attempt < 1100; attempt++)
        {
            var spot =
                attempt < 108
                    ? (Places[attempt % Places.Length].Inland + Anywhere(dice) * 0.14f).Normalized()
                    : Anywhere(dice);
            var place = Places.MinBy(candidate => Vector3.DistanceSquared(candidate.Inland, spot))!;
            if (Height(spot) < 0.06f || Vector3.Distance(spot, place.Site) < 0.08f)
                continue;
            float size = 0.7f + 0.6f * dice.NextSingle();
            var (foot, accent) = (
                spot * (Radius - 2),
                Color.Hex(Vector3.Distance(spot, place.Inland) < 0.3f ? place.Accent : 0x2FA055)
            );
            // The first tries return to a place every ninth attempt, so they are odd and even in
            // turn, and a place with peaks gets both peaks and round shapes.
            if (place.Landmark == Landmark.Peaks && attempt % 2 == 0)
                mesh.Paint(Color.Hex(0x8794A3))
                    .Cylinder(foot, foot + spot * 20 * size, 16 * size, 7 * size, 6)
                    .Paint(accent)
                    .Cylinder(foot + spot * 20 * size, foot + spot * 34 * size, 7 * size, 0, 6);
            else
                mesh.Paint((accent * (0.8f + 0.2f * size)).WithAlpha(1)).Sphere(foot + spot * 8 * size, 7.5f * size, 6);
        }
        return mesh.Build();
    }

    static Mesh Clouds()
    {
        var mesh = new MeshBuilder();
        var dice = new Random(11);
        for (int cloud = 0; cloud < 16; cloud++)
        {
            var spot = Anywhere(dice);
            // At right angles to both the spot and the Z axis, around which the clouds turn, so
            // the five puffs lie along their drift.
            var along = Vector3.Cross(spot, Vector3.UnitZ).Normalized();
            for (int puff = -2; puff <= 2; puff++)
                mesh.Sphere(
                    spot * (Radius + 24) + along * puff * 11,
                    14 - 3 * Math.Abs(puff) + 3 * dice.NextSingle(),
                    10
                );
        }
        return mesh.Build();
    }

    /// <summary>
    /// The arcsine spreads points evenly by area instead of crowding them at the poles: a second
    /// draw of 0.75 gives a sine of 0.5, so 30 degrees north.
    /// </summary>
    static Vector3 Anywhere(Random dice) =>
        Direction(dice.NextSingle(), 0.5f + MathF.Asin(2 * dice.NextSingle() - 1) / MathF.PI);

    /// <param name="Facing">The globe's angles when the place is chosen.</param>
    sealed record Place(Vector3 Facing, uint Ground, uint Accent, Landmark Landmark)
    {
        /// <summary>
        /// Turning the globe by Facing undoes this rotation, which carries Site back to Front.
        /// </summary>
        public Quaternion Upright { get; } = Quaternion.Inverse(Maths.Euler(Facing));
        public Vector3 Site => Vector3.Transform(Front, Upright);
        /// <summary>
        /// The island's centre, about 0.17 from the marker, which so stands near the shore. Facing
        /// is inverted again here because an initializer cannot read Upright.
        /// </summary>
        public Vector3 Inland { get; } =
            Vector3.Transform(
                (Front + new Vector3(-0.12f, -0.13f, 0)).Normalized(),
                Quaternion.Inverse(Maths.Euler(Facing))
            );
    }
}
