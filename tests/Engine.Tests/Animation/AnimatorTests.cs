/*
 * Checks the life of an Animator as a component: its clock, starting and restarting, being
 * switched off and on, rebinding, and exchanging controllers or clips while it plays. Tests either
 * call Update with a chosen delta or let the host run frames through Step, where 15 frames make a
 * quarter of a second. Clips mostly slide by one unit a second, so the bone's x doubles as a
 * reading of the state's time. After Play or a change of controller, an Update of zero writes the
 * new pose without moving time.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorTests : AnimationFixture
{
    /// <summary>
    /// Play starts at 0.25 and 30 frames add half a second times the effective rate. Speed 0.5 with
    /// time scale 2 gives a rate of 1 and so 0.75, and unscaled time ignores the time scale of 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, AnimationUpdateMode.Normal, 0.25f)]
    [InlineData(1f, 0f, AnimationUpdateMode.Normal, 0.25f)]
    [InlineData(1f, 0f, AnimationUpdateMode.UnscaledTime, 0.75f)]
    [InlineData(0.5f, 2f, AnimationUpdateMode.Normal, 0.75f)]
    public void FollowsItsClockAndRewritesThePoseEvenWhenFrozen(float speed, float timeScale, AnimationUpdateMode mode, float expected)
    {
        Animator animator = Animate(State(Slide("A", 0, 1)));
        (animator.speed, animator.updateMode, Time.timeScale) = (speed, mode, timeScale);
        animator.Play("A", 0, 0.25f);
        Step(29);
        // The bone is moved away before the last frame. Even at rate 0 the animator must put it
        // back, so a frozen pose is still written each frame.
        bone.localPosition = new Vector3(9, 0, 0);
        Step();
        AssertX(expected);
    }

    [Fact]
    public void PlayRestartsAPlayingStateOnlyWhenGivenATime()
    {
        // The first layer has no states, so Play without a layer has to search on and find A in
        // the second.
        Animator animator = Animate(new AnimatorLayer(), new AnimatorLayer { states = [State(Slide("A", 0, 1))] });
        animator.Update(0.5f);
        // Without a time, playing the state that already plays changes nothing and x stays at 0.5.
        // With an explicit 0 the state starts again.
        animator.Play("A");
        animator.Update(0f);
        AssertX(0.5f);
        animator.Play("A", Animator.AnyLayer, 0f);
        animator.Update(0f);
        AssertX(0f);
    }

    /// <summary>
    /// Two active stretches of 15 frames add up to 0.5 if the state survives the pause.
    /// Deactivating the object without keepStateWhenDisabled discards it, so only the last 0.25
    /// remains and the On parameter falls back to false.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0.5f)]
    [InlineData(true, true, 0.5f)]
    [InlineData(true, false, 0.25f)]
    public void DisablingPausesAndDeactivatingResets(bool deactivate, bool keepState, float expected)
    {
        Animator animator = Animate(State(Slide("A", 0, 1)));
        animator.keepStateWhenDisabled = keepState;
        animator.SetBool("On", true);
        foreach (bool on in new[] { true, false, true })
        {
            if (deactivate) root.SetActive(on);
            else animator.enabled = on;
            Step(15);
        }
        AssertX(expected);
        Assert.Equal(expected == 0.5f, animator.GetBool("On"));
    }

    /// <summary>
    /// Woken with its controller and first updated later, and then switched off and on mid-fade, it starts again as a new
    /// playback would, in its first state with the parameters' defaults, and makes nothing once the host has run a frame.
    /// </summary>
    [Fact]
    public void ItsFirstUpdateAndAStartAfterBeingSwitchedOffAndOnMakeNothing()
    {
        // The animator gets its controller here but is disabled before any frame runs, so its
        // first update falls inside the measured stretch below.
        Animator animator = Animate(State(Slide("A", 0, 1), To("B", "Go", 0.5f)), State(Slide("B", 4, 4)));
        animator.enabled = false;
        // The host's first frames, and another animator's first fade and switch, make what the process needs once.
        var other = new GameObject("Other");
        HumanoidRig.Bone("Bone", other.transform, Vector3.Zero);
        // The second animator shares the controller, so whatever is made once for the controller
        // or the process exists before measuring begins.
        Animator warm = other.AddComponent<Animator>(added => added.controller = animator.controller);
        Step();
        warm.SetTrigger("Go");
        Step(3);
        // Switched off so that its own updates do not count towards the bytes measured on this
        // thread.
        other.SetActive(false);
        Step();

        // Results go into an array made beforehand and are asserted after the loop, because the
        // assertions themselves may allocate.
        var starts = new (long used, float x, bool on, string state, bool fading)[2];
        for (int start = 0; start < starts.Length; start++)
        {
            // Enabling a behaviour is not the animator's to measure.
            if (start == 0) animator.enabled = true;
            else root.SetActive(true);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step(6);
            (starts[start].x, starts[start].on, starts[start].state) =
                (bone.localPosition.X, animator.GetBool("On"), animator.GetCurrentStateInfo(0).name);
            // Setting On and leaving in the middle of a fade dirties the state: the second start
            // must again read On as false and A as the current state. Three frames are 0.05 s of a
            // fade of 0.5, so it is still running.
            animator.SetBool("On", true);
            animator.SetTrigger("Go");
            Step(3);
            starts[start].fading = animator.IsInTransition(0);
            root.SetActive(false);
            Step();
            starts[start].used = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.All(starts, start => Assert.Equal((0L, false, "A", true), (start.used, start.on, start.state, start.fading)));
        Assert.Equal(starts[0].x, starts[1].x);
        Assert.Equal(6 * FrameTime, starts[0].x, 1e-4f);
    }

    [Fact]
    public void RebindRestartsAndFindsReplacedObjects()
    {
        Animator animator = Animate(State(Slide("A", 1, 2)));
        animator.Update(0.5f);
        // Renaming the old bone makes the path "Bone" lead to the replacement, but the animator
        // follows that only after Rebind.
        bone.name = "Old";
        Transform replacement = HumanoidRig.Bone("Bone", root.transform, Vector3.Zero);
        animator.Rebind();
        animator.Update(0f);
        // The old bone is back at its rest value 0, and the replacement has the clip's first value
        // 1 and not 1.5, so playback began again.
        Assert.Equal((0f, 1f), (bone.localPosition.X, replacement.localPosition.X));
    }

    /// <summary>
    /// Each mistake is made twice but warned of once. On exists as a Bool, so setting it as a float
    /// counts as a missing Float parameter and leaves its value false.
    /// </summary>
    [Fact]
    public void WhatIsMissingIsReportedOnceByName()
    {
        Animator animator = Animate(State(Slide("A", 0, 1)));
        for (int i = 0; i < 2; i++)
        {
            animator.SetFloat("Absent", 1f);
            animator.SetFloat("On", 1f);
            animator.Play("Nowhere");
            animator.SetLayerWeight(3, 1f);
        }
        Assert.False(animator.GetBool("On"));
        Assert.Collection(TakeWarnings(),
            line => Assert.Contains("Float parameter \"Absent\"", line),
            line => Assert.Contains("Float parameter \"On\"", line),
            line => Assert.Contains("state \"Nowhere\"", line),
            line => Assert.Contains("layer \"3\"", line));
    }

    [Fact]
    public void AnOverrideSwapsThePlayingClipAndKeepsTheState()
    {
        Animator animator = Animate(State(Slide("Walk", 0, 1)));
        AnimatorController original = animator.controller!;
        var overrides = new AnimatorOverrideController(original);
        animator.Update(0.5f);
        // The override controller is assigned while still empty and filled afterwards, so the
        // animator must notice later changes. Halfway through Limp is 15, which shows that the
        // time of 0.5 was kept.
        animator.controller = overrides;
        overrides["Walk"] = Slide("Limp", 10, 20);
        animator.Update(0f);
        AssertX(15f);

        // An override built on another one sees through to its entries, so Limp still plays.
        animator.controller = new AnimatorOverrideController(overrides);
        animator.Update(0f);
        AssertX(15f);

        // Null removes an override. The change is made to the inner controller and must reach the
        // animator through the outer one, which brings back Walk at 0.5.
        overrides.ApplyOverrides(overrides.GetOverrides().Select(slot => (slot.original, (AnimationClip?)null)));
        animator.Update(0f);
        AssertX(0.5f);

        // A controller with a different set of states starts afresh, so Other shows its first
        // value.
        animator.controller = Controller(new AnimatorLayer { states = [State(Slide("Other", 3, 4))] });
        animator.Update(0f);
        AssertX(3f);
    }

    [Fact]
    public void TwoSlotsTakeTurnsSoThatEachClipFadesFromTheLast()
    {
        // The states hold no clips, only slot names that an override controller fills. A caller
        // can thus load the idle slot and fade to it, back and forth.
        Animator animator = Animate(
            new AnimatorState { name = "A", slot = "SlotA", transitions = [To("B", "Go", 0.5f)] },
            new AnimatorState { name = "B", slot = "SlotB", transitions = [To("A", "Go", 0.5f)] });
        var overrides = new AnimatorOverrideController(animator.controller!) { ["SlotA"] = Slide("Idle", 2, 2) };
        animator.controller = overrides;
        Step();

        // Each curve has a single key at time 0, so the length of 2 s comes from the argument. It
        // must be in place before the trigger starts the fade.
        overrides["SlotB"] =
            new AnimationClip("Wave", [BoneCurve("localPosition.x", [0, 4]), BoneCurve("localScale.y", [0, 3])], length: 2f);
        animator.SetTrigger("Go");
        // Halfway through the fade x is between 2 and 4. Idle does not drive the scale, so its
        // share is the rest value: (1 + 3) / 2 = 2.
        Step(15);
        AssertX(3f);
        Approx.Equal(new Vector3(1, 2, 1), bone.localScale);
        Assert.Equal(2f, animator.GetNextStateInfo(0).length);
    }
}
