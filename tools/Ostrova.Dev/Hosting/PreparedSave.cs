using Ostrova.Game;
using Ostrova.Protocol;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>A player whom the server knows before the game first starts.</summary>
public sealed record PreparedSave
{
    const int CatchesPastTheLessons = 30;
    const string QuestAfterTheLast = "Q09011";
    public const int SomeRegion = 110100;
    const string LevelGift = "lv";
    const int GiftTaken = 1;
    const int GuidedRacePlace = 4;

    public int Level { get; init; } = 1;
    public int? Gold { get; init; }
    public int? Jewels { get; init; }

    /// <summary>Such a player has caught more fish than any lesson waits for, and starts on the home screen.</summary>
    public bool TutorialSkipped { get; init; } = true;

    /// <summary>Such a player has ended the main quests and chosen a region, so nobody interrupts their fishing.</summary>
    public bool StoryFinished { get; init; }

    /// <summary>
    /// Such a player has taken the free gifts of the levels they have, so that no guided gift stops them at the water.
    /// </summary>
    public bool LevelGiftsTaken { get; init; } = true;

    /// <summary>
    /// Such a player has run the guided first race, so that its tour does not take over the home screen once races open.
    /// </summary>
    public bool GuidedRaceRun { get; init; } = true;

    public (string Id, int Count)[] Items { get; init; } = [];

    /// <summary>Any further change, made last.</summary>
    public Action<Context>? Also { get; init; }

    /// <summary>Registers the player as this device's guest, and gives their id.</summary>
    public int Store() =>
        Host.Server.Run(anyone =>
        {
            var registration = new RegInfo
            {
                IMEI = RegistOl.UNIQUE_ID,
                RegistType = (int)RegistType.Tourist,
                Language = Host.Language,
            };
            int uid = Login.Register(anyone, new() { RegInfo = registration }).Reply.UID;
            ApplyTo(anyone.For(uid));
            return uid;
        });

    /// <summary>Makes a registered player's save this one.</summary>
    public void ApplyTo(Context context)
    {
        var save = context.Player.Save;
        save.Base.Level = Level;
        save.Base.Exp = context.Tables.listPersionCSV[Level].exp;
        save.Base.Gold = Gold ?? save.Base.Gold;
        save.Base.Jewel = Jewels ?? save.Base.Jewel;
        if (TutorialSkipped)
            (save.PlayData.IsSkipTut, save.PlayData.CastingCnt, save.PlayData.CatchCnt) = (
                1,
                CatchesPastTheLessons,
                CatchesPastTheLessons
            );
        if (StoryFinished)
            (save.Quest.ID, save.SettingInfo.LCID) = (QuestAfterTheLast, SomeRegion);
        if (LevelGiftsTaken)
            foreach (var gift in context.Tables.m_dicRewardsData.Values)
                if (gift is { m_ReceiveCon: LevelGift, m_NowPrice: 0 } && gift.m_ReceiveConTar <= Level)
                    save.FreeGiftInfo[gift.m_ID] = new() { State = GiftTaken };
        if (GuidedRaceRun)
            save.Race.TryAdd($"{RaceInfoA.GuidedId}", new() { Rank = GuidedRacePlace });
        context.Inventory.Grant(Items);
        Also?.Invoke(context);
    }
}
