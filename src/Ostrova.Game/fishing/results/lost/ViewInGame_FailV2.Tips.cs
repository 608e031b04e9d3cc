/*
 * Picks the tips that explain a loss. ChooseTips either fixes one tip, when a cause has come up
 * twice, or starts a carousel through SetDescAndIndex, which shuffles the list at each step. The
 * list lives as long as the window, so causes added after earlier losses stay in it.
 */
namespace Ostrova.Game;

// The carousel of tips.
public partial class ViewInGame_FailV2
{
    const int CarouselLength = 5;
    const int SlackTip = 1;
    const int TensionTip = 2;
    const int LengthTip = 3;

    /// <summary>Starts with the general tips, and gains the tip of each loss's cause.</summary>
    readonly List<int> list_RandomLabelIndex = [4, 5, 6, 7];

    int _labelIndex;

    void ChooseTips()
    {
        var (slack, tension, length) = (
            TargetFishing.Index_LowPower,
            TargetFishing.Index_HighPower,
            TargetFishing.Index_LineBreak
        );
        // A count of exactly 2 pins its tip without arrows, tension first: slack 2 and tension 2
        // show tip 2.
        int repeated =
            tension == 2 ? TensionTip
            : slack == 2 ? SlackTip
            : length == 2 ? LengthTip
            : 0;
        if (repeated != 0)
        {
            SetFailDesc(repeated);
            return;
        }
        int cause =
            slack > 0 ? SlackTip
            : tension > 0 ? TensionTip
            : length > 0 ? LengthTip
            : 0;
        if (cause != 0)
            list_RandomLabelIndex.Add(cause);
        SetDescAndIndex(0);
    }

    void SetFailDesc(int tip)
    {
        ShowCarousel(false);
        ShowTip(tip);
    }

    void SetDescAndIndex(int position)
    {
        // Adding the length before the remainder wraps both ends: -1 becomes 4, and 5 becomes 0.
        _labelIndex = (position + CarouselLength) % CarouselLength;
        ShowCarousel(true);
        ListRandom(list_RandomLabelIndex);
        if (_labelIndex >= list_RandomLabelIndex.Count)
            return;
        ShowTip(list_RandomLabelIndex[_labelIndex]);
        m_lblIndex.Text = $"{_labelIndex + 1}/{CarouselLength}";
    }

    void ShowTip(int tip) => m_lblDesc.Text = LocalizationFishS.Get($"fail_Help_0{tip}");

    void ShowCarousel(bool show) => m_btnDescDown.Node.Active = m_btnDescUp.Node.Active = m_lblIndex.Node.Active = show;

    static void ListRandom(List<int> tips)
    {
        for (int i = 0; i < tips.Count; i++)
        {
            int other = Rng.Range(0, tips.Count - 1);
            (tips[i], tips[other]) = (tips[other], tips[i]);
        }
    }
}
