namespace Ostrova.Game;

// TODO(fishing/fight): the cast-power gauge
public partial class SubCtrl_CastSPower : Component
{
    public CASTING_SUCCESS_STATE State_Success;
}
