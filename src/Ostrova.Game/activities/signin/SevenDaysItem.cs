/*
 * Draws one day of the seven-day sign-in from a SevenDaysData. Init is the entry: it keeps the
 * data, then sets icon, count, highlight, veil and title from it. The cell holds no rules of its
 * own and changes only when Init runs again.
 */
namespace Ostrova.Game;

/// <summary>One day's cell of the seven-day sign-in.</summary>
public partial class SevenDaysItem : Component
{
    const string selected = "bg_SDItem_sel";
    const string deselected = "bg_SDItem";
    static readonly Color SelectedOutline = new(0.45490196f, 0.14509805f, 0.011764706f, 1);
    static readonly Color SelectedText = new(0.9254902f, 0.8784314f, 0, 1);

    public SevenDaysData? Data { get; private set; }

    public void Init(SevenDaysData day)
    {
        Data = day;
        SetIconItem(day.info);
        ShowCnt(day.info);
        SetSelected(day.Selected == 1);
        m_Rewarded.Active = day.Rewarded == 1;
        // Two lookups: day 3 gives the key _Num_03, whose text is then put into _DaysNum.
        m_Title.Text = LocalizationFishS.Get("_DaysNum", LocalizationFishS.Get($"_Num_{day.index:d2}"));
    }

    void SetIconItem(SevenDaysSignData row)
    {
        // Currencies are swapped for a fixed icon name, other items use their own id; the name
        // found serves as both sprite and text key.
        string sprite =
            ka_GameData.IsGold(row.Item1) ? "Icon_2_1"
            : ka_GameData.IsCash(row.Item1) ? "Icon_4_1"
            : ka_GameData.IsEnergy(row.Item1) ? "Icon_3_1"
            : row.Item1;
        m_Icon.spriteName = sprite;
        m_lblDesc.Text = LocalizationFishS.Get(sprite);
    }

    void ShowCnt(SevenDaysSignData row)
    {
        bool plain = ka_GameData.IsGold(row.Item1) || ka_GameData.IsCash(row.Item1);
        bool fragment =
            ka_GameData.IsPsionicFishDebris(row.Item1)
            || row.Item1.StartsWith(ItemIds.FragmentPrefix, StringComparison.Ordinal);
        // Gold and cash show a bare number such as 500, fragments a multiplier such as x5; for
        // other items the label is hidden, though its text is still written.
        m_lblCount.Node.Active = plain || fragment;
        m_lblCount.Text = plain ? $"{row.Item1Cnt}" : $"x{row.Item1Cnt}";
    }

    void SetSelected(bool isSelected)
    {
        m_Select.Active = isSelected;
        m_SprBg.Picture = isSelected ? selected : deselected;
        m_Title.Effect = isSelected ? TextEffect.Outline : TextEffect.None;
        m_Title.EffectColor = SelectedOutline;
        m_Title.Color = isSelected ? SelectedText : Color.White;
    }
}
