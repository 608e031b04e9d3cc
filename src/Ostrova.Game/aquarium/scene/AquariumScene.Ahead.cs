namespace Ostrova.Game;

// What the tank's first frame would otherwise pay for, done while the room flies to the tank.
public static partial class AquariumScene
{
    /// <summary>
    /// Gets the tank scene's code ready on another core. Its drawing is not made ready in the flight's frames: the driver
    /// does that on the game's own thread, so each step lengthened a frame of the flight (the fish skin's by some 70 ms),
    /// and the tank's first frames took no less for it.
    /// </summary>
    public static IEnumerator PrepareAhead()
    {
        Compiler.PrepareAhead(
            typeof(AquaCore),
            typeof(AquaFObject),
            typeof(AquaFishCamera),
            typeof(MainCameraMotion),
            typeof(SceneryOfKind),
            typeof(AquaMainUI),
            typeof(ViewInner_AquaMainVertical),
            typeof(ViewInner_AquaMainCrosswise)
        );
        yield break;
    }
}
