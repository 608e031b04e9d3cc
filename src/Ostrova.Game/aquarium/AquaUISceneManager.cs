namespace Ostrova.Game;

/// <summary>
/// The aquarium's manager, made on first use and kept for the whole run: the growth of every kept fish, the count of
/// ripe ones that the HUD follows, the guidance state, and the way the aquarium is held.
/// </summary>
public partial class AquaUISceneManager : Component
{
    static AquaUISceneManager? instance;

    public static AquaUISceneManager Instance
    {
        get
        {
            if (instance == null)
            {
                instance = new Node(nameof(AquaUISceneManager)) { Persistent = true }.Add<AquaUISceneManager>();
                instance.RebuildViews();
            }
            return instance;
        }
    }

    /// <summary>Raised on every change of how the aquarium is held, with the new state.</summary>
    public event Action<bool>? EventScreenTurn;

    bool isCrosswise;

    public bool IsCrosswise
    {
        get => isCrosswise;
        set
        {
            isCrosswise = value;
            EventScreenTurn?.Invoke(value);
            PlaceBulletin(value);
        }
    }

    public static bool CanBeEntered => HomeFeatures.HasAquarium;
}
