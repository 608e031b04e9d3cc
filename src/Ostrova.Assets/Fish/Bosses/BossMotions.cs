/*
 * Holds the timed curves from which the clips of the shark and the bosses are made. BossModels
 * passes each motion to Creature.Act, which puts Travel and Tilt on the carrier node above the
 * whole body and leaves curves such as Rear, Gape and Curl to the creature's own joints. Keys give
 * a time in seconds and then one value, or x, y and z. Attack, Flinch and Dying shape the clips
 * that bosses share from a few numbers, while entrances and the kun's longer moves are keyed by
 * hand.
 */
using static Ostrova.Assets.Motion;

namespace Ostrova.Assets;

/// <summary>The clips of the shark and the three bosses, in world units. A boss's first clip is its idle.</summary>
public static class BossMotions
{
    /// <summary>
    /// These names serve unchanged as clip names, states and triggers, so a new value here also
    /// changes what a caller has to trigger.
    /// </summary>
    public const string Idle = "Idle";
    /// <summary>
    /// BossModels compares against this name to start the clip with no blend.
    /// </summary>
    public const string Entrance = "Chuchang";
    public const string Struck = "ShouJi";
    /// <summary>
    /// BossModels gives this state no way out. That suits Dying, whose travel ends at the sink
    /// depth and not back at zero: 8 units down for the dragon, 26 for the kun.
    /// </summary>
    public const string Death = "M_siwang";
    /// <summary>
    /// The dragon and the crab build theirs with Attack over 5 s; the kun's is keyed by hand over
    /// 27 s.
    /// </summary>
    public const string Finisher = "Finisher";

    // The game puts the shark 1.04 of its own units under the fish that it is to take.
    public static readonly Motion SharkLunge = new("Lunge", 3.2f, WrapMode.Hold)
    {
        Strokes = 5,
        Gape = Eased((0, 0.3f), (0.5f, 1.3f), (0.9f, 1.3f), (1.15f, 0)),
        Travel = Through(
            (0, 0, 0, -0.6f),
            (0.55f, 0, 1.02f, -0.52f),
            (1.2f, 0, 1.22f, -0.52f),
            (2.2f, 0, 1.1f, -0.55f),
            (3.2f, 0, -0.4f, -0.7f)
        ),
        Tilt = Through((0, -78, 25, 0), (0.8f, -58, 48, 0), (3.2f, -66, 70, 0)),
    };

    /// <summary>
    /// The idle must come first, because BossModels gives triggers only to the motions after it.
    /// The entrance ends with Rear at 0.45 and no travel, as the idle holds them, so the blend
    /// between the two has little to hide.
    /// </summary>
    public static readonly Motion[] Dragon =
    [
        new(Idle, 2.6f, WrapMode.Loop)
        {
            // Constant curves are equal at both ends of the loop, so they cannot make it jump when
            // it wraps.
            Effort = _ => 1.25f,
            Rear = _ => 0.45f,
            Gape = _ => 0.25f,
        },
        new(Entrance, 4.5f)
        {
            Strokes = 2,
            Rear = Eased((0.9f, 0), (2.5f, 1), (3.5f, 1), (4.5f, 0.45f)),
            Gape = Eased((2.3f, 0.1f), (2.8f, 1.3f), (3.6f, 1.2f), (4.2f, 0.2f)),
            Travel = Through((0, 0, -6, 0), (1.3f, 0, -1, 0), (2.5f, 0, 0, 2), (3.1f, 0, -1, 6), (4.5f, 0, 0, 0)),
        },
        Attack("Bite", 3, windUp: 0.9f, blow: 0.35f, reach: new Vector3(0, 0, 11)),
        Attack("Sweep", 3.4f, windUp: 0.6f, blow: 0.45f, reach: new Vector3(0, 0, 6), curl: 1.6f),
        Attack("Roar", 4, windUp: 1, blow: 0.85f, reach: new Vector3(0, 0, 5)),
        Attack(Finisher, 5, windUp: 1.1f, blow: 0.25f, reach: new Vector3(0, 0, 15), curl: 0.6f),
        Flinch(),
        Dying(rise: 6, sink: -8),
    ];

    /// <summary>
    /// The idle's sine makes one full wave in the 1.2 s loop, so Gape is 0.3 at both ends, 0.6 at
    /// 0.3 s and 0 at 0.9 s. A negative blow, as in Smash, tips the hull forward past level at the
    /// strike: -0.4 turns it 5.6 degrees the other way from rearing.
    /// </summary>
    public static readonly Motion[] Crab =
    [
        new(Idle, 1.2f, WrapMode.Loop) { Gape = time => 0.3f + 0.3f * MathF.Sin(time / 1.2f * MathF.Tau) },
        new(Entrance, 4.5f)
        {
            Strokes = 5,
            Rear = Eased((1, 0), (2.2f, 1), (3.4f, 1.1f), (3.8f, -0.3f), (4.5f, 0)),
            Gape = Eased((1.6f, 0), (2, 1), (2.3f, 0), (2.6f, 1), (2.9f, 0), (3.3f, 1.2f), (3.8f, 0)),
            Travel = Through((1, 0, 0, 0), (2.6f, 0, 1, 0), (3.3f, 0, 5, 2), (3.8f, 0, -1, 4), (4.5f, 0, 0, 0)),
        },
        Attack("Pinch", 2.6f, windUp: 0.4f, blow: 0.1f, reach: new Vector3(0, 0, 8)),
        Attack("Sweep", 3.2f, windUp: 0.5f, blow: 0.2f, reach: new Vector3(0, 0, 5), curl: 1.2f),
        Attack("Smash", 3.6f, windUp: 1.3f, blow: -0.4f, reach: new Vector3(0, -1, 7)),
        Attack(Finisher, 5, windUp: 1.4f, blow: -0.5f, reach: new Vector3(0, 0, 12), curl: 0.5f),
        Flinch(),
        Dying(rise: 1.5f, sink: -12),
    ];

    // The effects of the swallow run from 2 s to 6.5 s; those of the finisher at 7 s and 23 s.
    public static readonly Motion[] Kun =
    [
        new(Idle, 6, WrapMode.Loop)
        {
            // The idle rests at x = 10 with a tilt of (-4, 40, 0) and a gape of 0.15, exactly
            // where the entrance's last keys leave the kun. Change one and the other must follow,
            // or the body slides during the blend.
            Gape = _ => 0.15f,
            Travel = time => new Vector3(10, 0.8f * MathF.Sin(time / 6 * MathF.Tau), 0),
            Tilt = _ => new Vector3(-4, 40, 0),
        },
        new(Entrance, 6)
        {
            Strokes = 2,
            Gape = Eased((1.5f, 0), (3, 1), (5, 0.15f)),
            Travel = Through((0, -12, -26, -14), (2.6f, 2, 26, -6), (4, 8, 16, -2), (5.2f, 10, -3, 0), (6, 10, 0, 0)),
            Tilt = Through((0, -62, 60, 0), (2.6f, -42, 60, 15), (5.2f, 2, 44, 0), (6, -4, 40, 0)),
        },
        Attack("Ram", 5, windUp: 0, blow: 0, reach: new Vector3(0, 3, 20)),
        new("Swallow", 8)
        {
            Strokes = 2,
            Gape = Eased((0.8f, 0.15f), (2, 1.4f), (6, 1.4f), (6.5f, 0)),
            Travel = Through((0, 0, 0, 0), (2, 0, 8, 4), (6, 0, 8, 16), (6.6f, 0, 3, 20), (8, 0, 0, 0)),
            Tilt = Through((0, 0, 0, 0), (2, -12, 0, 0), (6, -12, 0, 0), (8, 0, 0, 0)),
        },
        new(Finisher, 27)
        {
            Strokes = 8,
            Gape = Eased((17, 0), (22, 1.3f), (24, 0)),
            Travel = Through(
                (0, 0, 0, 0),
                (4, 0, -20, -8),
                (6.5f, -18, -18, -20),
                (9, -8, 26, -24),
                (14, 22, 40, -40),
                (19, 0, 44, -22),
                (23, 0, 2, 20),
                (27, 0, -30, 26)
            ),
            Tilt = Through(
                (0, 0, 0, 0),
                (4, 20, 0, 0),
                (6.5f, -60, 50, 0),
                (10, -30, 80, 0),
                (14, -5, 60, -20),
                (19, 10, -10, 0),
                (23, 42, 0, 0),
                (27, 60, 0, 0)
            ),
        },
        Flinch(),
        Dying(rise: 14, sink: -26),
    ];

    /// <summary>Draws back, strikes at 0.55 of the clip, and recovers.</summary>
    static Motion Attack(string name, float length, float windUp, float blow, Vector3 reach, float curl = 0)
    {
        (float ready, float strike, float held) = (length * 0.4f, length * 0.55f, length * 0.7f);
        // A share of the reach, negative while drawing back. For the dragon's Bite, 3 s long with
        // a reach of 11, z is -2.2 at 1.2 s, 11 at 1.65 s, 9.9 at 2.1 s and 0 at the end.
        Func<float, float> lunge = Eased((0, 0), (ready, -0.2f), (strike, 1), (held, 0.9f), (length, 0));
        // Rear and Gape begin and end at 0.2, Curl and Travel at 0, so each attack leaves and
        // returns to the same pose. The jaws stay wide until the strike and shut only after it.
        // Curl swings from one side to the other between ready and strike, which makes the sweep;
        // at its default of 0 the body stays straight.
        return new Motion(name, length)
        {
            Strokes = 2,
            Rear = Eased((0, 0.2f), (ready, windUp), (strike, blow), (held, blow), (length, 0.2f)),
            Gape = Eased((0, 0.2f), (ready, 1.3f), (strike, 1.3f), (held, 0), (length, 0.2f)),
            Curl = Eased((0, 0), (ready, curl), (strike, -curl), (length, 0)),
            Travel = time => reach * lunge(time),
        };
    }

    /// <summary>
    /// The knock back takes 0.2 s and the recovery a full second, with the roll swinging from 14
    /// degrees over to -6 on the way. The 2.5 units are the same for each boss, whatever its size.
    /// </summary>
    static Motion Flinch() =>
        new(Struck, 1.2f)
        {
            Strokes = 3,
            Rear = Eased((0, 0.2f), (0.2f, 0.6f), (1.2f, 0.2f)),
            Gape = Eased((0, 0.2f), (0.15f, 1.2f), (1.2f, 0.2f)),
            Travel = Through((0, 0, 0, 0), (0.2f, 0, 0.5f, -2.5f), (1.2f, 0, 0, 0)),
            Tilt = Through((0, 0, 0, 0), (0.2f, -6, 0, 14), (0.6f, 0, 0, -6), (1.2f, 0, 0, 0)),
        };

    // The splash is heard 3.7 s in.
    static Motion Dying(float rise, float sink) =>
        new(Death, 5.5f)
        {
            Strokes = 6,
            Effort = Eased((0, 1.6f), (2.4f, 1.2f), (3.7f, 0.2f)),
            Rear = Eased((0, 0.3f), (1.2f, 1), (2.6f, 1), (3.8f, 0)),
            Gape = Eased((0, 0.3f), (1, 1.3f), (3.7f, 0.6f)),
            Travel = Through(
                (0, 0, 0, 0),
                (1.2f, 0, rise, 0),
                (2.6f, 0, rise, 0),
                (3.7f, 0, rise * 0.3f - 2, 0),
                (5.5f, 0, sink, 0)
            ),
            Tilt = Through((0, 0, 0, 0), (2.4f, -8, 0, 10), (3.7f, 0, 0, 75), (5.5f, 8, 0, 110)),
        };
}
