/*
 * Keeps the discount tabs in step with data that can be replaced while the hub is open. Create
 * reads the slot and listens for GetData messages, and each ActivityInfo update runs RefreshUI,
 * which moves the red-dot subscription from the old discount to the new one. Subclasses set Obj
 * before calling base.Create and start their panel in CreateUI.
 */
namespace Ostrova.Game;

/// <summary>
/// The tab of a discount: listed while the discount lasts, and read again whenever the reward hub has fetched the
/// activities anew. Its red dot is the discount's new flag, which choosing it clears until the discount's end moves.
/// </summary>
public abstract class DiscountTab : WelfareRewardIconBase
{
    public DiscountActBase? data;
    /// <summary>
    /// Whether the face and click handler are set up, which happens once, at the first refresh that
    /// lists the tab.
    /// </summary>
    bool faced;

    protected abstract DiscountActBase? Slot { get; }
    protected abstract string IconName { get; }
    protected abstract string TitleKey { get; }

    public override void Create()
    {
        RefreshUI();
        MessageCenter.AddMsgListener(MsgType.GetData, HandleMessage);
    }

    void HandleMessage(KeyValuesUpdate update)
    {
        if (update.Key == KeyType.ActivityInfo)
            RefreshUI();
    }

    void RefreshUI()
    {
        // Unsubscribes before data is replaced. Otherwise the old discount would go on driving the
        // dot, or the same one would call it twice.
        if (data != null)
            data.RedDotCtr -= SetReceiveNum;
        data = Slot;
        // The end is exclusive: a discount whose EndTime equals the server time is no longer
        // listed.
        bool listed = data != null && data.EndTime > ToolTime.SerTimeNewest;
        Node.Active = listed;
        if (!listed)
            return;
        (type, eventName) = (data!.UIType, data.Name);
        if (!faced)
        {
            faced = true;
            (_IconName, _Name) = (IconName, LocalizationFishS.Get(TitleKey));
            CreateBase();
            m_Btn.onClick = _ => ShowCtr();
        }
        data.RedDotCtr += SetReceiveNum;
        SetReceiveNum(data.IsNew);
    }

    public void SetReceiveNum(bool show) => m_CanReceiveObj.Active = show;

    public override void ShowCtr()
    {
        if (data == null)
            return;
        data.Time = DateText.Write(data.EndTime);
        // Runs before the base choice, so a subclass can record that the player has looked.
        Seen();
        ViewTiny_RewardMainUImanager.Instance.IsShowActivityBg(false);
        base.ShowCtr();
    }

    protected virtual void Seen() { }

    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.GetData, HandleMessage);
        if (data != null)
            data.RedDotCtr -= SetReceiveNum;
        base.OnDestroyed();
    }
}

public sealed class GaChaIconCtr : DiscountTab
{
    protected override DiscountActBase? Slot => ActivityDataManager.boxDiacountData;
    protected override string IconName => LangS.eLan == Language.Lan_English ? "GaChaDis_Eng" : "GaChaDis";
    protected override string TitleKey => "_BoxTeJia";

    public override void Create()
    {
        Obj = GaCha.TemplatePath;
        base.Create();
    }

    public override void CreateUI() => ShowContent<GaCha>(panel => panel.InitButton());
}

public sealed class LimitShopIconCtr : DiscountTab
{
    protected override DiscountActBase? Slot => ActivityDataManager.limitShopDiacountData;
    protected override string IconName => "Store";
    protected override string TitleKey => "GetRoad_08";

    protected override void Seen() => Prefs.SetInt("LimitShopTipNum", 2);

    public override void Create()
    {
        Obj = LimitShop.TemplatePath;
        base.Create();
    }

    public override void CreateUI()
    {
        // Searches the children as well as using no ShowContent, so the banner may sit deeper in
        // the template and its depth is not raised here.
        if (UIObj != null && UIObj.GetInChildren<LimitShop>() is { } banner)
            banner.Init();
    }
}
