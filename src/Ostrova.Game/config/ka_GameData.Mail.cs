namespace Ostrova.Game;

// A race or a world boss pays once: the id of its first reward mail is kept in the preferences.
public static partial class ka_GameData
{
    /// <summary>This race may pay more than once.</summary>
    const int RepeatingRace = 1;

    /// <summary>True for a second reward mail of the same race or world boss, which must be dropped.</summary>
    public static bool GetIsRewardWorldBoosOrRaceMail(ka_MailData data)
    {
        if (data.WorldBossID >= 1)
        {
            if (IsFirstMail($"worldboss{data.WorldBossID}", data))
                return false;
            Discard(data);
            return true;
        }
        return data.m_iRaceID >= 1
            && !IsFirstMail($"race{data.m_iRaceID}", data)
            && data.m_iRaceID != RepeatingRace
            && Discard(data);
    }

    static bool IsFirstMail(string contest, ka_MailData mail)
    {
        var key = $"{ka_UserInfo.PlayerUID}{contest}";
        if (!Prefs.Has(key))
            Prefs.SetString(key, mail.MailID);
        return Prefs.GetString(key) == mail.MailID;
    }

    /// <summary>False when the profile has no state for the mail.</summary>
    static bool Discard(ka_MailData mail)
    {
        if (ka_UserInfo.m_dicMailInfo?.GetValueOrDefault(mail.MailID) is not { } state)
            return false;
        ka_Debugger.LogError("delete 1");
        state.Read = state.Delete = 1;
        return true;
    }
}
