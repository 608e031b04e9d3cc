namespace Ostrova.Game;

// TODO(fishing/session): the core of a fishing scene
public partial class InGameCoreCtrlV2 : Component
{
    public void LoadRod() { }
    public void LoadReel() { }
    public void LoadLure() { }
    public void LoadLine() { }
}
