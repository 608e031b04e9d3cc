namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    const int GoldCoin = 1;
    const int JewelCoin = 2;

    // Where a flying coin lands on each screen that shows money: its gold, its jewels, or its activity coins.
    static readonly (AquaUIInterface Kind, Func<int, Node?> Counter)[] ScreenCounters =
    [
        (
            AquaUIInterface.AquaMainUI,
            kind =>
                CounterOf(
                    kind,
                    AquaMainUI.Instance.m_lbl_Gold,
                    AquaMainUI.Instance.m_lbl_jewel,
                    AquaMainUI.Instance.m_lbl_ActivityCoin
                )
        ),
        (
            AquaUIInterface.NormalFishMainUI,
            kind =>
                CounterOf(
                    kind,
                    AquaNormalFishMainUI.Instance.MLblGold,
                    AquaNormalFishMainUI.Instance.MLblJewel,
                    AquaNormalFishMainUI.Instance.MLblActivityCoin
                )
        ),
        (
            AquaUIInterface.AquariuListUI,
            kind =>
                CounterOf(
                    kind,
                    AquariuListUI.Instance.MLblGold,
                    AquariuListUI.Instance.MLblJewel,
                    AquariuListUI.Instance.MLblActivityCoin
                )
        ),
    ];

    static AquaUISceneManager() => Array.ForEach(ScreenCounters, entry => CoinCounters[entry.Kind] = entry.Counter);

    static Node CounterOf(int kind, Label gold, Label jewels, Label coins) =>
        kind switch
        {
            GoldCoin => gold.Node,
            JewelCoin => jewels.Node,
            _ => coins.Node,
        };

    /// <summary>Shows the totals again on the screen on top, after an activity coin was collected.</summary>
    public void ShowValue()
    {
        switch (CurrUI)
        {
            case AquaUIInterface.AquaMainUI:
                AquaMainUI.Instance.ShowValue();
                break;
            case AquaUIInterface.NormalFishMainUI:
                AquaNormalFishMainUI.Instance.ShowValue();
                break;
            case AquaUIInterface.AquariuListUI:
                AquariuListUI.Instance.ShowValue();
                break;
        }
    }

    /// <summary>Opens the main screen again for the tank now on show.</summary>
    public void ReenterMainScreen()
    {
        if (CurrUI == AquaUIInterface.AquaMainUI)
            AquaMainUI.Instance.In();
    }
}
