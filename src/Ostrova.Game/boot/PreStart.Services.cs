/*
 * Gathers loosely related helpers that can be called one at a time. Several are routines that poll
 * or wait, such as for a server time or the language. Pictures are looked up through OrNull at the
 * moment of use, since one may be gone after a wait.
 */
namespace Ostrova.Game;

// Small services for features and hot-fix scripts.
public sealed partial class PreStart
{
    /// <summary>The adverts may prepare themselves.</summary>
    public bool _bPreInitAd;

    public static void _LoadChallenge()
    {
        // The five loads come before ChallengeResetData, so the reset runs on a loaded profile.
        var profile = ka_UserInfo.Instance;
        profile.LoadChallengState();
        profile.LoadFishState();
        profile.LoadPassReset();
        profile.LoadAllResetTime();
        profile.LoadLevelOpenChallenge();
        profile.ChallengeResetData();
    }

    /// <summary>
    /// Returns null if the created object has no ViewTiny_CallSBoard.
    /// </summary>
    public static ViewTiny_CallSBoard? shouCall()
    {
        var board = Resources.Instantiate("View/VTiny/Viewtiny_CallBoard");
        (board.LocalPosition, board.LocalScale) = (new(0, 1000, 0), new(0.002f));
        board.GetInChildren<Panel>()?.Depth = 300;
        return board.Get<ViewTiny_CallSBoard>();
    }

    /// <summary>Closes the tutorial's hand mask, if one is shown.</summary>
    public void CommonMarkDestroy(bool scaleCtrl = false) => commonMask.OrNull()?.Close(scaleCtrl);

    /// <summary>
    /// Reuses the component if there is one, so repeated calls don't add a second.
    /// </summary>
    public ActivityInfo AddShopCompent() => _goEvt.Get<ActivityInfo>() ?? _goEvt.Add<ActivityInfo>();

    /// <summary>Waits until the analytics service has told a believable time.</summary>
    public IEnumerator iEPreInitAd()
    {
        while (!_bPreInitAd)
        {
            GoUtilS.TryServerTime(OnTime);
            yield return null;
        }

        // Days drops the fraction: a time 12 hours after DefaultDate gives 0 and is refused, while
        // 36 hours gives 1 and ends the wait.
        void OnTime(string? answer)
        {
            if (string.IsNullOrEmpty(answer))
                ka_Debugger.Log("用户登录 失败");
            else
                _bPreInitAd |= (ToolTime.StringToDate(answer) - ToolTime.DefaultDate).Days >= 1;
        }
    }

    public IEnumerator _waitLogo() => WaitNet(1, () => m_texLogo.OrNull()?.Node.Active = false);

    /// <summary>Shows the logo until the language is known, and then that language's background.</summary>
    public IEnumerator _ChangeMainBg()
    {
        // If the language is already known, the logo is skipped and the background is set at once.
        if (LangS.IsTexPathEmpth)
            m_texMain.OrNull()?.Picture = "logo";
        while (LangS.IsTexPathEmpth)
            yield return null;
        m_texMain.OrNull()?.Texture = LangS.ResTex("LoadingBg");
    }

    public void RefreshPsFishInfo()
    {
        // The stop comes first, so it is asked for even when FindFishTime gives no period and no
        // new loop starts.
        StopRoutine(nameof(_RefreshPsFishInfo));
        if (RefreshFishReward.FindFishTime() is { } period)
            StartRoutine(_RefreshPsFishInfo(period));
    }

    static IEnumerator _RefreshPsFishInfo(float period)
    {
        while (true)
        {
            RefreshFishReward.RefreshReward();
            yield return Wait.RealSeconds(period);
        }
    }
}
