namespace Ostrova.Game;

/// <summary>How the distance label moves. <see cref="Up"/> leads to <see cref="Down"/>, and that to <see cref="Shake"/>.</summary>
public enum LINE_STYLE
{
    Nil,
    Up,
    Down,
    Shake,

    /// <summary>Back to rest.</summary>
    End,
}
