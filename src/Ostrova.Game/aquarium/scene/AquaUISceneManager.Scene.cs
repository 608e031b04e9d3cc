namespace Ostrova.Game;

// What the aquarium scene asks of the screens' manager.
public partial class AquaUISceneManager
{
    /// <summary>Turns the aquarium's cameras to the way the device is held.</summary>
    public void TweenCamer()
    {
        var rig = MainCameraMotion.Instance;
        if (rig == null)
            return;
        if (IsCrosswise)
            rig._SetLandScapeRightState();
        else
            rig._SetPortraitState();
    }

    // TODO(aquarium): refresh the gold, jewels and coins of the top screen
    /// <summary>Shows the totals again on the screen on top.</summary>
    public void ShowValue() { }

    // TODO(aquarium): open the main screen again for the tank now on show
    public void ReenterMainScreen() { }

    /// <summary>The counter of the top screen that a flying coin of that kind lands in: 1 gold, 2 jewels, 3 activity coins.</summary>
    public Node? CoinCounter(int kind) => CoinCounters.TryGetValue(CurrUI, out var counterOf) ? counterOf(kind) : null;

    /// <summary>Each kind of screen names its counters, for the coins that fly into them.</summary>
    public static readonly Dictionary<AquaUIInterface, Func<int, Node?>> CoinCounters = [];
}
