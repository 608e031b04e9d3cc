using System.Globalization;

namespace Ostrova.Game;

/// <summary>The backgrounds of the reward hub that a tab asks for.</summary>
public enum HubBackground
{
    None,
    Main,
    Activity,
    Festival,
    Crab,
}

/// <summary>
/// A tab that stands for one activity and reads its data object. It is listed only while the object is there; its red
/// dot follows the object's, and choosing it marks the activity seen.
/// </summary>
public abstract class ActivityDataTab : WelfareRewardIconBase
{
    public ActivityDataBaseData? data;

    /// <summary>The slot of <see cref="ActivityDataManager"/> that holds the tab's object.</summary>
    protected abstract ActivityDataBaseData? Slot { get; }

    protected abstract string IconName { get; }

    /// <summary>The title's key; "{0}" is filled with the activity's type.</summary>
    protected virtual string TitleKey => "ActivityName_{0}";

    /// <summary>Whether the red dot starts from the new flag rather than from the object's red dot.</summary>
    protected virtual bool DotFromNew => false;

    protected virtual HubBackground Background => HubBackground.Main;

    /// <summary>Whether the tab lays the strip out again once it knows whether it is listed.</summary>
    protected virtual bool Relays => false;

    /// <summary>A further condition, besides the object being there.</summary>
    protected virtual bool IsOn(ActivityDataBaseData found) => true;

    /// <summary>Whether the tab takes its kind from its object.</summary>
    protected virtual bool TakesKind => true;

    bool faced;

    public override void Create() => Bind();

    /// <summary>Reads the tab's object again, and lists the tab while it is there.</summary>
    protected void Bind()
    {
        if (data != null)
            data.RedDotCtr -= SetReceiveNum;
        data = Slot;
        bool listed = data != null && IsOn(data);
        Node.Active = listed;
        if (listed)
        {
            if (TakesKind)
                (type, eventName) = (data!.UIType, data.Name);
            Publish(data!);
            if (!faced)
                Face(data!);
            data!.RedDotCtr += SetReceiveNum;
            SetReceiveNum(DotFromNew ? data.IsNew : data.IsShowRedDot);
        }
        if (Relays)
            m_IconGrid.RepositionSoon();
    }

    void Face(ActivityDataBaseData found)
    {
        faced = true;
        _IconName = IconName;
        _Name = LocalizationFishS.Get(string.Format(CultureInfo.InvariantCulture, TitleKey, (int)found.ActType));
        CreateBase();
        m_Btn.onClick = _ => ShowCtr();
    }

    /// <summary>Writes the activity's schedule where its content reads it.</summary>
    protected virtual void Publish(ActivityDataBaseData found) { }

    public virtual void SetReceiveNum(bool show) => m_CanReceiveObj.Active = show;

    /// <summary>Marks the activity seen and switches to it. A tab whose activity has gone does nothing.</summary>
    public override void ShowCtr()
    {
        if (data?.Data is not { } row)
            return;
        data.Time = DateText.Write(row.starttime);
        ShowBackground(Background);
        base.ShowCtr();
    }

    /// <summary>Switches to the tab without marking its activity seen.</summary>
    protected void ChooseTab() => base.ShowCtr();

    /// <remarks>
    /// Only the reward hub has these backgrounds. A tab of the welfare hub must not make one: a hidden reward hub would
    /// be taken for an open one, and the top bar's way back would close it instead of the welfare hub.
    /// </remarks>
    protected static void ShowBackground(HubBackground background)
    {
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is not { } hub)
            return;
        switch (background)
        {
            case HubBackground.Main:
                hub.IsShowActivityBg(false);
                break;
            case HubBackground.Activity:
                hub.IsShowActivityBg(true);
                break;
            case HubBackground.Festival:
                hub.IsShowZhongQiuActivityBg(true);
                break;
            case HubBackground.Crab:
                hub.IsShowCrabActivityBg(true);
                break;
        }
    }

    protected override void OnDestroyed()
    {
        if (data != null)
            data.RedDotCtr -= SetReceiveNum;
        base.OnDestroyed();
    }
}

/// <summary>A data tab that lists or unlists itself again whenever the reward hub has fetched the activities anew.</summary>
public abstract class RefetchedDataTab : ActivityDataTab
{
    protected override bool Relays => true;

    public override void Create()
    {
        base.Create();
        MessageCenter.AddMsgListener(MsgType.GetData, HandleMessage);
    }

    void HandleMessage(KeyValuesUpdate update)
    {
        if (update.Key == KeyType.ActivityInfo)
            RefreshUI();
    }

    void RefreshUI() => Bind();

    protected override void OnDestroyed()
    {
        MessageCenter.RemoveMsgListener(MsgType.GetData, HandleMessage);
        base.OnDestroyed();
    }
}
