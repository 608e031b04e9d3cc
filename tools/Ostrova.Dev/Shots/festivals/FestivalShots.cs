using Ostrova.Game;

namespace Ostrova.Dev;

/// <summary>The wheels and festival panels, each in the reward hub on a day of the calendar when it runs.</summary>
static class FestivalShots
{
    /// <summary>A day of the calendar's cycle, which starts on the first of March 2027.</summary>
    static DateTimeOffset Day(int day) => new(2027, 3, day, 9, 0, 0, TimeSpan.Zero);

    static void InTheHub(int day, WelfareRewardUIType kind, Action? prepare = null)
    {
        Host.Calendar.Origin = Day(day);
        Host.BootWithoutScene(new() { Level = 20, Jewels = 500 });
        prepare?.Invoke();
        ViewTiny_RewardMainUImanager.Instance.Show(kind);
        Host.Wait(1.5f);
    }

    /// <summary>Opens the hub and chooses the tab of a class, for the kinds that a request cannot name.</summary>
    static void OnTab<T>(int day)
        where T : WelfareRewardIconBase
    {
        InTheHub(day, WelfareRewardUIType.NULL);
        var tab = ViewTiny_RewardMainUImanager.Instance.Icon.OfType<T>().First();
        tab.ShowCtr();
        Host.Wait(1.5f);
        Console.WriteLine(
            $"DEBUG {tab.GetType().Name} listed={tab.Node.Active} obj={tab.Obj} ui={tab.UIObj != null} kind={(tab as ActivityDataTab)?.data?.Data?.returnenum}"
        );
    }

    [Shot("festivals/lucky-wheel", Alone = true)]
    static void LuckyWheel() => InTheHub(10, WelfareRewardUIType.FORTUNE_WHEEL);

    [Shot("festivals/activity-wheel", Alone = true)]
    static void ActivityWheel() => InTheHub(10, WelfareRewardUIType.FORTUNE_WHEEL_ACTIVITY);

    [Shot("festivals/new-year-wheel", Alone = true)]
    static void NewYearWheel() => InTheHub(20, WelfareRewardUIType.FORTUNE_WHEEL_NEWYEAR);

    [Shot("festivals/mermaid-wheel", Alone = true)]
    static void MermaidWheel() => InTheHub(12, WelfareRewardUIType.FORTUNE_WHEEL_MERMAIL);

    [Shot("festivals/crab-wheel", Alone = true)]
    static void CrabWheel() => OnTab<ActivitySpecial_Crab>(12);

    [Shot("festivals/kun-wheel", Alone = true)]
    static void KunWheel() => InTheHub(24, WelfareRewardUIType.FORTUNE_WHEEL_KUN);

    [Shot("festivals/fireworks", Alone = true)]
    static void Fireworks() => OnTab<ActivitySpecialFishIconCtrl>(22);
}
