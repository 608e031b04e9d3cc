namespace Ostrova.Game;

/// <summary>
/// What the server put into the bag with an accepted catch while the client has not yet. The success window hands the
/// first item over with its popup; whatever it could not, because the player left before it was shown (a sale by the
/// robot, a quest's way to another place, a scene change), goes into the bag quietly.
/// </summary>
public static class UnclaimedDrops
{
    const long NoCatch = -1;
    const string DropReason = "Drop";

    static readonly List<Equip> held = [];

    /// <summary>The catch, by its fishing id, whose items are held.</summary>
    static long heldCatch = NoCatch;

    /// <summary>The catch whose first item the window has put into the bag already.</summary>
    static long shownCatch = NoCatch;

    static bool IsEmpty => held.Count == 0;

    /// <summary>The server has accepted the catch's result, and with it granted the catch's drops.</summary>
    public static void Accept(ResFishing bite)
    {
        HandOver();
        var drops = bite.DropEquip ?? [];
        held.AddRange(drops.Skip(bite.FID == shownCatch ? 1 : 0));
        heldCatch = bite.FID;
    }

    /// <summary>The window has just put the first of the catch's drops into the bag, with its popup.</summary>
    public static void Shown(ResFishing bite)
    {
        if (bite.FID == shownCatch)
            return;
        shownCatch = bite.FID;
        if (bite.FID == heldCatch && held.Count > 0)
            held.RemoveAt(0);
    }

    /// <summary>Puts what is held into the bag without a popup. The catch then has no drop left to show.</summary>
    public static void HandOver()
    {
        if (IsEmpty)
            return;
        if (ka_UserInfo.m_latestFishRes.FID == heldCatch)
            TargetFishing.m_bIsDropItem = false;
        ka_UserInfo.Instance.AddItems(held, false, DropReason);
        held.Clear();
    }
}
