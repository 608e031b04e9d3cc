namespace Ostrova.Game;

// TODO(account): the reminder to bind an account
public partial class ViewTiny_MainLoginTip : Component
{
    public static ViewTiny_MainLoginTip Instance { get; } = new();
    public void Open() => ViewQueue.End_ChangeExecute();
}
