namespace Ostrova.Game;

/// <summary>The colour families of buttons, bars, tags, ribbons and stamps.</summary>
public enum Tone
{
    Primary,
    Secondary,
    Danger,
    Gain,
    Blue,
    Purple,
    Dark,
    Disabled,
}
