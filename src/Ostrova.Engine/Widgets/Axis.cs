namespace Ostrova.Engine;

/// <summary>A direction on the screen.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
