/*
 * Checks when an Animator leaves a state and what the bone shows while it does. Transitions are
 * driven by triggers, conditions, exit times and direct CrossFade calls, and the current and next
 * state infos tell where a layer stands. Many clips hold one value, so a position during a fade
 * gives away its progress. Updates use deltas that land inside or beyond a fade, because time left
 * over must carry on into the next state.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorTransitionTests : AnimationFixture
{
    [Fact]
    public void ATriggerCrossFadesThePoseAndIsUsedUp()
    {
        Animator animator = Animate(State(Slide("A", 0, 0), To("B", "Go", 0.4f)), State(Slide("B", 8, 8), To("A", "Go", 0.4f)));
        animator.SetTrigger("Go");
        // A quarter of the 0.4 s fade from 0 to 8 gives 2. The trigger already reads false,
        // although the fade is still running.
        animator.Update(0.1f);
        AssertX(2f);
        Assert.Equal(("A", "B", false), (animator.GetCurrentStateInfo(0).name, animator.GetNextStateInfo(0).name, animator.GetBool("Go")));

        animator.Update(1f);
        AssertX(8f);
        Assert.Equal(("B", false), (animator.GetCurrentStateInfo(0).name, animator.IsInTransition(0)));
        // The new state's time counts from the start of the fade, so it is 0.1 + 1 and not what
        // remained after the fade ended. For a clip that does not loop it may pass 1.
        Assert.Equal(1.1f, animator.GetCurrentStateInfo(0).normalizedTime, 1e-4f);
    }

    /// <summary>
    /// The second trigger is set 0.1 s into a fade of 0.4 s and stays pending, as the halfway value
    /// 4 shows. The last update reaches 0.5 s: B is then current, and the waiting trigger sends it
    /// straight on to A unless it was reset.
    /// </summary>
    [Theory]
    [InlineData(false, "A")]
    [InlineData(true, "B")]
    public void ATriggerSetDuringAFadeWaitsForItsEndUnlessReset(bool reset, string expected)
    {
        Animator animator = Animate(State(Slide("A", 0, 0), To("B", "Go", 0.4f)), State(Slide("B", 8, 8), To("A", "Go")));
        animator.SetTrigger("Go");
        animator.Update(0.1f);
        animator.SetTrigger("Go");
        animator.Update(0.1f);
        AssertX(4f);
        if (reset) animator.ResetTrigger("Go");
        animator.Update(0.3f);
        Assert.Equal(expected, animator.GetCurrentStateInfo(0).name);
    }

    /// <summary>
    /// Both layers must see the trigger before it is used up. It must not last into B as well, or
    /// the second frame would already bring C.
    /// </summary>
    [Fact]
    public void OneTriggerMovesEveryLayerButOnlyOneStep()
    {
        Animator animator = Animate(Chain(), Chain());
        animator.SetTrigger("Go");
        Step(2);
        Assert.Equal(("B", "B"), (animator.GetCurrentStateInfo(0).name, animator.GetCurrentStateInfo(1).name));

        static AnimatorLayer Chain() =>
            new() { states = [State(Slide("A", 0, 0), To("B", "Go")), State(Slide("B", 0, 0), To("C", "Go")), State(Slide("C", 0, 0))] };
    }

    /// <summary>
    /// A is left at 0.75 s, and B's time starts there, during the fade. B ends at 1.75 s, and C
    /// starts at 0.25 and gains the last 0.25 s, so at 2 s it stands at half of 10. A single update
    /// of 2 s must work through all of this by itself.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(100)]
    public void ExitTimesGiveTheSamePoseAtAnyFrameRate(int updates)
    {
        Animator animator = Animate(
            State(Slide("A", 0, 0), new AnimatorTransition { to = "B", exitTime = 0.75f, duration = 0.1f }),
            State(Slide("B", 0, 0), new AnimatorTransition { to = "C", exitTime = 1f, offset = 0.25f }),
            State(Slide("C", 0, 10)));
        for (int i = 0; i < updates; i++) animator.Update(2f / updates);
        AssertX(5f);
    }

    /// <summary>
    /// The condition becomes true at 0.6, after the exit time of 0.5 has gone by. At 1.4 the state
    /// is still A, since the next chance is at 1.5. At 1.7 B has played for 0.2 s.
    /// </summary>
    [Fact]
    public void ALoopThatMissedItsExitTimeLeavesInTheNextPass()
    {
        AnimatorTransition exit = To("B", "On");
        exit.exitTime = 0.5f;
        Animator animator = Animate(State(Slide("A", 0, 0, loop: true), exit), State(Slide("B", 0, 1)));
        animator.Update(0.6f);
        animator.SetBool("On", true);
        animator.Update(0.8f);
        Assert.Equal("A", animator.GetCurrentStateInfo(0).name);
        animator.Update(0.3f);
        AssertX(0.2f);
    }

    /// <summary>
    /// The state leads to itself at time 0 without a fade, so no transition uses up any of the
    /// delta. Update has to return all the same and leave a valid pose.
    /// </summary>
    [Fact]
    public void ARingOfInstantTransitionsDoesNotHang()
    {
        Animate(State(Slide("A", 3, 3), new AnimatorTransition { to = "A", exitTime = 0f })).Update(0.1f);
        AssertX(3f);
    }

    /// <summary>
    /// The threshold is 2 in all rows. IfNot does not compare with it but passes on zero.
    /// </summary>
    [Theory]
    [InlineData(AnimatorConditionMode.Greater, 3, 2)]
    [InlineData(AnimatorConditionMode.Less, 1, 2)]
    [InlineData(AnimatorConditionMode.Equals, 2, 3)]
    [InlineData(AnimatorConditionMode.NotEqual, 1, 2)]
    [InlineData(AnimatorConditionMode.IfNot, 0, 1)]
    public void AnAnyStateTransitionWaitsForItsConditionAndDoesNotRestartItsState(AnimatorConditionMode mode, int passing, int failing)
    {
        Animator animator = Animate(new AnimatorLayer
        {
            states = [State(Slide("A", -1, -1)), State(Slide("B", 0, 1))],
            anyState = [new() { to = "B", conditions = [new() { parameter = "N", mode = mode, threshold = 2 }] }, To("B", "Go")],
        });
        animator.SetInteger("N", failing);
        Step();
        AssertX(-1f);
        animator.SetInteger("N", passing);
        // The condition stays true for all 30 frames. If it fired again each time, B would be held
        // near its start and not reach 0.5.
        Step(30);
        AssertX(0.5f);

        // A trigger, unlike the lasting condition, does take B back to its beginning through the
        // any-state transition.
        animator.SetTrigger("Go");
        animator.Update(0f);
        AssertX(0f);
    }

    [Fact]
    public void CrossFadeDuringAFadeStartsFromThePoseOnScreen()
    {
        Animator animator = Animate(State(Slide("A", 0, 0)), State(Slide("B", 8, 8)), State(Slide("C", 20, 20)));
        animator.CrossFade("B", 1f);
        animator.Update(0.5f);
        // The fade to B stands at 4 when it is broken off. The new fade starts from that mixed
        // pose, so halfway to C is (4 + 20) / 2 = 12. The last one goes from 12 to 0 and shows 9
        // after a quarter.
        animator.CrossFade("C", 1f);
        animator.Update(0f);
        AssertX(4f);
        animator.CrossFade("C", 1f);
        animator.Update(0.5f);
        AssertX(12f);
        animator.CrossFade("A", 1f);
        animator.Update(0.25f);
        AssertX(9f);
    }

    [Fact]
    public void StateBehavioursHearOfEntryUpdatesAndExitOnTheirAnimatorsOwnCopy()
    {
        AnimatorState a = State(Slide("A", 0, 0), To("B", "Go", 0.15f)), b = State(Slide("B", 0, 0));
        (a.behaviours, b.behaviours) = ([new Reporter()], [new Reporter()]);
        Animator animator = Animate(a, b);
        // A second animator on the same controller is updated first. If both shared one Reporter,
        // its counter could already have moved when the first animator reports A1.
        var other = new GameObject("Other", typeof(Listener)).AddComponent<Animator>(added => added.controller = animator.controller);
        other.Update(0f);

        animator.Update(0.1f);
        animator.SetTrigger("Go");
        animator.Update(0.1f);
        animator.Update(0.1f);
        // During the fade both states are updated, the one being left first. The third update
        // passes the 0.15 s, so A hears its exit and no further update.
        Assert.Equal("+A A1 +B A2 B1 -A B2", heard);
    }

    private sealed class Reporter : StateBehaviour
    {
        /// <summary>
        /// Counts the updates of this copy, which makes sharing between animators visible in the
        /// text.
        /// </summary>
        private int updates;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => Say(animator, $"+{state.name}");

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) =>
            Say(animator, $"{state.name}{++updates}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Say(animator, $"-{state.name}");

        /// <summary>
        /// Writes to the Listener beside the calling animator, so each animator's reports stay
        /// apart.
        /// </summary>
        private static void Say(Animator animator, string text) => animator.GetComponent<Listener>()!.heard.Add(text);
    }
}
