namespace Ostrova.Game;

/// <summary>The kinds of aquarium screen.</summary>
public enum AquaUIInterface
{
    Null,
    AquaMainUI,
    NormalFishMainUI,
    NormalFishInfoUI,
    PsionicFishMainUI,
    PsionicFishInfoUI,
    AquariuListUI,
    FriendMainUI,
}
