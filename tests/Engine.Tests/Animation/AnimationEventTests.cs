/*
 * Checks which animation events an Animator fires as its time advances, in what order and how
 * often, and how an event finds its handler. Most tests play a clip whose notes reach the
 * fixture's Listener, then compare the words it gathered with an expected string. Time moves
 * through explicit updates, so the size of each delta decides which events are crossed together.
 */
namespace Engine.Tests.Animation;

public sealed class AnimationEventTests : AnimationFixture
{
    /// <summary>
    /// The notes are listed out of time order, so hearing "a m z" also shows that events fire by
    /// time and not by their place in the list.
    /// </summary>
    private static AnimationClip Marked(bool loop) => Slide("A", 0, 1, loop, Note(1f, "z"), Note(0f, "a"), Note(0.5f, "m"));

    /// <summary>
    /// Eight updates of 0.25 end exactly at 2 s: the z closing the second pass fires, but the a
    /// opening the third does not. Backwards, play begins at the clip's end, so 1.4 s gives z m a
    /// and then the next pass's z. A zero delta fires nothing, not even the note at time 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0.25f, 8, "a m z a m z")]
    [InlineData(true, 1f, 0.001f, 2250, "a m z a m z a")]
    [InlineData(true, 1f, 0.7f, 3, "a m z a m z a")]
    [InlineData(true, 1f, 2.6f, 1, "a m z a m z a m")]
    [InlineData(true, -1f, 0.7f, 2, "z m a z")]
    [InlineData(true, 1f, 0f, 3, "")]
    [InlineData(false, 1f, 0.5f, 6, "a m z")]
    [InlineData(false, 1f, 9f, 2, "a m z")]
    [InlineData(false, -1f, 0.4f, 6, "z m a")]
    public void FireOncePerPass(bool loop, float speed, float delta, int updates, string expected)
    {
        Animator animator = Animate(new AnimatorState { clip = Marked(loop), speed = speed });
        for (int i = 0; i < updates; i++) animator.Update(delta);
        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// The starting point itself counts: m lies exactly at 0.5 and is heard, while a at 0 is not.
    /// </summary>
    [Fact]
    public void PlayingFromTheMiddleSkipsWhatLiesBefore()
    {
        Animator animator = Animate(State(Marked(loop: false)));
        animator.Play("A", 0, 0.5f);
        animator.Update(0.1f);
        Assert.Equal("m", heard);
    }

    [Fact]
    public void AStateLeftAtItsEndDoesNotBeginAnotherPass()
    {
        // A ends at 1 s, where its loop would also begin again. The exit wins, so no second a is
        // heard, and the remaining 0.7 s runs in B past its note at 0.1.
        Animate(State(Marked(loop: true), new AnimatorTransition { to = "B", exitTime = 1f }),
            State(Slide("B", 0, 1, false, Note(0.1f, "b"))))
            .Update(1.7f);
        Assert.Equal("a m z b", heard);
    }

    [Fact]
    public void FindTheOverloadThatSuitsTheArgumentEvenOnADisabledScript()
    {
        var script = root.AddComponent<Overloads>(added => added.enabled = false);
        // An int of 1 suits the bool overload, Plain is called although its argument has no
        // parameter to go to, and a GameObject is handed over as its Transform. The exception from
        // Fail is logged and the later events still fire. Rebind is a method of the Animator on
        // the same object, yet the event ends in a warning.
        AnimationEvent[] events =
        [
            new(0.1f, "Step"), new(0.2f, "Step", 1), new(0.3f, "Key", 2), new(0.4f, "Key", 2.5f), new(0.5f, "Plain", 7),
            new(0.6f, "Fail"), new(0.7f, "Take", bone.gameObject), new(0.8f, "Rebind"),
        ];
        Animate(State(Slide("A", 0, 1, false, events))).Update(1f);
        Assert.Equal(["step", "step True", "int 2", "float 2.5", "plain", "Bone"], script.calls);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
        Assert.Contains("Rebind", Assert.Single(TakeWarnings()));
    }

    [Fact]
    public void AHandlerMayReplayOrDestroyTheAnimator()
    {
        Animator animator = Animate(State(Slide("A", 0, 1, false, Note(0.2f, "1"), Note(0.3f, "2"))), State(Slide("B", 5, 6)));
        // The handler replays and updates the animator from inside its own update. Note 2 was
        // crossed in the same 0.5 s, so it is still delivered afterwards.
        listener.onNote = () =>
        {
            animator.Play("B");
            animator.Update(0f);
        };
        animator.Update(0.5f);
        AssertX(5f);

        listener.onNote = () => Object.DestroyImmediate(root);
        animator.Play("A");
        // One frame of 0.32 s crosses both notes, but the root is destroyed while 1 is handled, so
        // 2 is not heard again.
        StepSeconds(1f, frameTime: 0.32f);
        Assert.Equal("1 2 1", heard);
    }

    private sealed class Overloads : Behaviour
    {
        public readonly List<string> calls = [];

        private void Step(bool left) => calls.Add($"step {left}");

        private void Step() => calls.Add("step");

        private void Key(float value) => calls.Add($"float {value}");

        private void Key(int value) => calls.Add($"int {value}");

        private void Plain() => calls.Add("plain");

        private void Fail() => throw new InvalidOperationException("broken");

        private void Take(Transform item) => calls.Add(item.name);
    }
}
