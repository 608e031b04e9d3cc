namespace Ostrova.Game;

public static partial class KaUtil
{
    const float ShortageToastSeconds = 1.3f;
    const string JewelShortKey = "_BuyFail_NotEnughJewel";
    const string GoldShortKey = "_Gold_NotEnough";

    /// <summary>The purchase funnel that analytics is following.</summary>
    public static string RewardEvtName = "";

    /// <summary>Where the player entered the current purchase or reward flow.</summary>
    public static string RewardEvtEnterName = "";

    /// <summary>Opens the store on its jewels: at once, or without enough of them after a toast that says so.</summary>
    /// <param name="act">Runs first.</param>
    /// <param name="actOut">Runs when the store closes.</param>
    /// <param name="name">The funnel's name, should this open the store.</param>
    public static void Vemo_JewelMark(bool isEnough, Action? act = null, Action? actOut = null, string name = "")
    {
        if (ka_DebugSwitch.PayLog)
            ka_Debugger.LogError("不足数量：");
        act?.Invoke();
        if (isEnough)
            OpenJewels();
        else
            ShortageToast(JewelShortKey, OpenJewels);

        void OpenJewels() => OpenStore(StoreType.JewelStore, funnel: name).act_Out += actOut;
    }

    /// <param name="act">Runs when the store closes.</param>
    public static void Vemo_GoldMark(bool isEnough, Action? act = null)
    {
        if (isEnough)
            OpenGold();
        else
            ShortageToast(GoldShortKey, OpenGold);

        void OpenGold() => OpenStore(StoreType.GoldStore).act_Out += act;
    }

    public static void Vemo_BoxMark(Action? act = null, Action? actOut = null)
    {
        act?.Invoke();
        OpenStore(StoreType.BoxStore).act_Out1 += actOut;
    }

    public static void Vemo_EnergyMark() => OpenStore(StoreType.EnergyStore);

    /// <summary>Tells the player why a purchase was refused; false when the state is no refusal.</summary>
    /// <param name="need">The amount that is missing.</param>
    /// <param name="name">The entry name of the caller's flow.</param>
    /// <param name="act">Takes the place of the toast for too low a level.</param>
    public static bool DoBuyError(int state, int need, string name, Action? act = null)
    {
        RewardEvtEnterName = name;
        if (state >= 0)
            return false;

        Action respond = (PurchaseRefusal)state switch
        {
            PurchaseRefusal.JewelsShort => () =>
                ShortageToast(JewelShortKey, () => OfferPack(ViewTiny_NotJewel.Jewels, need)),
            PurchaseRefusal.GoldShort => () =>
                ShortageToast(GoldShortKey, () => OfferPack(ViewTiny_NotJewel.Gold, need)),
            PurchaseRefusal.EnergyShort => () => ShortageToast("_Energy_NotEnough", Vemo_EnergyMark),
            PurchaseRefusal.ChestsUsedUp => () => ViewTiny_NoBoxNum.Instance.Show(),
            PurchaseRefusal.LevelTooLow => act ?? (() => ShortageToast("_LvNotEnough")),
            PurchaseRefusal.UpgradeLevel => () => ShortageToast("_Reinforcement_level"),
            PurchaseRefusal.CouponExpired => () => ShortageToast("打折券已过期"),
            PurchaseRefusal.CouponUsed => () => ShortageToast("打折券已使用"),
            _ => View_BuyFail,
        };
        respond();
        return true;
    }

    public static void View_BuyFail() => ka_Singleton<BuySManager>.Instance.ShowChargeUI(BuyType.Gold, null);

    static void OfferPack(int currency, int missing)
    {
        // The packs on offer are the store's.
        if (SingleView<ViewTiny_RandomStore>.CanBeMade)
            ViewTiny_NotJewel.Instance.Show(currency, missing);
    }

    static void ShortageToast(string key, Action? onFade = null) =>
        CommUIRem.ShowCommonMark(key, null, onFade, ShortageToastSeconds);

    // A store that is open already keeps the actions that its opener left for its closing, such as the fishing scene's
    // return of its panels, so the shortcuts add theirs.
    static ViewTiny_RandomStore OpenStore(StoreType page, string? funnel = null)
    {
        bool wasOpen = UI_ViewPool.Instance.IsLifeOn<ViewTiny_RandomStore>(true);
        var store = ViewTiny_RandomStore.Instance;
        if (!wasOpen)
        {
            store.Open(null);
            RewardEvtName = funnel ?? RewardEvtName;
        }
        store.LocateStore(page);
        return store;
    }
}
