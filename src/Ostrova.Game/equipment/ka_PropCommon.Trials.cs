namespace Ostrova.Game;

public static partial class ka_PropCommon
{
    public static EquipSkinData? GetUserSkinData(Equip equip) =>
        m_dicPropSkin.GetValueOrDefault(ItemIds.Skin(equip.ID, equip.Skin));

    public static EquipEffectData? GetUserEffectData(Equip equip) =>
        m_dicPropEffect.GetValueOrDefault(ItemIds.Effect(equip.ID, equip.Effect));

    /// <summary>Marks the item's trial copies whose time is over as used up.</summary>
    public static void GetEquipTrialData(Equip equip)
    {
        foreach (var trial in equip.Trials ?? [])
        {
            if (trial.State == Trial.UsedUp || IsRunning(trial))
                continue;
            trial.State = Trial.UsedUp;
            ka_Debugger.Log($"The trial copy {trial.Id} ran out at {trial.EndT}.");
        }
    }

    /// <summary>The trial copy in use, while it runs.</summary>
    public static Trial? GetUserTrial(Equip? equip) =>
        ChosenTrial(equip) is { } trial && IsRunning(trial) ? trial : null;

    /// <summary>Whether the equipped rod or reel is on a trial copy whose time is over.</summary>
    public static bool EquipedTrialIsExpire() =>
        ka_EquipInfo.OwnedRodAndReel.Any(equip =>
            ChosenTrial(equip) is { } trial && !ToolTime.TimeIsExpired(trial.EndT)
        );

    public static bool IsTrailShowEffect(Equip equip) =>
        equip.Trials?.Exists(trial => IsRunning(trial) && trial.New != Trial.Seen) ?? false;

    public static bool IsSkinShowEffect(string equipId) =>
        ka_UserInfo
            .m_dicEquipSkin?.GetValueOrDefault(equipId)
            ?.Exists(skin => skin.IsNew == 1 && ToolTime.TimeIsExpired(skin.EndT))
        ?? false;

    /// <summary>Whether the item wears the new-item badge.</summary>
    public static bool IsNewTrialOrSkin(Equip equip) => IsTrailShowEffect(equip) || IsSkinShowEffect(equip.ID);

    /// <summary>Asks the server which trial copies have run out and applies the answer.</summary>
    /// <param name="isShowTime">Whether the player is also told how long the others still run.</param>
    /// <param name="timedOut">Runs when the wait is given up; a late reply still runs the action.</param>
    public static void IsTrialExoiredFromNet(Action? action, bool isShowTime, Action? timedOut = null) =>
        NetLogin.Send<ResTrial>(
            new proto.ReqEquipTrialExpired { Ended = NetLogin.IfTimedOut(timedOut) },
            reply =>
            {
                if (reply.State == 1)
                    TakeBackExpired(reply);
                if (reply.State != 0 && isShowTime)
                    Announce(reply.Trials2);
                ka_EquipInfo.ResetEquipAttrSet();
                action?.Invoke();
            }
        );

    static void TakeBackExpired(ResTrial reply)
    {
        ka_UserInfo.UserData.m_EquipOn = reply.EquipOn ?? ka_UserInfo.UserData.m_EquipOn;
        KaUtil.UpdateEquipInGame(ka_PropType.PT_Rod);
        foreach (var equip in reply.Equips ?? [])
            ka_UserInfo.Instance.AddItem_Enhance(equip, true, "EquipTrialExpired", equip.ID);
        Announce(reply.Trials);
    }

    static void Announce(Trial[]? trials)
    {
        if (trials is { Length: > 0 })
            CommUIRem.ShowExpired(trials);
    }

    static Trial? ChosenTrial(Equip? equip) => equip?.Trials?.ElementAtOrDefault(equip.Trial - 1);

    static bool IsRunning(Trial trial) => trial.State != Trial.UsedUp && ToolTime.TimeIsExpired(trial.EndT);
}
