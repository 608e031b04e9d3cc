namespace Ostrova.Game;

/// <summary>A tab of the activity hub: it names itself after its icon, and shows or parks its content.</summary>
public abstract class ActivetyRewardIconBase : HubTab
{
    public Label? m_CanReceiveNum;
    public Label? m_LblName2;

    protected override void OnCreated()
    {
        Node.Name = _IconName;
        m_SprIcon.Picture = _IconName;
        m_LblName.Text = _Name;
        if (m_LblName2 != null)
            m_LblName2.Text = _Name;
    }

    /// <summary>Makes the tab's toggle the one that starts on.</summary>
    public virtual void ShowCtr() => m_Toggle.Value = true;

    public virtual void CloseEvent() { }

    public virtual void ChangeOpenEvent() { }

    public virtual void AddCloseEvent() { }

    public virtual void AddMovePosEvent() { }

    public virtual void MovePosEvent() => Park();

    protected override void ContentShown() => GoUtilS.Evt(eventName);
}

/// <summary>A tab of the activity hub that talks to that hub's events.</summary>
public abstract class ActivtyIconBase : ActivetyRewardIconBase
{
    public ActivityUIType type;

    static ViewTiny_ActivityMainUImanager Hub => ViewTiny_ActivityMainUImanager.Instance;

    public override void CloseEvent() => Hub.m_CloseOpenUI -= CloseEvent;

    public override void AddCloseEvent() => Hub.m_CloseOpenUI += CloseEvent;

    public override void AddMovePosEvent() => Hub.m_ChangeOpenUI += MovePosEvent;

    public override void MovePosEvent()
    {
        base.MovePosEvent();
        Hub.m_ChangeOpenUI -= MovePosEvent;
    }
}
