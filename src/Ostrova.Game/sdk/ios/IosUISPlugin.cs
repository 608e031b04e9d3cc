/*
 * Instantiates the iOS menu under this component's node and places it, but only for kind 0 in the
 * C_IOS SDK mode; any other call returns with nothing changed.
 */
namespace Ostrova.Game;

/// <summary>Mounts the iOS menu, whose advert buttons an iOS build shows.</summary>
public sealed class IosUISPlugin : Component
{
    const int MainMenu = 0;

    static IosUISPlugin _instance = null!;

    IosSMenu? _iosMenu;

    public static IosUISPlugin Instance => _instance;

    public IosSMenu? Menu => _iosMenu;

    protected override void OnCreated() => _instance = this;

    public void AddIosUIPrefab(int kind)
    {
        if (kind != MainMenu || BetaModes.SDKMode != ka_eSDKMode.C_IOS)
            return;
        var menu = Resources.Instantiate(IosSMenu.TemplatePath, Node);
        // Menu stays null when the template gives no node or no IosSMenu.
        _iosMenu = menu != null ? menu.Get<IosSMenu>() : null;
        if (_iosMenu != null)
            (_iosMenu.Node.LocalPosition, _iosMenu.Node.LocalScale) = (new(-425, -120, 0), Vector3.One);
    }
}
