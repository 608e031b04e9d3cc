/*
 * Closes the store and gives the bar back to whatever lies beneath it. LeaveStore searches
 * UnderTheStore for the first open view and hands it to CloseStoreOver, which refreshes that view
 * where needed, lays out the bar through Enter and closes the store window. The order of the table
 * therefore decides the result when several views are open at once.
 */
namespace Ostrova.Game;

public partial class ViewInner_CommTops
{
    /// <summary>The store can open over anything; the first of these that is open is what it returns to.</summary>
    static readonly (Func<bool> IsOpen, CurrUIView View)[] UnderTheStore =
    [
        (() => UISceneManager.IsBagOrStore, CurrUIView.Bag),
        (() => UISceneManager.IsDecomposition, CurrUIView.DecompositionEquip),
        (() => UISceneManager.IsAchi, CurrUIView.Achv),
        (() => UISceneManager.IsSeasonTheoryBuy, CurrUIView.SeasonTheoryBuy),
        (() => UISceneManager.IsSeasonTheory, CurrUIView.SeasonTheory),
        (() => UISceneManager.IsSeasonTheoryNotice, CurrUIView.SeasonTheoryNotice),
        (() => UISceneManager.IsBook, CurrUIView.FishBook),
        (() => UISceneManager.IsActHero, CurrUIView.ActHero),
        (() => UISceneManager.ISWorldBoss, CurrUIView.WorldBoss),
        (() => UISceneManager.IsEquipChallenge, CurrUIView.EquipChallenge),
        (() => UISceneManager.IsListChallenge, CurrUIView.ListChallenge),
        (() => UISceneManager.IsDailyQuest, CurrUIView.DailyQuest),
        (() => UISceneManager.IsActivityMainUI, CurrUIView.ActivityUIIntegration),
        (() => UISceneManager.IsWelfareMainUI, CurrUIView.WelfareUIIntegration),
        (() => UISceneManager.IsGoFishing, CurrUIView.Select),
        (() => UISceneManager.IsInMain, CurrUIView.Main),
        (() => UISceneManager.IsInGame, CurrUIView.InGame),
        (() => UISceneManager.IsInAqua, CurrUIView.Aqua),
    ];

    void LeaveStore()
    {
        // The conditions are run now, at the time of leaving. If the bag and the home screen both
        // report open, index 0 wins and the bar returns to Bag, not Main. An index of -1 means no
        // match, and the store is then not closed here.
        var index = Array.FindIndex(UnderTheStore, candidate => candidate.IsOpen());
        if (index < 0)
            ka_Debugger.LogError("未知的场景");
        else
            CloseStoreOver(UnderTheStore[index].View);
    }

    void CloseStoreOver(CurrUIView view)
    {
        var store = Window<ViewTiny_RandomStore>();
        switch (view)
        {
            case CurrUIView.Main:
                // Going home is left to ReturnToMain, passed as the close callback, so Enter is
                // skipped.
                store.Close(ReturnToMain);
                return;
            case CurrUIView.InGame:
                store.Close(null);
                Enter(view);
                // Comes after Enter, whose layout enables the back button and would otherwise have
                // the last word.
                if (UISceneManager.IsInFail)
                    KaUtil.m_TopBackBtnCtrl(false, true);
                return;
            case CurrUIView.Bag:
                // Brings the bag up to date before the shared steps below show its layout again.
                Window<ViewTiny_NewBag>().RefreshEquipOn();
                Window<ViewTiny_NewBag>().RefreshItem();
                break;
        }
        Enter(view);
        var isSeasonPass = view is CurrUIView.SeasonTheory or CurrUIView.SeasonTheoryBuy;
        // Both season views get a callback that refreshes their quest list; the others,
        // SeasonTheoryNotice included, close without one.
        store.Close(isSeasonPass ? () => Window<ViewTiny_SeasonTheory>().OnListToggleQuestChange() : null);
    }
}
