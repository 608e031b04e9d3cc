namespace Ostrova.Engine;

/// <summary>What a label does when its text and its box differ in size.</summary>
public enum TextOverflow
{
    /// <summary>Wraps, and makes the font smaller until the text fits.</summary>
    Shrink,

    /// <summary>Wraps, and ends in an ellipsis where the box ends.</summary>
    Clamp,

    /// <summary>The box takes the size of the text.</summary>
    ResizeFreely,

    /// <summary>Wraps at the box's width; the box takes the height of the text.</summary>
    ResizeHeight,
}

/// <summary>Where each line sits across its label.</summary>
public enum TextAlign
{
    ByPivot,
    Left,
    Center,
    Right,
}

/// <summary>Where the text sits between the top and the bottom of its label.</summary>
public enum TextVerticalAlign
{
    ByPivot,
    Top,
    Middle,
    Bottom,
}

/// <summary>What is drawn behind the letters.</summary>
public enum TextEffect
{
    None,
    Shadow,
    Outline,
    ShadowAndOutline,
}

/// <summary>The settings that decide how large a text is.</summary>
internal readonly record struct TextStyle(
    int FontSize,
    bool Bold,
    bool Italic,
    bool UseMarkup,
    float LetterSpacing,
    float LineSpacing
);

/// <summary>The room that a text has, and the font size that it may shrink to.</summary>
internal readonly record struct TextFrame(int Width, int Height, int MaxLines, int MinFontSize);
