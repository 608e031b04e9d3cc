namespace Ostrova.Game;

/// <summary>The SDK family of a build.</summary>
public enum ka_eSDKMode
{
    C_IOS,
    C_One,
    A_MergeOne,
    A_MergeAll,
    A_MergeOnly3,
    A_Only4,
    A_MergeOnly4,
}

/// <summary>The flags that switch whole paths of a build on or off.</summary>
public static class BetaModes
{
    public static bool IsBeta { get; set; }

    /// <summary>Whether the boot runs the account login.</summary>
    public static bool IsLogin { get; set; } = true;

    public static bool IsHaveSDK { get; set; } = true;
    public static ka_eSDKMode SDKMode { get; set; } = ka_eSDKMode.C_One;
}
