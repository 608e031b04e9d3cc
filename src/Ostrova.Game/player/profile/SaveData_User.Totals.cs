namespace Ostrova.Game;

public partial class SaveData_User
{
    const int KingChestCycle = 121;

    /// <summary>Whether the top bar plays its gain effect for the next rise of gold.</summary>
    public bool m_bPlayGoldAnim = true;

    /// <summary>Whether the top bar plays its gain effect for the next rise of jewels.</summary>
    public bool m_bPlayJewelAnim = true;

    // Raised on every write, also of an unchanged number.
    public event Action<int>? OnEnergyChange;
    public event Action<int, bool>? OnGoldChange;
    public event Action<int, bool>? OnJewelChange;
    public event Action<int, bool>? OnFishCoinChange;
    public event Action<int>? OnExpChange;
    public event Action<int>? OnLevelChange;

#pragma warning disable CS0067 // No festival grants its own energy at present.
    public event Action<int>? OnEnergyChristmasChange;
#pragma warning restore CS0067

    public int m_nLevel
    {
        get;
        set
        {
            field = value;
            OnLevelChange?.Invoke(value);
        }
    }

    /// <summary>All the experience ever earned.</summary>
    public int m_iExp
    {
        get;
        set
        {
            field = value;
            OnExpChange?.Invoke(value);
        }
    }

    /// <summary>Jewels.</summary>
    public int m_nCash
    {
        get;
        set
        {
            field = value;
            OnJewelChange?.Invoke(value, m_bPlayJewelAnim);
        }
    }

    public int m_nGold
    {
        get;
        set
        {
            field = value;
            OnGoldChange?.Invoke(value, m_bPlayGoldAnim);
        }
    }

    public int FishCoin
    {
        get;
        set
        {
            field = value;
            OnFishCoinChange?.Invoke(value, false);
        }
    }

    public int m_nEnergy
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            OnEnergyChange?.Invoke(field);
        }
    }

    /// <summary>When the server last counted energy. Writing it restarts the countdown to the next point.</summary>
    public string m_strEnergyTime
    {
        get;
        set
        {
            if (IsRepeat(field, value, "_EnergyTime"))
                return;
            if (!string.IsNullOrEmpty(value))
                field = value;
            RestartEnergyCountdown(field);
        }
    } = "";

    /// <summary>The number of real-money purchases.</summary>
    public int RechargeNum
    {
        get;
        set
        {
            field = value;
            if (ActivityDataManager.firstPayData is { Data: not null } pack)
                pack.Recharge();
        }
    }

    public int m_BoxNum
    {
        get;
        set => Store(ref field, value, "_BoxNum");
    }

    public int m_BoxLimit
    {
        get;
        set => Store(ref field, value, "_BoxLimit");
    }

    public int m_BoxLimitHide
    {
        get;
        set => Store(ref field, value, "_BoxLimitHide");
    }

    public string m_BoxDate
    {
        get;
        set => Store(ref field, value, "_BoxDate");
    } = "";

    public int m_iBoxKey_King
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkSMgr.Instance.RefreshMarkKeyInner();
            MarkSMgr.Instance.RefreshMarkChestKey();
        }
    }

    /// <summary>The king-chest countdown, 1 to 121.</summary>
    public int m_iKingChestNum
    {
        get;
        set => field = Math.Clamp(value, 1, KingChestCycle);
    } = KingChestCycle;

    public int PrivateKCN
    {
        get => m_iKingChestNum;
        set => m_iKingChestNum = value;
    }

    static void RestartEnergyCountdown(string countedAt)
    {
        if (PreStart.Instance == null)
            return;
        // The extra second keeps the request from arriving just before the point is due.
        PreStart.Instance.time_EnergyRefreshTime = ToolTime
            .StringToDate(countedAt)
            .AddMinutes(ka_UserInfo.m_MainTen.ReplyEnergyTime)
            .AddSeconds(1);
    }

    static void Store<T>(ref T stored, T value, string name)
    {
        if (!IsRepeat(stored, value, name))
            stored = value;
    }

    static bool IsRepeat<T>(T stored, T value, string name)
    {
        bool same = EqualityComparer<T>.Default.Equals(stored, value);
        if (same && ka_DebugSwitch.GameLog)
            ka_Debugger.Log($"Repeat set {name} value .");
        return same;
    }
}
