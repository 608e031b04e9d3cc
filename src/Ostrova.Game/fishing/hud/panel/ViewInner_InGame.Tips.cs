/*
 * Decides when the fishing HUD gives advice and shows it: tackle upgrades, help bubbles, low
 * energy, the equipment challenge and the fish book's badge. CountDownToTip runs from Tick and,
 * after a long enough wait, calls PlayEquipUpgradeTipAnim, which either marks the slots or asks
 * DueHelp for a bubble. The energy reminder is a routine that In restarts through
 * IsPlayAnimForEnergy. Casting destroys the help bubble at once.
 */
namespace Ostrova.Game;

public partial class ViewInner_InGame
{
    const float SecondsBetweenTips = 120;
    const float waitToCloseSecond = 1.3f;
    const int LowEnergy = 3;
    /// <summary>
    /// Inclusive: with 11 catches the reel is still held back, with 12 it can be suggested.
    /// </summary>
    const int LastCatchWithoutReelTip = 11;

    public Node m_ChaTipPa = null!;
    public Node? goHandBook;

    CommonHelp? goCommonHelp;
    Node tran_HandBookPos = null!;
    Node go_TipForEquip = null!;
    Node go_TipForEnergy = null!;
    Label lbl_TipForEnergy = null!;
    ClipPlayer anim_TipForEnergy = null!;
    Label m_lblChaTip = null!;
    float TimeSpanAnim = SecondsBetweenTips;

    /// <summary>Marks the tackle that can be upgraded; every second time, shows the help bubble instead.</summary>
    public void PlayEquipUpgradeTipAnim()
    {
        int shown = TargetFishing.Index_AnimUpgrade++;
        TimeSpanAnim = SecondsBetweenTips;
        // OnCreated resets the index to 0. Calls that find 0 or 1 mark the slots, 2 asks for the
        // bubble, 3 marks, 4 asks again. If no help is due on a bubble's turn, nothing is marked
        // either.
        if (shown > 0 && shown % 2 == 0)
        {
            CommonHelpAppear();
            return;
        }
        m_equipArr[RodSlot].SetCanUpgrade(User.m_EquipOn.RodID);
        m_equipArr[ReelSlot].SetCanUpgrade(User.m_EquipOn.ReelID);
    }

    public void CommonHelpAppear()
    {
        // In the tutorial DueHelp is not evaluated, so the suggestions it stores in UI_InGame keep
        // their values.
        if (Tut_Switch.IsTutMode || DueHelp() is not { } kind)
            return;
        if (goCommonHelp == null)
            goCommonHelp = Resources.Instantiate(CommonHelp.TemplatePath, m_tmBarEquip)!.Get<CommonHelp>()!;
        goCommonHelp.Initialized(kind);
    }

    /// <summary>
    /// Plays the entrance backwards, and delays the destruction by 1.3 seconds so that the bubble
    /// can be seen leaving. CommonHelpDestroy removes it without that wait.
    /// </summary>
    public void CommonHelpDisappear()
    {
        if (goCommonHelp == null)
            return;
        goCommonHelp.m_tsHelp.PlayReverse();
        goCommonHelp.Node.Destroy(waitToCloseSecond);
    }

    public void CommonHelpDestroy()
    {
        goCommonHelp.OrNull()?.Node.Destroy();
        goCommonHelp = null;
    }

    /// <summary>Starts the reminders of low energy if they are due, and tells whether they are.</summary>
    public bool IsPlayAnimForEnergy()
    {
        // Stopping the old routine first keeps a repeated In from running two reminders on the
        // same bubble. The equipment tips come back here, and In hides them again if this returns
        // true.
        StopRoutine(nameof(PlayAnimForEnergy));
        go_TipForEnergy.Active = false;
        go_TipForEquip.Active = true;
        if (User.m_nEnergy > LowEnergy || User.m_nLevel < ka_GameData.FriendOpenLv)
            return false;
        // Energy 0 repeats every 3 + 10 + 30 = 43 seconds; energy 1 to 3 every 3 + 5 + 150 = 158.
        bool isEmpty = User.m_nEnergy < 1;
        lbl_TipForEnergy.Key = isEmpty ? "Friend_prompt_02" : "Friend_prompt_01";
        StartRoutine(
            isEmpty ? PlayAnimForEnergy("TipNotEnouhEnergy_1", 10, 30) : PlayAnimForEnergy("TipNotEnouhEnergy", 5, 150)
        );
        return true;
    }

    public void EqpChallengeTipCtr()
    {
        var banner = m_lblChaTip.Node.Parent!;
        banner.Active = IsEquipChallenge;
        if (!IsEquipChallenge)
            return;
        // The type is appended after a fixed zero: type 2 gives "EquipChallenge_type_02".
        m_lblChaTip.Key = $"EquipChallenge_type_0{ka_EquipChallenge.m_ChallengeType}";
        m_ChaTipPa.Active = true;
        banner.Get<ClipPlayer>()!.Restart("EqpChaAni");
    }

    /// <summary>Shows the fish book's badge when this place's page has a grade to claim.</summary>
    public void FishBookCtrl()
    {
        const int PlacesPerPage = 3,
            LevelDigit = 8;
        if (TargetFishing.m_fishData?.m_iTypeGroup != 1 || IsRacing)
            return;
        // Place 1 on map page 2 is entry 1 + 3 * 2 = 7. An index outside the list gives null,
        // which ends the method below.
        var page = ka_GameData.ListHandBook.ElementAtOrDefault(
            ScenePlace.nSelLocIndex + PlacesPerPage * ScenePlace.nSelMapPage
        );
        // Subtracting '0' turns the ninth character of the icon's ID into its number, '2' into 2.
        // A shorter ID would throw.
        if (page is null || !HandBookSInfo.Instance.GetLevelFishGrade(page.m_strIconID[LevelDigit] - '0'))
            return;
        if (goHandBook == null)
            goHandBook = Resources.Instantiate(IGA_Handbook.TemplatePath, tran_HandBookPos);
    }

    /// <summary>
    /// Also writes the suggested rod and reel to UI_InGame, so calling it is not a mere query. The
    /// rod goes before the reel. If a reel is the sole suggestion and the player has 11 catches or
    /// fewer, the result is null, without falling back to lure help.
    /// </summary>
    static HelpKind? DueHelp()
    {
        if (!ka_GameData.GetDebrisMaxPow(out UI_InGame.changeEquip_Rod, out UI_InGame.changeEquip_Reel))
            return DueLureHelp();
        if (User.m_nCatchCnt <= LastCatchWithoutReelTip)
            UI_InGame.changeEquip_Reel = null;
        if (UI_InGame.changeEquip_Rod is not null)
            return HelpKind.Rod;
        return UI_InGame.changeEquip_Reel is null ? null : HelpKind.Reel;
    }

    /// <summary>
    /// The first reason that holds wins: level, then losses, then quest.
    /// </summary>
    static HelpKind? DueLureHelp() =>
        BaitWindowCtr.UserLv() ? HelpKind.LureForLevel
        : BaitWindowCtr.FailedNum() ? HelpKind.LureAfterLosses
        : BaitWindowCtr.QuestLureTip() ? HelpKind.LureForQuest
        : null;

    void CountDownToTip()
    {
        if (FSMManager.Instance == null || Ctrl.Session == null)
            return;
        bool isWaiting = Ctrl.Session.GetCtrl_R() is FSMRule.GameReady_R or FSMRule.GameInit_R;
        // Leaving the ready or init state refills the full 120 seconds, so the wait must be
        // unbroken to lead to a tip.
        TimeSpanAnim = isWaiting ? TimeSpanAnim - Time.Delta : SecondsBetweenTips;
        if (TimeSpanAnim < 0)
            PlayEquipUpgradeTipAnim();
    }

    /// <summary>
    /// Loops until IsPlayAnimForEnergy stops it by name. The bubble is activated before its clip
    /// restarts, so the clip plays on a visible node.
    /// </summary>
    IEnumerator PlayAnimForEnergy(string clip, float shownSeconds, float hiddenSeconds)
    {
        while (true)
        {
            yield return Wait.Seconds(3);
            go_TipForEnergy.Active = true;
            anim_TipForEnergy.Restart(clip);
            yield return Wait.Seconds(shownSeconds);
            go_TipForEnergy.Active = false;
            yield return Wait.Seconds(hiddenSeconds);
        }
    }
}
