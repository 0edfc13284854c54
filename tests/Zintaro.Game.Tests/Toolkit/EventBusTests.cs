/*
 * Checks the event registry of EventManager: which event object a key returns, and how
 * subscribing, unsubscribing and invoking behave. Most rules hold for events with and without a
 * payload, so those tests run once per kind through Channel, which hides the difference. Recorder
 * instances act as subscribers and write their names to the shared log, and InvokeAndTake returns
 * what one invocation wrote. The registry is static, so the base class puts its entries back after
 * each test.
 */
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;

namespace Zintaro.Game.Tests.Toolkit;

public sealed class EventBusTests : BusIsolation
{
    private const EGameEvent Key = EGameEvent.Combo;
    private readonly List<string> _log = new();

    /// <summary>
    /// Each value is passed to Channel.Open, where "plain" selects the event without payload and
    /// the other value selects Event&lt;string&gt;.
    /// </summary>
    public static TheoryData<string> Kinds => new() { "plain", "payload" };

    /// <summary>One face for both event kinds, so each rule is checked on both.</summary>
    private abstract class Channel
    {
        /// <summary>
        /// Open builds a new wrapper on each call, so identity has to be compared on the event
        /// inside it.
        /// </summary>
        public abstract object Target { get; }
        public abstract void Subscribe(Recorder r);
        public abstract void Unsubscribe(Recorder r);
        public abstract void Invoke();

        public static Channel Open(string kind, EGameEvent key) => kind == "plain"
            ? new Plain(EventManager.GetEvent(key))
            : new Payload(EventManager.GetEvent<string>(key));

        private sealed class Plain(Event e) : Channel
        {
            public override object Target => e;
            /// <summary>
            /// The method group makes a new delegate on each call, so Unsubscribe below can only
            /// match by delegate equality, meaning the same receiver and the same method.
            /// </summary>
            public override void Subscribe(Recorder r) => e.Subscribe(r.Handle);
            public override void Unsubscribe(Recorder r) => e.Unsubscribe(r.Handle);
            public override void Invoke() => e.Invoke();
        }

        private sealed class Payload(Event<string> e) : Channel
        {
            public override object Target => e;
            /// <summary>
            /// The generic overload ignores the payload and forwards to the plain Handle, so both
            /// kinds leave the same log.
            /// </summary>
            public override void Subscribe(Recorder r) => e.Subscribe(r.Handle<string>);
            public override void Unsubscribe(Recorder r) => e.Unsubscribe(r.Handle<string>);
            public override void Invoke() => e.Invoke("tap");
        }
    }

    /// <summary>
    /// Each call creates a separate receiver. Recorder has no equality of its own, so two with the
    /// same name are still different subscribers, and a test that wants to unsubscribe one must
    /// keep it in a variable.
    /// </summary>
    private Recorder R(string name) => new(name, _log);

    /// <summary>
    /// Clears the log first so that the result holds just this invocation. The entries are copied
    /// before the second clear, which would otherwise empty the returned list as well.
    /// </summary>
    private List<string> InvokeAndTake(Channel channel)
    {
        _log.Clear();
        channel.Invoke();
        var seen = _log.ToList();
        _log.Clear();
        return seen;
    }

    [Theory, MemberData(nameof(Kinds))]
    public void AskingTwiceForAKeyGivesTheSameEventSoSubscribersMeet(string kind)
    {
        var first = Channel.Open(kind, Key);
        var second = Channel.Open(kind, Key);
        Assert.Same(first.Target, second.Target);
        Assert.NotSame(first.Target, Channel.Open(kind, EGameEvent.Uncover).Target);

        // Subscribing through one channel and invoking through the other shows that both reach the
        // same subscriber list.
        first.Subscribe(R("A"));
        Assert.Equal(["A"], InvokeAndTake(second));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void InvokingWithoutSubscribersDoesNothing(string kind)
    {
        var channel = Channel.Open(kind, Key);
        // Covers an event nobody has subscribed to; the lines below cover one whose last
        // subscriber has left.
        Assert.Null(Record.Exception(channel.Invoke));

        var a = R("A");
        channel.Subscribe(a);
        channel.Unsubscribe(a);
        Assert.Empty(InvokeAndTake(channel));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ACallbackSubscribedTwiceRunsTwiceAndEachUnsubscribeRemovesOne(string kind)
    {
        var channel = Channel.Open(kind, Key);
        var a = R("A");
        channel.Subscribe(a);
        channel.Subscribe(a);
        Assert.Equal(["A", "A"], InvokeAndTake(channel));

        channel.Unsubscribe(a);
        Assert.Equal(["A"], InvokeAndTake(channel));
        channel.Unsubscribe(a);
        Assert.Empty(InvokeAndTake(channel));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void UnsubscribeRemovesTheMostRecentEqualRegistration(string kind)
    {
        var channel = Channel.Open(kind, Key);
        var a = R("A");
        channel.Subscribe(a);
        channel.Subscribe(R("B"));
        channel.Subscribe(a);

        // A fresh delegate from the same receiver and method; removing the first A would leave B, A.
        channel.Unsubscribe(a);
        Assert.Equal(["A", "B"], InvokeAndTake(channel));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void UnsubscribeNeedsTheSameReceiverNotJustTheSameMethod(string kind)
    {
        var channel = Channel.Open(kind, Key);
        channel.Subscribe(R("A1"));
        channel.Subscribe(R("B"));

        channel.Unsubscribe(R("A1")); // same name and method, another receiver
        // C was never registered, so removing it must change nothing and must not throw.
        channel.Unsubscribe(R("C"));
        Assert.Equal(["A1", "B"], InvokeAndTake(channel));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ChangesMadeDuringAnInvocationTakeEffectFromTheNextOne(string kind)
    {
        var channel = Channel.Open(kind, Key);
        var a = R("A");
        var b = R("B");
        var c = R("C");
        // Runs while A is being called, after A has logged its name. It resets itself first so
        // that the second invocation does not change the list again.
        a.Then = () =>
        {
            a.Then = null;
            channel.Unsubscribe(b);
            channel.Subscribe(c);
        };
        channel.Subscribe(a);
        channel.Subscribe(b);

        // B still runs although A has just removed it, and C has to wait: the first invocation
        // gives A, B and the second gives A, C.
        Assert.Equal(["A", "B"], InvokeAndTake(channel));
        Assert.Equal(["A", "C"], InvokeAndTake(channel));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void AThrowingSubscriberStopsTheLaterOnesAndTheErrorReachesTheCaller(string kind)
    {
        var channel = Channel.Open(kind, Key);
        var boom = R("Boom");
        boom.Then = () => throw new InvalidOperationException("subscriber failed");
        channel.Subscribe(R("A"));
        channel.Subscribe(boom);
        channel.Subscribe(R("C"));

        // The exception would leave InvokeAndTake before it returned anything, so the log is
        // cleared and read directly here.
        _log.Clear();
        var error = Assert.Throws<InvalidOperationException>(channel.Invoke);
        Assert.Equal("subscriber failed", error.Message);
        Assert.Equal(["A", "Boom"], _log);

        // The failure leaves the list intact.
        channel.Unsubscribe(boom);
        Assert.Equal(["A", "C"], InvokeAndTake(channel));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ConcurrentSubscribersAndUnsubscribersLoseNoRegistration(string kind)
    {
        const int threads = 8, perThread = 1500;
        var channel = Channel.Open(kind, Key);
        // Names such as "3/42" are unique over all 8 * 1500 = 12000 recorders. The total count
        // then reveals lost registrations, and the distinct count reveals one that ran twice in
        // place of another.
        var recorders = Enumerable.Range(0, threads)
            .Select(t => Enumerable.Range(0, perThread).Select(i => R($"{t}/{i}")).ToArray())
            .ToArray();

        // Only subscribing happens in parallel. The invocation waits until the threads have ended,
        // because the recorders write to a plain List that does not support concurrent writes.
        RunTogether(threads, t => { foreach (var r in recorders[t]) channel.Subscribe(r); });
        var seen = InvokeAndTake(channel);
        Assert.Equal(threads * perThread, seen.Count);
        Assert.Equal(threads * perThread, seen.Distinct().Count());

        RunTogether(threads, t => { foreach (var r in recorders[t]) channel.Unsubscribe(r); });
        Assert.Empty(InvokeAndTake(channel));
    }

    /// <summary>
    /// The barrier holds each thread until all have started, so that their work overlaps instead of
    /// running one after another. Joining them means the work is finished, and the barrier no
    /// longer in use, when the method returns.
    /// </summary>
    private static void RunTogether(int count, Action<int> work)
    {
        using var start = new Barrier(count);
        var workers = Enumerable.Range(0, count)
            .Select(t => new Thread(() => { start.SignalAndWait(); work(t); }))
            .ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
    }

    /// <summary>
    /// Records compare by value, so the test uses Assert.Same to tell the payload itself from an
    /// equal copy.
    /// </summary>
    private sealed record Click(object? Hit, float X, float Y);

    [Fact]
    public void EverySubscriberReceivesTheSamePayloadObject()
    {
        var received = new List<Click>();
        var click = EventManager.GetEvent<Click>(EGameEvent.ObjectClicked);
        click.Subscribe(received.Add);
        click.Subscribe(received.Add);

        var payload = new Click(null, 1.5f, -2f);
        // Looks the event up again instead of using the variable, so delivery also depends on the
        // registry returning the event that was subscribed to.
        EventManager.GetEvent<Click>(EGameEvent.ObjectClicked).Invoke(payload);

        Assert.Equal(2, received.Count);
        Assert.All(received, r => Assert.Same(payload, r));
    }

    [Fact]
    public void AskingWithAnotherPayloadTypeReplacesTheEventAndDropsItsSubscribers()
    {
        var calls = 0;
        var ints = EventManager.GetEvent<int>(Key);
        ints.Subscribe(_ => calls++);

        // A key holds one event at a time, so asking with string discards the int event together
        // with its subscriber. Asking with int again gives a third, empty event, which is why the
        // count stays 0.
        var strings = EventManager.GetEvent<string>(Key);
        Assert.NotSame(ints, strings);

        var intsAgain = EventManager.GetEvent<int>(Key);
        Assert.NotSame(ints, intsAgain);
        intsAgain.Invoke(7);
        Assert.Equal(0, calls);
        Assert.Same(intsAgain, EventManager.GetSubscribedEvents()[Key]);
    }

    [Fact]
    public void TheKindMustMatchExactly()
    {
        // An event of a derived payload type is not one of its base type, nor is a payload-less event.
        var ofObject = EventManager.GetEvent<object>(Key);
        var ofString = EventManager.GetEvent<string>(Key);
        Assert.NotSame(ofObject, ofString);

        var plain = EventManager.GetEvent(Key);
        Assert.Same(plain, EventManager.GetEvent(Key));
        // Each change of kind replaces the entry: this request drops the plain event, and the
        // plain request in the last assertion in turn drops this one.
        var ofStringAgain = EventManager.GetEvent<string>(Key);
        Assert.NotSame(ofString, ofStringAgain);
        Assert.NotSame(plain, EventManager.GetEvent(Key));
    }

    [Fact]
    public void TheRegistryIsHandedOutItselfNotACopy()
    {
        // Fetched before the event is created, so finding the new event in it proves that the
        // dictionary is live. BusIsolation depends on this, since it restores the registry by
        // clearing and refilling the returned object.
        var registry = EventManager.GetSubscribedEvents();
        var created = EventManager.GetEvent<int>(EGameEvent.ScoreChanged);

        Assert.Same(registry, EventManager.GetSubscribedEvents());
        Assert.Same(created, registry[EGameEvent.ScoreChanged]);
    }
}
