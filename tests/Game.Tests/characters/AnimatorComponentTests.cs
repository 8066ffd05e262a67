/*
 * Builds bare GameObjects in code, adds an Animator or one of the small components, then advances
 * time with the inherited step calls and checks what is left. Two factories serve the tests: one
 * makes an object whose Animator has a controller from Resources, the other a clip that has only a
 * name and a length. Most timed checks sit just before and just after a threshold, so changing one
 * wait means adding up the waits around it again.
 */
namespace Game.Tests;

/// <summary>The small components that sit beside animators.</summary>
public class AnimatorComponentTests : GameTest
{
    private static Animator Animated(string controller = "Figures/Viewer")
    {
        var animator = new GameObject("Animated").AddComponent<Animator>();
        animator.controller = Resources.Load<AnimatorController>(controller);
        return animator;
    }

    private static AnimationClip Still(float length) => new("Still", length: length);

    [Fact]
    public void EventKeyFiresOnlyAnEntryOfTheList()
    {
        var functions = Animated().gameObject.AddComponent<Animator_Functions>();
        int fired = 0;
        functions._events = [.. Enumerable.Range(0, 3).Select(_ => new GameEvent())];
        foreach (GameEvent each in functions._events) each.AddListener(() => fired++);
        // With three entries the valid indices are 0 to 2, so 3 is one past the end and -1 lies
        // before the start. Both must be ignored without an exception.
        functions.EventKey(3);
        functions.EventKey(-1);
        Assert.Equal(0, fired);
        functions.EventKey(2);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void AOneStateClipPlayerSwitchesItsAnimatorOffWhenTheLatestClipEnds()
    {
        Animator animator = Animated();
        var player = animator.gameObject.AddComponent<Animator_FunctionsOne>();
        player.nameState = "Clip";
        player.AnimationPlay(Still(2f));
        StepSeconds(1.5f);
        // The second play restarts the 2 s countdown at 1.5 s. At 3.0 s the first clip would
        // already be over, but the second still has 0.5 s left, which the 0.6 s wait below passes.
        player.AnimationPlay(Still(2f));
        StepSeconds(1.5f);
        Assert.True(animator.enabled && player.enabled);
        StepSeconds(0.6f);
        Assert.False(animator.enabled || player.enabled);
    }

    [Fact]
    public void AOneShotObjectStartsOnceAndFinishesAFrameAndAClipLengthLater()
    {
        Animator animator = Animated();
        var shot = animator.gameObject.AddComponent<Animator_OneTimeDestroy>();
        shot.animationTime = Still(1f);
        int finished = 0;
        shot.eventFinish.AddListener(() => finished++);
        shot.ActiveObject();
        StepSeconds(0.5f);
        // A second activation must not restart the countdown. The checks fall at 0.95 s and 1.05 s
        // after the first call; a restart would move the finish to about 1.5 s.
        shot.ActiveObject();
        StepSeconds(0.45f);
        Assert.Equal(0, finished);
        StepSeconds(0.1f);
        Assert.Equal(1, finished);
        Step();
        Assert.True(shot == null && animator == null);
    }

    [Fact]
    public void AFrameSkippingAnimatorMovesInWholeStepsOfItsRate()
    {
        Animator animator = Animated();
        // A 10 s clip makes normalizedTime times 10 the number of seconds played.
        var overrides = new AnimatorOverrideController(animator.controller) { ["Clip"] = Still(10f) };
        animator.controller = overrides;
        animator.gameObject.AddComponent<Animator_FrameSkip>().framesOfSecond = 12f;
        Step();
        for (int frame = 0; frame < 50; frame++)
        {
            Step();
            float played = animator.GetCurrentStateInfo(0).normalizedTime * 10f;
            // Played seconds times 12 must be a whole number of steps. The added 0.001 keeps a
            // rounding result such as 2.9999 from wrapping to almost 1 instead of almost 0.
            Assert.Equal(0f, Mathf.Repeat(played * 12f + 0.001f, 1f), 0.01f);
        }
        // An animator that stands still would pass the loop, so this demands more than 0.5 s of
        // progress.
        Assert.True(animator.GetCurrentStateInfo(0).normalizedTime > 0.05f);
    }

    [Fact]
    public void FootstepEventsCloserThanAFifthOfASecondPlayOnlyTheFirst()
    {
        var unit = Animated().gameObject.AddComponent<Animator_Unit>();
        unit.FootStep(0);
        Assert.Equal(0.2f, unit.footTime);
        StepSeconds(0.1f);
        unit.FootStep(1);
        // About 0.1 s of the wait remains. Had the second step been accepted, the value would be
        // back at 0.2 and out of this range.
        Assert.InRange(unit.footTime, 0.05f, 0.15f);
        StepSeconds(0.15f);
        unit.FootStep(1);
        Assert.Equal(0.2f, unit.footTime);
    }

    [Theory]
    [InlineData(2, new[] { 0, 1, 0, 1, 0, 1 })]
    [InlineData(1, new[] { 0, 0, 0 })]
    public void StepSoundsNeverRepeatUnlessThereIsOnlyOne(int sounds, int[] expected)
    {
        var step = new GameObject("Steps").AddComponent<Animator_UnitStep>();
        step.audioStep = step.gameObject.AddComponent<AudioSource>();
        step.soundsStep = [.. Enumerable.Range(0, sounds).Select(i => AudioClip.Create("Step" + i, new float[100], 1, 44100))];
        var played = new List<int>();
        for (int i = 0; i < expected.Length; i++)
        {
            step.Step();
            played.Add(Array.IndexOf(step.soundsStep, step.audioStep.clip));
        }
        // The first pick is random; after it the two sounds take turns.
        if (sounds == 2 && played[0] == 1) played = [.. played.Select(index => 1 - index)];
        Assert.Equal(expected, played);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStepPlaysTheParticlesBesideItsSoundOnlyWhenAsked(bool particleUse)
    {
        var step = new GameObject("Body").AddComponent<Animator_UnitStep>();
        step.audioStep = new GameObject("Steps").AddComponent<AudioSource>();
        // The particles sit on the sound's object, not on the component's own. With playOnAwake
        // and loop off, only the step itself can start them.
        var dust = step.audioStep.gameObject.AddComponent<ParticleSystem>(added => (added.playOnAwake, added.loop) = (false, false));
        (step.soundsStep, step.particleUse) = ([AudioClip.Create("Step", new float[100], 1, 44100)], particleUse);
        Step();
        step.Step();
        Assert.Equal(particleUse, dust.isEmitting);
    }
}
