/*
 * Handlers here decide which items fill the rod, reel, line and lure slots of the saved EquipOn.
 * Each resolves the request to item ids and passes them to Wear, which checks the whole batch with
 * CanWear before PutOn writes any slot. EquipItem stops short of that when the item's worn skin
 * has ended, and EquipTrial first records on the item which copy is meant, because CanWear reads
 * that choice. Replies that come from Wear or Refuse carry the slots as they stand afterwards.
 */
namespace Ostrova.Server;

/// <summary>The player has put another rod, reel, line or lure to use.</summary>
public sealed record Equipped(string Id, ka_PropType Kind);

/// <summary>Changes the tackle in use.</summary>
[OpenToAll]
public static class Equipping
{
    const int Refused = 0;
    /// <summary>
    /// TrialOver is a reply state of EquipTrial and SkinOver one of EquipItem, while OwnCopy is an
    /// index sent in a request, so the shared number never meets itself.
    /// </summary>
    const int TrialOver = -1;
    const int SkinOver = -1;
    const int OwnCopy = -1;

    [Handles(DATA_TYPE.EquipItem)]
    static ResEquipItem EquipItem(Context context, Arguments args)
    {
        string id = IdIn(args);
        // Only an ended skin gets past this test. An unknown id also goes to Wear, which refuses
        // it.
        if (
            context.Inventory.Find(id) is not { } item
            || Expiries.EndOfWornSkin(context, item) is not { } end
            || !Expiries.HasEnded(context, end)
        )
            return Wear(context, [id]);
        item.Skin = ItemIds.OwnLook;
        return new()
        {
            State = SkinOver,
            equip = item,
            IDLast = [],
            EquipOn = Worn(context),
        };
    }

    [Handles(DATA_TYPE.EquipLure)]
    static ResEquipItem EquipLure(Context context, Arguments args) =>
        Wear(context, [IdIn(args)], only: ka_PropType.PT_Lure);

    [Handles(DATA_TYPE.EquipLine)]
    static ResEquipItem EquipLine(Context context, Arguments args) =>
        Wear(context, [IdIn(args)], only: ka_PropType.PT_Line);

    [Handles(DATA_TYPE.EquipRodReel)]
    static ResEquipItem EquipSet(Context context, Arguments args)
    {
        string[] keys = ["RodID", "ReelID", "LineID", "LureID"];
        // Absent keys are dropped, so a request may name part of a set; one that names nothing
        // reaches Wear empty and is refused.
        return Wear(
            context,
            [.. keys.Select(key => args.Get(key, ka_QuestItem.Empty)).Where(id => id != ka_QuestItem.Empty)]
        );
    }

    /// <summary>Equips a trial copy of a rod or reel, or goes back to the player's own.</summary>
    [Handles(DATA_TYPE.EquipTrial)]
    static ResEquipItem EquipTrial(Context context, Arguments args)
    {
        int index = args.Int("IDX");
        if (context.Inventory.Find(args.Text("ID")) is not { } item)
            return Refuse(context);
        // Trial positions count from 1, with 0 for the own copy: a match at list index 1 gives 2,
        // while no match (-1 + 1) or no list gives 0.
        int position = item.Trials?.FindIndex(trial => trial.Index == index && IsRunning(context, trial)) + 1 ?? 0;
        if (index == OwnCopy && item.UpgLv == 0)
            return Refuse(context);
        if (index != OwnCopy && position == 0)
            return new() { State = TrialOver, equip = item };
        // This has to precede Wear, since CanWear judges an unbuilt rod or reel by the trial
        // chosen here.
        item.Trial = position;
        return Wear(context, [item.ID]);
    }

    // The gateway carries these arguments as the main one.
    static string IdIn(Arguments args) =>
        args.Get("EquipID", "") is { Length: > 0 } id
            ? id
            : args.MainAs<Dictionary<string, string>>().GetValueOrDefault("EquipID", "");

    static ResEquipItem Wear(Context context, string[] ids, ka_PropType? only = null)
    {
        var items = ids.Select(context.Inventory.Find)
            .OfType<Equip>()
            .Where(item => CanWear(context, item, only))
            .ToList();
        // All or nothing: missing and unfit items have been filtered out, so four ids that leave
        // three items are refused before any slot changes.
        if (items.Count == 0 || items.Count < ids.Length)
            return Refuse(context);
        var reply = new ResEquipItem
        {
            State = (int)StateUnit.OK,
            equip = items[0],
            IDLast = [],
            equips = [],
        };
        foreach (var item in items)
            PutOn(context, item, reply);
        reply.EquipOn = Worn(context);
        return reply;
    }

    static bool CanWear(Context context, Equip item, ka_PropType? only)
    {
        var kind = context.Tables.KindOf(item.ID);
        // Without a required kind this compares kind with itself and passes. Trial 0 looks up
        // index -1, which yields null and so no running trial.
        return kind == (only ?? kind)
            && kind switch
            {
                ka_PropType.PT_Rod or ka_PropType.PT_Reel => item.UpgLv > 0
                    || IsRunning(context, item.Trials?.ElementAtOrDefault(item.Trial - 1)),
                ka_PropType.PT_Line or ka_PropType.PT_Lure => item.Count != 0,
                _ => false,
            };
    }

    static void PutOn(Context context, Equip item, ResEquipItem reply)
    {
        var kind = context.Tables.KindOf(item.ID);
        // The ref points into the save, so the old id must be noted for the reply before the slot
        // is overwritten.
        ref string slot = ref SlotOf(Worn(context), kind);
        reply.IDLast.Add(slot);
        // Re-equipping the item already in the slot must keep its Trial, which EquipTrial may just
        // have set; only a different item going out falls back to its own copy.
        if (slot != item.ID && context.Inventory.Find(slot) is { Trial: > 0 } trialPutAway)
        {
            trialPutAway.Trial = 0;
            reply.equips.Add(trialPutAway);
        }
        slot = item.ID;
        context.Raise(new Equipped(item.ID, kind));
    }

    static ref string SlotOf(EquipOn worn, ka_PropType kind) =>
        ref kind == ka_PropType.PT_Rod
            ? ref worn.RodID
            : ref kind == ka_PropType.PT_Reel
                ? ref worn.ReelID
                : ref kind == ka_PropType.PT_Line ? ref worn.LineID : ref worn.LureID;

    /// <summary>
    /// A trial that ends exactly now is already over, and null counts as not running.
    /// </summary>
    static bool IsRunning(Context context, Trial? trial) =>
        trial is { State: not Trial.UsedUp } && DateText.Read(trial.EndT) > context.Now;

    static EquipOn Worn(Context context) => context.Player.Save.EquipOn;

    static ResEquipItem Refuse(Context context) => new() { State = Refused, EquipOn = Worn(context) };
}
