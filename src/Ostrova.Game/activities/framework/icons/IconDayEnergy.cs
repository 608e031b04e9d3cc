namespace Ostrova.Game;

/// <summary>The icon of the free energy, while a window of it is open, with the hours of the next window.</summary>
public sealed class IconDayEnergy : IBaseIcon
{
    const float TimeX = -10;
    const int LastNoonHour = 13;
    const int EarlyHours = 1;

    public ClickDad m_BtnReceive = null!;
    public Label m_Time = null!;

    public static Piece Icon(out IconDayEnergy icon) =>
        Kit.Part(
                out icon,
                made =>
                    IconFace
                        .Ground(
                            Kit.Icon("Energy", 60).Nudge(0, 8),
                            Kit.Light(out made.m_Time).Font(18).Width(120).Pin(Side.Bottom, -8, -26)
                        )
                        .Clickable(out made.m_BtnReceive)
            )
            .Named("IconDayEnergy");

    protected override void OnCreated()
    {
        var at = m_Time.Node.LocalPosition;
        m_Time.Node.LocalPosition = new(TimeX, at.Y, at.Z);
        m_BtnReceive.onClick = IconFace.Entering(
            ActivityDataManager.EveryDayEnergy,
            () => ViewTiny_WelfareMainUImanager.Instance.Show(WelfareRewardUIType.ENERGY)
        );
    }

    protected override void OnEnabled()
    {
        Check();
        CallLater(Check, 1, 1);
    }

    protected override void OnDisabled() => CancelCalls();

    void Check()
    {
        // The icon comes an hour before each window opens.
        ShowIf(ka_DailyVitReward.CanReceiveEnergy(EarlyHours));
        m_Time.Text = Hours(ToolTime.SerTimeNewest);
    }

    /// <summary>The hours of the window that the time falls before: noon's up to 13:59, else the evening's.</summary>
    public static string Hours(DateTime now) =>
        now.Hour <= LastNoonHour
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}:00-{1}:00", 12, 14)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}:00-{1}:00", 21, 23);
}
