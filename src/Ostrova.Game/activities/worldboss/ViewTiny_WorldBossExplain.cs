namespace Ostrova.Game;

/// <summary>The world boss's rules.</summary>
public partial class ViewTiny_WorldBossExplain : IView_Tiny
{
    const string RulesKey = "WorldBossExplainText";

    /// <summary>The rules that the game carries with it, for a language table that has none.</summary>
    const string mlableText =
        "\u3000\u3000深海巨鲲每天[FFD700]20:00[-]现身，至多停留[FFD700]一小时[-]。\n"
        + "\u3000\u3000每次挑战限时[FFD700]120秒[-]，时间一到，巨鲲便会掀翻渔船；两次挑战相隔[FFD700]60秒[-]，花费钻石可立即再战。\n"
        + "\u3000\u3000巨鲲被击退后按伤害排名发放奖励：前十名奖励丰厚，其后的参与者均有参与奖励。奖励经邮件发放，或有延迟。\n"
        + "\u3000\u3000一小时内击退巨鲲，排名奖励[FFD700]翻倍[-]。";

    public override void In()
    {
        base.In();
        m_lblTitle.Text = LocalizationFishS.Get("AHAct_Des");
        Mlabel.Text = LocalizationFishS.PreFont(RulesKey, mlableText);
        Btn_Close.onClick = _ => Out();
    }
}
