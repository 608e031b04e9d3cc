namespace Ostrova.Game;

/// <summary>What lies behind a window's content.</summary>
public enum Behind
{
    /// <summary>Nothing: the scene shows and takes the pointer.</summary>
    None,

    /// <summary>A dimming "bgCollider". A click on it closes a popup that is not full-screen, without its callbacks.</summary>
    Closes,

    /// <summary>A dimming "blocker" that swallows clicks, for a popup that must end by a button.</summary>
    Blocks,

    /// <summary>An unseen "blocker".</summary>
    Clear,

    /// <summary>The opaque underwater ground of full-screen windows.</summary>
    Sea,
}
