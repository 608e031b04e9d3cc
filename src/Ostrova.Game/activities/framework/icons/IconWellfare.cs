namespace Ostrova.Game;

/// <summary>The icon of the free benefits; it opens the welfare hub.</summary>
public sealed class IconWellfare : HubIcon
{
    protected override MainUIType Hub => MainUIType.WELDARE;
    protected override string EntryName => ActivityDataManager.WelfareIconEnter;
    protected override bool IsVisible => true;

    public static Piece Icon(out IconWellfare icon) =>
        Kit.Part(out icon, made => Face(made, "act_welfare", "_FuLi")).Named("IconWellfare");

    protected override void Open() => ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.NULL);
}
