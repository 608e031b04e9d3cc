/*
 * Shows a fragment count against a cost, either still or being spent. Show paints a fixed state,
 * while Drain runs a tween that empties the bar as LateTick rewrites the number beside it.
 */
namespace Ostrova.Game;

/// <summary>The fragments held against those that a step takes.</summary>
public sealed class FragmentBar : Component
{
    const string Enough = "[4EE602FF]";
    const string White = "[FFFFFFFF]";
    const float DrainSeconds = 0.5f;

    public Label m_DebrisNum = null!;
    Sprite m_DebrisPro = null!;
    FillTween derisTween = null!;
    int held,
        cost;

    public static Piece Of(out FragmentBar bar, int height = 30) => Kit.Part(out bar, made => made.Build(height));

    /// <param name="need">Null at the last level, where the bar is full.</param>
    public void Show(int count, int? need)
    {
        // Stops a running drain, whose LateTick would otherwise write over the text set below.
        derisTween.Enabled = false;
        m_DebrisNum.Text =
            need == null ? $"{Enough}{count}" : $"{(count >= need ? Enough : White)}{count}{White}/{need}";
        // A null need makes the quotient null, and the fallback fills the bar; 5 of 10 gives 0.5.
        m_DebrisPro.FillAmount = (float)count / need ?? 1;
    }

    public void Show(TackleState state) => Show(state.Fragments, state.m_NextLvData?.NeedDebrisCnt);

    /// <summary>Empties the bar while the number counts the cost off.</summary>
    public void Drain(int count, int spent)
    {
        (held, cost) = (count, spent);
        // LateTick counts only while the tween is enabled, so this last call makes sure the final
        // number is written.
        derisTween.Finished = CountDown;
        derisTween.Restart();
    }

    protected override void LateTick()
    {
        if (derisTween.Enabled)
            CountDown();
    }

    /// <summary>
    /// With 12 held and a cost of 10, half way shows 7/10 and the end 2/10. The cast drops
    /// fractions, so whole fragments are counted off.
    /// </summary>
    void CountDown() => m_DebrisNum.Text = $"{held - (int)(cost * derisTween.Factor)}/{cost}";

    Piece Build(int height)
    {
        var bar = Kit.Bar(out m_DebrisPro, Tone.Purple, height, dark: true);
        m_DebrisPro.Node.Attach(
            derisTween = new()
            {
                From = 1,
                To = 0,
                Duration = DrainSeconds,
                Enabled = false,
            }
        );
        return bar.Over(
            Kit.Light(out m_DebrisNum).Font(height - 6).Height(height),
            Kit.Icon("player_fragment", height + 8).Pin(Side.Left, -6)
        );
    }
}
