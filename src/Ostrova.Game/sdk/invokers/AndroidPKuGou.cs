namespace Ostrova.Game;

/// <summary>The Kugou store, whose plugin only has its exit dialog.</summary>
public sealed class AndroidPKuGou() : ChannelInvoker("MethodInvokerKuGouPayment"), IExitDialog
{
    Action<int, string>? actionExit;

    public void Exit(Action<int, string>? onExit)
    {
        actionExit = onExit;
        Send("exit");
    }

    public void AskToExit(Action quit)
    {
        ka_Debugger.Log("酷狗退出...");
        Exit(
            (state, _) =>
            {
                if (state == 0)
                    quit();
            }
        );
    }

    protected override void RegisterHandlers() => registerAsyncMethodNew();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void registerAsyncMethodNew()
    {
        try
        {
            On("exit", (state, message) => actionExit?.Invoke(state, message));
        }
        catch (InvalidOperationException) { }
    }
}
