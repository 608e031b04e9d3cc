namespace Ostrova.Game;

/// <summary>The round icon that opens the daily quests.</summary>
public class IconDaily : Component
{
    public Sprite m_sprDailyIn = null!;
    public ClickDad m_btnDailyIn = null!;

    public static Piece Icon(out IconDaily icon) =>
        Kit.Part(
            out icon,
            daily =>
                Kit.Picture(out daily.m_sprDailyIn, "giftBg")
                    .Size(88, 88)
                    .Over(
                        Kit.Icon("IconDailTask", 64),
                        Kit.Light("GetRoad_04").Font(18).Size(112, 44).Lines(2).At(0, -52)
                    )
                    .Clickable(out daily.m_btnDailyIn)
        );

    /// <summary>The daily quests are open and the player has landed a fish at the second place.</summary>
    public static bool IsOffered =>
        ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENDAILY) && ka_UserInfo.UserData.m_nCatchCntSTwo > 0;

    protected override void OnCreated() => m_btnDailyIn.onClick = _ => ViewTiny_QuestStatus.Visit();
}
