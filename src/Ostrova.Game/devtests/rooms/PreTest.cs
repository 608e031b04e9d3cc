namespace Ostrova.Game;

/// <summary>Gives a test build the developer's command panel, by a switch set in the scene.</summary>
public sealed class PreTest : Component
{
    public bool m_bTestCMD;

    // After the boot object has taken its place.
    protected override void OnStarted()
    {
        if (m_bTestCMD)
            PreStart.Instance.Node.Add<EnableCMD>();
    }
}
