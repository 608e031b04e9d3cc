namespace Ostrova.Game;

// What the first frames of the fish list and of a fish's card would otherwise pay for, done while the tank stands.
public abstract partial class AquaMainUI
{
    /// <summary>Seconds of play after the tank's screen shows, past its first frames.</summary>
    const float LaysAfter = 1;

    /// <summary>
    /// Once the tank has stood a while, gets the laying of its scene over the window ready: the fish list hides a part
    /// of the tank, and a fish's card lays its fish close up over the blurred tank, each in a way no screen before them
    /// does. Done once in a process; later tanks find it ready.
    /// </summary>
    static IEnumerator PrepareLaysAhead()
    {
        yield return Wait.Seconds(LaysAfter);
        Gpu.PrepareLays();
        PrepareParticles();
    }

    static bool particlesAreReady;

    /// <summary>
    /// Gets the tank's particle effects ready in its air, once in a process: the bubbles and stars of a touch, and the
    /// glitter of a ripe fish, which may first come many visits later, when the driver would make its code for them
    /// alone and map its compiler back in for it.
    /// </summary>
    static void PrepareParticles()
    {
        if (particlesAreReady)
            return;
        particlesAreReady = true;
        ParticlesAhead.Prepare();
    }
}
