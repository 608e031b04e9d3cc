/*
 * Builds a fish mesh in code, binds it to a chain of five bones and makes it swim. Create lays out
 * the bones, binds the mesh from Model and hands the same bones to the component, whose Tick bends
 * them. Create and Model share the bone spacing, 0.6 and 0.35, and Rib and Flank share the length
 * 1.85, so each pair has to change together.
 */
namespace Ostrova.Dev;

/// <summary>A small skinned model for the engine's own pictures: two units long, head toward z.</summary>
public sealed class SampleFish : Component
{
    const int BoneCount = 5;
    static readonly Color Gold = Color.Hex(0xFFC02E);
    static readonly Color Navy = Color.Hex(0x123E73);
    Node[] spine = [];

    public static Node Create(Node parent)
    {
        var root = new Node("Fish", parent);
        var spine = new Node[BoneCount];
        // Each bone hangs from the one before, so the offsets add up to z = 0.6, 0.25, -0.1, -0.45
        // and -0.8.
        for (int i = 0; i < BoneCount; i++)
            spine[i] = new Node($"Spine{i}", i == 0 ? root : spine[i - 1])
            {
                LocalPosition = new(0, 0, i == 0 ? 0.6f : -0.35f),
            };
        var skin = new Material("lit") { TwoSided = true }.SetFloat("_Glossiness", 0.7f);
        root.Add<SkinnedMeshRenderer>().Bind(Model(), spine, skin);
        root.Add<SampleFish>().spine = spine;
        return root;
    }

    protected override void Tick()
    {
        // Bone 0 stays still to steady the head. The others swing by 5 to 20 degrees, each one
        // radian behind the last, so the wave runs to the tail.
        for (int i = 1; i < spine.Length; i++)
            spine[i].LocalEuler = new Vector3(0, MathF.Sin(Time.Now * 9 - i) * 5 * i, 0);
    }

    static Mesh Model()
    {
        // Turns z into a place along the bones: 0.6 gives 0 and -0.8 gives 4, the last bone.
        MeshBuilder fish = new MeshBuilder().Skin(point => BoneWeights.Along((0.6f - point.Z) / 0.35f, BoneCount));
        fish.Paint(Flank).Loft([.. Enumerable.Range(0, 33).Select(i => Rib(i / 32f))]);
        AddFin(fish.Paint(Gold), new(0.2f, -0.05f), new(0.13f, -0.3f), new(0.55f, -0.5f));
        AddFin(fish, new(-0.2f, -0.1f), new(-0.13f, -0.32f), new(-0.52f, -0.52f));
        AddFin(fish.Paint(Navy), new(0.25f, 0.45f), new(0.22f, 0), new(0.44f, 0.2f));
        foreach (int side in (int[])[-1, 1])
        {
            AddFin(fish.Paint(Navy), new(0, -0.66f), new(0, -0.86f), new(0.42f * side, -1.05f));
            fish.Paint(Color.White).Ellipsoid(new(0.088f * side, 0.03f, 0.8f), new(0.02f, 0.048f, 0.048f));
            fish.Paint(Color.Black).Ellipsoid(new(0.099f * side, 0.03f, 0.805f), new(0.014f, 0.029f, 0.029f));
        }
        return fish.Build("Sample fish");
    }

    /// <summary>
    /// Thickest where along^0.72 is 0.5, at about 0.38. Rounding can make the sine slightly
    /// negative at the tail, and Max keeps Pow from returning NaN.
    /// </summary>
    static float HalfHeight(float along) =>
        0.29f * MathF.Pow(Math.Max(0, MathF.Sin(MathF.PI * MathF.Pow(along, 0.72f))), 1.05f);

    static Vector3[] Rib(float along) =>
        [
            .. Enumerable
                .Range(0, 28)
                .Select(i => MathF.SinCos(i * MathF.Tau / 28))
                .Select(turn => new Vector3(
                    turn.Sin * 0.6f * HalfHeight(along),
                    turn.Cos * HalfHeight(along),
                    1 - along * 1.85f
                )),
        ];

    static Color Flank(Vector3 point)
    {
        Color[] bellyToBack =
        [
            Color.Hex(0xD5E3EE),
            Color.White,
            Color.White,
            Color.Hex(0xFFE063),
            Color.Hex(0x3E9FD0),
            Color.Hex(0x1A5C9E),
            Navy,
        ];
        // Undoes Rib's z to find the body's height there; y = 0 gives place 3. The 0.01 avoids
        // dividing by zero at the ends.
        float place = (point.Y / Math.Max(HalfHeight((1 - point.Z) / 1.85f), 0.01f) + 1) / 2 * (bellyToBack.Length - 1);
        // Stops at 5 so that band + 1 exists: at the back, place 6 blends fully into Navy.
        int band = Math.Clamp((int)place, 0, bellyToBack.Length - 2);
        return Color.Lerp(bellyToBack[band], bellyToBack[band + 1], place - band);
    }

    // Points are (y, z). The fin sweeps back toward its tip like a sickle.
    static void AddFin(MeshBuilder fish, Vector2 front, Vector2 back, Vector2 tip) =>
        fish.Surface(
            2,
            6,
            (u, v) =>
            {
                // At v = 0.5 the fin is halfway out but only 29% of the way back, and at v = 1 all
                // points meet at the tip.
                Vector2 root = Vector2.Lerp(front, back, u);
                return new Vector3(0, float.Lerp(root.X, tip.X, v), float.Lerp(root.Y, tip.Y, MathF.Pow(v, 1.8f)));
            }
        );
}
