namespace Ostrova.Game;

/// <summary>The mid-autumn twin of the crab wheel, for the special-fish event's own period. Nothing opens it.</summary>
public sealed class ViewTiny_LuckyWheel_MidAutumn : CrabWheel<ViewTiny_LuckyWheel_MidAutumn>
{
    /// <summary>The coin drawn on the wheel's face, the crab wheel's, as nothing names the twin's own type.</summary>
    static string TwinCoin => ka_GameData.ReturnCurrCoinsID((int)CallBoardCSProtocal.MidAutumn, 1);

    [Template("View/VTiny/ViewTiny_LuckyWheel_MidAutumn")]
    void Build(Node root) => BuildWheel(root, new("wheel_disc_mid", TwinCoin, "TakeTurn", null, 0));

    protected override (string Open, string End) EventPeriod =>
        (ka_UserInfo.m_MainTen.SpecialFishOpen, ka_UserInfo.m_MainTen.SpecialFishEnd);

    /// <summary>As the crab wheel's, but with no wheel's name, as no activity of its own names it.</summary>
    protected override void WriteTexts()
    {
        base.WriteTexts();
        m_lblTitle.Text = "";
    }

    protected override void ChooseBackground(ViewTiny_RewardMainUImanager hub) => hub.IsShowZhongQiuActivityBg(true);
}
