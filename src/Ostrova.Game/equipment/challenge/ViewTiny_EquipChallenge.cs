/*
 * Fills one grid of challenge rows per water and shows the one whose tab is chosen. Show opens the
 * page and checks the date of the stored counters: they are either used at once or refreshed by a
 * server request, whose reply then builds the rows. Both paths end in CreateChallenItem, which
 * calls SetChallenge for the counter texts and the visible grid. A tab press calls SetChallenge
 * alone, so it does not rebuild the rows.
 */
namespace Ostrova.Game;

/// <summary>Lists the equipment challenges, with a tab for each water.</summary>
public sealed partial class ViewTiny_EquipChallenge() : ChallengePage(CurrUIView.EquipChallenge)
{
    const int FreeEntries = 2;
    const float LivenessDelay = 1;

    public static ViewTiny_EquipChallenge Instance => SingleView<ViewTiny_EquipChallenge>.Instance;

    static SaveData_User Profile => ka_UserInfo.UserData;

    public void Show(int index)
    {
        In();
        EquipChallengeToCheckDataCtrl(index);
    }

    /// <summary>
    /// The action may be null; it runs after the fishing scene is uncovered and before the page
    /// goes out.
    /// </summary>
    public void Close(Action? act)
    {
        if (UISceneManager.IsInGame)
            UncoverFishingScene();
        act?.Invoke();
        Out();
    }

    public void SetChallenge(int index)
    {
        // The clamp keeps a count above FreeEntries from showing a negative number: a count of 0
        // leaves 2, 1 leaves 1, and 3 gives -1, which becomes a red 0.
        int free = Math.Max(FreeEntries - Profile.m_nChaTime, 0);
        m_ChallenfeNum.Text = LocalizationFishS.Get("EquipChallenge_Num", Profile.m_nChaTime);
        m_ChallenfeNumFree.Text =
            $"({LocalizationFishS.Get("EquipChallenge_NumFree")}{(free > 0 ? $"{free}" : "[FF0000]0[-]")})";
        foreach (var label in new[] { m_ChallenfeNum, m_ChallenfeNumFree })
            CastShadow(label);
        SetGridPos(index);
    }

    // A black copy up and to the left, which keeps the red of a spent count readable on the dark bar.
    static void CastShadow(Label label) =>
        (label.Effect, label.EffectColor, label.EffectDistance) = (TextEffect.Shadow, Color.Black, new(-2, -3));

    protected override void OnCreated()
    {
        base.OnCreated();
        // The loop variables are new in each pass, so each handler keeps the index of its own tab.
        foreach (var (index, tab) in tabs.Index())
            tab.Button.onClick = _ => SetChallenge(index);
    }

    static void UncoverFishingScene()
    {
        FSMManager.Instance.ShowScene(Ctrl.Session.GetCtrl_R() != FSMRule.GameDefeat_R);
        CameraSubst.SetFailedBlur(false);
        KaUtil.PressToCastCtrl(true);
        if (UISceneManager.IsListChallenge)
            ViewInner_CommTops.SetCurrUI(CurrUIView.ListChallenge);
        else
            ReturnToFishing();
    }

    static IEnumerator RefreshLivenessSoon()
    {
        yield return Wait.Seconds(LivenessDelay);
        KaUtil.RefreshLiveness();
    }

    /// <summary>On a new day the counters come from the server before the list is built.</summary>
    void EquipChallengeToCheckDataCtrl(int index)
    {
        // Whole days are compared, not hours: counters stored at 23:50 are out of date at 00:10,
        // while a server date equal to or before the stored one needs no request.
        if (ToolTime.SerTimeNewest.Date <= ToolTime.StringToDate(Profile.m_nChaDate).Date)
        {
            CreateChallenItem(index);
            return;
        }
        NetLogin.Send<EquipChallenge>(
            new proto.ReqRefreshEquipChallenge(),
            record =>
            {
                ka_UserInfo.Instance.RefreshEqpChallenge(record);
                // The reply can come after the page is gone; the profile is still updated then,
                // but no rows are built.
                if (IsAlive)
                    CreateChallenItem(index);
            }
        );
        StartRoutine(RefreshLivenessSoon());
    }

    /// <summary>
    /// Old rows are destroyed first, so a repeated call does not double them. Zip pairs grids and
    /// waters by position and stops at the shorter of the two.
    /// </summary>
    void CreateChallenItem(int shownIndex)
    {
        foreach (var (grid, water) in m_TypeGrid.Zip(ka_GameData.m_EquipChallengeAr))
        {
            grid.Node.DestroyChildren();
            foreach (var challenge in water.m_EquipChallenge)
            {
                var item = ChallengeItemObj.Clone(grid.Node);
                item.Name = $"Challenge_{challenge.ChallengeType}_{challenge.DifficultyType}";
                item.Active = true;
                item.Get<EquipChallengeItem>()!.SetChallengeInfo(challenge);
            }
            grid.Reposition();
        }
        SetChallenge(shownIndex);
    }

    void SetGridPos(int chosen)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Show(index == chosen);
            // Each grid is switched on or off here, so just one stays visible for an index from 0
            // to 2; any other index would hide them all.
            m_TypeGrid[index].Node.Active = index == chosen;
        }
        // The grids share one scroll view, so the offset left by the previous grid must not carry
        // over.
        m_ScrollView.ResetPosition();
    }
}
