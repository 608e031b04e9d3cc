/*
 * Builds a tank from its look as meshes and nodes under one root. Build seeds one random generator
 * from the look and passes it through rocks, corals, pebbles, weeds, bubbles and rays in that
 * order, so a look gives the same layout each time, and a draw added or dropped in one step shifts
 * whatever comes after it. What stands on the bed takes its height from FloorAt, the function that
 * shapes the sand itself, so both follow a change to the dunes. Weeds move by a looping clip and
 * bubbles by particle emitters.
 */
namespace Ostrova.Assets;

/// <summary>
/// One tank's scenery, laid out around the camera that looks at it (which stands at the origin and looks along z): a sand
/// floor with dunes, rocks, swaying weeds and corals along the sides and the back, rising bubbles and soft rays of light.
/// </summary>
static class TankScenery
{
    const float FloorY = -4.7f;
    /// <summary>
    /// The bed runs from 5 to 26 ahead of the camera and 9 to either side. The placing ranges
    /// further down are numbers of their own that fit inside it, such as weeds out to 7.7 and rocks
    /// back to 23, so a smaller bed needs them changed too.
    /// </summary>
    const float NearZ = 5;
    const float FarZ = 26;
    const float Width = 18;
    const float WeedSwaySeconds = 4.5f;
    const int RayCount = 4;

    /// <summary>
    /// Made on first use and then shared by the bubbles of all tanks, so setting a value on it for
    /// one tank would change the others.
    /// </summary>
    static readonly Lazy<Material> bubble = new(() => new Material("particle").SetFloat("_Hole", 0.55f));

    static Material Bubble => bubble.Value;

    static Material Lit(float gloss) => new Material("lit").SetFloat("_Glossiness", gloss);

    public static void Build(Node root, TankLook look)
    {
        var random = new Random(look.Seed);
        MeshRenderer.Create("Floor", root, Floor(look), Lit(0.05f));
        MeshRenderer.Create("Rocks", root, Rocks(look, random), Lit(0.25f));
        MeshRenderer.Create("Corals", root, Corals(look, random), Lit(0.4f));
        MeshRenderer.Create("Pebbles", root, Pebbles(look, random), Lit(0.5f));
        AddWeeds(new Node("Weeds", root), look, random);
        AddBubbles(new Node("Bubbles", root), random);
        AddRays(new Node("Rays", root), look, random);
    }

    /// <summary>
    /// The bed climbs 0.735 from front to back, and the two waves add at most 0.46 up or down,
    /// which keeps the sand between about -5.16 and -3.5.
    /// </summary>
    static float FloorAt(float x, float z) =>
        FloorY
        + 0.035f * (z - NearZ)
        + 0.28f * MathF.Sin(x * 0.7f + z * 0.35f)
        + 0.18f * MathF.Sin(x * 1.9f - z * 0.8f);

    /// <summary>
    /// Height picks the shade: sand 0.9 or more above FloorY is fully the light colour, and the
    /// deepest trough, 0.46 below it, is about a third of the way from dark to light.
    /// </summary>
    static Mesh Floor(TankLook look) =>
        new MeshBuilder()
            .Paint(point => Color.Lerp(look.SandDark, look.Sand, Maths.Clamp01(0.55f + (point.Y - FloorY) * 0.5f)))
            .Surface(
                36,
                24,
                (u, v) =>
                {
                    float x = (u - 0.5f) * Width;
                    float z = NearZ + v * (FarZ - NearZ);
                    return new(x, FloorAt(x, z), z);
                }
            )
            .Build("Floor");

    // Rocks lie along the sides and the back, so the middle stays open for the fish.
    static Mesh Rocks(TankLook look, Random random)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < look.Rocks; i++)
        {
            // Even rocks go left and odd ones right, the reverse of the corals, so a lone rock and
            // a lone coral cluster face each other.
            float side = i % 2 == 0 ? -1 : 1;
            float x = side * (1.8f + (float)random.NextDouble() * 5.5f);
            float z = 13 + (float)random.NextDouble() * 10;
            float size = 0.6f + (float)random.NextDouble() * 1.1f;
            var centre = new Vector3(x, FloorAt(x, z) + size * 0.35f, z);
            builder
                .Paint(point => Color.Lerp(look.RockDark, look.Rock, Maths.Clamp01((point.Y - centre.Y) / size + 0.6f)))
                .Ellipsoid(centre, new(size * 1.3f, size * 0.8f, size), 14)
                .Ellipsoid(
                    centre + new Vector3(size * 0.8f * side, -size * 0.2f, -size * 0.4f),
                    new Vector3(size * 0.55f),
                    10
                );
        }
        return builder.Build("Rocks");
    }

    // Pebbles and shells strewn over the sand, thicker towards the front.
    static Mesh Pebbles(TankLook look, Random random)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < 70; i++)
        {
            float x = ((float)random.NextDouble() - 0.5f) * Width * 0.8f;
            // The power pulls draws towards the front: a draw of 0.5 becomes about 0.33 and lands
            // near 11.6, in a range from 7 to 21.
            float z = NearZ + 2 + MathF.Pow((float)random.NextDouble(), 1.6f) * 14;
            float size = 0.06f + (float)random.NextDouble() * 0.12f;
            var colour = (i % 5) switch
            {
                0 => look.Rock,
                1 => look.RockDark,
                2 => Color.Hex(0xFFF8DC),
                _ => Color.Lerp(look.SandDark, look.Rock, 0.4f),
            };
            builder
                .Paint(colour)
                .Ellipsoid(new(x, FloorAt(x, z) + size * 0.3f, z), new(size * 1.4f, size * 0.6f, size), 8);
        }
        return builder.Build("Pebbles");
    }

    static Mesh Corals(TankLook look, Random random)
    {
        var builder = new MeshBuilder();
        for (int i = 0; i < look.CoralClusters; i++)
        {
            // Colours are taken in turn, so a look with any clusters needs at least one coral
            // colour, or the remainder divides by zero.
            var colour = look.Corals[i % look.Corals.Length];
            float side = i % 2 == 0 ? 1 : -1;
            float x = side * (1.5f + (float)random.NextDouble() * 5);
            float z = 8 + (float)random.NextDouble() * 10;
            var foot = new Vector3(x, FloorAt(x, z), z);
            // Clusters 0, 3 and so on are rounded mounds and the others branch, so six clusters
            // make two mounds and four branching corals.
            if (i % 3 == 0)
                builder.Paint(colour).Ellipsoid(foot + new Vector3(0, 0.35f, 0), new(0.75f, 0.55f, 0.7f), 12);
            else
                Branches(builder, colour, foot, random);
        }
        return builder.Build("Corals");
    }

    static void Branches(MeshBuilder builder, Color colour, Vector3 foot, Random random)
    {
        builder.Paint(colour);
        for (int arm = 0; arm < 5; arm++)
        {
            // Five steps of 1.26 radians make a full turn. The random part stays under half a
            // step, so arms never swap places or meet.
            float angle = arm * 1.26f + (float)random.NextDouble() * 0.5f;
            var tip =
                foot
                + new Vector3(MathF.Cos(angle) * 0.5f, 1 + (float)random.NextDouble() * 0.9f, MathF.Sin(angle) * 0.35f);
            builder.Cylinder(foot, tip, 0.13f, 0.07f, 6).Sphere(tip, 0.1f, 6);
        }
    }

    static void AddWeeds(Node parent, TankLook look, Random random)
    {
        var material = Lit(0.15f);
        material.TwoSided = true;
        var clips = parent.Add<ClipPlayer>();
        clips.AutoPlay = true;
        // One clip sways the whole bed of weeds, with a track for each that finds its node by
        // name, so the names must differ.
        var sway = new Clip("sway", WeedSwaySeconds, WrapMode.Loop);
        for (int i = 0; i < look.Weeds; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            float x = side * (1.2f + (float)random.NextDouble() * 6.5f);
            float z = 8 + (float)random.NextDouble() * 14;
            float height = 2.2f + (float)random.NextDouble() * 3.6f;
            var weed = new Node($"Weed{i}", parent) { LocalPosition = new(x, FloorAt(x, z) - 0.1f, z) };
            MeshRenderer.Create("Blade", weed, Weed(look.Plants[i % look.Plants.Length], height, random), material);
            // Each weed starts at its own point of the sway, so they don't swing in step. The sine
            // makes one whole turn in the clip's length, so the loop closes without a jump
            // whatever the phase.
            float phase = (float)random.NextDouble() * WeedSwaySeconds;
            sway.Euler(weed.Name, time => new(0, 0, 7 * MathF.Sin((time + phase) / WeedSwaySeconds * MathF.Tau)));
        }
        clips.Add(sway);
    }

    static Mesh Weed(Color colour, float height, Random random)
    {
        var path = new List<Vector3>();
        float bend = (float)random.NextDouble() * 0.8f - 0.4f;
        for (int step = 0; step <= 8; step++)
        {
            float t = step / 8f;
            // The bend grows with the square of the height, so the blade leaves the sand nearly
            // where its node stands and strays most at the tip.
            path.Add(new(bend * t * t + 0.15f * MathF.Sin(t * 6), t * height, 0.1f * MathF.Cos(t * 5)));
        }
        return new MeshBuilder()
            .Paint(point => Color.Lerp(colour * 0.55f, colour, point.Y / height))
            .Tube(path, t => 0.2f * (1 - t * 0.75f), 6)
            .Build("Weed");
    }

    static void AddBubbles(Node parent, Random random)
    {
        for (int column = 0; column < 3; column++)
        {
            // The columns start at -4.5, 0 and 4.5 and shift right by up to 1.5, which leaves at
            // least 3 between neighbours.
            float x = (column - 1) * 4.5f + (float)random.NextDouble() * 1.5f;
            float z = 11 + (float)random.NextDouble() * 6;
            new Node($"Column{column}", parent) { LocalPosition = new(x, FloorAt(x, z), z) }.Attach(
                new ParticleEmitter
                {
                    Loops = true,
                    Rate = 2.5f,
                    SharedMaterial = Bubble,
                    Lifetime = (4, 6),
                    Speed = (0.7f, 1.2f),
                    Size = (0.06f, 0.16f),
                    Shape = EmitterShape.Sphere(0.15f),
                    StartColor = new(0.85f, 0.95f, 1, 0.75f),
                }
            );
        }
    }

    // Light from the surface falls in long faint shafts, drawn over what lies behind them.
    static void AddRays(Node parent, TankLook look, Random random)
    {
        var material = new Material("additive") { Color = look.Rays with { A = 0.09f } };
        for (int i = 0; i < RayCount; i++)
        {
            // Rays stand 4 apart with up to 2 of shift, so their order holds from left to right.
            // Each is also 1 deeper and leans 6 less than the last, from 18 down to upright for
            // the fourth.
            float x = -6 + i * 4 + (float)random.NextDouble() * 2;
            var ray = new Node($"Ray{i}", parent)
            {
                LocalPosition = new(x, 4, 18 + i),
                LocalEuler = new(0, 0, 18 - 6 * i),
            };
            MeshRenderer.Create("Shaft", ray, Shaft(), material);
        }
    }

    /// <summary>
    /// The shaft widens from 1.2 at its foot to 2.8 at its top, and its alpha goes from 0.2 to 1,
    /// so the light fades as it nears the sand. With the node at a height of 4, the foot of an
    /// upright shaft is at -5.
    /// </summary>
    static Mesh Shaft() =>
        new MeshBuilder()
            .Paint(point => new Color(1, 1, 1, Maths.Clamp01(0.2f + (point.Y + 9) / 14)))
            .Quad(new(-0.6f, -9, 0), new(-1.4f, 7, 0), new(1.4f, 7, 0), new(0.6f, -9, 0))
            .Build("Shaft");
}
