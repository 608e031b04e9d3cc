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
                    .Over(Kit.Icon("IconDailTask", 64), Kit.Light("_Btn_DailyQuest").Font(18).Size(112, 24).At(0, -42))
                    .Clickable(out daily.m_btnDailyIn)
        );

    protected override void OnCreated() => m_btnDailyIn.onClick = _ => ViewTiny_QuestStatus.Visit();
}
