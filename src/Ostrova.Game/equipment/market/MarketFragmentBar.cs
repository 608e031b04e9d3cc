namespace Ostrova.Game;

/// <summary>The fragments held for a rod or reel against those that its next level takes.</summary>
public sealed class MarketFragmentBar : Component
{
    public Sprite m_DebrisBg = null!;
    public Label m_Debris = null!;
    public ProgressBar DebrisSlider = null!;

    public static Piece Strip(out MarketFragmentBar bar) =>
        Kit.Part(
            out bar,
            strip =>
                Kit.Stack(
                        Kit.Stack(Kit.Bar(out strip.DebrisSlider, Tone.Gain, dark: true)).Pad(6, 0).Nudge(6, 0),
                        Kit.Icon(out strip.m_DebrisBg, "Debris_1", 34).Pin(Side.Left, -2),
                        Kit.Stack(Kit.Light(out strip.m_Debris).Font(20)).Pad(20, 0).Nudge(12, 0)
                    )
                    .Named("Fragments")
                    .Height(34)
        );

    public static string PictureOf(StoreItem item) => $"Debris_{item.m_nGrade}";

    /// <summary>At the top level nothing is needed any more: there is no bar, only the count.</summary>
    public void Show(StoreItem item, Equip? held)
    {
        int count = held?.Count ?? 0;
        int? needed =
            held == null ? item.m_NeedDebris : ka_GameData.Tables.GetTackleData(held.ID, held.UpgLv + 1)?.NeedDebrisCnt;
        m_DebrisBg.Picture = PictureOf(item);
        m_Debris.Text = needed == null ? $"{count}" : $"{count}/{needed}";
        DebrisSlider.Node.Active = needed > 0;
        if (needed > 0)
            DebrisSlider.Value = (float)count / needed.Value;
    }
}
