/*
 * Exposes the guided drag fight through a static instance and two flags; Finish destroys it.
 */
namespace Ostrova.Game;

// TODO(tutorial): the guided drag fight
public partial class TutDragCtrl : CtrlManager
{
    public static TutDragCtrl Instance = null!;
    public bool bIsReady;
    public void Finish() => Destroy();
    public override void MakeFSM() { }
    public bool bIsNextTut;
}
