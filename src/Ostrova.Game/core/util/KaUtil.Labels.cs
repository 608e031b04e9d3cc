namespace Ostrova.Game;

public static partial class KaUtil
{
    public const string FONT_BOLD_PREFIX = "[b]";
    public const string FONT_BOLD_SUFFIX = "[/b]";
    public const string FONT_ITALIC_PREFIX = "[i]";
    public const string FONT_ITALIC_SUFFIX = "[/i]";
    public const string FONT_UNDERLINE_PREFIX = "[u]";
    public const string FONT_UNDERLINE_SUFFIX = "[/u]";

    const string ShadowName = "Shadow";

    /// <summary>The text keys of the reward multipliers, from 2.</summary>
    static readonly string[] MultipleKeys =
    [
        "Double",
        "Triple",
        "FourTime",
        "FiveTime",
        "SixTime",
        "SevenTime",
        "EightTime",
        "NineTime",
    ];

    /// <param name="fromLocal">Whether <paramref name="str"/> is a text key, to be filled with the arguments.</param>
    public static void SetText(Label lbl, string str, bool fromLocal, params object[] args) =>
        lbl.Text = fromLocal ? LocalizationFishS.Get(str, args) : str;

    /// <summary>Sets the text of a label and of the shadow copies below it.</summary>
    public static void SetTextShadow(Label lbl, string text)
    {
        lbl.Text = text;
        foreach (var copy in lbl.Node.GetAllInChildren<Label>())
            copy.Text = text;
    }

    /// <summary>Gives the shadow copies below a label its text, size and spacing.</summary>
    public static void SetTextShadow(Label lbl)
    {
        foreach (var copy in lbl.Node.GetAllInChildren<Label>())
        {
            copy.Text = lbl.Text;
            copy.SetSize(lbl.Width, lbl.Height);
            (copy.LetterSpacing, copy.LineSpacing) = (lbl.LetterSpacing, lbl.LineSpacing);
        }
    }

    /// <summary>Puts a black copy behind the label. Later calls only copy the text.</summary>
    public static void SetTextShadow(Label lbl, float downNum, float alpha) =>
        KeepShadow(lbl, new(0, downNum, 0), shadow => shadow.Color = Color.Black * alpha);

    /// <summary>Puts a plain coloured copy behind the label. Later calls only copy the text.</summary>
    public static void SetLblShadow(Label lbl, Color colour, float alpha, Vector3 pos) =>
        KeepShadow(
            lbl,
            pos,
            shadow => (shadow.Color, shadow.Gradient, shadow.Effect) = (colour.WithAlpha(alpha), false, TextEffect.None)
        );

    public static void SetTextEffect(Label lbl, bool isBold, bool isItalic, bool isShadow, float downNum, float alpha)
    {
        if (isBold)
            SetTextBold(lbl);
        if (isItalic)
            SetTextItalic(lbl);
        if (isShadow)
            SetTextShadow(lbl, downNum, alpha);
    }

    public static void SetTextBold(Label lbl) => lbl.Text = FONT_BOLD_PREFIX + lbl.Text + FONT_BOLD_SUFFIX;

    public static void SetTextItalic(Label lbl) => lbl.Text = FONT_ITALIC_PREFIX + lbl.Text + FONT_ITALIC_SUFFIX;

    public static void SetLblGradient(Label lbl, Color top, Color bottom) =>
        (lbl.Gradient, lbl.GradientTop, lbl.GradientBottom) = (true, top, bottom);

    public static void SetLblEffect(Label lbl, TextEffect effect, float size, Color colour) =>
        (lbl.Effect, lbl.EffectDistance, lbl.EffectColor) = (effect, new(size), colour);

    /// <summary>Writes a reward multiplier from 2 to 9 on three labels; any other empties them.</summary>
    public static void SetMultiple(Label lbl1, Label lbl2, Label lbl3, int multiple) =>
        lbl1.Text =
            lbl2.Text =
            lbl3.Text =
                MultipleKeys.ElementAtOrDefault(multiple - 2) is { } key ? LocalizationFishS.Get(key) : "";

    public static void Hide(Widget? w, bool isHide)
    {
        if (w != null)
            w.Node.Active = !isHide;
    }

    static void KeepShadow(Label label, Vector3 offset, Action<Label> style)
    {
        var existing = label.Node.Find(ShadowName);
        if (existing != null)
        {
            existing.Get<Label>()!.Text = label.Text;
            return;
        }

        var node = label.Node.Clone(label.Node);
        node.Name = ShadowName;
        node.ResetLocal();
        node.LocalPosition = offset;
        var shadow = node.Get<Label>()!;
        shadow.Depth = label.Depth - 1;
        style(shadow);
    }
}
