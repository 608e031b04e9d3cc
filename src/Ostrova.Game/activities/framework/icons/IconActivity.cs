namespace Ostrova.Game;

/// <summary>The icon of the running activities, while any runs; it opens the reward hub.</summary>
public sealed class IconActivity : HubIcon
{
    protected override MainUIType Hub => MainUIType.REWARD;
    protected override string EntryName => ActivityDataManager.RewardIconEnter;
    protected override bool IsVisible => ActivityDataManager.isHaveActOpen;

    public static Piece Icon(out IconActivity icon) =>
        Kit.Part(out icon, made => Face(made, "act_activity", "_Activity")).Named("IconActivity");

    protected override void Open() => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL);
}
