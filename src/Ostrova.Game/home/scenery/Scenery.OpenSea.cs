namespace Ostrova.Game;

public partial class Scenery
{
    const float LaunchScale = 2.4f;
    static readonly Vector3 LaunchPosition = new(0, -3.4f, 1.6f);

    Vector3 usualDip;
    bool usuallyShowsOcean;

    /// <summary>The scenery of the running fishing scene.</summary>
    public static Scenery Current => current!;

    /// <summary>Swaps the stage set for water that reaches the true horizon, for a camera that roams, and back.</summary>
    public void ShowOpenSea(bool isOpen)
    {
        if (isOpen)
            (usualDip, usuallyShowsOcean) = (Horizon.LocalEuler, Ocean.Node.Active);
        Horizon.LocalEuler = isOpen ? default : usualDip;
        Ocean.Node.Active = isOpen || usuallyShowsOcean;
        Water.Node.Active = !Ocean.Node.Active;
    }

    /// <summary>Puts a copy of the boat afloat under a node.</summary>
    public void LaunchBoat(Node holder)
    {
        var boat = Boat.Clone(holder);
        (boat.Active, boat.LocalPosition, boat.LocalScale, boat.LocalEuler) = (
            true,
            LaunchPosition,
            new(LaunchScale),
            default
        );
    }
}
