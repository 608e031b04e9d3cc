namespace Ostrova.Protocol;

/// <summary>What a result record did to its subject.</summary>
public enum DATA_OPERATOR
{
    Add = 1,
    Minus = 2,
    Update = 3,
    Remove = 4,
}

/// <summary>What the player sees while a request waits, and what its time-out does.</summary>
public enum NetWait
{
    /// <summary>Silent; gives up quietly.</summary>
    No,

    /// <summary>Blocks input and is sent again until it is answered.</summary>
    All,

    /// <summary>Silent; the callback stays registered after the reply.</summary>
    While_Silent,

    /// <summary>Blocks input and gives up with a message; a late reply still counts.</summary>
    While_NotSilent,

    /// <summary>Blocks input and gives up with a message; a late reply is dropped.</summary>
    While_NotSilent_Un,
}

/// <summary>Whether a request is in flight.</summary>
public enum ReqState
{
    No,
    Ing,
}

/// <summary>The friend news that a player has seen.</summary>
public enum ReadNtype
{
    AddFriendSuc = 100,
    FriendWait = 101,
    GetFriendEnergy = 102,
}

/// <summary>Which of the configuration and language texts to download.</summary>
public enum ConfigDown
{
    None,
    Data,
    Font,
    All,
}
