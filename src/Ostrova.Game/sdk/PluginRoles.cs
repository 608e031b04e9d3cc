namespace Ostrova.Game;

/// <summary>Something that talks to the phone's side through the bridge.</summary>
public interface IAndroidLifeCircle
{
    void initializeNew(AndroidPSdk bridge);
}

/// <summary>A channel that logs the player in to an account of its own.</summary>
public interface IChannelLogin
{
    /// <summary>The account of the last successful login.</summary>
    string LoginAccount { get; }

    /// <summary>That account as the player knows it.</summary>
    string AccountName { get; }

    void Login(Action<bool>? onResult);
}

/// <summary>A channel that lets the player change to another of its accounts.</summary>
public interface IAccountSwitch : IChannelLogin
{
    void SwitchAccount(Action<bool> onResult);
}

/// <summary>A channel that asks the player itself whether they want to leave.</summary>
public interface IExitDialog
{
    void AskToExit(Action quit);
}

/// <summary>A channel that must be told before the game quits from its own exit box.</summary>
public interface IExitNotice
{
    void Exit();
}

/// <summary>A channel that is told about the player's role.</summary>
public interface IRoleReports
{
    /// <summary>The profile has been read at boot.</summary>
    void OnProfileLoaded() { }

    /// <summary>The boot has ended.</summary>
    void OnGameEntered() { }

    /// <summary>The level has risen; the profile holds the new one.</summary>
    void OnLevelReached() { }

    /// <summary>Another minute has been played.</summary>
    void OnMinutePlayed() { }
}

/// <summary>A carrier's billing service.</summary>
public interface ICarrierBilling
{
    void PayByIndex(int payIndex, Action<int, string> onResult);
}
