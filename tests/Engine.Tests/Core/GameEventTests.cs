/*
 * Checks GameEvent: the order of its calls, changes made during a raise, and the memory a raise
 * takes. Persistent calls name a target, a member and perhaps a fixed argument; listeners are
 * delegates added at run time. Two private behaviours act as targets: Receiver writes down which
 * overload was called, and Counter changes fields without allocating.
 */
namespace Engine.Tests;

public class GameEventTests : TestEngine
{
    [Fact]
    public void PersistentCallsRunInOrderBeforeListenersPastFailuresAndDestroyedTargets()
    {
        Receiver receiver = new GameObject().AddComponent<Receiver>(), gone = new GameObject().AddComponent<Receiver>();
        var gameEvent = new GameEvent<float>();
        // Added first but expected last, which shows that listeners wait for the persistent calls.
        gameEvent.AddListener(value => receiver.calls.Add($"listener {value}"));
        // The fixed argument's type picks the overload: 3 goes to Take(int) and "text" to
        // Take(string). The call stored without an argument receives the raised 0.5 through
        // Take(float).
        gameEvent.AddPersistentCall(receiver, "Take", 3);
        gameEvent.AddPersistentCall(receiver, "Fail");
        gameEvent.AddPersistentCall(gone, "Fail");
        gameEvent.AddPersistentCall(receiver, "Take");
        gameEvent.AddPersistentCall(receiver, "Take", "text");
        gameEvent.AddPersistentCall(receiver, "Counted", true);
        // A persistent call can also set a property, here to the fixed value false.
        gameEvent.AddPersistentCall(receiver, "enabled", false);
        Object.Destroy(gone);

        gameEvent.Invoke(0.5f);

        Assert.Equal(["int 3", "float 0.5", "string text", "counted True", "listener 0.5"], receiver.calls);
        Assert.False(receiver.enabled);
        // Only the living receiver's failure is logged. The destroyed target has the same failing
        // call, so a second error would mean that it had not been skipped.
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AListenerMayRemoveItselfWhileBeingCalled()
    {
        var gameEvent = new GameEvent();
        int once = 0, always = 0;
        gameEvent.AddListener(Once);
        gameEvent.AddListener(() => always++);

        gameEvent.Invoke();
        gameEvent.Invoke();

        // The self-removing listener runs in the first raise only, and its removal does not make
        // that raise pass over the listener after it.
        Assert.Equal((1, 2), (once, always));

        void Once()
        {
            once++;
            gameEvent.RemoveListener(Once);
        }
    }

    /// <summary>
    /// Persistent calls are bound as they are stored, so that an event's first raise, on its object or on a copy, makes
    /// nothing: no typed call, fixed argument or passed value.
    /// </summary>
    [Fact]
    public void AnEventsFirstRaiseAllocatesNothingOnItsObjectOrACopy()
    {
        // Builds a counter with one call of each kind: the raised value, a fixed number, no
        // parameter, a fixed bool and a fixed string.
        Counter Wired()
        {
            Counter counter = new GameObject().AddComponent<Counter>();
            counter.changed.AddPersistentCall(counter, nameof(Counter.Add));
            counter.changed.AddPersistentCall(counter, nameof(Counter.Add), 2);
            counter.changed.AddPersistentCall(counter, nameof(Counter.Tick));
            counter.changed.AddPersistentCall(counter, nameof(Counter.Mark), true);
            counter.changed.AddPersistentCall(counter, nameof(Counter.Name), "text");
            return counter;
        }
        // The same kinds of calls run once first, as the game's code has run before a scene's events do.
        Wired().changed.Invoke(1);
        Counter original = Wired(), copy = Object.Instantiate(original.gameObject).GetComponent<Counter>()!;

        // Counts this thread's allocations only, so work on other threads cannot disturb the
        // result. Everything that allocates has to be done before this line.
        long before = GC.GetAllocatedBytesForCurrentThread();
        original.changed.Invoke(5);
        copy.changed.Invoke(7);
        long used = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, used);
        // The sum is the raised 5 plus the fixed 2.
        Assert.Equal((7, 1, true, "text"), (original.sum, original.ticks, original.marked, original.named));
        // The sum is the raised 7 plus the fixed 2. A call still aimed at the original would have
        // changed the other counter.
        Assert.Equal((9, 1, true, "text"), (copy.sum, copy.ticks, copy.marked, copy.named));
    }

    /// <summary>
    /// Its methods only assign and add, so any byte counted comes from the event.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public GameEvent<int> changed = new();
        public int sum, ticks;
        public bool marked;
        public string? named;

        public void Add(int value) => sum += value;

        public void Tick() => ticks++;

        public void Mark(bool value) => marked = value;

        public void Name(string value) => named = value;
    }

    private sealed class Receiver : Behaviour
    {
        public readonly List<string> calls = [];

        public void Take(int value) => calls.Add($"int {value}");

        public void Take(float value) => calls.Add($"float {value}");

        public void Take(string value) => calls.Add($"string {value}");

        /// <summary>
        /// Returns a value to show that a method need not be void to be a persistent call.
        /// </summary>
        public int Counted(bool value)
        {
            calls.Add($"counted {value}");
            return calls.Count;
        }

        private void Fail() => throw new InvalidOperationException(name);
    }
}
