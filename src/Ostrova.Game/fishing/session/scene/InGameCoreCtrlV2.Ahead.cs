namespace Ostrova.Game;

// What the first frames at a place would otherwise pay for, done while the loading screen still shows.
public partial class InGameCoreCtrlV2
{
    /// <summary>
    /// Draws once out of sight, as a particle of its own, each material of the particle effects that the place holds,
    /// shown or not: the leaves and mist of its shore, the splashes and ripples of the cast and the fight, a catch's
    /// celebration. Each comes first some frames after the arrival or in the middle of a fight, where the driver would
    /// otherwise make its code for it; a particle's corners carry a colour, which the driver reads with code of its own.
    /// </summary>
    static void PrepareParticles()
    {
        Material[] materials =
        [
            .. Node
                .Roots.SelectMany(root => root.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                .SelectMany(emitter => emitter.SharedMaterials)
                .Distinct(),
        ];
        if (materials.Length == 0)
            return;
        var particle = new QuadStream();
        particle.Add(new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), Color.White);
        var holder = new Node("The particles made ready") { Active = false };
        Gpu.Prepare(MeshRenderer.Create("A particle", holder, particle.ToMesh(), materials));
        holder.Destroy();
    }
}
