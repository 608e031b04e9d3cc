/*
 * Changes the look number stored on an owned rod or reel, and clears the new marks on looks and
 * trial copies. WearSkin and WearEffect work out when the requested look ends and share Wear,
 * which writes through a reference to the item's Skin or Effect. The See handlers only update
 * marks in the player's saved lists and never change what is worn.
 */
namespace Ostrova.Server;

/// <summary>Puts skins and effects on rods and reels, and notes which looks and trial copies the player has seen.</summary>
[OpenToAll]
public static class Looks
{
    const int Unknown = 0;
    const int Noted = 1;

    [Handles(DATA_TYPE.EquipSkin)]
    static ResEquipSkin WearSkin(Context context, Arguments args)
    {
        var (tackleId, skinId) = (args.Text("EID"), args.Text("SID"));
        var item = context.Inventory.Find(tackleId);
        // The tackle's own look is recognised by its id, prefix plus tackle id, and needs no entry
        // in the owned list. Any other id gets its entry's end time, or null when there is no
        // entry.
        string? end =
            skinId == ItemIds.SkinPrefix + tackleId
                ? TimedItems.Permanent
                : Skins(context, tackleId).Find(skin => skin.Skin == skinId)?.EndT;
        // The null test comes first because a reference to item.Skin cannot be taken without an
        // item; the reply's Equip is then null.
        return new()
        {
            State = (int)(item == null ? LookChange.NotOwned : Wear(context, ref item.Skin, skinId, end)),
            Equip = item!,
        };
    }

    [Handles(DATA_TYPE.EquipEffect)]
    static ResEquipEffect WearEffect(Context context, Arguments args)
    {
        var (tackleId, effectId) = (args.Text("EID"), args.Text("TID"));
        var item = context.Inventory.Find(tackleId);
        string? end =
            effectId == ItemIds.EffectPrefix + tackleId
                ? TimedItems.Permanent
                : Effects(context, tackleId).Find(effect => effect.Effect == effectId)?.EndT;
        return new()
        {
            State = (int)(item == null ? LookChange.NotOwned : Wear(context, ref item.Effect, effectId, end)),
            Equip = item!,
        };
    }

    /// <summary>Serves effects too, which it tells from skins by their prefix.</summary>
    [Handles(DATA_TYPE.EquipSkinNew)]
    static object SeeLook(Context context, Arguments args)
    {
        var (tackleId, lookId) = (args.Text("ID"), args.Text("SID"));
        return lookId.StartsWith(ItemIds.EffectPrefix)
            ? SeeEffect(Effects(context, tackleId), lookId)
            : SeeSkin(Skins(context, tackleId), lookId);
    }

    [Handles(DATA_TYPE.EquipTrialNew)]
    static ResEquipItem SeeTrial(Context context, Arguments args)
    {
        int index = args.Int("IDX");
        var item = context.Inventory.Find(args.Text("ID"));
        if (item?.Trials?.Find(trial => trial.Index == index) is not { } seen)
            return new() { State = Unknown };
        seen.New = Trial.Seen;
        return new() { State = Noted, equip = item };
    }

    /// <summary>
    /// Returns Done only when worn has been overwritten; each other result leaves it as it was. A
    /// null endTime stands for a look the player has no entry for.
    /// </summary>
    static LookChange Wear(Context context, ref int worn, string lookId, string? endTime)
    {
        if (endTime == null)
            return LookChange.NotOwned;
        if (Expiries.HasEnded(context, endTime))
            return LookChange.Expired;
        int look = ItemIds.LookOf(lookId);
        // A stored number below OwnLook is compared as OwnLook, so asking for the own look then
        // answers AlreadyWorn.
        if (look == Math.Max(worn, ItemIds.OwnLook))
            return LookChange.AlreadyWorn;
        worn = look;
        return LookChange.Done;
    }

    static ResSkinNew SeeSkin(List<EquipSkins> owned, string id)
    {
        var seen = owned.Find(skin => skin.Skin == id);
        // The mark is cleared on the entry inside the list, so the list returned below already
        // shows it.
        seen?.IsNew = 0;
        return new() { State = seen == null ? Unknown : Noted, Skin = owned };
    }

    static ResEffectNew SeeEffect(List<EquipEffects> owned, string id)
    {
        var seen = owned.Find(effect => effect.Effect == id);
        seen?.IsNew = 0;
        return new() { State = seen == null ? Unknown : Noted, Effect = owned };
    }

    /// <summary>
    /// The empty fallback is not stored, so asking about tackle without skins adds nothing to the
    /// save.
    /// </summary>
    static List<EquipSkins> Skins(Context context, string tackleId) =>
        context.Player.Save.EquipSkin.GetValueOrDefault(tackleId) ?? [];

    static List<EquipEffects> Effects(Context context, string tackleId) =>
        context.Player.Save.EquipEffect.GetValueOrDefault(tackleId) ?? [];
}
