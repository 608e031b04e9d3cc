/*
 * Compares the delivery rules of the two message systems when listeners come and go during a
 * message, and checks the observer that publishes changed fields. Handlers append to a list, so
 * both the number and the order of deliveries show.
 */
namespace Ostrova.Tests;

public class EventBusTests
{
    /// <summary>
    /// The buses are static, so a fresh key keeps listeners of other tests out.
    /// </summary>
    readonly string key = Guid.NewGuid().ToString();
    readonly List<string> calls = [];

    [Fact]
    public void AMessageReachesThoseRegisteredWhenItWasSent()
    {
        void Counted(KeyValuesUpdate payload) => calls.Add(payload.Key);
        MessageCenter.AddMsgListener(key, _ => MessageCenter.RemoveMsgListener(key, Counted));
        MessageCenter.AddMsgListener(key, Counted);
        MessageCenter.AddMsgListener(key, Counted);

        foreach (string round in (string[])["a", "b", "c"])
            MessageCenter.SendMessage(key, new(round));

        // Each round removes one of the two registrations, but a message in progress still reaches
        // both. So a arrives twice, b once and c not at all.
        Assert.Equal(["a", "a", "b"], calls);
    }

    [Fact]
    public void ANotificationSkipsThoseWhoLeaveOrJoinDuringIt()
    {
        var first = ka_EventManager.Subscribe(key);
        var second = ka_EventManager.Subscribe(key);
        second.Handler = _ => calls.Add("left");
        first.Handler = _ =>
        {
            second.Unsubscribe();
            U.OL(key, _ => calls.Add("joined"));
        };

        ka_EventManager.Notify(key);
        Assert.Empty(calls);

        // Without this, the first handler would register another listener on each notification.
        // The joined one fires once although two notifications follow.
        first.Unsubscribe();
        ka_EventManager.Notify(key);
        ka_EventManager.Notify(key);
        Assert.Equal(["joined"], calls);
    }

    [Fact]
    public void NullArgumentsUseUpAReplyListener()
    {
        U.ListenerAtOnce(key, _ => calls.Add("reply"));
        // The null consumes the listener without calling it, which is why the later reply finds
        // nobody.
        ka_EventManager.Notify(key, null);
        ka_EventManager.Notify(key, "late");
        Assert.Empty(calls);
    }

    [Fact]
    public void AnObserverPublishesEachChangeOnce()
    {
        var gauge = new Gauge();
        var observer = new GaugeObserver(gauge, key);
        U.L($"{key}:valueChanged", args => calls.Add((string)args[1]));

        (gauge.Level, gauge.Unwatched) = (2, 2);
        observer.Update();
        // Nothing has changed since the update before, so this one must publish nothing. Unwatched
        // changed too but lacks the attribute.
        observer.Update();

        Assert.Equal([nameof(Gauge.Level)], calls);
    }

    class Gauge
    {
        [Observe]
        public int Level;
        public int Unwatched;
    }

    class GaugeObserver(Gauge gauge, string name) : Observer(gauge)
    {
        /// <summary>
        /// The name becomes the prefix of the published event, as in the key followed by
        /// :valueChanged.
        /// </summary>
        public override string Name => name;
    }
}
