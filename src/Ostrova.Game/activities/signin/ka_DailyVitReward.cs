namespace Ostrova.Game;

// TODO(activities/signin): the noon and evening energy
public static class ka_DailyVitReward
{
    public static DateTime startTime;
    public static DateTime endTime;

    public static void RefreshDailyVitReward() { }

    public static bool AllowActivityRedPoint() => false;

    public static bool CanReceiveEnergy(int hoursEarly) => false;
}
