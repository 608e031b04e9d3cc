/*
 * Turns the running activities into what the client is told of them. At login, Announce sorts the
 * runs by their rows: those without a window go to the activity list, those with NewPlayerDays to
 * a table of their own, and those with a window into named fields of the login constants. When the
 * client asks later, Activities sends only the refetched types. Both paths build their details
 * through Details, so the two replies share one format. Nothing is kept here between calls; each
 * reads the running activities afresh.
 */
namespace Ostrova.Server;

/// <summary>Tells the client which activities run: in the login reply, and again whenever it asks.</summary>
[OpenToAll]
static class Schedule
{
    /// <summary>The activity types whose rows and details the reward hub fetches again when it opens.</summary>
    static readonly int[] Refetched = [31, 32, 331, 100, 101];

    /// <summary>The reward hub's slot of each activity type that has one, in slot order.</summary>
    static readonly (int Type, string Window, int Slot)[] RewardSlots =
    [
        (31, "", 1),
        (32, "", 2),
        (14, "", 3),
        (101, "", 4),
        (100, "", 5),
        (13, "", 6),
        (130, "", 7),
        (131, "", 8),
        (133, "", 9),
        (0, "Can", 10),
        (35, "", 11),
        (138, "", 12),
        (139, "", 14),
    ];

    /// <summary>
    /// The groups overlap: a windowless run with NewPlayerDays above 0 stays out of the list but
    /// still gets its details, and one with a window lands both in the new-player table and in
    /// AnnounceWindow.
    /// </summary>
    [On]
    static void Announce(Context context, LoggingIn login)
    {
        var running = context.RunningActivities();
        foreach (var run in running.Where(run => run.Row.Window == "" && run.Row.NewPlayerDays == 0))
            login.Activities.activitys.Add(ToListRow(run));
        // Keyed by the row's id, so two runs of one row in this group would make ToDictionary
        // throw.
        login.Reply.Netres.NewPlayerAct = running
            .Where(run => run.Row.NewPlayerDays > 0)
            .ToDictionary(run => run.Row.Id, run => run.ToData());
        login.Reply.Netres.ActivityInfo = Details(context, running);
        foreach (var run in running.Where(run => run.Row.Window != ""))
            AnnounceWindow(login.Constants, run);
        login.Constants.ActivityUIPop = PopUps(running);
    }

    /// <summary>
    /// NewPlayerDays is not tested here, so a new-player run of a refetched type is sent too.
    /// Details numbers this shorter list from 1 again, so a key need not stand for the same detail
    /// as it did at login.
    /// </summary>
    [Handles(DATA_TYPE.GetActivityInfo)]
    static ResActivity Activities(Context context)
    {
        var refetched = context
            .RunningActivities()
            .Where(run => run.Row.Window == "" && Refetched.Contains(run.Row.Type))
            .ToList();
        return new()
        {
            Activtys = refetched.ToDictionary(run => run.Row.Id, run => run.ToData()),
            ActivityInfos = Details(context, refetched),
        };
    }

    /// <summary>The details of the activities: the tiers of each, and the whole discount table of a discount.</summary>
    static Dictionary<int, ActivityInfoData> Details(Context context, List<RunningActivity> running)
    {
        // A discount gives one detail under its row's id. Any other run gives one for each tier
        // under the tier's id, and so none when it has no tiers.
        var details = new List<ActivityInfoData>();
        foreach (var run in running.Where(run => run.Row.Window == ""))
        {
            if (run.Row.Type is 100 or 101)
            {
                // A discount that the text leaves out would read as 0, a free purchase: all six are always written.
                details.Add(Detail(run.Row.Id, run, WireJson.Write(run.Row.Discounts)));
                continue;
            }
            foreach (var tier in context.TiersOf(run))
                details.Add(Detail(tier.Id, run, WireJson.Write(TierText(tier, run, context.EditionOf()))));
        }
        // The keys are positions counted from 1, not ids: a discount followed by a run with three
        // tiers gives keys 1 to 4.
        return details
            .Select((detail, index) => (detail, index))
            .ToDictionary(pair => pair.index + 1, pair => pair.detail);
    }

    static ActivityInfoData Detail(int id, RunningActivity run, string info) =>
        new()
        {
            Id = id,
            Acttype = run.Row.Type,
            ActId = run.Status,
            Info = info,
        };

    /// <summary>
    /// The keys are literal text, so renaming a property of the row does not change what is sent.
    /// Recharge is the one value that passes through the edition, which is told whether Recharges
    /// counts this type.
    /// </summary>
    static object TierText(ActivityTierRow tier, RunningActivity run, Edition edition) =>
        new Dictionary<string, object>
        {
            ["ID"] = tier.Id,
            ["ActID"] = run.Status,
            ["ActType"] = run.Row.Type,
            ["Recharge"] = edition.Written(tier.Recharge, Recharges.Counts(run.Row.Type)),
            ["MoneyType"] = tier.MoneyType,
            ["MoneyNum"] = tier.MoneyNum,
            ["R1"] = tier.R1,
            ["N1"] = tier.N1,
            ["T1"] = tier.T1,
            ["R2"] = tier.R2,
            ["N2"] = tier.N2,
            ["T2"] = tier.T2,
            ["R3"] = tier.R3,
            ["N3"] = tier.N3,
            ["T3"] = tier.T3,
            ["R4"] = tier.R4,
            ["N4"] = tier.N4,
            ["T4"] = tier.T4,
        };

    static Activity ToListRow(RunningActivity run) =>
        new()
        {
            icon = run.Row.Name,
            status = run.Status,
            nextFunction = run.Row.Type,
            title = run.Row.Title,
            isShow = run.Row.IsShow,
            showLevel = new() { minLevel = run.Row.MinLevel, maxLevel = run.Row.MaxLevel },
            joinLevel = new() { minLevel = run.Row.MinLevel, maxLevel = run.Row.MaxLevel },
            versionLimit = new() { apkVersion = "all" },
            startTime = DateText.Write(run.Start),
            endTime = DateText.Write(run.End),
        };

    /// <summary>
    /// A window without a case here changes nothing. If two runs share a window, the later one in
    /// the list overwrites the earlier.
    /// </summary>
    static void AnnounceWindow(MainTain constants, RunningActivity run)
    {
        var (start, end) = (DateText.Write(run.Start), DateText.Write(run.End));
        switch (run.Row.Window)
        {
            case "Can":
                (constants.ActivityCanOpen, constants.ActivityCanEnd) = (start, end);
                break;
            case "SpecialFish":
                (constants.SpecialFishType, constants.SpecialFishPrice) = (run.Row.Type, run.Row.Title);
                (constants.SpecialFishOpen, constants.SpecialFishEnd) = (start, end);
                break;
            case "Crab":
                (constants.SpecialFishType_Crab, constants.SpecialFishPrice_Crab) = (run.Row.Type, run.Row.Title);
                (constants.SpecialFishOpen_Crab, constants.SpecialFishEnd_Crab) = (start, end);
                break;
            case "GreenFish":
                constants.CNGreenFishType = run.Row.Type;
                (constants.CNGreenFishOpen, constants.CNGreenFishEnd) = (start, end);
                break;
        }
    }

    /// <summary>
    /// The logins' pop-up list: the reward hub's slot of each running activity that has one, each followed by a login
    /// that shows the welfare hub alone. Entries count slots from 1.
    /// </summary>
    static string PopUps(List<RunningActivity> running)
    {
        // Walking RewardSlots rather than the runs keeps slot order and gives one entry per slot
        // however many runs match. With types 32 and 31 running, both windowless, the text is
        // "2,0,3,0".
        var slots = RewardSlots
            .Where(slot => running.Any(run => run.Row.Type == slot.Type && run.Row.Window == slot.Window))
            .SelectMany(slot => new[] { slot.Slot + 1, 0 });
        // With no slot running the list is "0" rather than empty text.
        return string.Join(",", slots.DefaultIfEmpty(0));
    }
}
