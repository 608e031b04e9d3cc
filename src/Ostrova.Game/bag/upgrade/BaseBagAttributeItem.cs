/*
 * Draws one attribute row of the upgrade popup and plays its gain. InitData sets the texts and the
 * fills, then restarts the Enter clip. At 0.2 seconds the clip calls PlayAttributeAnim, which
 * starts the bar and asks the ViewTiny_ItemUpg above it for the next row. Tick then reads the
 * number off the bar, so the two move together without a second tween.
 */
namespace Ostrova.Game;

/// <summary>One attribute before and after a step.</summary>
/// <param name="AllMax">The most that any item has.</param>
/// <param name="Max">The most that this item can reach; the fills are shares of it.</param>
public sealed record AttributeStep(float Last, float Cur, float AllMax, float Max, float LastFill, float Fill);

/// <summary>A row of the item upgrade popup, whose number counts up with its bar.</summary>
public sealed class BaseBagAttributeItem : Component
{
    public Label m_lblName = null!,
        m_lblBaseData = null!,
        m_lblAddData = null!;
    Sprite spr_curMax = null!,
        bar = null!;
    FillTween m_tweenFill = null!;
    ClipPlayer _anim = null!;
    float _addData,
        _attributeCur;

    public static Piece Of() => Kit.Part(out BaseBagAttributeItem _, row => row.Build());

    public void InitData(AttributeStep step, string name, LvUpType uptype)
    {
        (_addData, _attributeCur) = (step.Cur - step.Last, MathF.Abs(step.Cur));
        m_lblName.Text = name;
        m_lblBaseData.Text = $"{step.Cur}";
        m_lblAddData.Text = _addData > 0 ? $"+{Maths.RoundToInt(_addData)}" : "";

        // The track is as long as this item's share of the overall maximum, and both ends of the
        // bar shrink by the same share. With Max 60 and AllMax 80 the track fills 0.75, and a Fill
        // of 0.5 ends at 0.375.
        float oddsValue = spr_curMax.FillAmount = step.Max / step.AllMax;
        // Synthesis fills from zero to LastFill. Other steps go from LastFill to Fill, or to
        // exactly 1 when the maximum is reached.
        var (from, to) =
            uptype == LvUpType.Synthetic ? (0, step.LastFill) : (step.LastFill, step.Cur == step.Max ? 1 : step.Fill);
        (m_tweenFill.From, m_tweenFill.To) = (from * oddsValue, to * oddsValue);
        // The tween waits for the clip's event, so the bar is put at its start by hand until then.
        bar.FillAmount = m_tweenFill.From;
        _anim.Restart("Enter");
    }

    /// <summary>The row's clip calls this once the row has arrived.</summary>
    public void PlayAttributeAnim()
    {
        m_tweenFill.Restart();
        Node.GetInParent<ViewTiny_ItemUpg>()?.AttributeAnim();
    }

    protected override void Tick()
    {
        // For a value of 200, a bar at 0.25 on its way to 0.5 shows 100. Without a gain the text
        // from InitData stays, and the test of To keeps the division off zero.
        if (_addData != 0 && m_tweenFill.To > 0)
            m_lblBaseData.Text = $"{Maths.RoundToInt(_attributeCur * bar.FillAmount / m_tweenFill.To)}";
    }

    Piece Build() =>
        Kit.Row(
                8,
                Kit.Caption(out m_lblName).Left().Width(AttributeTable.NameWidth),
                Kit.Stack(
                        Kit.Picture(out spr_curMax, "kit_pill_track@22").Fill(),
                        Kit.Picture(out bar, "kit_pill_secondary@22")
                            .With(m_tweenFill = new() { Duration = 0.4f, Enabled = false })
                            .Fill()
                    )
                    .Height(22)
                    .Grow(),
                Kit.Text(out m_lblBaseData).Right().Width(66),
                Kit.Text(out m_lblAddData).Tint(Palette.Green).Left().Width(72)
            )
            .Height(36)
            .With(
                _anim = new ClipPlayer().Add(
                    new Clip("Enter", 0.25f)
                        .Scale("", (0, 0.6f), (0.2f, 1f, Ease.OutBack))
                        .Event(0.2f, nameof(PlayAttributeAnim))
                )
            );
}
