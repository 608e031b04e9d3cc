/*
 * Finds what has run out in the player's save, takes it off and reports it. Skins and effects
 * share TakeOffExpired, which is given a way to find the end time and a way to restore the item's
 * own look. Trials are marked as used up instead, and a rod or reel worn only on trial is
 * exchanged. HasEnded decides for all three against the server's clock, at the moment of the
 * check.
 */
namespace Ostrova.Server;

/// <summary>What the client asks before a cast: whether a skin, an effect or a trial copy has run out.</summary>
[OpenToAll]
public static class Expiries
{
    const int LooksExpired = -1;
    const int LooksHold = 1;
    const int TrialsExpired = 1;
    const int TrialsRunning = 2;

    [Handles(DATA_TYPE.EquipSkinExpire)]
    public static ResEquipItem CheckSkins(Context context) =>
        TakeOffExpired(context, item => EndOfWornSkin(context, item), item => item.Skin = ItemIds.OwnLook);

    /// <summary>
    /// A missing list or an effect that is not in it gives null, which TakeOffExpired treats as
    /// nothing to expire.
    /// </summary>
    [Handles(DATA_TYPE.EquipEffectExpire)]
    public static ResEquipItem CheckEffects(Context context) =>
        TakeOffExpired(
            context,
            item =>
                context
                    .Player.Save.EquipEffect.GetValueOrDefault(item.ID)
                    ?.Find(owned => owned.Effect == ItemIds.Effect(item.ID, item.Effect))
                    ?.EndT,
            item => item.Effect = ItemIds.OwnLook
        );

    [Handles(DATA_TYPE.EquipTrialExpired)]
    public static ResTrial CheckTrials(Context context)
    {
        var save = context.Player.Save;
        var open = save
            .HaveItems.SelectMany(item => item.Trials ?? [], (item, trial) => (item, trial))
            .Where(copy => copy.trial.State != Trial.UsedUp);
        // ToLookup sorts the trials at once. A lazy query would run its State filter again after
        // the loop below and lose the trials just marked as used up. A missing key gives an empty
        // group.
        var byEnd = open.ToLookup(copy => HasEnded(context, copy.trial.EndT));
        var (ended, running) = (byEnd[true], byEnd[false]);

        foreach (var (item, trial) in ended)
        {
            trial.State = Trial.UsedUp;
            if (item.Trial == trial.Index)
                item.Trial = 0;
        }
        // Must follow the loop, which sets Trial to 0 on items whose trial in use has ended;
        // UsableOrBest recognises unusable tackle by that 0.
        save.EquipOn.RodID = UsableOrBest(context, save.EquipOn.RodID, context.Tables.m_dicPropRod.ContainsKey);
        save.EquipOn.ReelID = UsableOrBest(context, save.EquipOn.ReelID, context.Tables.m_dicPropReel.ContainsKey);

        // An ended trial outranks a running one in State; 0 means that no trial was open.
        return new()
        {
            State =
                ended.Any() ? TrialsExpired
                : running.Any() ? TrialsRunning
                : 0,
            EquipOn = save.EquipOn,
            Equips = [.. ended.Select(copy => copy.item).Distinct()],
            Trials = [.. ended.Select(copy => WithSecondsLeft(context, copy.trial))],
            Trials2 = [.. running.Select(copy => WithSecondsLeft(context, copy.trial))],
        };
    }

    static ResEquipItem TakeOffExpired(Context context, Func<Equip, string?> endOfWorn, Action<Equip> takeOff)
    {
        var expired = context.Player.Save.HaveItems.FindAll(item =>
            endOfWorn(item) is { } end && HasEnded(context, end)
        );
        // The reply holds these same items, so it shows them with their own look restored.
        expired.ForEach(takeOff);
        return new() { State = expired.Count > 0 ? LooksExpired : LooksHold, equips = expired };
    }

    /// <summary>Null for the item's own look.</summary>
    internal static string? EndOfWornSkin(Context context, Equip item) =>
        context
            .Player.Save.EquipSkin.GetValueOrDefault(item.ID)
            ?.Find(owned => owned.Skin == ItemIds.Skin(item.ID, item.Skin))
            ?.EndT;

    /// <summary>
    /// Permanent is ruled out before the text is read as a date. An end equal to the present moment
    /// counts as over.
    /// </summary>
    internal static bool HasEnded(Context context, string endTime) =>
        endTime != TimedItems.Permanent && DateText.Read(endTime) <= context.Now;

    /// <summary>A piece that the player held only on trial gives way to the best upgraded one of its kind.</summary>
    static string UsableOrBest(Context context, string wornId, Func<string, bool> isOfKind) =>
        context.Inventory.Find(wornId) is { UpgLv: 0, Trial: 0 }
            ? context.Player.Save.HaveItems.Where(item => isOfKind(item.ID)).MaxBy(item => item.UpgLv)!.ID
            : wornId;

    /// <summary>
    /// In the reply State carries whole seconds left, 90 for 90.7 and 0 once over. A copy is filled
    /// so that the saved trial keeps its own State.
    /// </summary>
    static Trial WithSecondsLeft(Context context, Trial trial) =>
        new()
        {
            Id = trial.Id,
            Upglv = trial.Upglv,
            EndT = trial.EndT,
            Index = trial.Index,
            State = (int)Math.Max((DateText.Read(trial.EndT) - context.Now).TotalSeconds, 0),
        };
}
