/*
 * Checks what a flick must satisfy before it becomes a cast: energy, a lure, and a skin and an
 * effect that have not ended. Each journey shapes the server's save through the callback it hands
 * to GoFishing, then flicks and compares the profile's casting count before and after.
 * AssertRefuses wants a message and an unchanged count, AssertCastsOnce a bite and exactly one
 * more. Both read the count afresh, so one can follow the other in a single launch to show that a
 * refusal does not shut out the next cast.
 */
using Context = Ostrova.Server.Context;

namespace Ostrova.Journeys;

/// <summary>What stands between the flick and the cast.</summary>
static class CastGateJourneys
{
    const int SecondLook = 2;

    static int Casts => ka_UserInfo.UserData.m_nCastingCnt;

    [Journey]
    static void RefusesWithoutEnergy(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(context => UseUp(context, ItemIds.Energy));
            AssertRefuses(player, "_Energy_NotEnough");
        });

    [Journey]
    static void SendsAPlayerWithoutLuresToTheBag(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(context => UseUp(context, ItemIds.StarterLure));
            AssertRefuses(player, "_Lure_NotEnough");
            player.WaitFor(nameof(ViewTiny_NewBag));
            player.Wait(2);
            player.Back();
            player.WaitUntil(() => player.CanPress("Menu"));
            // Nothing was bought in the bag, so the same refusal must come again: the visit
            // neither opens the gate nor jams it.
            AssertRefuses(player, "_Lure_NotEnough");
        });

    [Journey]
    static void AnExpiredSkinCostsOneFlick(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(context => Dress(context, skinHolds: false, effectHolds: true));
            AssertRefuses(player, "_Skin_Expired");
            // Nothing is mended between the two flicks; the refusal itself has to leave the rod
            // fit to cast.
            AssertCastsOnce(player);
        });

    [Journey]
    static void ASkinThatHoldsDoesNotSpareTheEffectItsCheck(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(context => Dress(context, skinHolds: true, effectHolds: false));
            AssertRefuses(player, "_Effect_Expired");
            AssertCastsOnce(player);
        });

    [Journey]
    static void ACheckThatFailsDoesNotShutTheGate(Journey journey) =>
        journey.Launch(() =>
        {
            var player = GoFishing(context => Dress(context, skinHolds: true, effectHolds: true));
            // With its request lost, the check gets no answer and its flag stays up. The line is
            // cut only after that is seen, and the flag must then fall without a reply.
            NetworkLine.Lose<proto.ReqEquipSkinExpire>();
            player.FlickToCast();
            Assert.True(Ctrl.Reel.isSkinExpire);
            NetworkLine.Cut();
            player.WaitUntil(() => !Ctrl.Reel.isSkinExpire, 30);
            player.Wait(10);

            // The answers now come late, and one flick must still end in one cast, neither none
            // nor two.
            NetworkLine.Delay = 0.5f;
            AssertCastsOnce(player);
        });

    static Player GoFishing(Action<Context> prepare) =>
        HudStage.GoFishing(
            new()
            {
                Level = 20,
                StoryFinished = true,
                Also = prepare,
            }
        );

    /// <summary>
    /// Spends the whole count, so nothing is left whatever the prepared save held. A refused spend
    /// fails here, before it could look like a gate that works.
    /// </summary>
    static void UseUp(Context context, string id) =>
        Assert.True(context.Inventory.TrySpend(id, context.Inventory.Count(id)));

    /// <summary>Gives the rod a skin and an effect that are for good or have ended. The server is asked about both kinds.</summary>
    static void Dress(Context context, bool skinHolds, bool effectHolds)
    {
        var (save, rod) = (context.Player.Save, context.Inventory.Find(ItemIds.StarterRod)!);
        rod.Skin = rod.Effect = SecondLook;
        save.EquipSkin[rod.ID] = [new() { Skin = ItemIds.Skin(rod.ID, SecondLook), EndT = End(skinHolds) }];
        save.EquipEffect[rod.ID] = [new() { Effect = ItemIds.Effect(rod.ID, SecondLook), EndT = End(effectHolds) }];

        // An ended item closes an hour before the server's own clock, so at 12:00 it reads 11:00
        // and no waiting is needed.
        string End(bool holds) => holds ? TimedItems.Permanent : DateText.Write(context.Now.AddHours(-1));
    }

    static void AssertRefuses(Player player, string reasonKey)
    {
        int casts = Casts;
        player.FlickToCast();
        // The count is compared only once the message shows, when the flick has surely been dealt
        // with.
        player.WaitFor(LocalizationFishS.Get(reasonKey));
        Assert.Equal(casts, Casts);
    }

    static void AssertCastsOnce(Player player)
    {
        int casts = Casts;
        player.Cast();
        // Reading the count at the bite rather than at the flick also catches a cast that was
        // counted twice on the way.
        player.WaitForBite();
        Assert.Equal(casts + 1, Casts);
    }
}
