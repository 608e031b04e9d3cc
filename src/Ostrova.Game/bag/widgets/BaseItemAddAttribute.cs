/*
 * Builds an attribute row in one of three layouts, fills it and animates its gain. Init stores the
 * values and fills that Grow later moves between, so it must run before PlayAttributeAddAnim or
 * PlayTween. Either way the fill tween ends in PlayNext, which shrinks the pulsed number and runs
 * the stored callback.
 */
namespace Ostrova.Game;

/// <summary>One attribute of a rod or reel: its value, its gain, and bars for now, the next step and the tier's cap.</summary>
public sealed class BaseItemAddAttribute : Component
{
    const string greenColor = "[5FE019FF]";
    const string redColor = "[FF0000FF]";
    const string color3 = "[FF17BFFF]";
    const float Pulse = 1.5f;
    const float TweenDelay = 0.05f;

    public Label? lbl_AttributeName;
    public Label lbl_CurAttribute = null!,
        lbl_MaxAttribute = null!;
    Sprite spr_CurAttribute = null!,
        spr_NextAttribute = null!,
        spr_MaxAttribute = null!;
    FillTween m_tweenFill = null!;
    ScaleTween m_tweenScale = null!;

    Action? act;
    LvUpType _type;
    /// <summary>
    /// The current value already holds the worn bonus, while the gain does not. The two fills are
    /// shares of Max + Skin.
    /// </summary>
    float curValue,
        nextAddValue,
        curFl,
        nextFl;

    /// <summary>The bar beside its numbers.</summary>
    public static Piece Wide(BaseItemAddAttribute row) =>
        Kit.Row(8, row.Bars(22).Grow(), row.Value().Right().Width(66), row.Gain());

    public static Piece Named(BaseItemAddAttribute row) =>
        Kit.Row(8, Kit.Caption(out row.lbl_AttributeName!).Left().Width(AttributeTable.NameWidth), Wide(row).Grow());

    /// <summary>The numbers over the bar.</summary>
    public static Piece Narrow(BaseItemAddAttribute row) =>
        Kit.Column(0, Kit.Row(4, row.Value().Left().Grow(), row.Gain()).Pad(4, 0), row.Bars(14));

    /// <param name="Skin">The bonus of the worn skin or effect, which every shown value includes.</param>
    /// <param name="CurMax">The value at the tier's cap.</param>
    public void Init(
        float Min,
        float Cur,
        float NextAdd,
        float Max,
        float Skin,
        string name,
        float CurMax,
        LvUpType type
    )
    {
        (curValue, nextAddValue, _type) = (Cur + Skin, NextAdd, type);
        // The bonus is added to both value and maximum, so all bars share one scale. With Cur 30,
        // Skin 10, NextAdd 20 and Max 90 the maximum is 100, and the fills are 0.4 and 0.6.
        float maxValue = Max + Skin;
        (curFl, nextFl) = (curValue / maxValue, (curValue + NextAdd) / maxValue);

        if (lbl_AttributeName != null)
            lbl_AttributeName.Text = name;
        lbl_CurAttribute.Text = $"{curValue}";
        // The worn bonus is passed on for the Skin type alone; elsewhere a gain of 0 gives an
        // empty text, and the next line then hides the whole pill behind it.
        lbl_MaxAttribute.Text = GainText(NextAdd, type == LvUpType.Skin ? Skin : 0);
        lbl_MaxAttribute.Node.Parent!.Active = lbl_MaxAttribute.Text != "";
        // Only the Named layout has a name label, and there the cap bar is full. Elsewhere a
        // CurMax of 60 with Skin 10 and Max 90 fills 0.7.
        spr_MaxAttribute.FillAmount = lbl_AttributeName != null ? 1 : (CurMax + Skin) / maxValue;
        spr_CurAttribute.FillAmount = curFl;
        spr_NextAttribute.FillAmount = nextFl;
        // The bar is already drawn at its true fill, so this changes just the start of the later
        // tween: a synthesised item grows from empty.
        if (type == LvUpType.Synthetic)
            curFl = 0;
    }

    public void PlayAttributeAddAnim(Action? action = null)
    {
        act = action;
        PulseValue(from: 1, to: Pulse);
        Grow();
    }

    public void PlayTween() => CallLater(Grow, TweenDelay);

    /// <summary>Takes the gain away once the value shows it, where nothing draws the row again.</summary>
    public void SettleGain() => lbl_MaxAttribute.Node.Parent!.Active = false;

    public void PlayNext()
    {
        PulseValue(from: Pulse, to: 1);
        act?.Invoke();
    }

    protected override void OnCreated() => m_tweenFill.Finished = PlayNext;

    /// <summary>
    /// A gain of 5 gives a green +5, and -3 brings its own minus sign. The bonus shows in brackets
    /// only when the gain is 0.
    /// </summary>
    static string GainText(float gain, float wornBonus) =>
        gain switch
        {
            > 0 => $"{greenColor}+{gain}",
            < 0 => $"{redColor}{gain}",
            _ => wornBonus == 0 ? "" : $"{color3}({wornBonus})",
        };

    /// <summary>
    /// The number jumps to the rounded total at once while the bar still moves: 40 with a gain of
    /// 20.4 reads 60. The stored values stay as they were, so a further step needs a new Init.
    /// </summary>
    void Grow()
    {
        (m_tweenFill.From, m_tweenFill.To) = (curFl, nextFl);
        m_tweenFill.Restart();
        lbl_CurAttribute.Text = $"{Maths.RoundToInt(curValue + nextAddValue)}";
    }

    /// <summary>
    /// Types other than Synthetic skip the pulse, so callers need not check the type.
    /// </summary>
    void PulseValue(float from, float to)
    {
        if (_type != LvUpType.Synthetic)
            return;
        (m_tweenScale.From, m_tweenScale.To) = (new(from), new(to));
        m_tweenScale.Restart();
    }

    Piece Value() =>
        Kit.Text(out lbl_CurAttribute).Font(24).With(m_tweenScale = new() { Duration = 0.2f, Enabled = false });

    Piece Gain() =>
        Kit.Picture("kit_pill_dark@26").Width(68).Over(Kit.Plain(out lbl_MaxAttribute).Font(20).Size(58, 26));

    Piece Bars(int height) =>
        Kit.Stack(
                Kit.Picture($"kit_pill_track@{height}").Fill(),
                Kit.Picture(out spr_MaxAttribute, $"kit_pill@{height}").Tint(Palette.Caption.WithAlpha(0.22f)).Fill(),
                Kit.Picture(out spr_NextAttribute, $"kit_pill_gain@{height}").Fill(),
                Kit.Picture(out spr_CurAttribute, $"kit_pill_secondary@{height}")
                    .With(m_tweenFill = new() { Duration = 0.3f, Enabled = false })
                    .Fill()
            )
            .Height(height);
}
