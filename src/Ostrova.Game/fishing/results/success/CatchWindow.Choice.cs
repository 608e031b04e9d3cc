/*
 * Handles the choice between selling and keeping a catch, and the dropped item that must be taken
 * first. A press goes through Choose, which raises a shared shield against further presses, and
 * _OnSellOrAqua sends the request that fits. Rewards are credited only in the reply: an accepted
 * one closes the window, updates the local data and ends in FinishChoice, while a refusal or a
 * full aquarium lowers the shield for another try. When there is a drop, _OnPlayFinish blocks the
 * buttons until DelegateDropItem hands it over.
 */
namespace Ostrova.Game;

// Selling or keeping the fish, and the dropped item that comes before either.
public abstract partial class CatchWindow
{
    const string AquariumFull = "0";
    const string FirstKeepQuest = "Q01010";
    const string GreenFestivalItem = "Ie_act_150";
    const string DropMaskTemplate = "View/Collaborative/GameSMask";

    /// <summary>The tanks count as nearly full with this many free slots.</summary>
    const int _AquaNumber = 1;

    /// <summary>Whether this catch's experience will raise the player's level.</summary>
    public bool isLevelUp;

    /// <summary>
    /// Made for the first drop that needs it and destroyed once that drop is handed over.
    /// </summary>
    Node? _goGameMask;
    /// <summary>
    /// The keep button's real disabled picture. It has to be remembered because _OnSellOrAqua
    /// overwrites the button's own setting with the normal look.
    /// </summary>
    string keepDisabledLook = "";

    /// <summary>True from a press on sell or keep until the window has closed or the server has refused.</summary>
    static bool HasChosen => KaUtil.BtnEventShield;

    bool CanBeKept => IsAquariumOpen || CanOnlyBeKept;

    public void SellFishFunc()
    {
        if (PlaysSaleSound)
            VoiceCtrl_UIS.Play(ka_UI_SOUND.ShopInSell);
        Choose(() => _OnSellOrAqua(sell: true, CloseAfterChoice));
    }

    public virtual void BtnCtrl(bool show)
    {
        // With keeping not on offer, as for special fish and in races, the sell button stands
        // alone in the centre.
        bool offersKeep = !IsSpecial && !InRace;
        m_btnSell.Node.Active = show;
        m_btnPutInAqua.Node.Active = show && offersKeep;
        m_btnSell.Node.LocalPosition = m_btnSell.Node.LocalPosition with { X = offersKeep ? ButtonSpread : 0 };
    }

    public void DropColliderEnable(bool on)
    {
        m_goDropItemCollider.Active = on;
        // The drop's collider and the choice exclude each other: while one takes presses, the
        // other does not.
        EnableChoice(!on);
    }

    /// <summary>Lets the keep button look open on the catch that opens the aquarium.</summary>
    public void CultrueLockCtrl()
    {
        // Reads the level before FinishChoice adds the experience, so this is the catch that lifts
        // the player out of level 3, not the one that reached it. Only the look changes here;
        // isEnabled stays as it was.
        if (!isLevelUp || Profile.m_nLevel != 3)
            return;
        m_btnPutInAqua.Sprite.Picture = m_btnPutInAqua.m_strDefault;
        m_lblUnlock.Node.Active = false;
    }

    public static void _OnEnd()
    {
        SettleUnshownCatch();
        GameMainCtrl.Active.ChangeRule(FSMRule.GameReady_R);
        ViewInner_InGame.Instance.FishBookCtrl();
    }

    protected virtual bool PlaysSaleSound => true;

    protected virtual void OnSellPressed() => SellFishFunc();

    protected virtual void OnKeepPressed()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.GoAqua);
        Choose(() => _OnSellOrAqua(sell: false, CloseAfterChoice));
    }

    /// <summary>
    /// Used by Sell only; SellInRace builds its own arguments, so an override does not alter a sale
    /// in a race.
    /// </summary>
    protected virtual Dictionary<string, object> SaleArguments() => new() { ["fid"] = $"{Bite.FID}" };

    static void Choose(Action choice)
    {
        if (HasChosen)
            return;
        // Raised before the choice runs, so a second press is refused while the request is under
        // way. IsAccepted and OnAquariumFull lower it when the choice has to be made again.
        KaUtil.BtnEventShield = true;
        choice();
    }

    void ResetChoice()
    {
        // Captured only once: after a choice the button's own value is the normal look, and
        // reading it again would lose the disabled one.
        if (keepDisabledLook == "")
            keepDisabledLook = m_btnPutInAqua.m_strDisable;
        m_btnPutInAqua.m_strDisable = keepDisabledLook;
        m_btnPutInAqua.isEnabled = true;
        // Decides the final state of both buttons, so it comes after the plain enabling above.
        EnableChoice(true);
        m_btnSell.SetText("_Sell");
        m_btnNextForTut.Node.Active = false;
        m_lblUnlock.Node.Active = !IsAquariumOpen;

        // The result may have been answered before the window was loaded.
        CultrueLockCtrl();
    }

    void EnableChoice(bool on)
    {
        // A fish that can only be kept turns selling off and keeping on, even with the aquarium
        // closed. For other fish, a closed aquarium leaves only selling.
        m_btnSell.isEnabled = on && !CanOnlyBeKept;
        m_btnPutInAqua.isEnabled = on && CanBeKept;
    }

    protected virtual void _RaceResult()
    {
        m_tmMarkParent.Get<Widget>()!.Alpha = InRace ? 0 : 1;
        // Reads the text that SetAquaGrowthInfo wrote, so the card has to be filled in before this
        // runs.
        m_goGrowth.Active = IsAquariumOpen && m_lblMaxGrowth.Text != "";
        m_goGoal.Active = Race.Type == RaceType.INTEGRATION;
        m_lblGoal.Text = $"{(int)Bite.HP}";
        if (InRace)
            ReportToRace();

        m_goMultiple.Active = ViewTiny_DoubleGolds.IsGoldDouble;
        KaUtil.SetMultiple(MultipleNum, MultipleNum, MultipleNum, ViewTiny_DoubleGolds.Status);
        // During a quest to put a fish in the aquarium this warning gives way to the quest hint on
        // the next line.
        m_goAquaMaxWarn.Active = ka_UserInfo.AquaData.IsFullAqua(_AquaNumber) && !KaUtil.IsPutInAquaQuest();
        m_goCultureQuestWarn.Active = KaUtil.IsPutInAquaQuest() || Profile.CurrQuestID == FirstKeepQuest;
        m_goSellQuestWarn.Active = KaUtil.IsSellFishQuest();
    }

    /// <summary>
    /// Handed to the requests as actSuc, so it runs only after the server has accepted, and a
    /// refusal leaves the window open.
    /// </summary>
    void CloseAfterChoice()
    {
        _DesObj();
        SceneAni.instance.isPlayAni = true;
        _Play(false);
        _ShowRaceTime();
    }

    void _OnSellOrAqua(bool sell, Action actSuc)
    {
        // A button that is disabled because the choice is made keeps its normal look.
        m_btnPutInAqua.m_strDisable = m_btnPutInAqua.m_strDefault;
        PreStart.Instance.CommonMarkDestroy();
        // A race sends nothing but a sale; BtnCtrl hides the keep button there.
        if (!InRace)
            SendChoice(sell, actSuc);
        else if (sell)
            SellInRace(Bite, actSuc);
        // These tutorial steps follow the press itself and do not wait for the server's answer.
        KaUtil.TutScriptCtrl();
        KaUtil.TutSuccessToCtrl();
    }

    void SendChoice(bool sell, Action actSuc)
    {
        BaitWindowCtr.RemumberSuccessNum();
        if ((BuildManagerS.IsEditor || BetaModes.SDKMode == ka_eSDKMode.C_IOS) && ka_UserInfo.m_MainTen.MemoryNum == 1)
            LookGoodPing();
        TargetFishing.m_bIsAqua = !sell;
        if (sell)
            Sell(Bite, actSuc);
        else
            Keep(Bite, actSuc);
    }

    void Sell(ResFishing resFish, Action actSuc) =>
        NetLogin.Send<ResReward>(
            new proto.ReqRewardFishingWin(SaleArguments()),
            reply =>
            {
                // Comes before the check, so a refusal releases the waiting circle as well.
                View_Masks.Instance.LockCircle(false);
                if (!IsAccepted(reply.S, "_Fail_Sell"))
                    return;
                GoUtilS.TutEvent_Operate("fish", 40, true);
                actSuc();
                // A RewardGold of 120 with a reply.M of 2 credits 240.
                int gold = resFish.RewardGold * reply.M;
                ka_UserInfo.Instance.AddAmount(ItemIds.Gold, gold, "SucSellFish", resFish.ID);
                KaUtil.RefreshADMCtrl(reply.ResADM);
                if (gold > 0)
                    KaUtil.PlayCurrencyAnim(m_lblGold.Node, FlyingIcons, ItemIds.Gold);
                FinishChoice();
            }
        );

    void SellInRace(ResFishing resFish, Action actSuc) =>
        NetLogin.Send<ResRewardRaceFish>(
            new proto.ReqRewardRaceFishWin(new() { ["fid"] = $"{resFish.FID}" }),
            reply =>
            {
                View_Masks.Instance.LockCircle(false);
                if (!IsAccepted(reply.S, "_Fail_Sell"))
                    return;
                actSuc();
                // Sets the gold total from the reply, where Sell adds an amount to it.
                ka_UserInfo.Instance.SetTotal(ItemIds.Gold, reply.G, "RaceSellFish", resFish.ID);
                FinishChoice();
            }
        );

    void Keep(ResFishing resFish, Action actSuc)
    {
        // The tank is picked before the request, and the same ID goes to the server and into the
        // local fish, so both place it alike.
        string strAqua = ka_UserInfo.AquaData.GetAquaForLandingFish();
        var objAquaFish = FishingAqua.Of(ka_GameData.GetFish(resFish.ID)!, TargetFishing.m_nFishGrade);
        (objAquaFish.m_fFishWeight, objAquaFish.m_iGoldFish) = (resFish.Weight, resFish.RewardGold);
        (objAquaFish.m_strAquaID, objAquaFish.m_strWordMapID) = (strAqua, ScenePlace.GetMapName());

        var wish = new AquaInfo.AquaFish
        {
            t3 = strAqua,
            t4 = objAquaFish.m_strWordMapID,
            t9 = resFish.FID,
        };
        NetLogin.Send(
            new proto.ReqPutAqua(new() { ["main"] = RecordJson.Write(wish) }),
            results =>
            {
                // Tested on the raw result before it is read as a ResPutAqua: a full aquarium is
                // an offer to make room, not a refusal with a message.
                if (results[0] is AquariumFull)
                    OnAquariumFull();
                else
                    NetLogin.RecordOf<ResPutAqua>(nameof(proto.ReqPutAqua), kept => OnKept(kept, objAquaFish, actSuc))(
                        results
                    );
                AquaUISceneManager.UpdateDic();
            }
        );
    }

    /// <summary>Offers a tank to buy or expand; once there is room again, the fish can be kept after all.</summary>
    void OnAquariumFull()
    {
        // Lowered so that selling, or keeping after a purchase, gets through Choose again.
        KaUtil.BtnEventShield = false;
        // The real disabled picture goes back before the button is disabled, so that this time it
        // looks disabled.
        m_btnPutInAqua.m_strDisable = keepDisabledLook;
        m_btnPutInAqua.isEnabled = false;
        m_btnSell.isEnabled = true;
        var (tankId, way) = GameReelUICtrl.ChooseOffer();
        // With this way there is nothing to buy: a prompt is shown, and keeping stays disabled.
        if (way == UPDATE_WAY.UPDATE3_MOVE)
        {
            ViewTiny_CommonPrompt.InstantiateSimple("_Aqua_PushFull");
            return;
        }
        var purchase = ViewTiny_BuyofAqua.Instance;
        purchase.bInAqua = false;
        purchase.Init(tankId, way, false);
        purchase.In();
        // Closing the offer asks for a tank again, so keeping opens only if there is now room,
        // whether or not something was bought.
        purchase.OutAct = () => m_btnPutInAqua.isEnabled = ka_UserInfo.AquaData.GetAquaForLandingFish() != "";
    }

    void OnKept(ResPutAqua reply, FishingAqua fish, Action actSuc)
    {
        if (!IsAccepted(reply.S, "_Failed_FeedFish"))
            return;
        GoUtilS.TutEvent_Operate("fish", 50, true);
        actSuc();
        (fish.m_strStartDate, fish.m_strFishMoveDate) = (reply.D, KaUtil.GetDate8Now());
        // The fish joins the local tanks only once the server has accepted it; until then it
        // exists only in this request.
        ka_UserInfo.AquaData.AddFish(fish.m_strAquaID, fish);
        KaUtil.RefreshADMCtrl(reply.ResADM);
        KaUtil.ChangeUserLive(reply.Live, reply.LiveWeek);
        FinishChoice();
    }

    /// <summary>A refusal is shown, and opens the choice again.</summary>
    static bool IsAccepted(int state, string refusalKey)
    {
        if (state == (int)StateUnit.OK)
            return true;
        ViewTiny_CommonPrompt.InstantiateSimple(refusalKey, null, state);
        // FinishChoice has not run, so the buttons are still enabled and the next press counts.
        KaUtil.BtnEventShield = false;
        return false;
    }

    void FinishChoice()
    {
        // Reached only after an accepted reply. The shield stays up here, so the choice cannot be
        // made again.
        EnableChoice(false);
        _AddExp_Fishing();
    }

    void _OnPlayFinish()
    {
        // The animation may end after the player has chosen; turning the buttons on or off then
        // would disturb a choice under way.
        if (HasChosen)
            return;
        DropColliderEnable(TargetFishing.m_bIsDropItem);
        if (!TargetFishing.m_bIsDropItem)
            return;
        if (_goGameMask == null)
            _goGameMask = Resources.Instantiate(DropMaskTemplate, UISceneManager.IViewTiny);
        _OnDropCollider(true);
    }

    void _OnDropCollider(bool on)
    {
        CameraSubst.SetDepth(1);
        m_BlackCurtain.Active = on;
    }

    void DelegateDropItem()
    {
        if (!TargetFishing.m_bIsDropItem)
            return;
        // Cleared before the hand-over, so a repeated press returns above and the item is given
        // once.
        TargetFishing.m_bIsDropItem = false;
        HandOverDrop();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.DropItemGet);
        if (!ka_ActHeroFishing.isActHero)
            Ctrl.Particles.StopEffectNew(ParticleEffType.Diaoluo, false);
        DropColliderEnable(false);
        _OnDropCollider(false);
        ka_UserInfo.Instance.CurCouponData = null;
        _goGameMask.OrNull()?.DestroyNow();
    }

    void HandOverDrop()
    {
        // A coupon with a nonzero ID takes precedence over the drop. Otherwise only the first
        // dropped item is handed over, and a null or empty list does nothing.
        if (ka_UserInfo.m_couponlist is { ID: not 0 } coupon)
            StanTrade.Instance.CouponGetDropItem(coupon, isLevelUp);
        else if (Bite.DropEquip is not [var drop, ..])
            return;
        else
        {
            if (drop.ID.Contains(GreenFestivalItem))
                StanTrade.Instance.JudgeGetDropCNGreenItem(drop);
            else
                StanTrade.Instance.JudgeGetDropItem(drop, isLevelUp);
            // Reached only when a drop was handed over, not for a coupon or for no drop.
            UnclaimedDrops.Shown(Bite);
        }
    }
}
