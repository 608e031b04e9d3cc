/*
 * Builds a small seaside scene in code and draws a fishing line through it. Build hangs sky,
 * light, sea, islands, rod and splash under one root, then puts this component and the camera on
 * the same node and returns that camera, so a caller can add to its node. The line alone is worked
 * out later, in Draw, from the rod's shared path and the fish's current place.
 */
using Ostrova.Assets;

namespace Ostrova.Dev;

/// <summary>A fish leaping on a line: one of everything that cameras draw.</summary>
public sealed class SampleScene : Component, ISketcher
{
    static readonly Vector3 Splash = new(1.1f, 0.02f, 11);
    static readonly Vector3[] RodPath = [.. Enumerable.Range(0, 25).Select(i => RodAt(i / 24f))];
    readonly Material line = new("line");
    Node fish = null!;

    public static Camera Build()
    {
        var root = new Node("Sample");
        root.Attach(
            new Atmosphere
            {
                Sky = SeaAndSky.Sky(),
                FogColor = Color.Hex(0x9CC8EC),
                FogDensity = 0.0008f,
            }
        );
        new Node("Sun", root) { LocalEuler = new(48, -30, 0) }.Add<Light>();
        SeaAndSky.AddSea(root);
        AddIsland(root, new(-105, 0, 260), new(85, 34, 50), Color.Hex(0x3C9440));
        AddIsland(root, new(330, 0, 900), new(260, 62, 90), Color.Hex(0x4A7F86));
        AddRod(root);
        AddSplash(root);

        var eye = new Node("Camera", root)
        {
            Tag = Camera.MainTag,
            LocalPosition = new(0, 3.2f, 0),
            LocalEuler = new(11, 0, 0),
        };
        // The chained assignment fills the component's field, which is null until now and which
        // Draw reads, and the local that sets the fish at (1.4, 1.22, 11), above the splash.
        Node fish = eye.Add<SampleScene>().fish = SampleFish.Create(root);
        (fish.LocalPosition, fish.LocalEuler, fish.LocalScale) = (
            Splash + new Vector3(0.3f, 1.2f, 0),
            new(-52, -95, 0),
            new(1.1f)
        );
        return eye.Add<Camera>();
    }

    /// <summary>
    /// The rod's tip is taken as a world position, which matches its mesh only while the root stays
    /// at the origin, unturned.
    /// </summary>
    public void Draw(Sketch sketch) => sketch.Lines(line, [RodPath[^1], fish.ToWorld(Vector3.UnitZ)]);

    /// <summary>
    /// The powers tell mostly near the tip, so the rod bends there: from (-0.42, 1.9, 1.4) at 0 to
    /// (0, 3.4, 3.6) at 1.
    /// </summary>
    static Vector3 RodAt(float along) =>
        new(
            -0.42f + 0.2f * along + 0.22f * MathF.Pow(along, 4),
            1.9f + 2.3f * along - 0.8f * MathF.Pow(along, 3),
            1.4f + 2.2f * along
        );

    static void AddRod(Node root)
    {
        var rod = new MeshBuilder();
        rod.Paint(Color.Hex(0x1B3F66)).Tube(RodPath, along => float.Lerp(0.02f, 0.006f, along));
        // The grip covers the first eighth of the path and must be thicker than the rod's 0.02 to
        // hide it; the last Paint colours the rings that follow.
        rod.Paint(Color.Hex(0xD2A066)).Tube(RodPath[..4], 0.03f, sides: 12).Paint(Color.Hex(0xFFC94A));
        // Each ring is turned first and moved second, or the turn would swing it off the rod.
        foreach (int guide in (int[])[6, 10, 14, 18, 21])
            rod.Place(
                    Matrix4x4.CreateRotationX(1.2f)
                        * Matrix4x4.CreateTranslation(RodPath[guide] + new Vector3(0.028f, 0, 0))
                )
                .Torus(0.018f, 0.004f);
        MeshRenderer.Create("Rod", root, rod.Build(), new Material("lit").SetFloat("_Glossiness", 0.6f));
    }

    static void AddIsland(Node root, Vector3 center, Vector3 size, Color green)
    {
        Mesh hill = new MeshBuilder()
            .Paint(point =>
                Color
                    .Lerp(
                        Color.Hex(0xEBDDB0),
                        green * (1 + TilingNoise.At(point.XY() / 200 + new Vector2(5), 60) * 0.4f),
                        point.Y / 1.5f
                    )
                    .WithAlpha(1)
            )
            .Surface(
                64,
                32,
                (u, v) =>
                {
                    float dome = MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI);
                    // Size is half the width and depth: 85 gives 170 units across. At the rim the
                    // dome is 0 and cancels the noise, leaving an even edge 0.05 of the height
                    // below the centre's level, 1.7 units for 34.
                    return size
                        * new Vector3(
                            u * 2 - 1,
                            dome * dome * (1 + TilingNoise.Layered(new(u, v), 5, 4) * 0.4f) - 0.05f,
                            v * 2 - 1
                        );
                }
            )
            .Build();
        MeshRenderer
            .Create(
                "Island",
                root,
                hill,
                new Material("lit").SetFloat("_Glossiness", 0).SetColor("_RimColor", Color.Clear)
            )
            .Node.Position = center;
    }

    static void AddSplash(Node root)
    {
        new Node("Drops", root) { LocalPosition = Splash }.Attach(
            new ParticleEmitter
            {
                SharedMaterial = new Material("particle").SetFloat("_Softness", 0.35f),
                Loops = true,
                Rate = 130,
                Shape = EmitterShape.Cone(angle: 26, radius: 0.3f),
                Speed = (2, 4.6f),
                Size = (0.04f, 0.14f),
                Lifetime = 0.8f,
                Gravity = new(0, -9.8f, 0),
            }
        );
        // At 2 a second, each living 1.8 seconds, three or four rings overlap at a time.
        new Node("Rings", root) { LocalPosition = Splash }.Attach(
            new ParticleEmitter
            {
                SharedMaterial = new Material("particle").SetFloat("_Softness", 0.08f).SetFloat("_Hole", 0.9f),
                Loops = true,
                Rate = 2,
                Facing = ParticleFacing.Up,
                Size = 3.6f,
                SizeOverLife = [0.15f, 0.65f, 1],
                AlphaOverLife = [1, 0.6f, 0],
                Lifetime = 1.8f,
            }
        );
    }
}
