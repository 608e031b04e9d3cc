namespace Ostrova.Game;

// TODO(fishing/session): the ticker of the fishing controllers
public partial class FSMManager : Component
{
    public static FSMManager Instance = null!;
    public TutDragCtrl? tutDragCtrl;
    public GameRodCtrl gameRodCtrl = null!;
    public GameLureCtrl gameLureCtrl = null!;
    public GameLineCtrl gameLineCtrl = null!;
    public InGameCoreCtrlV2 ingameCoreCtrl = null!;
    public InGameCoreCtrlV2 GetGameCoreCtrl() => ingameCoreCtrl;
    public bool IsGetGameSate(FSMRule rule) => false;
}
