/*
 * Turns a fish description into a jointed, skinned model and poses it for a clip. The constructor
 * settles the shape, the neck's place and the bone names before AddJoints, which lays the joints
 * out from them, and hands mesh and scale to Finish last. Articulate turns each spine bone by the
 * difference between its parent's heading and its own, both taken from Heading. A serpent also has
 * its trunk moved by Lift, which reads the same RearedNeck curve as Heading, so the two must
 * change together.
 */
namespace Ostrova.Assets;

/// <summary>The rigged model of a described fish. Its spine is a chain from the head, numbered from the tail.</summary>
public sealed partial class FishCreature : Creature
{
    const string JawName = "jaw";

    // Steep enough to show the wings both from the side and on the hook.
    const float RayBank = 30;
    const float SerpentAnchor = 0.7f;

    /// <summary>
    /// Degrees of pitch by share of the spine, scaled by Rear. They are zero from 0.62 on, so
    /// rearing itself leaves the hind part level.
    /// </summary>
    static readonly Profile RearedNeck = new([0, 0.07f, 0.2f, 0.42f, 0.62f, 1], [18, -25, -98, -72, 0, 0]);
    static readonly Profile TrailingCoils = new([0, 0.1f, 0.45f, 1], [12, 20, 62, 40]);

    readonly FishShape shape;
    readonly FishAtlas atlas;
    readonly string[] spine;
    readonly float neckX;
    readonly bool isSerpent;
    readonly int detail;

    /// <param name="length">The longest measure of the finished model.</param>
    /// <param name="detail">Multiplies the fineness of mesh and skin, for giants.</param>
    public FishCreature(FishDescription description, float length, int detail = 1)
    {
        this.detail = detail;
        shape = new FishShape(description);
        atlas = new FishAtlas(shape) { PaintsTeeth = detail == 1 };
        // Without a "curve" trait the comparison is null >= 3, which is false, so the fish is no
        // serpent.
        isSerpent = description.Find("curve")?[0] >= 3;
        // Unless winged, the neck stays at least 3 behind the mouth's corner, even when the gill
        // lies further forward.
        neckX = shape.IsWinged ? 52 : MathF.Max(description.Find("gill")?[0] ?? 14, shape.Mouth.Corner.X + 3);
        int bones = (isSerpent ? 10 : 7) * detail;
        spine = [.. Enumerable.Range(0, bones).Select(i => $"bone_{bones - 1 - i:00}")];
        RestEuler = new Vector3(0, 0, shape.IsWinged ? RayBank : 0);
        Skin = atlas.ToTexture(FishAtlas.PixelsToUnit * detail);

        AddJoints();
        // Height counts 1.2 times: a shape 100 wide and 90 high is scaled by length / 108.
        float scale = length / MathF.Max(shape.Bounds.Width, shape.Bounds.Height * 1.2f);
        // The left matrix acts first: the body is centred along X, then a quarter turn sends the
        // head from -X to +Z.
        Matrix4x4 headForward =
            Matrix4x4.CreateTranslation(-shape.Bounds.MidX, 0, 0) * Matrix4x4.CreateRotationY(MathF.PI / 2);
        Finish(BuildMesh(), headForward * Matrix4x4.CreateScale(scale), [.. SimplerFineness.Select(BuildMesh)]);
    }

    float BoneSpacing => (FishBody.Length + 2 - neckX) / (spine.Length - 1);

    protected override void Articulate(Clip clip, Motion motion)
    {
        for (int i = 0; i < spine.Length; i++)
        {
            // The lambda needs its own copy, because all rounds of a for loop share one i.
            int bone = i;
            clip.Rotation(
                spine[bone],
                time => Quaternion.Inverse(Heading(motion, bone - 1, time)) * Heading(motion, bone, time)
            );
        }
        if (isSerpent)
            clip.Position(TrunkName, time => Lift(motion, time));
        clip.Euler(JawName, time => new Vector3(motion.Gape(time) * 30, 0, 0));
        foreach (int side in new[] { 1, -1 })
        {
            // Capped at 1.5, so the effort of 2 at the start of a jump does not overswing the
            // fins.
            float Stroke(float time) => MathF.Sin(motion.Phase(time) + 1) * MathF.Min(motion.Effort(time), 1.5f);
            clip.Euler(
                FlipperName(side),
                time =>
                    shape.IsWinged
                        ? new Vector3(0, 0, side * 20 * Stroke(time))
                        : new Vector3(0, side * (11 * Stroke(time) - 8), 0)
            );
        }
    }

    static string FlipperName(int side) => side > 0 ? "flipper_r" : "flipper_l";

    void AddJoints()
    {
        for (int i = 0; i < spine.Length; i++)
            AddJoint(spine[i], i == 0 ? TrunkName : spine[i - 1], new Vector3(neckX + i * BoneSpacing, 0, 0));
        AddJoint(JawName, spine[0], new Vector3(shape.Mouth.Corner, 0));
        AddJoint(MouthName, spine[0], new Vector3(shape.Mouth.Upper(0.25f), 0));
        // With no flank fin the flippers are still added, at the neck, so Articulate finds joints
        // of those names.
        Vector2 shoulder = shape.Fins.FirstOrDefault(shape.IsOnFlank)?.Web(0.5f, 0) ?? new Vector2(neckX, 0);
        foreach (int side in new[] { 1, -1 })
            AddJoint(FlipperName(side), spine[0], new Vector3(shoulder, shape.IsWinged ? 0 : side * FlankAt(shoulder)));
    }

    // A wave runs from head to tail, growing as it goes; a serpent also rolls up and down.
    Quaternion Heading(Motion motion, int bone, float time)
    {
        if (bone < 0)
            return Quaternion.Identity;
        float along = bone / (spine.Length - 1f);
        float wave = motion.Phase(time) - along * (isSerpent ? 8 : 3.4f);
        // At effort 1 a plain fish swings 2.5 degrees at the head and 26.5 at the tail; a serpent
        // 6 and 30.
        float swing = motion.Effort(time) * (isSerpent ? 6 + 24 * MathF.Sqrt(along) : 2.5f + 24 * along * along);
        float yaw = swing * MathF.Sin(wave) + motion.Curl(time) * 75 * along;
        if (!isSerpent)
            return Maths.Euler(0, yaw, 0);
        float rear = motion.Rear(time);
        // Fully reared, the head loses its share of the rolling wave while the tail keeps all of
        // it.
        float pitch = rear * RearedNeck.At(along) + swing * MathF.Cos(wave) * (1 - rear * (1 - along));
        return Maths.Euler(0, rear * TrailingCoils.At(along), 0) * Maths.Euler(pitch, 0, 0) * Maths.Euler(0, yaw, 0);
    }

    // The chain hangs from the head, so rearing must raise the head by as much as it would sink the coils.
    Vector3 Lift(Motion motion, float time)
    {
        Vector3 lift = default;
        float rear = motion.Rear(time);
        for (int bone = 0; rear > 0 && bone < spine.Length * SerpentAnchor; bone++)
        {
            // Joints is read by bone number, so AddJoints must add the spine before jaw, mouth and
            // flippers.
            Vector3 link = Joints[bone + 1].Place - Joints[bone].Place;
            lift += link - Maths.Euler(rear * RearedNeck.At(bone / (spine.Length - 1f)), 0, 0).Rotate(link);
        }
        return lift;
    }
}
