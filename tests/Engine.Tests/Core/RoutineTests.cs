/*
 * Pins down how routines run: who ends them, where in a frame each kind of wait resumes, what a
 * failing one does, and when a Routine object can be used again. Each test starts iterators on
 * behaviours, steps whole frames by hand and then compares counted turns or a log of words.
 * StartRoutine runs an iterator to its first yield at once, so expected counts include one turn
 * made before any frame is stepped.
 */
using System.Collections;

namespace Engine.Tests;

public class RoutineTests : TestEngine
{
    /// <summary>
    /// The two flags say whether the owner's own routine ends, and whether that of a second
    /// component on the same object does. Only deactivating the object ends both, and disabling a
    /// component ends neither.
    /// </summary>
    [Theory]
    [InlineData("deactivate", true, true)]
    [InlineData("destroyComponent", true, false)]
    [InlineData("stopAll", true, false)]
    [InlineData("disable", false, false)]
    public void RoutinesEndWithTheirOwner(string action, bool ownEnds, bool neighbourEnds)
    {
        var holder = new GameObject();
        HookRecorder owner = holder.AddComponent<HookRecorder>(), neighbour = holder.AddComponent<HookRecorder>();
        int[] turns = new int[3];
        owner.StartRoutine(Count(0));
        neighbour.StartRoutine(Count(1));
        new GameObject().AddComponent<HookRecorder>().StartRoutine(Count(2));

        if (action == "deactivate") holder.SetActive(false);
        if (action == "destroyComponent") Object.Destroy(owner);
        if (action == "stopAll") owner.StopAllRoutines();
        if (action == "disable") owner.enabled = false;
        // Switching the object on again proves that deactivation ended the routines and did not
        // just pause them; a paused one would go on counting.
        holder.SetActive(true);
        Step(2);

        // An ended routine keeps the 1 turn from its start, while a living one has 3: that turn
        // and one for each of the two frames. The third routine, on another object, must be
        // untouched throughout.
        Assert.Equal([ownEnds ? 1 : 3, neighbourEnds ? 1 : 3, 3], turns);

        IEnumerator Count(int index)
        {
            for (; ; )
            {
                turns[index]++;
                yield return null;
            }
        }
    }

    [Fact]
    public void EachWaitResumesAtItsPlaceInTheFrame()
    {
        var owner = new GameObject().AddComponent<PhaseRecorder>();
        // The routine starts from within Start, so "begun" falls between "Start" and "Update" of
        // the first frame. The discard turns the conditional into a statement the lambda may hold.
        owner.onHook = hook => _ = hook == "Start" ? owner.StartRoutine(Steps()) : null;

        // Each frame lasts one fixed step, so every frame after the first has exactly one "Fixed"
        // in the expected log.
        Step(5, Time.fixedDeltaTime);

        // Each string piece but the first begins a new frame or ends one. A null wait resumes
        // between Update and LateUpdate, the end of frame after LateUpdate, and a fixed wait after
        // FixedUpdate but before Update.
        Assert.Equal(
            "Awake Enable Start begun Update Late " + "Fixed Update frame Late end " + "Fixed step Update Late "
            + "Fixed Update until Late " + "Fixed Update joined Late",
            string.Join(' ', owner.log));

        IEnumerator Steps()
        {
            owner.log.Add("begun");
            yield return Note(null, "frame");
            yield return Note(new WaitForEndOfFrame(), "end");
            yield return Note(new WaitForFixedUpdate(), "step");
            // The outer routine waits for the inner one, which ends in frame 4. It goes on in
            // frame 5, not in the same frame, hence "until" and "joined" a frame apart.
            yield return owner.StartRoutine(Note(new WaitUntil(() => Time.frameCount == 4), "until"));
            owner.log.Add("joined");
        }

        IEnumerator Note(object? wait, string word)
        {
            yield return wait;
            owner.log.Add(word);
        }
    }

    [Fact]
    public void AFailingRoutineEndsAloneAndIsLogged()
    {
        var owner = new GameObject().AddComponent<HookRecorder>();
        Routine failing = owner.StartRoutine(Yield("not a wait")), healthy = owner.StartRoutine(Yield(new WaitForSeconds(1f)));

        Step(2);

        // The healthy routine waits a full second, so after two frames it must still be waiting,
        // unharmed by its neighbour's failure.
        Assert.True(failing.isDone && !healthy.isDone);
        Assert.Contains("cannot wait for a String", Assert.Single(TakeErrors()));

        static IEnumerator Yield(object wait)
        {
            yield return wait;
        }
    }

    /// <summary>
    /// A prepared or finished routine runs other steps in place, as a new routine would and making nothing; one still running,
    /// another's, or stopped in this frame (the runner still lists it) is not taken.
    /// </summary>
    [Fact]
    public void AFinishedRoutineStartsAgainInPlaceOnceTheRunnerHasLetItGo()
    {
        Quiet owner = new GameObject().AddComponent<Quiet>(), other = new GameObject().AddComponent<Quiet>();
        var ticks = new Ticks();
        Routine prepared = owner.PrepareRoutine();
        // Stopping one that never ran changes nothing.
        owner.StopRoutine(prepared);
        Assert.True(prepared.isDone);
        // The host's first frame makes what every frame needs, once.
        Step(1);

        long[] used = new long[2];
        for (int start = 0; start < 2; start++)
        {
            // Counts only what this thread allocates, and the asserts up to the second reading
            // count too. Anything that allocates must therefore stay outside this stretch, like
            // the array above and the comparison after the loop.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Same(prepared, owner.StartRoutineAgain(prepared, ticks.For(2)));
            Assert.False(prepared.isDone);
            Step(3);
            used[start] = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(prepared.isDone);
        }
        Assert.Equal([0, 0], used);
        // For(2) makes MoveNext answer true, true, false, which is three turns a round and six
        // over both rounds.
        Assert.Equal(6, ticks.turns);
        Routine first = prepared;

        Routine running = owner.StartRoutine(new Ticks().For(100));
        Assert.NotSame(running, owner.StartRoutineAgain(running, new Ticks()));
        Assert.NotSame(first, other.StartRoutineAgain(first, new Ticks()));
        owner.StopRoutine(running);
        Assert.NotSame(running, owner.StartRoutineAgain(running, new Ticks()));
    }

    /// <summary>
    /// Has no hooks of its own, whereas a HookRecorder adds words to a log as frames pass and could
    /// spoil the allocation count.
    /// </summary>
    private sealed class Quiet : Behaviour;

    /// <summary>Waits a frame at a time, a given number of times, and counts its turns.</summary>
    private sealed class Ticks : IEnumerator
    {
        private int left;
        public int turns;

        public object? Current => null;

        public Ticks For(int frames)
        {
            left = frames;
            return this;
        }

        public bool MoveNext()
        {
            turns++;
            // Compares before it counts down, so For(0) or a fresh Ticks ends on its first turn.
            return left-- > 0;
        }

        public void Reset() { }
    }

    private sealed class PhaseRecorder : HookRecorder
    {
        protected override void FixedUpdate() => Record("Fixed");

        protected override void LateUpdate() => Record("Late");
    }
}
