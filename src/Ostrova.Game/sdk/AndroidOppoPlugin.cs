namespace Ostrova.Game;

// TODO(sdk): the Oppo channel
public class AndroidOppoPlugin() : AndroidPayment(GenericInvoker)
{
    public void SendRoleInfo() { }

    protected override void RegisterHandlers() { }
}
