namespace Ostrova.Journeys;

/// <summary>What the catch card says of the fish beside its stamps.</summary>
static class CatchCardJourneys
{
    static ResFishing Bite => ka_UserInfo.m_latestFishRes;

    [Journey("en", "zh")]
    static void ANewRecordIsShownAsTheBest(Journey journey) =>
        journey.Launch(() =>
        {
            var player = HudStage.GoFishing(new() { Level = 20, StoryFinished = true });
            player.Cast();
            player.FightUntilLanded();
            float weight = TargetFishing.m_fFishWeight;
            TargetFishing.m_bNew = false;
            ka_UserInfo.UserData.m_listRecord.Add(
                new()
                {
                    ID = Bite.ID,
                    Grade = Bite.Grade,
                    Weight = weight / 2,
                }
            );
            player.WaitForChoice();
            Pictures.Save($"new-record-{LangS.eLan}");

            string shown = LocalizationFishS.GetFishWeight(weight, postFix: false);
            string beaten = LocalizationFishS.GetFishWeight(weight / 2, postFix: false);
            Assert.True(Ctrl.SuccessWindow._IsNewRecord);
            Assert.Equal(
                (2, 0),
                (player.Texts().Count(text => text == shown), player.Texts().Count(text => text == beaten))
            );
        });
}
