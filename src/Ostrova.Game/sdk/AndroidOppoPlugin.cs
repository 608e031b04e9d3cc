namespace Ostrova.Game;

// TODO(sdk): the Oppo channel
public partial class AndroidOppoPlugin
{
    public void SendRoleInfo() { }
}
