/*
 * Shows the results of the hero and equipment challenges and takes the player out of the scene.
 * The hero panel is filled, reported and animated by LoadActHeroResult, then waits for
 * ClaimHeroRewards, which grants the items and starts ResetActHero. The equipment challenge plays
 * a banner and a reward popup if something dropped, and otherwise goes straight to ResetChallenge.
 * Both paths put the shared HUD back through ReturnToReady before they call ExitGame.
 */
namespace Ostrova.Game;

// The results of the hero challenge and the equipment challenge, which end in leaving the scene.
public abstract partial class CatchWindow
{
    const int HeroBulletin = 5;
    const int MonsterIdLength = 10;
    /// <summary>
    /// The seal and the two reward badges start at five times their size and shrink to 1, like a
    /// stamp coming down.
    /// </summary>
    const float BadgeStartScale = 5;

    static readonly string[] HeroBulletins =
    [
        "_Play_Bulletin07",
        "_Play_Bulletin08",
        "_Play_Bulletin09",
        "_Play_Bulletin10",
    ];

    public void LoadActHeroResult()
    {
        SetCommonTop();
        mGo.Restart();
        m_Barrier.Active = m_tmInfoParent.Active = false;
        goActHeroParent.Active = true;
        ClearStamps();
        ReadCatch();
        ClearMerits();
        ShowMonster();
        LoadActHeroReward(listRewardData);
        // ClaimHeroRewards disables the button, so each new result has to enable it again.
        m_btnActHeroGetReward.isEnabled = true;
        PlayAHSucceed();
        _SendFishingResult();
        if (ka_ActHeroFishing.isActHero)
            AnnounceHero();
    }

    /// <summary>
    /// Row 0 is experience and row 1 is gold; a missing row leaves its label blank instead of
    /// throwing.
    /// </summary>
    public void LoadActHeroReward(ResActHeroReward[] RewardDatas) =>
        (lbl_RewardExp.Text, lbl_RewardGold.Text) = (
            $"{RewardDatas.ElementAtOrDefault(0)?.RewardCnt}",
            $"{RewardDatas.ElementAtOrDefault(1)?.RewardCnt}"
        );

    public void WaitToStopActSuccess()
    {
        RestHeroPanel();
        HideMarksAndBanners();
        goActHeroParent.Active = false;
        m_ResetPos();
        _widgeInfo.FadeTo(0, _fTimeInfoIn);
        mGo.Active = false;
    }

    public void LoadEqpChaResult()
    {
        SetCommonTop();
        mGo.Active = true;
        _SendFishingResult();
        // The pattern needs at least one drop: null and an empty array both skip the banner and
        // the popup.
        PreStart.GoCoroutine(Bite.DropEquip is [_, ..] drops ? EqpChaSuccess(drops) : ResetChallenge());
    }

    void ShowMonster()
    {
        // Variants of a monster share a name, keyed by the first ten characters: an ID shaped like
        // Fish_01_01_02 would give Fish_01_01_name. A shorter ID would throw.
        lbl_MonsterName.Text = LocalizationFishS.Get(Species.m_strID[..MonsterIdLength] + "_name");
        texture_Monster.Picture = Texture_Monster.Picture = Species.m_strID;

        KaUtil.getFishingTime(TargetFishing.m_fHookTotalTime, out int minutes, out int seconds);
        (actHero_lblMinuteNum.Text, actHero_lblSecondNum.Text) = ($"{minutes}", $"{seconds:00}");
        // Without a recorded best above zero, this catch's own weight is shown as the maximum too.
        float best = ka_UserInfo.Instance.GetMyBestFish(_strFishID);
        (actHero_lblFishWeight.Text, actHero_lblFishWeightMax.Text) = (
            WeightText(WeightA),
            WeightText(best > 0 ? best : WeightA)
        );
    }

    void AnnounceHero()
    {
        // Level 1 picks the first key and level 4 the last. Any other level gives null, and
        // nothing is announced.
        if (HeroBulletins.ElementAtOrDefault(Profile.m_nAHLevel - 1) is { } key)
            GoNot.SendAllEvent(key, _strFishID, HeroBulletin, 0, 1, 0);
        if (Profile.m_nAHExtItem > 0)
            Profile.m_nAHExtItem--;
    }

    void RestHeroPanel()
    {
        // Start positions outside the layout: top part above, left part to the side, bottom part
        // below. PlayAHSucceed slides them in from here.
        topAni.LocalPosition = new(0, 500, 0);
        leftAni.LocalPosition = new(-800, 0, 0);
        bottomAni.LocalPosition = new(0, -600, 0);
        Texture_Monster.Node.LocalScale = Vector3.One;
        Texture_Monster.Node.Active = false;
        foreach (var stamp in new[] { ActHeroSeal, go_RewardExp, go_RewardGold })
            (stamp.Active, stamp.LocalScale) = (false, new(BadgeStartScale, BadgeStartScale, 1));
    }

    void PlayAHSucceed()
    {
        const float step = 0.2f;
        // The pieces must be back at their start first, since the moves below name only where they
        // end. With the waits and 0.2 s steps the seal has landed at 0.9 s, and the ghost begins
        // to grow at 1.2 s.
        RestHeroPanel();
        new Sequence(this)
            .ThenWait(step)
            .Then(topAni.MoveLocalTo(new(0, FitMode.m_heightAdd / 2, 0), step))
            .Then(leftAni.MoveLocalTo(Vector3.Zero, step))
            .ThenWait(0.1f)
            .Then(() => ActHeroSeal.Active = true)
            .Then(ActHeroSeal.ScaleTo(1, step))
            .Then(ShowMonsterGhost)
            .At(1.2f, Texture_Monster.Node.ScaleTo(3, 0.5f))
            .Then(bottomAni.MoveLocalTo(Vector3.Zero, step))
            .Then(() => go_RewardExp.Active = true)
            .Then(go_RewardExp.ScaleTo(1, step))
            .Then(ShakeAndShowGold)
            .Then(go_RewardGold.ScaleTo(1, step));
    }

    void ShowMonsterGhost()
    {
        Texture_Monster.Node.Active = true;
        Texture_Monster.Node.Get<AlphaTween>()!.Restart();
    }

    void ShakeAndShowGold()
    {
        goActHeroParent.Get<ClipPlayer>()!.Restart();
        go_RewardGold.Active = true;
    }

    void ClaimHeroRewards()
    {
        // Built once, before the display, so that the items granted in the callback are exactly
        // those shown. Only the two rows that have labels are taken.
        Equip[] rewards =
        [
            .. listRewardData.Take(2).Select(row => new Equip { ID = row.RewardID, Count = row.RewardCnt }),
        ];
        // Disabled before the rewards are shown, so a second press cannot claim them twice.
        m_btnActHeroGetReward.isEnabled = false;
        ShowRewardsBriefly(
            rewards,
            () =>
            {
                ka_UserInfo.Instance.AddItems(rewards, false, "ActHeroReward");
                PreStart.GoCoroutine(ResetActHero());
            }
        );
    }

    IEnumerator ResetActHero()
    {
        // Clearing m_bShowPercentAnima also stops the fish book bar, which ShowPercentAnima would
        // otherwise go on filling.
        isFishRank = m_bShowPercentAnima = false;
        ReturnToReady();
        yield return Wait.Seconds(0.15f);
        HandBackControls();
        if (ka_ActHeroFishing.isActHero)
            ViewInner_CommTops.Instance.ExitGame();
    }

    IEnumerator EqpChaSuccess(Equip[] m_arrQuestItem)
    {
        yield return Wait.Seconds(0.3f);
        mGo.Active = ChaObj.Active = true;
        // The scale tween plays first and the move only after it, so without this the banner would
        // grow wherever the last run left it.
        ChaObj.LocalPosition = m_ChaPos.From;
        // Played one after the other: each wait lasts the full length of its tween.
        foreach (var tween in new TweenPlayer[] { m_ChaSca, m_ChaPos })
        {
            tween.Restart();
            yield return Wait.Seconds(tween.Duration);
        }
        ChaObj.Active = false;
        ViewTiny_MainQuestReward.Instance.Show(
            RewardRows(m_arrQuestItem),
            ChallengeRewardTitle,
            true,
            true,
            true,
            Collect
        );

        // The drops are added when the popup calls back, not when it opens, and only then does the
        // way out begin.
        void Collect()
        {
            ka_UserInfo.Instance.AddItems(m_arrQuestItem, false, "EqpChaDrop");
            PreStart.GoCoroutine(ResetChallenge());
        }
    }

    IEnumerator ResetChallenge()
    {
        CommUIRem.ShowCommonMark("_BuyComplete");
        ReturnToReady();
        yield return Wait.Seconds(1);
        if (SceneKind == InGameSceneType.EquipChallenge)
            ViewInner_CommTops.Instance.ExitGame();
    }

    void ReturnToReady()
    {
        ViewInner_CommTops.Instance.ResetPanelDepth();
        CameraSubst.SetDepth(1);
        ShowNoticesAgain();
        // LoadActHeroResult switched the barrier off; it comes back here.
        m_Barrier.Active = true;
        BringHudBack();
        // Last, because it sets the game rule to ready, when camera depth, notices and HUD should
        // already be restored.
        _OnEnd();
    }
}
