/*
 * Models the crab in its own units, hangs each part on a joint, and turns motions into joint
 * angles. The constructor does all the building: the hull once, then fittings, claw and legs for
 * each side, and last Finish, which scales mesh and joints together. Parts are written for the +x
 * side and mirrored by the builder's placement. The builder keeps its placement, bone and paint
 * from call to call, so the order of calls decides which joint carries a shape. Articulate finds
 * the joints by name, so its names must match those given in AddClaw and AddLeg.
 */
namespace Ostrova.Assets;

/// <summary>The mecha crab: an armoured hull on six legs, with two great pincers, eye lamps and funnels.</summary>
public sealed class MechaCrab : Creature
{
    const string HullName = "d01";
    /// <summary>
    /// The feet stand 7.9 out on either side, so the crab spans about 16 as modelled. A width of 14
    /// scales it by 0.875.
    /// </summary>
    const float BuiltWidth = 16;
    const int LegsToSide = 3;

    static readonly Color Armour = Color.Hex(0xE5443C);
    static readonly Color Trim = Color.Hex(0xFFB627);
    static readonly Color Steel = Color.Hex(0xA8B8C8);
    static readonly Color Iron = Color.Hex(0x38445A);
    static readonly Color Lamp = Color.Hex(0x6CFFF4);
    /// <summary>
    /// Each value is both the mirror factor for x and a part of the joint names, as in arm-1 or
    /// leg1_0.
    /// </summary>
    static readonly int[] Sides = [1, -1];

    readonly MeshBuilder builder = new();

    public MechaCrab(float width)
    {
        // Build makes the trunk node itself, so the hull can hang from it. Other joints need their
        // parent added before them, because Build looks the parent's node up as it goes.
        int hull = AddJoint(HullName, TrunkName, default);
        AddJoint("d02", HullName, new Vector3(0, -1, -3.2f));
        // Creature.Act reads this joint's place to turn the body about the mouth, so it must exist
        // although no shape is skinned to it.
        AddJoint(MouthName, HullName, new Vector3(0, -0.5f, 3.2f));
        AddHull(hull);
        foreach (int side in Sides)
        {
            // The bone is set again for each side, since the side before leaves the builder on its
            // last leg and the fittings would move with that leg.
            builder.Place(Matrix4x4.CreateScale(side, 1, 1)).Skin(hull);
            AddFittings();
            AddClaw(side);
            for (int leg = 0; leg < LegsToSide; leg++)
                AddLeg(side, leg);
        }
        Finish(builder.Build("Mecha crab"), Matrix4x4.CreateScale(width / BuiltWidth));
    }

    protected override void Articulate(Clip clip, Motion motion)
    {
        // A negative turn about x lifts the front, so a Rear of 1 raises it by 14 degrees.
        clip.Euler(
            HullName,
            time => new Vector3(-14 * motion.Rear(time), 0, 2 * motion.Effort(time) * MathF.Sin(motion.Phase(time)))
        );
        foreach (int side in Sides)
        {
            // Curl has no side factor, so both arms swing the same way across the body. Adding the
            // side to the phase keeps their small bobbing out of step.
            clip.Euler(
                $"arm{side}",
                time => new Vector3(
                    -55 * motion.Rear(time) + 5 * MathF.Sin(motion.Phase(time) + side),
                    45 * motion.Curl(time),
                    0
                )
            );
            // Only the lower finger hangs on this joint, so a Gape of 1 drops it 38 degrees from
            // the fixed upper one.
            clip.Euler($"pincer{side}", time => new Vector3(38 * motion.Gape(time), 0, 0));
            foreach (int leg in Enumerable.Range(0, LegsToSide))
            {
                // Neighbouring legs are half a cycle apart. So are the two of a pair, 0.5π against
                // -0.5π for the first, but as equal angles move mirrored legs in opposite ways,
                // the pair steps together.
                float lag = (leg + side * 0.5f) * MathF.PI;
                clip.Euler(
                    $"leg{side}_{leg}",
                    time =>
                        new Vector3(0, 9 * MathF.Sin(motion.Phase(time) + lag), 7 * MathF.Cos(motion.Phase(time) + lag))
                        * motion.Effort(time)
                );
            }
        }
    }

    /// <summary>
    /// Runs before any mirroring is set, so these shapes are whole and centred on x = 0.
    /// </summary>
    void AddHull(int bone)
    {
        builder.Skin(bone).Paint(Armour).Ellipsoid(new Vector3(0, 0.3f, 0), new Vector3(4.2f, 2, 3.2f), 32);
        builder.Paint(Iron).Ellipsoid(new Vector3(0, -0.6f, 0), new Vector3(3.8f, 1.5f, 2.9f), 24);
        builder.Paint(Trim).Tube([.. Ink.Oval(default, 4.2f, 3.2f).Select(p => new Vector3(p.X, 0.1f, p.Y))], 0.3f);
        builder.Paint(Steel).Tube([.. Ink.Oval(default, 1.3f, 1.3f).Select(p => new Vector3(p.X, 2.15f, p.Y))], 0.24f);
        builder.Paint(Lamp).Ellipsoid(new Vector3(0, 2.15f, 0), new Vector3(1.2f, 0.9f, 1.2f));
        // The rivets sit on the armour's surface: at 3.72 of 4.2 and 2.84 of 3.2 the ellipsoid's
        // height is about 0.3 + 2 × 0.46, or 1.22.
        foreach (Vector2 rivet in Ink.Oval(default, 3.72f, 2.84f))
            builder.Paint(Steel).Sphere(new Vector3(rivet.X, 1.22f, rivet.Y), 0.17f, 6);
        foreach (float x in Steps.Over(5, -1.25f, 1.25f))
            builder.Paint(Steel).Cylinder(new Vector3(x, -0.1f, 3.05f), new Vector3(x, -1.35f, 2.85f), 0.24f, 0.08f, 6);
    }

    void AddFittings()
    {
        var eye = new Vector3(1.5f, 2.5f, 2.8f);
        builder.Paint(Steel).Cylinder(new Vector3(1.2f, 1, 2.3f), eye, 0.3f, 0.22f, 8);
        builder.Paint(Iron).Sphere(eye, 0.72f).Paint(Lamp).Sphere(eye + new Vector3(0, -0.05f, 0.3f), 0.54f);
        builder
            .Paint(Armour)
            .Tube([eye + new Vector3(-0.7f, 0.2f, 0.55f), eye + new Vector3(0.8f, 0.75f, 0.35f)], 0.22f);
        builder.Paint(Iron).Cylinder(new Vector3(2, 1.4f, -1.5f), new Vector3(2.4f, 3.6f, -2.1f), 0.55f, 0.5f);
        builder.Paint(Trim).Cylinder(new Vector3(2.36f, 3.4f, -2.05f), new Vector3(2.45f, 3.9f, -2.18f), 0.62f, 0.72f);
        foreach (float z in Steps.Over(2, -1.3f, 1.3f))
            builder.Paint(Steel).Cylinder(new Vector3(3.3f, 1, z), new Vector3(4.7f, 2.1f, z * 1.25f), 0.42f, 0.02f, 8);
    }

    void AddClaw(int side)
    {
        // The builder mirrors shapes but not joints, so joint places are mirrored by hand. For
        // side -1 the shoulder is at x = -3.2.
        Vector3 mirror = new(side, 1, 1);
        (Vector3 shoulder, Vector3 elbow, Vector3 hand) = (new(3.2f, -0.3f, 1.8f), new(5.6f, -0.2f, 3), new(5, 1, 5));
        builder.Skin(AddJoint($"arm{side}", HullName, shoulder * mirror));
        AddLimb(shoulder, elbow, 0.55f);
        AddLimb(elbow, hand, 0.65f);
        builder.Paint(Armour).Ellipsoid(hand, new Vector3(1.25f, 1.6f, 1.7f), 20);
        builder.Paint(Trim).Sphere(hand + new Vector3(1, 0, 0), 0.6f, 10).Sphere(hand - new Vector3(1, 0, 0), 0.6f, 10);
        AddFinger(hand, 1);
        // The upper finger is added before this change of bone and stays with the arm; the lower
        // one comes after it and turns about the hand.
        builder.Skin(AddJoint($"pincer{side}", $"arm{side}", hand * mirror));
        AddFinger(hand, -1);
    }

    /// <summary>
    /// With up at 1 or -1 the same curve bends above or below the hand, and the teeth point towards
    /// the other finger.
    /// </summary>
    void AddFinger(Vector3 hand, int up)
    {
        Vector3 Along(float t) =>
            hand
            + Steps.Bezier(
                new Vector3(0, up * 0.6f, 0.6f),
                new Vector3(-0.5f, up * 2, 2.8f),
                new Vector3(-1.7f, up * 0.3f, 4),
                t
            );
        // The upper finger is the thicker, 1.03 at its root against 0.72. The 1.03 in the taper
        // leaves a tip of about 0.03 instead of a radius of zero.
        builder
            .Paint(up > 0 ? Armour : Steel)
            .Tube([.. Steps.Over(8).Select(Along)], t => (0.85f + up * 0.15f) * (1.03f - t * t), 10);
        foreach (float t in Steps.Over(2, 0.38f, 0.74f))
            builder
                .Paint(Color.White)
                .Cylinder(Along(t), Along(t) - new Vector3(0, up * (1.5f - t), 0), 0.34f, 0.02f, 6);
    }

    void AddLeg(int side, int leg)
    {
        // The hips stand at z = 0.6, -0.8 and -2.2. The factors 1.7 and 2.2 fan the legs out, so
        // the feet reach 1.32, -1.76 and -4.84.
        float z = 0.6f - leg * 1.4f;
        (Vector3 hip, Vector3 knee, Vector3 foot) = (
            new(3.3f, -0.7f, z),
            new(6.4f, 0.9f, z * 1.7f),
            new(7.9f, -3.8f, z * 2.2f)
        );
        builder.Skin(AddJoint($"leg{side}_{leg}", HullName, hip * new Vector3(side, 1, 1)));
        AddLimb(hip, knee, 0.42f);
        Vector3 Shin(float t) => Steps.Bezier(knee, (knee + foot) / 2 + new Vector3(0.9f, 0.6f, 0), foot, t);
        // The colour follows height in modelled units: the shin turns to steel below -2.2, on its
        // way to the foot at -3.8.
        builder
            .Paint(point => point.Y < -2.2f ? Steel : Armour)
            .Tube([.. Steps.Over(7).Select(Shin)], t => 0.62f * (1.04f - t * t));
    }

    /// <summary>
    /// The ball goes on the far end only, so limbs laid end to end, as in AddClaw, get one ball at
    /// the elbow.
    /// </summary>
    void AddLimb(Vector3 from, Vector3 to, float radius)
    {
        builder.Paint(Iron).Cylinder(from, Vector3.Lerp(from, to, 0.55f), radius, radius, 8);
        builder.Paint(Steel).Cylinder(Vector3.Lerp(from, to, 0.55f), to, radius * 0.65f, radius * 0.65f, 8);
        builder.Paint(Trim).Sphere(to, radius * 1.55f, 10);
    }
}
