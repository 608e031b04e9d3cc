/*
 * Fills the popup from the static state that WorldBossActivity.TakeInfo stored, without asking the
 * server itself.
 */
namespace Ostrova.Game;

/// <summary>The boss's reward bands for its current level, and the player's own rank.</summary>
public partial class ViewTiny_WorldBossAward : IView_Tiny
{
    public override void In()
    {
        base.In();
        m_lblTitle.Text = m_lblTitlesha.Text = LocalizationFishS.Get("_RawerLook");
        m_lblRaward01.Text = LocalizationFishS.Get("_Award");
        m_lblKunActExplain.Text = LocalizationFishS.Get(
            WorldBossActivity.IsAddAward ? "m_lblKunActExplain_1" : "m_lblKunActExplain_2"
        );
        m_lblRank.Text = LocalizationFishS.Get("_HarmRanking");
        MRank.Text = $"{WorldBossActivity.MRankInfo.Num}";
        Close.onClick = _ => Out();
        // Rows from an earlier opening are still in the list and would be shown twice.
        MGrid.Node.DestroyChildren();
        // Index is static and grows with each Init, so without this reset the rank ranges would
        // carry on from the last opening.
        WorldBossAwardItem.Index = 0;
        foreach (var row in WorldBossActivity.data)
        {
            var copy = RawardItem.Node.Clone(MGrid.Node);
            copy.Active = true;
            copy.Get<WorldBossAwardItem>()!.Init(row);
        }
        MGrid.RepositionSoon();
    }
}
