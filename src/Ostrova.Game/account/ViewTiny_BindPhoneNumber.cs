/*
 * Closes as soon as it is shown: Show runs closed before it returns and does not invoke bind.
 */
namespace Ostrova.Game;

// TODO(account): the phone-binding window
public partial class ViewTiny_BindPhoneNumber : Component
{
    public static ViewTiny_BindPhoneNumber Instance { get; } = new();
    public void Show(AcctAction action, Action bind, Action closed) => closed();
    public void AskForCodeAgain() { }
    public void Out() { }
}
