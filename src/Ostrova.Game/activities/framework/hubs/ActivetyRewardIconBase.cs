namespace Ostrova.Game;

/// <summary>A tab of the activity hub: it names itself after its icon, and shows or parks its content.</summary>
public abstract class ActivetyRewardIconBase : Component
{
    const float ParkedX = -8000;

    public Node m_CanReceiveObj = null!;
    public Label? m_CanReceiveNum;
    public Sprite m_SprIcon = null!;
    public Label m_LblName = null!;
    public Label? m_LblName2;
    public Toggle m_Toggle = null!;
    public Grid m_IconGrid = null!;
    public Panel m_Panel = null!;
    public OnclickOriginal m_Btn = null!;
    public Node? UIObj;
    public string? Obj;
    public string eventName = "";
    public string _IconName = "";
    public string _Name = "";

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

    public virtual void MovePosEvent()
    {
        if (UIObj == null)
            return;
        UIObj.Active = false;
        UIObj.LocalPosition = new(ParkedX, 0, 0);
    }

    public virtual void ResetPos()
    {
        if (UIObj == null)
            return;
        UIObj.Active = true;
        UIObj.LocalPosition = Vector3.Zero;
        GoUtilS.Evt(eventName);
    }

    /// <summary>Makes the content inside the hub's content panel.</summary>
    public void SetParent()
    {
        if (Obj == null || Resources.TryLoad<Template>(Obj) is not { } template)
            return;
        UIObj = template.Instantiate(m_Panel.Node);
        UIObj.LocalPosition = Vector3.Zero;
        UIObj.LocalScale = Vector3.One;
        GoUtilS.Evt(eventName);
    }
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
