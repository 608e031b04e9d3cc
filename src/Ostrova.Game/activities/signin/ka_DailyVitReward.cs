namespace Ostrova.Game;

// TODO(activities): the noon and evening energy
public partial class ka_DailyVitReward
{
    public static void RefreshDailyVitReward() { }
    public static bool AllowActivityRedPoint() => false;
}
