namespace Ostrova.Game;

// What the first frames at a place would otherwise pay for, done while the loading screen still shows.
public partial class InGameCoreCtrlV2
{
    /// <summary>
    /// Draws once out of sight each material of the particle effects that the place holds, shown or not: the leaves and
    /// mist of its shore, the splashes and ripples of the cast and the fight, a catch's celebration. Each comes first
    /// some frames after the arrival or in the middle of a fight, where the driver would otherwise make its code for it.
    /// </summary>
    static void PrepareParticles() => ParticlesAhead.Prepare();
}
