/*
 * Turns fragments into a level 1 rod or reel, and raises made ones with fragments and gold. Make
 * accepts only an item at level 0, while both upgrade handlers share Upgrade, which needs a level
 * above 0 and leaves checks and payment to Raise. Raise settles the target level and cost through
 * UpgradeToMax.Plan before it spends anything.
 */
namespace Ostrova.Server;

/// <summary>The player has made a rod or reel from its fragments.</summary>
public sealed record TackleMade(string Id, ka_PropType Kind);

/// <summary>The player has raised a rod or reel by one or more levels.</summary>
public sealed record TackleUpgraded(string Id, ka_PropType Kind, int FromLevel, int ToLevel);

/// <summary>Makes and upgrades rods and reels. Refusals are states of the reply, because the window waits for one.</summary>
[OpenToAll]
public static class Workshop
{
    public const int NotMade = 0;
    public const int FragmentsShort = -4;
    const int Done = (int)StateUnit.OK;

    [Handles(DATA_TYPE.Synthetic)]
    static ResSynth Make(Context context, Arguments args)
    {
        string id = args.Get<SyntheticType>("main").IDEqp;
        // The item must already have a record in the inventory, at level 0, and the tables must
        // have a level 1 row for it.
        if (context.Inventory.Find(id) is not { UpgLv: 0 } item || context.Tables.GetTackleData(id, 1) is not { } first)
            return new() { State = NotMade };
        if (!context.Inventory.TrySpend(first.NeedDebriName, first.NeedDebrisCnt))
            return new() { State = FragmentsShort };

        context.Inventory.SetLevel(item, first.Lv);
        context.Raise(new TackleMade(id, first.m_ePropType));
        return new() { State = Done, Equip = item };
    }

    [Feature(Features.Upgrade)]
    [Handles(DATA_TYPE.UpgradeEquipRod)]
    static ResUpgradeEquip UpgradeRod(Context context, Arguments args) =>
        Upgrade(context, args.Get<SyntheticType>("main"));

    [Feature(Features.Upgrade)]
    [Handles(DATA_TYPE.UpgradeEquipReel)]
    static ResUpgradeEquip UpgradeReel(Context context, Arguments args) =>
        Upgrade(context, args.Get<SyntheticType>("main"));

    static ResUpgradeEquip Upgrade(Context context, SyntheticType order)
    {
        var item = context.Inventory.Find(order.IDEqp);
        // An item that is missing or not yet made is answered as short of fragments; Equip is null
        // when it is missing.
        int state = item is { UpgLv: > 0 }
            ? Raise(context, item, toMaximum: order.State == SyntheticType.ToMaximum)
            : FragmentsShort;
        return new()
        {
            State = state,
            Gold = context.Inventory.Count(ItemIds.Gold),
            Equip = item!,
        };
    }

    static int Raise(Context context, Equip item, bool toMaximum)
    {
        var inventory = context.Inventory;
        int from = item.UpgLv;
        // No row for the next level means the item is at its highest.
        if (context.Tables.GetTackleData(item.ID, from + 1) is not { } next)
            return (int)PurchaseRefusal.UpgradeLevel;
        if (item.Count < next.NeedDebrisCnt)
            return FragmentsShort;

        // For a single upgrade the lookup returns null for each level, leaving the plan only the
        // row in next.
        var plan = UpgradeToMax.Plan(
            next,
            level => toMaximum ? context.Tables.GetTackleData(item.ID, level) : null,
            item.Count,
            inventory.Count(ItemIds.Gold),
            context.Player.Save.Base.Level
        );
        // Nothing has been spent yet, so a refused plan leaves gold, fragments and level
        // untouched.
        if (plan.state != UpgradeToMax.Possible)
            return plan.state;

        inventory.TrySpend(ItemIds.Gold, plan.needGold);
        inventory.TrySpend(next.NeedDebriName, plan.needDebris);
        inventory.SetLevel(item, plan.canUpgData!.Lv);
        // One event covers the whole jump: from 3 to 5 it carries 3, saved before SetLevel, and 5,
        // read after it.
        context.Raise(new TackleUpgraded(item.ID, next.m_ePropType, from, item.UpgLv));
        return Done;
    }
}
