namespace Ostrova.Server;

/// <summary>Remembers how far the tour of the trial gift has come, so that the next login takes it up there.</summary>
[OpenToAll]
public static class TrialTour
{
    /// <summary>The rod is the first stage and the reel the second.</summary>
    const int LastStage = 2;

    [Handles(DATA_TYPE.TutTrial)]
    static ResTrialGift PassStage(Context context)
    {
        var gift = context.Player.Save.TrialGiftSave;
        gift.TutTrial = Math.Min(gift.TutTrial + 1, LastStage);
        return new()
        {
            State = (int)StateUnit.OK,
            GiveEquips = [],
            Equips = [],
            TrialGift = gift,
        };
    }
}
