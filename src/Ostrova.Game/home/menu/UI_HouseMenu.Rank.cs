/*
 * FishRankOpenFactor chooses what a press does: show the ranking, ask for a region, or explain why
 * neither is possible yet. Showing it goes through FishRank, which reuses the list in
 * Rank.Fish_Cache or fetches a new one and stores it with its key. RankChange sets the arrows from
 * the answer to OwnFishRank.
 */
namespace Ostrova.Game;

// The button of the ranking of the fish that was caught last.
public sealed partial class UI_HouseMenu
{
    const int RankLevel = 7;

    public void RankBtnMainCtrl(bool isSilent, bool isAfterRegion)
    {
        // Without a last fish, or just after a region was chosen, the press only shows a notice
        // and no rank is asked for.
        if (Profile.LastFish == NoFish || isAfterRegion)
        {
            btnFishRank.onClick = _ => CommUIRem.ShowCommonMark("_WarnRankFishing");
            return;
        }
        btnFishRank.onClick = _ => FishRank();
        Rank.OwnFishRank(isSilent, RankChange);
    }

    public void RankChange(ERankChange change) =>
        (FishRankArrowUp.Active, FishRankArrowDown.Active) = (change == ERankChange.Up, change == ERankChange.Down);

    static void FishRank()
    {
        string key = Profile.LastFish + "housemenu";
        // Whatever the name suggests, true leads to the cached list, and false to a restore and a
        // new request.
        if (FishRankData.IsReGetRank(key))
        {
            _ShowFishRank(Rank.Fish_Cache);
            return;
        }
        ka_UserInfo.FishRankData.Restore();
        Rank.GameLoadGetOldFishRank(
            Profile.LastFish,
            list =>
            {
                (FishRankData.FishStrLast, Rank.Fish_Cache) = (key, list);
                _ShowFishRank(list);
            }
        );
    }

    /// <summary>Opens on the widest region in which the player is ranked.</summary>
    static void _ShowFishRank(FishRkInfo? list)
    {
        var window = SingleView<ViewTiny_FishRank>.Instance;
        window.Open(true);
        // With no region ranked, WidestRanked is null and the window opens on the world.
        window.Init(Profile.LastFish, list!, true, ka_UserInfo.FishRankData.WidestRanked ?? RankIn.World, false);
    }

    void FishRankOpenFactor()
    {
        bool isOpen = Profile.m_nLevel >= RankLevel;
        bool isOffered = HomeFeatures.Has<ViewTiny_FishRank>();
        FishRankLock.Active = !isOpen;
        Show(btnFishRank, isOffered && LangS.eLan == Language.Lan_Chinese);
        if (isOffered && isOpen && Rank.RankCanGet(Profile.LastFish))
            RankBtnMainCtrl(isSilent: true, isAfterRegion: false);
        else if (AndroidPGoogle.IsGoogle())
            btnFishRank.onClick = _ => CommUIRem.ShowCommonMark("Wait_Tip");
        else
            btnFishRank.onClick = isOpen ? _ => ChooseRegion() : _ => ShowLockPrompt(RankLevel);
    }

    void ChooseRegion()
    {
        View_Masks.Instance.LockSecond(0.5f);
        var window = SingleView<ViewTiny_RegionSelection>.Instance;
        window.Init();
        // Leaving the choice rebinds the button to the notice, which stays until BtnClickCtrl or
        // another call binds it anew.
        window.actOut = () => RankBtnMainCtrl(isSilent: false, isAfterRegion: true);
    }
}
