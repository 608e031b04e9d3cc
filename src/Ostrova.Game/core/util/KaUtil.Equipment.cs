using static Ostrova.Rules.ka_PropType;

namespace Ostrova.Game;

public static partial class KaUtil
{
    /// <summary>The end time of a skin that never runs out.</summary>
    const string Forever = "0";

    /// <summary>Asks the server to make or upgrade a rod or reel from its fragments.</summary>
    /// <param name="state">0 for one level, 1 for as many as possible.</param>
    /// <param name="m_Data">A row of the item, which names its fragment.</param>
    /// <param name="held">A button that stays off while the reply is awaited.</param>
    public static void UpgradeEquip(
        Action<object[]> act,
        int state,
        ka_PropData m_Data,
        BagViewItemType m_viewItemType,
        ClickDad? held = null
    )
    {
        if (
            UISceneManager.IsInGame
            && ka_GameData.GetDebrisMaxPow(out UI_InGame.changeEquip_Rod, out UI_InGame.changeEquip_Reel)
        )
            GoUtilS.Evt("EquipUpdateGo");

        if (m_viewItemType == BagViewItemType.Rod)
            NetLogin.Send(Held(new proto.ReqUpgradeRod(UpgradeArguments(m_Data, state)), held), act);
        else if (m_viewItemType == BagViewItemType.Reel)
            NetLogin.Send(Held(new proto.ReqUpgradeReel(UpgradeArguments(m_Data, state)), held), act);
        else
            ka_Debugger.LogError("请问阁下你强化的是什么玩意。。。" + m_viewItemType);
    }

    static TRequest Held<TRequest>(TRequest request, ClickDad? button)
        where TRequest : proto.SPBase => button == null ? request : request.Holding(button);

    /// <summary>Applies an accepted upgrade reply.</summary>
    public static void RefreshEquipInfo(ResUpgradeEquip res)
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.Fish_Ashore, UiSoundVolume);
        ka_UserInfo.Instance.SetTotal(ItemIds.Gold, res.Gold, "Upgrade");
        ka_UserInfo.Instance.AddItem_Enhance(res.Equip, true, "Upgrade", res.Equip.ID);
        ka_EquipInfo.ResetEquipAttrSet();
        RefreshADMCtrl(res.ResADM, res.State == 1);
        ViewTiny_NewBag.RefreshSlots();
    }

    public static string GetEquipGroup() =>
        ViewTiny_NewBag.Instance.m_EquipGroup switch
        {
            BagEquipGroup.RiverEquip => "river",
            BagEquipGroup.LakeEquip => "lake",
            _ => "ocean",
        };

    /// <summary>In a fishing scene, reloads the changed item's model and everything that hangs from it.</summary>
    public static void UpdateEquipInGame(ka_PropType equipType)
    {
        if (!UISceneManager.IsInGame || PostponesRigChange())
            return;
        ReloadRig(
            equipType switch
            {
                PT_Rod => [PT_Rod, PT_Reel, PT_Lure, PT_Line],
                PT_Reel => [PT_Reel, PT_Lure, PT_Line],
                PT_Lure or PT_Line => [PT_Lure, PT_Line],
                _ => [],
            }
        );
        ReadyRig(rod: equipType is PT_Rod or PT_Reel, lureAndLine: true);
    }

    /// <summary>The twin of <see cref="UpdateEquipInGame"/> for one-key equipping, where a reel changes alone.</summary>
    public static void OneKeyUpdateEquipInGame(ka_PropType equipType)
    {
        if (!UISceneManager.IsInGame || PostponesRigChange())
            return;
        ReloadRig(
            equipType switch
            {
                PT_Rod => [PT_Rod, PT_Reel, PT_Line, PT_Lure],
                PT_Reel => [PT_Reel],
                PT_Lure => [PT_Lure, PT_Line],
                PT_Line => [PT_Line, PT_Lure],
                _ => [],
            }
        );
        ReadyRig(rod: equipType is PT_Rod or PT_Reel, lureAndLine: equipType is PT_Rod or PT_Lure or PT_Line);
    }

    /// <summary>Shows how the attributes have changed, if they have.</summary>
    public static void PlayAttributeChangeAnim(ChangeEquipType type)
    {
        if (Profile.changeEquipAttribute is not { } tracker)
            return;
        if (type == ChangeEquipType.ChangeEffect)
            tracker.ChangeEffect();
        else if (type == ChangeEquipType.ChangeSkin)
            tracker.ChangeSkin();

        if (tracker.AttributeNum.Count == 0)
            return;
        ViewTiny_ChangeEquipAttribute.Instance.Show(tracker.AttributeNum, type);
        tracker.ChangeEquip();
    }

    /// <summary>The skins of an item that the player owns and that have not run out.</summary>
    public static List<EquipSkins> GetEquipSkinData(string EquipID) =>
        OwnedSkins(EquipID).FindAll(skin => skin.EndT == Forever || ToolTime.TimeIsExpired(skin.EndT));

    /// <summary>The effects of an item that the player owns and that have not run out. None is permanent.</summary>
    public static List<EquipEffects> GetEquipEffectData(string EquipID) =>
        OwnedEffects(EquipID).FindAll(effect => ToolTime.TimeIsExpired(effect.EndT));

    /// <summary>Whether the worn skin's end time has passed. That of a permanent skin reads as long past.</summary>
    public static bool GetEquipSkinTime(Equip? equip) =>
        equip != null
        && OwnedSkins(equip.ID).Find(skin => skin.Skin == ItemIds.Skin(equip.ID, equip.Skin)) is { } worn
        && HasPassed(worn.EndT);

    /// <summary>Whether the worn effect's end time has passed.</summary>
    public static bool GetEquipEffectTime(Equip? equip) =>
        equip != null
        && OwnedEffects(equip.ID).Find(effect => effect.Effect == ItemIds.Effect(equip.ID, equip.Effect)) is { } worn
        && HasPassed(worn.EndT);

    /// <summary>Whether the server must be asked about the equipped rod's or reel's skin before a cast.</summary>
    public static bool IsUsrSkin() => ka_EquipInfo.OwnedRodAndReel.Any(GetEquipSkinTime);

    public static bool IsUsrEffect() => ka_EquipInfo.OwnedRodAndReel.Any(GetEquipEffectTime);

    public static EquipSkinData? IdIsSkin(string id) => LookRow(ka_PropCommon.m_dicPropSkin, ItemIds.SkinPrefix, id);

    public static EquipEffectData? IdIsEffect(string id) =>
        LookRow(ka_PropCommon.m_dicPropEffect, ItemIds.EffectPrefix, id);

    /// <summary>Whether a period of trial equipment is running.</summary>
    public static bool IsCurEquipTrail() =>
        ka_UserInfo.AorBTutTrial != 0 && ToolTime.TimeIsExpired(Profile.TrialGiftSave?.LastestTime ?? "");

    public static int GetActHeroPrice(int ActHeroLevel) => ChallengePrices.Hero(ActHeroLevel, Profile.m_nAHTimeFree);

    public static int GetEquipChallengePrice(int EquipChallengeLevel) =>
        ChallengePrices.Equipment(EquipChallengeLevel, Profile.m_nChaTime);

    static Dictionary<string, object> UpgradeArguments(ka_PropData row, int state)
    {
        var fragment = ka_GameData.GetDebrisDataById(row.NeedDebriName)!;
        var body = new SyntheticType
        {
            Type = fragment.m_strDebrisId.StartsWith("D_Sr", StringComparison.Ordinal)
                ? SyntheticType.Reel
                : SyntheticType.Rod,
            IDEqp = fragment.m_strEqpId,
            ID = fragment.m_strDebrisId,
            State = state,
        };
        return new() { ["main"] = U.convert(body) };
    }

    /// <summary>
    /// Whether the rig is swung, cast or fought with. A reply that changes the tackle may come in at any moment, but a
    /// reloaded rod or lure starts its machine afresh, which would leave the session waiting for a cast that is gone.
    /// A lost fight's window is where tackle is changed for the retry, so the rig reloads there at once.
    /// </summary>
    static bool IsRigInUse =>
        FSMManager.Instance.gameMainCtrl.GetCtrl_R() switch
        {
            FSMRule.GameDefeat_R => false,
            > FSMRule.GameReady_R => true,
            _ => FSMManager.Instance.gameRodCtrl.OrNull()?.GetCtrl_R() > FSMRule.RodIdle_R,
        };

    /// <summary>Leaves the rig as it is while it is in use, and has it reloaded whole once it is at rest again.</summary>
    static bool PostponesRigChange()
    {
        if (!IsRigInUse)
            return false;
        FSMManager.Instance.GetGameCoreCtrl().IsRigChangeDue = true;
        return true;
    }

    /// <summary>Reloads a rig whose tackle changed while it was in use, once it is at rest.</summary>
    public static void MakeDueRigChange()
    {
        var core = FSMManager.Instance.GetGameCoreCtrl();
        if (!core.IsRigChangeDue || IsRigInUse)
            return;
        core.IsRigChangeDue = false;
        UpdateEquipInGame(PT_Rod);
    }

    static void ReloadRig(ka_PropType[] items)
    {
        var core = FSMManager.Instance.GetGameCoreCtrl();
        foreach (var item in items)
        {
            Action load = item switch
            {
                PT_Rod => core.LoadRod,
                PT_Reel => core.LoadReel,
                PT_Lure => core.LoadLure,
                _ => core.LoadLine,
            };
            load();
        }
    }

    static void ReadyRig(bool rod, bool lureAndLine)
    {
        var manager = FSMManager.Instance;
        if (rod)
            manager.gameRodCtrl.ChangeRule(FSMRule.RodReady_R);
        if (!lureAndLine)
            return;
        manager.gameLureCtrl.ChangeRule(FSMRule.LureReady_R);
        manager.gameLineCtrl.ChangeRule(FSMRule.LineReady_R);
    }

    static List<EquipSkins> OwnedSkins(string equipId) => ka_UserInfo.m_dicEquipSkin?.GetValueOrDefault(equipId) ?? [];

    static List<EquipEffects> OwnedEffects(string equipId) =>
        ka_UserInfo.m_dicEquipEffect?.GetValueOrDefault(equipId) ?? [];

    static bool HasPassed(string time) => ToolTime.StringToDate(time) < ToolTime.SerTimeNewest;

    static T? LookRow<T>(Dictionary<string, T> catalogue, string prefix, string id)
        where T : ka_PropData =>
        ItemIds.IsLookVariant(id)
            ? catalogue.GetValueOrDefault(id.StartsWith(prefix, StringComparison.Ordinal) ? id : prefix + id)
            : null;
}
