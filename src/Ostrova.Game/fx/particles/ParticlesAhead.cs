namespace Ostrova.Game;

/// <summary>The materials of a scene's particle effects, drawn once out of sight before the effects first show.</summary>
public static class ParticlesAhead
{
    /// <summary>
    /// Draws once out of sight, as a particle of its own and in the scene's air, each material of the particle effects
    /// under the scenes that stand now, shown or not. An effect that first comes some frames or minutes after its scene
    /// shows would otherwise have the driver make its code then, and map its compiler back in for it; a particle's
    /// corners carry a colour, which the driver reads with code of its own.
    /// </summary>
    public static void Prepare()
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
