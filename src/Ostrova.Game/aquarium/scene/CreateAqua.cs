namespace Ostrova.Game;

/// <summary>Makes the small preview tank with a list of fish, one at a time for the whole game.</summary>
public sealed class CreateAqua
{
    static Node? m_objAquaPrefab;

    public AquaCamera? m_AquaRenderCamera;
    public bool m_bCreate;

    public void Show(List<string> fishIds)
    {
        if (m_bCreate)
            Hide();
        var preview = Resources.Instantiate(DisplayTanks.PreviewPath);
        m_objAquaPrefab = preview;
        var own = preview.FindDeep("Main Camera");
        var main = Camera.Main;
        if (own != null && (main == null || main.Node != own))
            own.Active = false;
        var eye = preview.FindDeep("AquaBackgroundCamera");
        if (eye != null && eye.Get<AquaCamera>() is { } camera)
            m_AquaRenderCamera = camera;
        if (m_AquaRenderCamera == null)
            return;
        m_AquaRenderCamera.InitNew(fishIds);
        m_AquaRenderCamera.StartLoadFish(null);
        m_bCreate = true;
    }

    public void Hide()
    {
        if (m_objAquaPrefab != null)
            m_objAquaPrefab.Destroy();
        m_objAquaPrefab = null;
    }
}

/// <summary>The home room's holder of a display tank, which takes away one that it made before.</summary>
public sealed class FishTank
{
    static Node? tank;

    public static FishTank Instance { get; } = new();

    public FishingTank? TankRender;
    public bool bCreated;

    public void Show(List<string> fishIds, Action? act)
    {
        if (bCreated)
            Hide();
    }

    public static void Hide()
    {
        if (tank != null)
            tank.Destroy();
        tank = null;
    }
}
