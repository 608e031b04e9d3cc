namespace Ostrova.Assets;

/// <summary>
/// The model of a psionic fish: a fish of the library at a tank's size, whose clip machine starts each clip on the
/// trigger of its name, goes back to the idle one on its trigger, and returns there when the roll for a new star ends.
/// </summary>
static class PsionicTemplate
{
    public const string Idle = "Idle";
    public const string UpStar = "UpStar";

    const int Detail = 2;
    const float Blend = 0.3f;

    /// <param name="motions">The idle clip first, and among the rest the roll for a new star.</param>
    public static Template Make(string name, string description, float length, Motion[] motions)
    {
        var creature = new FishCreature(FishLibrary.Find(description)!, length, Detail);
        Clip[] clips = [.. motions.Select(creature.Act)];
        return new Template(
            name,
            root =>
            {
                creature.Build(root, FishAssets.Shader);
                var machine = root.Add<ClipMachine>();
                machine.Add(clips);
                foreach (var motion in motions.Skip(1))
                    machine.Transitions.Add(new(null, motion.Name) { Trigger = motion.Name, Fade = Blend });
                machine.Transitions.Add(new(null, Idle) { Trigger = Idle, Fade = Blend });
                machine.Transitions.Add(new(UpStar, Idle) { ExitTime = 1, Fade = Blend });
            }
        );
    }
}
