namespace Ostrova.Game;

// TODO(account): the modes of the phone-binding window
public enum AcctAction
{
    Login,
}
