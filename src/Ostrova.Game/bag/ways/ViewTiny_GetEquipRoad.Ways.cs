/*
 * Turns the way numbers of an item into an icon, an openness test and an action. Show asks WayOf
 * for each number, makes buttons for the open ways, and a click later runs Go. GoFishingScene must
 * be set before WayOf is called, because ways 9 and 11 are open just when it is not 0. Fishing,
 * welfare and the ways wrapped in Leaving close the bag first, while the store opens with the bag
 * left in place.
 */
namespace Ostrova.Game;

public partial class ViewTiny_GetEquipRoad
{
    const string EntryName = "EquipGetRoad";

    static int HighestPlace => Math.Max(ka_UserInfo.UserData.MaxPlaceIdx, 1);

    static bool Exists<T>() => UI_ViewPool.HasTemplate(typeof(T).Name);

    /// <summary>
    /// IsOpen is worked out at once, Go only on the click. A number with no case, such as 10, gives
    /// null, and Show passes over it.
    /// </summary>
    Way? WayOf(int number) =>
        number switch
        {
            1 => new(
                "BtnGift03Normal",
                Exists<ViewTiny_WelfareMainUImanager>() && KaUtil.IsBoolDisPlayGift("first_pay"),
                () => OpenWelfare(WelfareRewardUIType.FRIST_PAY)
            ),
            2 => new(
                "Chaoji_01",
                Exists<ViewTiny_WelfareMainUImanager>() && KaUtil.GetCheap01() != null,
                () => OpenWelfare(WelfareRewardUIType.SUPREMACYGIFT)
            ),
            3 => new("Liveness", true, () => GoFishing(HighestPlace)),
            4 => new("IconDailTask", ka_GameData.CanOpenFun("daily"), () => GoFishing(HighestPlace)),
            5 => new(
                "antiguobehemoth",
                Exists<ViewTiny_ListChallenge>() && ka_GameData.CanOpenFun("equipchallenge"),
                Leaving(() => SingleView<ViewTiny_ListChallenge>.Instance.Show())
            ),
            6 => new(
                "RaceIcon",
                Exists<ViewTiny_RaceInfos>() && ka_GameData.CanOpenFun("competitive"),
                Leaving(() => ViewTiny_RaceInfos.Instance.Show())
            ),
            7 => new("ActivityNormal", Exists<ViewTiny_RewardMainUImanager>(), Leaving(OpenActivities)),
            8 => new("Store", Exists<ViewTiny_RandomStore>(), () => OpenStore(null)),
            9 => new("bthBook", Exists<ViewTiny_FishBook>() && GoFishingScene != 0, Leaving(OpenBook)),
            11 => new("icon_fish", GoFishingScene != 0, () => GoFishing(GoFishingScene)),
            _ => null,
        };

    /// <summary>
    /// Delegates added together run in order, so the bag's windows are closed before the target
    /// opens.
    /// </summary>
    Action Leaving(Action then) => (Action)OutAllBag + then;

    void GoFishing(int place)
    {
        OutAllBag();
        // A player already fishing at the wanted place needs no new trip; closing the windows is
        // enough.
        if (!UISceneManager.IsInGame || ScenePlace.LastEnterStageIdx != place)
            KaUtil.GoFishing(place);
    }

    void OpenWelfare(WelfareRewardUIType tab)
    {
        OutAllBag();
        KaUtil.RewardEvtEnterName = EntryName;
        ViewTiny_WelfareMainUImanager.Instance.Show(tab);
    }

    static void OpenActivities()
    {
        KaUtil.RewardEvtEnterName = EntryName;
        ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL);
    }

    void OpenBook()
    {
        var book = SingleView<ViewTiny_FishBook>.Instance;
        book.Show(true, () => book.OnViewToSub(GoFishingScene, false, true, false));
    }

    /// <summary>
    /// A null page leaves the store on the page it opens with.
    /// </summary>
    void OpenStore(StoreType? page)
    {
        KaUtil.RewardEvtEnterName = EntryName;
        var store = ViewTiny_RandomStore.Instance;
        store.Open(null);
        if (page != null)
            store.LocateStore(page.Value);
        store.act_Out = LowerTopBar;
    }

    void LowerTopBar() => TopBar.SetPanelDepth(false, mPanel.Depth - 2);

    sealed record Way(string Icon, bool IsOpen, Action Go);
}
