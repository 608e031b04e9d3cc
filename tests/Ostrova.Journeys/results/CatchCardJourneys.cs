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
                    // A quarter, so that even a tiny fish's old record reads otherwise at two decimals.
                    Weight = weight / 4,
                }
            );
            player.WaitForChoice();
            Pictures.Save($"new-record-{LangS.eLan}");

            string shown = LocalizationFishS.GetFishWeight(weight, postFix: false);
            string beaten = LocalizationFishS.GetFishWeight(weight / 4, postFix: false);
            Assert.True(Ctrl.SuccessWindow._IsNewRecord);
            // The card itself, not the rank window that the Chinese edition lays over it with the old entries.
            var card = Ctrl
                .SuccessWindow.Node.GetAllInChildren<Label>()
                .Where(label => label.Node.ActiveInHierarchy)
                .Select(label => label.PlainText)
                .ToList();
            Assert.Equal((2, 0), (card.Count(text => text == shown), card.Count(text => text == beaten)));
        });
}
