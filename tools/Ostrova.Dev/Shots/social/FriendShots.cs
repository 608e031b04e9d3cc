/*
 * Shows the friends window over a save that Befriend has filled with friends, requests and energy
 * gifts. Open passes Befriend to the boot, shows the window and then lets the shot choose a tab or
 * click further. Empty boots without Befriend and so has its own short path.
 */
using Ostrova.Engine;
using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The friends window in each of its tabs, with some of the server's anglers as friends.</summary>
static class FriendShots
{
    [Shot("social/friends", Alone = true)]
    static void Friends() => Open(window => window._ShowFriend());

    [Shot("social/friend-requests", Alone = true)]
    static void Requests() => Open(window => window._ShowWaitAgree());

    [Shot("social/friend-energy", Alone = true)]
    static void Energy() => Open(window => window._ShowReceiveEnergy());

    [Shot("social/friend-add", Alone = true)]
    static void Add() => Open(window => window._ShowApplyUI());

    [Shot("social/friend-recommended", Alone = true)]
    static void Recommended() =>
        Open(window =>
        {
            // The recommendations are reached from the add tab, so that tab is opened before the
            // button is clicked.
            window._ShowApplyUI();
            new Player().Click(window.m_btnMore);
        });

    [Shot("social/friend-delete", Alone = true)]
    static void Delete() =>
        Open(window =>
        {
            var player = new Player();
            player.Click(window.m_btnDelete);
            // Index 1 is the second row, so the list needs at least two friends; Befriend adds
            // five.
            player.Click(window.ListDelete[1].m_btnCheckBox);
        });

    [Shot("social/friends-empty", Alone = true)]
    static void Empty()
    {
        Host.BootWithoutScene(new() { Level = 20 });
        Host.Wait(1);
        ViewTiny_Friends.Instance.Show();
        Host.Wait(1.5f);
    }

    static void Open(Action<ViewTiny_Friends> then)
    {
        Host.BootWithoutScene(new() { Level = 20, Also = Befriend });
        Host.Wait(1);
        ViewTiny_Friends.Instance.Show();
        Host.Wait(0.6f);
        then(ViewTiny_Friends.Instance);
        Host.Wait(1.2f);
    }

    /// <summary>Five anglers as friends, two of whom sent energy today, and two who wait for an answer.</summary>
    public static void Befriend(Context context)
    {
        // Anglers 0 to 4 become friends and 5 and 6 make requests, so the two groups do not
        // overlap. Take and Skip accept a shorter list, but the index at the end needs at least
        // one angler.
        var anglers = SimulatedAnglers.All(context);
        var save = context.Player.Save;
        foreach (var angler in anglers.Take(5))
            Friendships.FriendsOf(save)[Friendships.Key(angler.UID)] = new()
            {
                UID = angler.UID,
                FriendTime = context.NowText,
                IsRead = 1,
            };
        foreach (var angler in anglers.Skip(5).Take(2))
            Friendships.ReceivedBy(save)[Friendships.Key(angler.UID)] = new()
            {
                UID = angler.UID,
                Time = context.NowText,
            };
        foreach (var angler in anglers.Take(2))
            EnergyGifts.Deliver(context, angler.UID);
        // Both anglers 0 and 1 sent energy, but only angler 0 is marked as having got some back
        // today, which gives the two rows different states.
        EnergyGifts.SentToday(context).Add(anglers[0].UID);
    }
}
