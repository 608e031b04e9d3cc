/*
 * Collects won prizes as coloured lines of text and shows them in one label.
 * PutItemNameOnHistoryDisplay only adds to the builder; ChangeHistoryView must follow before the
 * new lines appear.
 */
using System.Text;

namespace Ostrova.Game;

/// <summary>A wheel's list of the prizes won, one coloured line each by the prize's grade.</summary>
public sealed class FortuneWheelScrollViewHistory : Component
{
    /// <summary>
    /// Bare hex digits, as the brackets of the colour mark are added where the line is built.
    /// </summary>
    public const string color_White = "fbfbfd";
    public const string color_Green = "56df58";
    public const string color_Blue = "79c6ec";
    public const string color_Purple = "fa53f8";
    public const string color_Orange = "e5ab3b";

    public Label m_HistoryDisplay = null!;
    public Widget m_box = null!;
    public Label m_lblTitle = null!;
    /// <summary>
    /// Not cleared here, so the lines pile up for as long as the component lives.
    /// </summary>
    readonly StringBuilder _mBuilder = new();

    /// <summary>The colour of a grade from 1 to 5; none for any other.</summary>
    public static string? ColourOf(int grade) =>
        grade switch
        {
            1 => color_White,
            2 => color_Green,
            3 => color_Blue,
            4 => color_Purple,
            5 => color_Orange,
            _ => null,
        };

    public void PutItemNameOnHistoryDisplay(StoreItem item, int count)
    {
        // A grade outside 1 to 5 adds no line. A green item named Hook, won three times, gives
        // "[56df58]Hook  +3".
        if (ColourOf(item.m_nGrade) is { } colour)
            _mBuilder.AppendLine($"[{colour}]{item.m_strQuanCheng}  +{count}");
    }

    public string Lines => _mBuilder.ToString();

    public void ChangeHistoryView()
    {
        m_HistoryDisplay.Text = Lines;
        // Read after the text is set, so that the box takes the height of the new lines; its width
        // stays.
        m_box.Size = new(m_box.Size.X, m_HistoryDisplay.Node.Get<Widget>()!.Size.Y);
        m_lblTitle.Text = LocalizationFishS.Get("_ViewRewardHistory");
        if (LangS.eLan == Language.Lan_English)
            m_lblTitle.LetterSpacing = 0;
    }
}
