/*
 * Sends out cranes in series while it is day. Behavior records the time of day and deals with the
 * crane already placed in the scene. Tick starts a series when just one child is left, and
 * StepSeries then launches cranes at random intervals until the node has randChild children. The
 * next series has to wait until the launched cranes have been destroyed.
 */
namespace Ostrova.Game;

/// <summary>Launches a few cranes that drift across the scene by day. Its node keeps one child of its own.</summary>
public class SecondSenceAnim : Component, IObserver
{
    const float LaunchInterval = 0.02f;
    const float LaunchDue = 10;
    const float PlacedLifetime = 30;
    const float LaunchedLifetime = 35;
    const float LargestScale = 0.13f;

    static readonly Color DuskTint = new(0.85882354f, 0.38431373f, 0.101960786f);

    public Template goHe = null!;
    public Node? he;
    public float time;
    public bool isDay;
    public bool isInstanHe = true;
    public int randChild;
    public List<Node> listHe = [];

    public void Behavior(DayState state)
    {
        if (!Scenery.IsShown)
            return;
        isDay = state == DayState.baitian;
        // The placed crane is shown by day and removed 30 seconds later; one still hidden when
        // another state comes is removed at once.
        if (he != null && isDay)
        {
            he.Active = true;
            he.Destroy(PlacedLifetime);
        }
        else if (he != null && !he.Active)
            he.Destroy();
        if (state == DayState.bangwan)
            TintForDusk(Node);
    }

    protected override void Tick()
    {
        if (!Scenery.IsShown || Node.Children.Count != 1 || !isInstanHe || !isDay)
            return;
        // Holds Tick back while a series runs; the child count stays at 1 until the first launch,
        // so each tick would start another.
        isInstanHe = false;
        randChild = Rng.Range(4, 7);
        CallLater(StepSeries, 0, LaunchInterval);
    }

    static void TintForDusk(Node node)
    {
        foreach (Renderer sprite in node.GetAllInChildren<Renderer>())
            sprite.Material.Color = DuskTint;
    }

    void StepSeries()
    {
        // Ten is reached in 2 to 10 seconds, as each 0.02-second step counts one to five times.
        time += LaunchInterval * Rng.Range(1f, 5f);
        if (time >= LaunchDue)
        {
            Launch();
            time = 0;
        }
        // The node's own child counts, so a randChild of 4 means three launches if none has
        // expired meanwhile.
        if (Node.Children.Count < randChild)
            return;
        CancelCalls(nameof(StepSeries));
        isInstanHe = true;
    }

    void Launch()
    {
        Node crane = goHe.Instantiate(Node);
        crane.Destroy(LaunchedLifetime);
        crane.Get<Body>()!.AddForce(new Vector3(Rng.Range(20f, 40f), 0, 0));
        crane.LocalScale = new Vector3(Rng.Range(0.5f, 1f) * LargestScale);
        crane.LocalPosition = new Vector3(0, Rng.Range(-0.5f, 0.5f), 0);
        // A series begun by day runs on after it, and Behavior tinted only the cranes that existed
        // then.
        if (!isDay)
            TintForDusk(crane);
    }
}
