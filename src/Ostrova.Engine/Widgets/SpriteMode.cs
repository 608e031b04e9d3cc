namespace Ostrova.Engine;

/// <summary>How a picture covers its sprite's box.</summary>
public enum SpriteMode
{
    /// <summary>The picture's border keeps its size and the rest stretches. A fill amount shortens the box.</summary>
    Sliced,
    Stretched,

    /// <summary>As large as fits, in its own proportions.</summary>
    Fitted,
    Tiled,

    /// <summary>Drawn like a sliced one, then cut off at the fill amount.</summary>
    Filled,
}

/// <summary>The way a fill grows: from the left, from the bottom, or clockwise.</summary>
public enum FillDirection
{
    Horizontal,
    Vertical,
    Radial,
}
