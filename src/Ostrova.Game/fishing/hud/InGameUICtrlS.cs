namespace Ostrova.Game;

// TODO(fishing/hud): the root of the fishing interface
public partial class InGameUICtrlS : Component
{
    public static ViewInner_InGame InGameActionNew => ViewInner_InGame.Instance;

    public static ICatchResult GetCtrl_Success => null!;

    public static ICatchResult GetCtrl_SuccessB => null!;
}
