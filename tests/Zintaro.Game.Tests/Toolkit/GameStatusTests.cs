/*
 * Checks the GameStatus property of EventManager and the subscribers it notifies on each write.
 * Listener builds subscribers that log the value they were handed next to the status they read at
 * that moment, so the expected strings show both the order of calls and when the value was stored.
 * The status and its subscribers are static: the base class removes existing subscribers before a
 * test and restores everything afterwards. The last test needs untouched statics and loads the
 * assembly a second time.
 */
using System.Collections;
using System.Runtime.Loader;
using Varnexa.Scripts.Enums;
using Varnexa.Scripts.System;

namespace Zintaro.Game.Tests.Toolkit;

public sealed class GameStatusTests : BusIsolation
{
    private readonly List<string> _log = new();

    /// <summary>A status subscriber that logs the value it got and the status it reads at that moment.</summary>
    private Action<EGameState> Listener(string name, Action<EGameState>? then = null) => value =>
    {
        // An entry such as "B:Tips/Playing" means that B was handed Tips while the stored status
        // was already Playing.
        _log.Add($"{name}:{value}/{EventManager.GameStatus}");
        // Runs after the entry is logged, so whatever a nested write causes appears behind the
        // entry of the subscriber that made it.
        then?.Invoke(value);
    };

    [Fact]
    public void EveryWriteNotifiesWithTheNewValueAlsoWhenItIsUnchanged()
    {
        // Written before anyone subscribes, so the first write that A and B see already repeats
        // the current value.
        EventManager.GameStatus = EGameState.Playing;
        EventManager.OnGameStateChanged += Listener("A");
        EventManager.OnGameStateChanged += Listener("B");

        EventManager.GameStatus = EGameState.Playing;
        EventManager.GameStatus = EGameState.Playing;
        EventManager.GameStatus = EGameState.Tips;

        Assert.Equal(
            ["A:Playing/Playing", "B:Playing/Playing", "A:Playing/Playing", "B:Playing/Playing", "A:Tips/Tips", "B:Tips/Tips"],
            _log);
        Assert.Equal(EGameState.Tips, EventManager.GameStatus);
    }

    [Fact]
    public void ANestedWriteNotifiesEveryoneBeforeTheOuterWriteReachesLaterSubscribers()
    {
        // The check for Tips ends the recursion: the nested write calls A again with Playing, and
        // A then writes nothing.
        EventManager.OnGameStateChanged += Listener("A", v => { if (v == EGameState.Tips) EventManager.GameStatus = EGameState.Playing; });
        EventManager.OnGameStateChanged += Listener("B");

        EventManager.GameStatus = EGameState.Tips;

        // The write of Tips reaches A, whose nested write notifies A and B with Playing. Only then
        // does the outer notification go on to B, which gets the older value last.
        Assert.Equal(["A:Tips/Tips", "A:Playing/Playing", "B:Playing/Playing", "B:Tips/Playing"], _log);
        Assert.Equal(EGameState.Playing, EventManager.GameStatus);
    }

    [Fact]
    public void AThrowingSubscriberStopsLaterOnesAfterTheValueIsStored()
    {
        EventManager.GameStatus = EGameState.Playing;
        EventManager.OnGameStateChanged += Listener("A");
        EventManager.OnGameStateChanged += _ => throw new InvalidOperationException("listener failed");
        EventManager.OnGameStateChanged += Listener("C");

        var error = Assert.Throws<InvalidOperationException>(() => EventManager.GameStatus = EGameState.PreFailed);

        Assert.Equal("listener failed", error.Message);
        // C is missing because the exception ended the notification, yet A already read PreFailed,
        // so the value is stored before anyone is called.
        Assert.Equal(["A:PreFailed/PreFailed"], _log);
        Assert.Equal(EGameState.PreFailed, EventManager.GameStatus);
    }

    [Fact]
    public void TheSubscribersAreThoseAtTheStartOfTheWrite()
    {
        // Kept in variables because removal needs an equal delegate, and a second call to
        // Listener("B") would create a different one.
        var b = Listener("B");
        var c = Listener("C");
        var changed = false;
        EventManager.OnGameStateChanged += Listener("A", _ =>
        {
            if (changed) return;
            changed = true;
            EventManager.OnGameStateChanged -= b;
            EventManager.OnGameStateChanged += c;
        });
        EventManager.OnGameStateChanged += b;

        EventManager.GameStatus = EGameState.Win;
        EventManager.GameStatus = EGameState.PreWin;

        // Delegates are immutable, so the write of Win finishes with the list it started with and
        // still reaches B. The write of PreWin uses the changed list, A and C.
        Assert.Equal(["A:Win/Win", "B:Win/Win", "A:PreWin/PreWin", "C:PreWin/PreWin"], _log);
    }

    [Fact]
    public void AFreshProcessStartsInPrepareGameWithAnEmptyRegistry()
    {
        // Other tests have written the status already; a second load of the assembly has its own statics.
        var context = new AssemblyLoadContext("fresh-bus", isCollectible: true);
        try
        {
            var assembly = context.LoadFromAssemblyPath(typeof(EventManager).Assembly.Location);
            var manager = assembly.GetType(typeof(EventManager).FullName!, throwOnError: true)!;
            // Confirms that the type really comes from the second load; otherwise the checks below
            // would read statics that other tests have changed.
            Assert.NotSame(typeof(EventManager), manager);

            // The value belongs to the second copy's EGameState, which is a different type from
            // the one compiled against here, so it is compared by name and by number.
            var status = manager.GetProperty(nameof(EventManager.GameStatus))!.GetValue(null)!;
            Assert.Equal(nameof(EGameState.PrepareGame), status.ToString());
            Assert.Equal(0, (int)status);

            // The non-generic interface is used because the dictionary's key type also belongs to
            // the second copy and cannot be named here.
            var registry = (IDictionary)manager.GetMethod(nameof(EventManager.GetSubscribedEvents))!.Invoke(null, null)!;
            Assert.Empty(registry);
            Assert.Null(manager.GetField(nameof(EventManager.OnGameStateChanged))!.GetValue(null));
        }
        finally
        {
            // Unload is allowed only on a collectible context, hence the flag at its creation.
            context.Unload();
        }
    }
}
