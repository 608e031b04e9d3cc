/*
 * Plays a new account through the introduction by means of Newcomer, which chooses the moves
 * itself, while the journeys only state how far it must get. PlayIntroduction walks an ordered
 * list of milestones, each a condition on the tutorial flags, the session or the profile, and
 * fails if the level passes 7 before one is met. One journey then restarts and checks that the
 * saved standing is unchanged; the other goes on until an hour has passed.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Journeys;

/// <summary>A new player's first hour, from an empty data folder to the second place.</summary>
static class FirstHourJourneys
{
    const string FirstDaily = "EvdQ0021";
    const float Hour = 3600;

    static SaveData_User Profile => ka_UserInfo.UserData;

    /// <summary>
    /// Puts the whole standing into one text, with the items sorted by id, so that two starts can
    /// be compared at once whatever order the list is loaded in.
    /// </summary>
    static string Standing =>
        $"{ka_UserInfo.SetData.m_strName}: level {Profile.m_nLevel}, {Profile.m_iExp} exp, {Profile.m_nGold} gold, {Profile.m_nCash} jewels, "
        + $"{Profile.m_nCatchCnt} catches, {Profile.CurrQuestID} at {Profile.CurrQuestProgress}, {Tackle}, "
        + string.Join(", ", Profile.m_listProp.OrderBy(item => item.ID).Select(item => $"{item.ID} x{item.Count}"));

    static string Tackle => $"{Piece(Profile.m_EquipOn.RodID)} and {Piece(Profile.m_EquipOn.ReelID)}";

    [Journey("en", "zh")]
    static void ANewPlayerIsLedToTheSecondPlace(Journey journey)
    {
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            PlayIntroduction(Diary.Kept(new Newcomer()));
            journey.Remember("standing", Standing);
        });
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            // Compared before the newcomer makes a move, so any difference comes from saving and
            // loading.
            Assert.Equal(journey.Recall<string>("standing"), Standing);
            int catches = Profile.m_nCatchCnt;
            Diary.Kept(new Newcomer()).PlayUntil(() => Profile.m_nCatchCnt > catches);
            Assert.Equal(2, ScenePlace.LastEnterStageIdx);
        });
    }

    [Journey("zh")]
    static void AHastyPlayerMissesNoLessonAndHasEnergyForAnHour(Journey journey) =>
        journey.Launch(() =>
        {
            Host.BootToHandOver();
            var newcomer = Diary.Kept(new Newcomer { GlanceSeconds = 0.1f });
            PlayIntroduction(newcomer);
            // The energy check that PlayIntroduction hooked to the newcomer's moves is still
            // attached, so it guards every cast of the rest of the hour.
            newcomer.PlayUntil(() => Time.RealNow > Hour);
        });

    static void PlayIntroduction(Newcomer newcomer)
    {
        bool hasCast = false;
        newcomer.Moving += move => hasCast |= move == "cast";
        // Runs as a move is announced and fails on a cast that the energy left cannot pay for at
        // the current place.
        newcomer.Moving += move =>
            Assert.False(
                move == "cast" && Profile.m_nEnergy < MapSInfo.CurPlace.m_iRequiresCastingEnergy,
                "The energy has run out."
            );

        // The order matters: each milestone is sought from where the one before it stopped.
        Reach("the distance lesson", () => Tut_Switch.sm_bTutDistance);
        Reach("the stamina lesson", () => Tut_Switch.sm_bTutHP);
        Reach("the tension lesson", () => Tut_Switch.sm_bTutTension);
        Reach("the stun lesson", () => Tut_Switch.sm_bTutorialAnger);
        Reach("a name", () => Tut_Switch.strNameToTut is { Length: > 0 });
        Reach("the rod tour", () => Tut_Switch.sm_bTutUpgrade);
        Reach("the guided fight", () => Tut_Switch.sm_bTutorialDrag && Ctrl.Session.GetCtrl_R() == TutDragPause_R);
        Reach("the shark", () => ShakeCtrl.isPay);
        // The same flag marks the rod tour above; only the milestones between them tell the two
        // tours apart.
        Reach("the reel tour", () => Tut_Switch.sm_bTutUpgrade);
        Reach("home", () => UISceneManager.IsInMain);
        Reach("the daily tour", () => Tut_Switch.sm_bTutDaily && ScenePlace.LastEnterStageIdx == 2);
        Reach(
            "the claim",
            () => Profile.m_listQuestDailyParam[0] is { m_strQuestID: FirstDaily, m_iParam: RenwuSItem.Daily_Wait }
        );
        // Forgets the casts of the lessons, so that only one made after the claim can count as
        // free.
        hasCast = false;
        Reach("a free cast", () => hasCast && Ctrl.Session.GetCtrl_R().IsFight());

        Assert.Equal(Tut_Switch.strNameToTut, ka_UserInfo.SetData.m_strName);
        Assert.Equal("Rod_0002_01 +4 and Sr_0002_01 +5", Tackle);
        Assert.NotEmpty(ka_UserInfo.AquaData.GetLatestFishInfoList);

        void Reach(string milestone, Func<bool> isReached)
        {
            // Stops at the milestone or at level 8, whichever comes first, so a lesson that never
            // opens ends in a named failure instead of endless play.
            newcomer.PlayUntil(() => isReached() || Profile.m_nLevel > 7);
            Assert.True(Profile.m_nLevel <= 7, $"The first hour went by without {milestone}.");
        }
    }

    static string Piece(string id) => $"{id} +{ka_UserInfo.Instance.GetProp(id)!.UpgLv}";
}
