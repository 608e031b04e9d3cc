namespace Ostrova.Game;

/// <summary>An aquarium screen, in one of its two layouts.</summary>
public interface IAquaUI
{
    void Exit();

    /// <summary>Opens the screen fully visible.</summary>
    void Show();

    /// <summary>Opens the screen after a turn, keeping its opacity.</summary>
    void RotatingShow();

    void RotatingExit();

    float RotatingShowTime { get; }

    float RotatingExitTime { get; }

    AquaUIInterface AquaUiType { get; }

    /// <summary>Whether the screen closes while another is opened over it, and opens again when that one closes.</summary>
    bool IsNextUIClose { get; set; }

    /// <summary>The screen of the same kind in the layout of the moment.</summary>
    IAquaUI IAquaUIInstance { get; }

    /// <summary>The opacity that both layouts of the kind aim for.</summary>
    float Alpha { get; set; }
}

/// <summary>Marks the main screen.</summary>
public interface IAquaMainUI : IAquaUI;

public interface INormalFishMainUI : IAquaUI;

public interface INormalFishInfoUI : IAquaUI;

public interface IPsionicFishMainUI : IAquaUI;

public interface IPsionicFishInfoUI : IAquaUI;

public interface IAquariuListUI : IAquaUI;

/// <summary>A friend's aquarium, which this game does not show.</summary>
public interface IFriendMainUI : IAquaUI;
