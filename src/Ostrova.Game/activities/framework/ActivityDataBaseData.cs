namespace Ostrova.Game;

/// <summary>What the client knows of one activity: its row, the states of its steps, and whether its tab shows a red dot.</summary>
public class ActivityDataBaseData
{
    protected const int Claimable = 1;

    public CallBoardCSProtocal ActType = CallBoardCSProtocal.Null;
    public WelfareRewardUIType UIType;

    /// <summary>Raised whenever any activity stores its red dot.</summary>
    public static event Action? act;

    public event Action<bool>? RedDotCtr;

    /// <summary>The catalogue row. Setting it reads the marker and asks the server for the steps.</summary>
    public virtual ActivityItemData? Data
    {
        get;
        set
        {
            field = value;
            SetUpAttribute();
        }
    }

    /// <summary>The preference key of the marker.</summary>
    public virtual string Name { get; set; } = "";

    bool isShowRedDot;

    public virtual bool IsShowRedDot
    {
        get => isShowRedDot;
        set
        {
            isShowRedDot = value;
            act?.Invoke();
        }
    }

    /// <summary>The marker: the start time, as <see cref="DateText"/> writes it, of the run that the player has seen.</summary>
    public virtual string Time
    {
        get;
        set
        {
            field = value;
            Prefs.SetString(Name, value);
            IsNew = Data != null && value != DateText.Write(Data.starttime);
            EventShowRedDot();
        }
    } = "";

    public virtual bool IsOpen { get; set; }

    public virtual bool IsNew { get; set; }

    public virtual int[]? States
    {
        get;
        set
        {
            field = value;
            OnStatesStored();
        }
    }

    /// <summary>The steps of a recharge activity.</summary>
    List<SqlDataActivity> states_v2 = [];

    public virtual List<SqlDataActivity> States_v2
    {
        get => states_v2;
        set
        {
            states_v2 = value;
            OnStatesStored();
        }
    }

    /// <summary>Without a row the activity is closed, and asks for nothing.</summary>
    public virtual void SetUpAttribute()
    {
        IsOpen = Data != null;
        if (!IsOpen)
            return;
        Name = ActivityDataManager.GetActName(UIType);
        Time = Prefs.GetString(Name);
        GetItems();
    }

    /// <summary>Fetches the states of the steps.</summary>
    public virtual void GetItems() { }

    /// <summary>Tells the activity's window that the states have changed.</summary>
    public virtual void EventFunc() { }

    public virtual void EventShowRedDot()
    {
        IsShowRedDot =
            IsNew || States?.Contains(Claimable) == true || States_v2.Exists(step => step.Status == Claimable);
        RedDotCtr?.Invoke(IsShowRedDot);
    }

    protected void Bind(ActivityItemData? row, WelfareRewardUIType tab, bool opensHub = true)
    {
        ActivityDataManager.isHaveActOpen |= opensHub;
        UIType = tab;
        ActType = row?.Type ?? ActType;
        Data = row;
    }

    /// <summary>Binds to the catalogue's first row of this row's type.</summary>
    protected void BindFirst(ActivityItemData row, WelfareRewardUIType tab, bool opensHub = true)
    {
        ActType = row.Type;
        Bind(KaUtil.GetActivity(row.Type), tab, opensHub);
    }

    /// <summary>Sends a request whose reply is dropped when it cannot be read.</summary>
    protected static void Ask<TReply>(proto.SPBase request, Action<TReply> apply)
        where TReply : class =>
        NetLogin.Send(
            request,
            results =>
            {
                if (WireJson.TryRead<TReply>((string)results[0]) is { } reply)
                    apply(reply);
                else
                    ka_Debugger.LogError($"The reply to {request.Type} is no {typeof(TReply).Name}.");
            }
        );

    void OnStatesStored()
    {
        EventFunc();
        EventShowRedDot();
    }
}
