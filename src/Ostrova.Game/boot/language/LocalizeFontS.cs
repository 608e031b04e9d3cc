/*
 * Sets the style, spacing, size and position of labels and sprites for windows. The methods keep
 * no state and act at once on the widget they are given. The label methods build on
 * SetLblOverFlowNew, which lets a label grow and fits it to its text, while the width and sprite
 * methods hand over to LocalizePic.
 */
namespace Ostrova.Game;

/// <summary>The display fonts.</summary>
public enum LocalizeFontType
{
    Font_Agency,
    Font_Fzzzh,
    Font_Hyzy,
    Font_Jdch,
    Font_Msyh,
}

/// <summary>Helpers with which windows lay their labels out for the current language.</summary>
public sealed class LocalizeFontS : Component
{
    public const int iSpace1 = 1;

    /// <summary>Gives a label a display font. They are cuts of the system's typeface.</summary>
    public static void SetFontNew(Label? label, LocalizeFontType type)
    {
        // A missing label or an undefined type changes nothing.
        if (label == null || !Enum.IsDefined(type))
            return;
        // Font_Msyh is the only regular cut; Font_Agency is both bold and italic.
        label.Bold = type != LocalizeFontType.Font_Msyh;
        label.Italic = type == LocalizeFontType.Font_Agency;
    }

    public static void SetBtnLblNew(Component button, int iFontSize)
    {
        // A button without a label below it is left alone.
        if (button.Node.GetInChildren<Label>() is not { } label)
            return;
        SetLblOverFlowNew(label);
        label.LetterSpacing = iSpace1;
        // Zero keeps the label's own font size.
        if (iFontSize != 0)
            label.FontSize = iFontSize;
    }

    /// <summary>
    /// Unlike the overload for a button, this one adds an outline and leaves the font size alone.
    /// </summary>
    public static void SetBtnLblNew(Label label)
    {
        SetLblOverFlowNew(label);
        label.LetterSpacing = iSpace1;
        SetLblOutLine(label);
    }

    public static void SetLblSpaceNew(Label label, int iSpace) => label.LetterSpacing = iSpace;

    public static void SetLblOverFlowNew(Label label)
    {
        label.Overflow = TextOverflow.ResizeFreely;
        label.FitToContent();
    }

    public static void SetLblOutLine(Label label) => label.Effect = TextEffect.Outline;

    /// <summary>
    /// Fixes the whole look of the label, position included, so a caller that wants another place
    /// must set it afterwards. The label may resize, but it is not fitted here.
    /// </summary>
    public static void SetSignLbl(Label label)
    {
        label.Effect = TextEffect.None;
        label.FontSize = 22;
        label.Node.LocalPosition = new(5, 56, 0);
        label.Overflow = TextOverflow.ResizeFreely;
        label.Color = Color.Black;
    }

    public static void SetLblPos(Label label, float x, float y, float z, bool bNaturalSize = false)
    {
        SetLblPos(label.Node, x, y, z);
        if (bNaturalSize)
            SetLblOverFlowNew(label);
    }

    public static void SetLblPos(Node node, float x, float y, float z) => node.LocalPosition = new(x, y, z);

    public static void SetLblMakePixelPerfect(Label label) => label.FitToContent();

    public static void SetLblSize(Label label, int iSize)
    {
        // The size comes first so that the fit works with the new font size.
        label.FontSize = iSize;
        label.FitToContent();
    }

    /// <summary>
    /// The given width holds even when bPerfect is true, because the fit runs before the width is
    /// set.
    /// </summary>
    public static void SetLblSizeW(Label label, int iWidth, bool bPerfect) =>
        LocalizePic.AssignSprSize(label, iWidth, bPerfect);

    public static void SetSprSizeW(Sprite sprite, int iWidth, bool bPerfect) =>
        LocalizePic.AssignSprSize(sprite, iWidth, bPerfect);

    /// <summary>
    /// Also fits the sprite to its picture, which LocalizePic.SetSprPos does not do, so a size set
    /// earlier is lost.
    /// </summary>
    public static void SetSprPos(Sprite sprite, float x, float y, float z)
    {
        LocalizePic.SetSprPos(sprite, x, y, z);
        sprite.FitToContent();
    }
}
