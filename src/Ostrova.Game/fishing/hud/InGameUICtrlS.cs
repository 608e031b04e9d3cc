namespace Ostrova.Game;

// TODO(fishing/hud): the root of the fishing interface
public partial class InGameUICtrlS : Component
{
    public static ViewInner_InGame InGameActionNew => ViewInner_InGame.Instance;

    public static ICatchResult GetCtrl_Success => null!;

    public static ICatchResult GetCtrl_SuccessB => null!;
    public static ViewTiny_InGameFighting InGameFighting { get; set; } = new();
    public static SubCtrl_HpSDamage GetCtrl_HP { get; set; } = new();
    public static SubCtrl_CastSPower GetCtrl_CastPower { get; } = new();
    public static UI_InGame_SomeEffectCtrl GetCtrl_SomeEffect { get; } = new();
    public static ViewInGame_FailV2 GetCtrl_Fail { get; } = new();
    public static ISubCtrl_Tension GetCtrl_Tension => SubCtrl_STension.Instance;
}
