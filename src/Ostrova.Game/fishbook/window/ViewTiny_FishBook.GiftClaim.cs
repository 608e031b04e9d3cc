namespace Ostrova.Game;

// The claim of a star gift.
public partial class ViewTiny_FishBook
{
    const int GiftPopupTitle = 2;
    const float ChestSoundDelay = 0.9f;

    /// <summary>A refusal never reaches the reply's callback, so the backdrop lifts by itself after this long.</summary>
    const float ClaimPatience = 3;

    /// <summary>Granted by the server, and not yet handed to the reward popup.</summary>
    ResHandbookStarReward? unpaidGift;

    static string StarClip(int level, int star) => $"Handbook_Level{level}_Star{star}";

    static void TakeItems(ResHandbookStarReward gift) =>
        ka_UserInfo.Instance.AddItems(gift.TotalEquips, isReplace: true, "BookStarGift");

    static void TakeStar(ResHandbookStarReward gift) =>
        ka_UserInfo.m_dicHandbookInfo[BookGrades.PageKey(gift.Level)] = gift.Info;

    /// <summary>For a book that has closed before it could present the gift.</summary>
    static void TakeGiftUnseen(ResHandbookStarReward gift)
    {
        TakeItems(gift);
        TakeStar(gift);
    }

    void BtnGiftOnClick(Node button)
    {
        LightChest(false);
        m_goBgBlack.Active = true;
        CallLater(EndClaim, ClaimPatience);
        var request = new proto.ReqGetHandbookStarReward(new() { ["Level"] = BookGrades.PageKey(_iCurPage) });
        NetLogin.Send<ResHandbookStarReward?>(request, OnGiftGranted);
    }

    void OnGiftGranted(ResHandbookStarReward? gift)
    {
        if (gift == null)
            ka_Debugger.LogError("The reply to a star gift cannot be read.");
        else if (!IsAlive)
            TakeGiftUnseen(gift);
        else
            StartRoutine(PresentGift(unpaidGift = gift));
    }

    IEnumerator PresentGift(ResHandbookStarReward gift)
    {
        CancelCalls(nameof(EndClaim));
        m_goBgBlack.Active = true;
        var stars = m_aniLevelStar[gift.Level - 1];
        string clip = StarClip(gift.Level, gift.Info.Star);
        stars.Node.Active = true;
        stars.Restart(clip);
        m_twnStarLightFill.Restart();
        if (Tut_Switch.sm_bTutGetAllBook)
        {
            PreStart.Instance.CommonMarkDestroy();
            ScheduleGiftTour(isAnim: true);

            // The tour has switched the back button off, and only ends when the book is closed.
            KaUtil.m_TopBackBtnCtrl(true);
        }

        yield return Wait.Seconds(ChestSoundDelay);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.ChestUp);
        yield return Wait.Seconds(stars[clip]!.Length - ChestSoundDelay);

        unpaidGift = null;
        stars.Node.Active = false;
        RoleValueCtrlS.PlayFireWork(true, playSound: true);
        ViewTiny_MainQuestReward.Instance.Show(
            gift.GiveEquips,
            GiftPopupTitle,
            alpha: false,
            show: true,
            isClickClose: true,
            () => TakeItems(gift)
        );
        TakeStar(gift);
        EndClaim();
    }

    void EndClaim()
    {
        m_goBgBlack.Active = false;
        if (_iCurPage > _iMinPage)
            ShowTopInfo(_iCurPage);
    }
}
