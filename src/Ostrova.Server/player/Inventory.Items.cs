/*
 * Gives everything that is not a currency. GrantItem finds an id's kind by its prefix or by the
 * table that lists it, and passes it to the method for that kind, which changes the save and
 * returns a Reward of what to show as given and what the player now holds. Tackle and its
 * fragments share one record in HaveItems, while skins, effects and coupons have collections of
 * their own.
 */
namespace Ostrova.Server;

public sealed partial class Inventory
{
    const int DefaultCouponMinutes = 24 * 60;

    /// <summary>Brings an owned rod or reel to a level, with the traits that it has there.</summary>
    public void SetLevel(Equip owned, int level)
    {
        // Looked up before anything is written, so an unknown level leaves the record as it was.
        var row =
            Tables.GetTackleData(owned.ID, level)
            ?? throw Refusal.BadArgument($"{LogText.Quoted(owned.ID)} has no level {level}.");
        (string Code, float Level)[] traits =
        [
            (row.Add1Name, row.Add1Value),
            (row.Add2Name, row.Add2Value),
            (row.Add3Name, row.Add3Value),
            (row.Add4Name, row.Add4Value),
        ];
        owned.UpgLv = level;
        // Unused trait slots are dropped. The codes left in one row have to differ, since a
        // repeated key makes ToDictionary throw.
        owned.Attr = traits
            .Where(trait => trait.Code is not ("" or "Empty"))
            .ToDictionary(trait => trait.Code, trait => $"LV{trait.Level}");
    }

    /// <summary>Gives an effect. It has its own method because its id can equal that of a trial copy.</summary>
    public Reward GrantEffect(string id, int minutes)
    {
        string tackleId = Tables.m_dicPropEffect[id].m_strID;
        string? heldUntil = Save.EquipEffect.GetValueOrDefault(tackleId)?.Find(effect => effect.Effect == id)?.EndT;
        var effect = Look(id, minutes, heldUntil);
        TimedItems.PutEffect(Save.EquipEffect, tackleId, effect);
        return new([effect], [effect]);
    }

    /// <summary>
    /// What count means depends on the kind: an amount for stock and coupons, a level for rods,
    /// reels and trials, and the minutes of a skin or effect when minutes is 0. So a skin granted
    /// with a count of 1440 lasts a day, and with -1 it is for good.
    /// </summary>
    Reward GrantItem(string id, int count, int minutes)
    {
        if (id.StartsWith(ItemIds.CouponPrefix))
            return GrantCoupons(id, count, minutes);
        if (Tables.m_dicPropRod.ContainsKey(id) || Tables.m_dicPropReel.ContainsKey(id))
            return GrantRodOrReel(id, level: Math.Max(count, 1));
        if (Tables.m_dicPropLine.ContainsKey(id) || Tables.m_dicPropLure.ContainsKey(id))
            return GrantStock(id, count, firstLevel: 1);
        if (Tables.FragmentKindOf(id) != null)
            return GrantStock(id, count, firstLevel: 0);
        if (Tables.m_dicPropSkin.ContainsKey(id))
            return GrantSkin(id, minutes == 0 ? count : minutes);
        if (Tables.m_dicPropTrial.ContainsKey(id))
            return GrantTrial(id, level: Math.Max(count, 1), minutes);
        if (Tables.m_dicPropEffect.ContainsKey(id))
            return GrantEffect(id, minutes == 0 ? count : minutes);
        // The last resort is whoever handles this event. What it changed is not known here, so the
        // reward lists no new totals.
        if (context.Raise(new GrantingOther(id, count, minutes)).Handled)
            return new([Amount(id, count)], []);
        throw new InvalidOperationException($"Nothing knows how to grant {id}.");
    }

    /// <summary>
    /// The first level applies only to a record made now; one that exists keeps its level.
    /// </summary>
    Reward GrantStock(string id, int count, int firstLevel)
    {
        var owned = FindOrAdd(id, firstLevel);
        owned.Count = CappedSum(owned.Count, count);
        return new([Amount(id, count)], [Total(id)]);
    }

    // One that is no better than the player's own becomes the fragments that it takes to make.
    Reward GrantRodOrReel(string id, int level)
    {
        // A new record, or one made for fragments alone, has level 0, below any level granted, so
        // the first copy is kept. An owner of level 3 who is given level 2 gets fragments, and one
        // given level 5 is raised to 5.
        var owned = FindOrAdd(id, level: 0);
        if (owned.UpgLv >= level)
        {
            string fragmentId = ItemIds.FragmentPrefix + id;
            // The fragments are counted on the tackle's own record. At least one is given, even if
            // the table has no row for them.
            return GrantStock(
                fragmentId,
                Math.Max(Tables.GetDebrisDataById(fragmentId)?.m_iNeedCnt ?? 0, 1),
                firstLevel: 0
            );
        }
        SetLevel(owned, level);
        return new([NewRecord(id, level, count: level)], [Total(id)]);
    }

    Reward GrantSkin(string id, int minutes)
    {
        string tackleId = Tables.m_dicPropSkin[id].m_strID;
        string? heldUntil = Save.EquipSkin.GetValueOrDefault(tackleId)?.Find(skin => skin.Skin == id)?.EndT;
        var skin = Look(id, minutes, heldUntil);
        TimedItems.PutSkin(Save.EquipSkin, tackleId, skin);
        return new([skin], [skin]);
    }

    // More time is added to what is left.
    Equip Look(string id, int minutes, string? heldUntil)
    {
        // A look held for good stays so, whatever time is added.
        bool permanent = minutes == ForGood || heldUntil == TimedItems.Permanent;
        // With 30 minutes left, 60 more end 90 minutes from now; a look that has run out starts
        // again from now.
        var from = DateText.Read(heldUntil) is var end && end > context.Now ? end : context.Now;
        string endTime = permanent ? TimedItems.Permanent : DateText.Write(from.AddMinutes(minutes));
        return new()
        {
            ID = id,
            Count = minutes,
            UpgLv = 1,
            Attr = new() { [id] = endTime },
        };
    }

    /// <summary>
    /// A trial hangs on the record of the tackle that it copies, which is made at level 0 if the
    /// player has none. Each grant adds another trial with its own end instead of lengthening an
    /// earlier one.
    /// </summary>
    Reward GrantTrial(string id, int level, int minutes)
    {
        var owned = FindOrAdd(Tables.m_dicPropTrial[id].ItemID, level: 0);
        var trials = owned.Trials ??= [];
        string endTime = DateText.Write(context.Now.AddMinutes(minutes));
        trials.Add(
            new()
            {
                Id = id,
                Upglv = level,
                EndT = endTime,
                Index = trials.Count + 1,
            }
        );

        // Reward icons read a trial's length from where its end time would be.
        var shown = NewRecord(id, level, count: minutes);
        shown.Trials =
        [
            new()
            {
                Id = id,
                Upglv = level,
                EndT = minutes.ToString(),
            },
        ];
        return new([shown], [Total(owned.ID)]);
    }

    // The id carries the percentage to pay after a colon, as in "Coupons_Box_01:80".
    Reward GrantCoupons(string id, int count, int minutes)
    {
        var (couponId, discount) = TimedItems.SplitCoupon(id);
        string endTime = DateText.Write(context.Now.AddMinutes(minutes > 0 ? minutes : DefaultCouponMinutes));
        List<Equip> coupons = [];
        for (int i = 0; i < count; i++)
        {
            // One above the highest index held, so it cannot clash with a coupon still there:
            // after 1 and 4 comes 5, and the first of all is 1.
            int index = Save.Coupons.Select(coupon => coupon.Index).DefaultIfEmpty().Max() + 1;
            coupons.Add(
                new()
                {
                    ID = couponId,
                    UpgLv = index,
                    Count = discount,
                    Attr = new() { [couponId] = endTime },
                }
            );
            // Saved inside the loop, because the next coupon's index is worked out from the saved
            // ones.
            Save.Coupons.Add(TimedItems.ToCoupon(coupons[^1]));
        }
        return new([Amount(id, count)], coupons);
    }

    /// <summary>
    /// Find strips the fragment prefix, so a fragment's id leads to its tackle's record; a new
    /// record is stored under the tackle's id for the same reason.
    /// </summary>
    Equip FindOrAdd(string id, int level)
    {
        if (Find(id) is { } owned)
            return owned;
        Save.HaveItems.Add(NewRecord(TackleId(id), level, count: 0));
        return Save.HaveItems[^1];
    }
}
