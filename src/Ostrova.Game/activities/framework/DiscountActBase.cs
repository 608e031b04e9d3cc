namespace Ostrova.Game;

/// <summary>A discount activity. Its red dot shows until the player has seen it, and again when its end moves.</summary>
public abstract class DiscountActBase
{
    /// <summary>The percentage of an entry that has no discount.</summary>
    public const int FullPrice = 100;

    public WelfareRewardUIType UIType;
    public DateTime StartTime;
    public DateTime EndTime;

    protected readonly int[] percentages;

    protected DiscountActBase(ActivityItemData row, WelfareRewardUIType tab)
    {
        (UIType, StartTime, EndTime) = (tab, row.starttime, row.overtime);
        percentages = ActivityDataManager.GetActivityDiscount(row.Type, row.status);
        IsOpen = true;
        Name = ActivityDataManager.GetActName(tab);
        Time = Prefs.GetString(Name);
    }

    /// <summary>Raised whenever any discount stores its new flag.</summary>
    public static event Action? act;

    public event Action<bool>? RedDotCtr;

    /// <summary>The number of entries.</summary>
    public int mainTenCount => percentages.Length;

    /// <summary>The number of entries that have a discount.</summary>
    public int ReceiveNum => percentages.Count(percentage => percentage != FullPrice);

    public virtual bool IsOpen
    {
        get;
        set => (field, ActivityDataManager.isHaveActOpen) = (value, true);
    }

    /// <summary>The preference key of the marker.</summary>
    public virtual string Name { get; set; }

    public virtual bool IsNew
    {
        get;
        set
        {
            field = value;
            act?.Invoke();
        }
    }

    /// <summary>The marker: the end time, as <see cref="DateText"/> writes it, of the discount that the player has seen.</summary>
    public string Time
    {
        get;
        set
        {
            field = value;
            Prefs.SetString(Name, value);
            IsNew = value != DateText.Write(EndTime);
            EventShowRedDot();
        }
    }

    public virtual void EventShowRedDot() => RedDotCtr?.Invoke(IsNew);
}
