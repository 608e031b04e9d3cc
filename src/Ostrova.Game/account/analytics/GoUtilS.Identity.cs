namespace Ostrova.Game;

// Who the player is, as the requests and the analytics records tell it.
public sealed partial class GoUtilS
{
    /// <summary>Complete once its ids are all known.</summary>
    static PlayerBaseInfo _playerBase = new();
    static bool _bPlayerBaseLoad;

    public static int UID => ka_GoDoor.V2 ? AccountX.UID : 0;
    public static int PAYID => UID;
    public static bool REGOK => true;

    public static bool IsSkipTut() => ka_UserInfo.UserData.m_nIsSkipTut is not (0 or -1);

    /// <summary>Once its ids are complete they stay for the run; only experience and level follow the profile.</summary>
    public static PlayerBaseInfo Get_PlayerBaseInfo()
    {
        _bPlayerBaseLoad |= _playerBase is { UID: >= 1, PayID: >= 1, ChannelID: >= 1, ApkVer: >= 1 };
        if (!_bPlayerBaseLoad)
        {
            _playerBase = new()
            {
                UID = UID,
                PayID = PAYID,
                ChannelID = BuildManagerS.GetChannelId(),
                ApkVer = BuildManagerS.GetInnerVersion(),
            };
        }
        if (ka_UserInfo.UserData is { } profile)
            (_playerBase.Exp, _playerBase.Level) = (profile.m_iExp, ka_GameData.GetLevelByExp(profile.m_iExp));
        return _playerBase;
    }

    /// <summary>The registration record without what it says about the account.</summary>
    public static RegInfo Get_RegInfo()
    {
        var whole = RegistOl.Get_RegInfo();
        return new()
        {
            UID = UID,
            Level = whole.Level,
            ChannelID = whole.ChannelID,
            ApkVer = whole.ApkVer,
            IMEI = whole.IMEI,
            RealIMEI = whole.RealIMEI,
            ClientTime = whole.ClientTime,
        };
    }

    public static PlayerSummary Get_PlayerInfo() =>
        new(
            UID,
            ka_UserInfo.SetData.m_strName,
            ka_UserInfo.SetData.m_strAvatar,
            ka_UserInfo.UserData?.m_nLevel ?? 0,
            ka_UserInfo.UserData?.m_listRecord.Count ?? 0
        );
}
