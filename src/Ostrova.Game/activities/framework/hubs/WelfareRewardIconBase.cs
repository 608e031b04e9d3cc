namespace Ostrova.Game;

/// <summary>
/// A tab of the welfare or reward hub. When chosen it makes itself the hub's current tab, builds its content the
/// first time and shows it again later, and parks it when another tab is chosen.
/// </summary>
public abstract class WelfareRewardIconBase : HubTab
{
    public static readonly Color _colorChoosed = new(106 / 255f, 52 / 255f, 5 / 255f, 1);
    public static readonly Color _colorNormal = new(233 / 255f, 234 / 255f, 233 / 255f, 1);

    public MainUIType m_MainUIType;
    public WelfareRewardUIType type;

    /// <summary>The hub that the tab talks to, or null when the template names none.</summary>
    protected virtual ActivityHub? Hub =>
        m_MainUIType switch
        {
            MainUIType.WELDARE => ViewTiny_WelfareMainUImanager.Instance,
            MainUIType.REWARD => ViewTiny_RewardMainUImanager.Instance,
            _ => Error(),
        };

    static ActivityHub? Error()
    {
        ka_Debugger.LogError("MainUIType  is  Error");
        return null;
    }

    /// <summary>Decides, as the hub is made, whether the tab is listed, with its icon, title and red dot.</summary>
    public abstract void Create();

    /// <summary>Names the tab after its icon, shows icon and title, and follows its toggle.</summary>
    protected void CreateBase()
    {
        Node.Name = _IconName;
        m_SprIcon.Picture = _IconName;
        m_LblName.Text = _Name;
        m_Toggle.Changed -= SetChoosedState;
        m_Toggle.Changed += SetChoosedState;
        _Language();
        SetChoosedState(m_Toggle.Value);
    }

    public virtual void ShowCtr()
    {
        if (Hub.OrNull() is { } hub && hub.ChangeOpenUI(type, this))
            ShowUI();
        m_Toggle.Value = true;
    }

    /// <summary>Sets up the content once it has been made.</summary>
    public virtual void CreateUI() { }

    public virtual void ShowUI()
    {
        if (UIObj == null)
        {
            SetParent();
            CreateUI();
            AddCloseEvent();
        }
        else
            ResetPos();
        AddMovePosEvent();
    }

    public virtual void CloseEvent()
    {
        if (Hub.OrNull() is { } hub)
            hub.m_CloseOpenUI -= CloseEvent;
    }

    public virtual void AddCloseEvent()
    {
        if (Hub.OrNull() is { } hub)
            hub.m_CloseOpenUI += CloseEvent;
    }

    public virtual void AddMovePosEvent()
    {
        if (Hub.OrNull() is { } hub)
            hub.m_ChangeOpenUI += MovePosEvent;
    }

    public virtual void MovePosEvent()
    {
        Park();
        if (Hub.OrNull() is { } hub)
            hub.m_ChangeOpenUI -= MovePosEvent;
    }

    protected override void ContentShown() => GoUtilS.RewardEvt(eventName, "10-Show", "");

    void _Language()
    {
        if (LangS.eLan != Language.Lan_English)
            return;
        m_LblName.LineSpacing = -3;
        m_LblName.Node.LocalPosition += new Vector3(0, 4, 0);
        m_SprIcon.Width = 75;
        m_SprIcon.Node.LocalPosition += new Vector3(0, 8, 0);
    }

    void SetChoosedState(bool chosen)
    {
        m_LblName.Color = chosen ? _colorChoosed : _colorNormal;
        m_LblName.Effect = chosen ? TextEffect.None : TextEffect.Outline;
    }
}

/// <summary>A tab that talks to the welfare hub whatever its template says.</summary>
public abstract class WelfareIconBase : WelfareRewardIconBase
{
    protected override ActivityHub? Hub => ViewTiny_WelfareMainUImanager.Instance;
}

/// <summary>A tab that talks to the reward hub whatever its template says.</summary>
public abstract class RewardIconBase : WelfareRewardIconBase
{
    protected override ActivityHub? Hub => ViewTiny_RewardMainUImanager.Instance;
}
