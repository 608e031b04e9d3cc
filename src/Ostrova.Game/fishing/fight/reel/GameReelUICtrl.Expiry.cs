/*
 * Asks the server, before a cast, whether the worn skin, effect and trial tackle have expired. The
 * checks run in that order, each passing on to the next when it has nothing to ask, and the last
 * one casts. A reply about looks either replaces the expired items, which ends the attempt, or
 * resumes the chain. The three flags are shared by all steps and hold back the cast while a
 * request is open.
 */
namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    const int LooksExpired = -1;

    // Each is set while the server is being asked.
    public bool isSkinExpire;
    public bool isEffectExpire;
    public bool isTrialExpire;

    public void UseSkinIsExpire() =>
        AskAboutLooks(
            new proto.ReqEquipSkinExpire(),
            asking => isSkinExpire = asking,
            "_Skin_Expired",
            "ChangeSkin",
            CheckEffectThenCast
        );

    public void UseEffectIsExpire() =>
        AskAboutLooks(
            new proto.ReqEquipEffectExpire(),
            asking => isEffectExpire = asking,
            "_Effect_Expired",
            "ChangeEffect",
            CheckTrialThenCast
        );

    /// <summary>
    /// Adds the items the server sent and then refreshes what shows them, so the views and
    /// attributes are rebuilt from the new tackle.
    /// </summary>
    static void WearDefaultLooks(List<Equip> tackle, string noticeKey, string source)
    {
        CommUIRem.ShowCommonMark(noticeKey);
        foreach (var item in tackle)
            ka_UserInfo.Instance.AddItem_Enhance(item, true, source, item.ID);
        KaUtil.UpdateEquipInGame(ka_PropType.PT_Rod);
        ViewInner_InGame.Instance.RefreshEquipArr();
        ka_EquipInfo.ResetEquipAttrSet();
    }

    void CheckSkinThenCast()
    {
        if (!isSkinExpire && KaUtil.IsUsrSkin())
            UseSkinIsExpire();
        else
            CheckEffectThenCast();
    }

    void CheckEffectThenCast()
    {
        if (!isEffectExpire && KaUtil.IsUsrEffect())
            UseEffectIsExpire();
        else
            CheckTrialThenCast();
    }

    void CheckTrialThenCast()
    {
        // A press during an open request skips that question and can get this far, but the cast
        // waits until all three flags are down.
        if (!isTrialExpire && ka_PropCommon.EquipedTrialIsExpire())
            AskAboutTrials();
        else if (!isSkinExpire && !isEffectExpire && !isTrialExpire)
            Casting();
    }

    void AskAboutLooks(proto.SPBase request, Action<bool> setAsking, string noticeKey, string source, Action goOn)
    {
        setAsking(true);
        NetLogin.Send<ResEquipItem>(request, OnReply);
        StartRoutine(AfterRequest(request.Type, () => setAsking(false)));

        void OnReply(ResEquipItem reply)
        {
            // Must come before goOn, because the end of the chain refuses to cast while this flag
            // is up.
            setAsking(false);
            if (!IsAlive)
                return;
            // The player may have moved on while waiting, so the chain resumes only if a cast is
            // still awaited and the reel is still in its ready state.
            if (reply is { State: LooksExpired, equips.Count: > 0 })
                WearDefaultLooks(reply.equips, noticeKey, source);
            else if (SessionAwaitsCast && _ctrl_R == FSMRule.ReelUIReadyToCast_R)
                goOn();
        }
    }

    /// <summary>
    /// Unlike the questions about looks, the reply does not resume the cast; the chain has to be
    /// started again.
    /// </summary>
    void AskAboutTrials()
    {
        isTrialExpire = true;
        ka_PropCommon.IsTrialExoiredFromNet(OnReply, isShowTime: false);
        StartRoutine(AfterRequest(DATA_TYPE.EquipTrialExpired, () => isTrialExpire = false));

        void OnReply()
        {
            KaUtil.PlayAttributeChangeAnim(ChangeEquipType.ChangeEquip);
            isTrialExpire = false;
        }
    }

    /// <summary>Runs also when the request fails, which its callback never hears of.</summary>
    static IEnumerator AfterRequest(DATA_TYPE operation, Action then)
    {
        // Yields once before the first test, so the flag stays up for at least a frame.
        do yield return null;
        while (ProtocolCtrl.IsInFlight(operation));
        then();
    }
}
