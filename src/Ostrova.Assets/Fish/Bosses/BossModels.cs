/*
 * Answers requests for the shark and the bosses with templates whose callbacks put the model under
 * a root node. The creature and its clips are made when the path is asked for; the callback then
 * builds the nodes and adds what plays the clips. The shark has one clip that starts by itself,
 * while a boss has a state machine driven by triggers named after its motions. The kun also gets
 * three spray emitters, which can be added only once its nodes stand.
 */
namespace Ostrova.Assets;

/// <summary>Serves the shark and the three bosses at full size. The game adds their behaviour.</summary>
public static class BossModels
{
    /// <summary>
    /// The dragon's and the kun's ids must head sections of the fish library. The crab's is a key
    /// in FishAssets instead, which builds the same MechaCrab at catch size.
    /// </summary>
    public const string DragonId = "Fish_10_01_01";
    public const string CrabId = "Fish_10_02_01";
    public const string KunId = "Fish_10_03_01";

    const string BossFolder = "BossModel/";
    const string SceneShader = "Diffuse";
    const int GiantDetail = 2;
    const float Blend = 0.4f;

    static readonly Color Spray = Color.Hex(0xE8F8FF);

    [Asset("FishPrefab/shark")]
    static Template Shark(string path)
    {
        var shark = new FishCreature(FishLibrary.Find("GreatWhite")!, length: 1.3f, GiantDetail);
        Clip lunge = shark.Act(BossMotions.SharkLunge);
        return new Template(
            "shark",
            root =>
            {
                shark.Build(root, FishAssets.Shader);
                root.Add<ClipPlayer>().Add(lunge).AutoPlay = true;
                root.Add<SoundSource>(source =>
                    (source.Sound, source.PlayOnEnable) = (Resources.Load<Sound>("Sound/conduct_fish_jump01_1"), true)
                );
            }
        );
    }

    /// <summary>
    /// The rest of the path must match a case exactly, capitals included; anything else gives null.
    /// </summary>
    [Asset(BossFolder)]
    static Template? Boss(string path) =>
        path[BossFolder.Length..] switch
        {
            "HaiLong" => Boss(
                "HaiLong",
                new FishCreature(FishLibrary.Find(DragonId)!, 32, GiantDetail),
                BossMotions.Dragon,
                new Vector3(0, -0.8f, 38)
            ),
            "JiJuXie" => Boss("JiJuXie", new MechaCrab(14), BossMotions.Crab, new Vector3(0, 2, 32)),
            "Kun" => Boss(
                "Kun",
                new FishCreature(FishLibrary.Find(KunId)!, 64, GiantDetail),
                BossMotions.Kun,
                new Vector3(0, 4, 90),
                AddKunEffects
            ),
            _ => null,
        };

    // Each clip but the idle starts on a trigger of its own name, and all but the death lead back to the idle.
    static Template Boss(
        string name,
        Creature creature,
        Motion[] motions,
        Vector3 place,
        Action<Node>? addEffects = null
    )
    {
        // Made outside the callback, so each run of it shares this creature and these clips.
        Clip[] clips = [.. motions.Select(creature.Act)];
        return new Template(
            name,
            root =>
            {
                creature.Build(root, SceneShader);
                var machine = root.Add<ClipMachine>();
                machine.Add(clips);
                // Skip(1) relies on the idle standing first in the array. The When test keeps a
                // dead boss dead, whichever trigger is set.
                foreach (string state in motions.Skip(1).Select(motion => motion.Name))
                {
                    // An entrance starts far from the idle's place, the dragon's 6 units below it,
                    // so a blend would show the body sliding there.
                    float fade = state == BossMotions.Entrance ? 0 : Blend;
                    machine.Transitions.Add(
                        new(null, state)
                        {
                            Trigger = state,
                            Fade = fade,
                            When = m => m.State != BossMotions.Death,
                        }
                    );
                    if (state != BossMotions.Death)
                        machine.Transitions.Add(new(state, BossMotions.Idle) { ExitTime = 1, Fade = Blend });
                }
                // AddKunEffects looks up the mouth node by name, so it must follow Build. The half
                // turn points the head, at +z in the mesh, back towards the origin.
                addEffects?.Invoke(root);
                (root.LocalPosition, root.LocalEuler) = (place, new Vector3(0, 180, 0));
            }
        );
    }

    static void AddKunEffects(Node root)
    {
        // A negative speed draws the particles inwards: 14 units in a lifetime of 1 s, just short
        // of the sphere's 15. The default gravity clears the pull that AddSpray sets.
        ParticleEmitter whirl = AddSpray("EatFX", root.FindDeep(Creature.MouthName)!, new Vector3(0, -2, 2));
        (whirl.Shape, whirl.Speed, whirl.Size, whirl.Gravity) = (
            EmitterShape.Sphere(15),
            -14,
            new Between(0.4f, 1.3f),
            default
        );
        whirl.Lifetime = 1;
        AddSpray("Standby", root, new Vector3(-14, -4, 8));
        AddSpray("JumpFX", root, new Vector3(0, -4, 44));
    }

    static ParticleEmitter AddSpray(string name, Node parent, Vector3 place)
    {
        // The node starts inactive, so nothing sprays until it is switched on.
        var node = new Node(name, parent)
        {
            Active = false,
            LocalPosition = place,
            LocalEuler = new Vector3(-90, 0, 0),
        };
        return node.Add<ParticleEmitter>(spray =>
        {
            spray.SharedMaterial = new Material("particle");
            (spray.Loops, spray.Rate, spray.Lifetime, spray.StartColor) = (true, 160, 1.8f, Spray);
            (spray.Shape, spray.Speed, spray.Size) = (
                EmitterShape.Cone(24, 8),
                new Between(12, 28),
                new Between(0.8f, 2.8f)
            );
            // Thrown straight up at 12, a drop ends its 1.8 s about 14 units below its start; at
            // 28, about 15 above it.
            spray.Gravity = new Vector3(0, -22, 0);
        });
    }
}
