namespace Ostrova.Game;

/// <summary>The player's switches, name, avatar, region and id.</summary>
public class ka_SettingData
{
    const string BulletKey = "Bullet";
    const int CatchesBeforeBullets = 4;

    bool _bBullet = Prefs.GetInt(BulletKey) == 1;
    int _iID = -1;
    string _idStr = "";
    string _strName = "";
    string _strAvatar = "";

    public event Action<string>? OnNameChange;
    public event Action<string>? OnAvatarChange;
    public event Action<int>? EvtOnPlayerIdChange;

    public bool m_bBgMusic { get; set; } = true;
    public bool m_bEffect { get; set; } = true;
    public bool m_bVIB { get; set; } = true;

    /// <summary>Whether caught fish are photographed.</summary>
    public bool m_bCameraShoot { get; set; } = true;

    /// <summary>Whether a fish is landed by tilting the device.</summary>
    public bool m_bAccel { get; set; }

    /// <summary>The region: a city code times 100.</summary>
    public int m_iLCID { get; set; }
    public int m_iNameTimes { get; set; }

    /// <summary>Whether bulletins scroll across the fishing scene; kept on the device only.</summary>
    public bool m_bBullet
    {
        get => _bBullet;
        set
        {
            _bBullet = value;
            Prefs.SetInt(BulletKey, value ? 1 : 0);
            if (!value && BulletScreen.Instance != null)
                BulletScreen.Instance.ForceToDestroy();
        }
    }

    public string m_strName
    {
        get => _strName;
        set => Change(ref _strName, value, OnNameChange, "SettingData Change Name Failed ");
    }

    /// <summary>The avatar's number in at least three digits.</summary>
    public string m_strAvatar
    {
        get => _strAvatar;
        set => Change(ref _strAvatar, value, OnAvatarChange, "Repeat set _iAvatar idx ");
    }

    /// <summary>The account's id, adopted as soon as there is one; -1 until then.</summary>
    public int IPlayerID
    {
        get
        {
            if (_iID < 1 && GoUtilS.UID > 0)
                IPlayerID = GoUtilS.UID;
            return _iID;
        }
        set
        {
            if (value > 0)
            {
                _iID = value;
                EvtOnPlayerIdChange?.Invoke(value);
            }
            else if (ka_Log.GO)
                ka_Debugger.LogError("Set PlayerId to SettingData Fail.");
        }
    }

    /// <summary>The id as players see it.</summary>
    public string PlayerIDStr
    {
        get
        {
            if (_idStr != "")
                return _idStr;
            var shown = KaUtil.BeautifyID($"{IPlayerID}");
            return IPlayerID > 0 ? _idStr = shown : shown;
        }
    }

    public void InitSettingData(SettingInfo info)
    {
        m_strAvatar = $"{info.Head:D3}";
        m_strName = info.Name;
        m_bBgMusic = info.Music != 0;
        m_bEffect = info.SoundEffect != 0;
        m_bVIB = info.Vibration != 0;
        m_bCameraShoot = info.CameraShoot != 0;
        m_iLCID = info.LCID;
        m_iNameTimes = info.NameTimes;
    }

    /// <summary>Bulletins stay off in boss fights and during the first catches.</summary>
    public void SetBullet(bool show) =>
        m_bBullet = show && !ka_ActHeroFishing.isActHero && ka_UserInfo.UserData.m_nCatchCnt >= CatchesBeforeBullets;

    static void Change(ref string stored, string value, Action<string>? changed, string repeatLine)
    {
        if (stored != value)
        {
            stored = value;
            changed?.Invoke(value);
        }
        else if (ka_DebugSwitch.GameLog)
            ka_Debugger.Log(repeatLine + value);
    }
}
