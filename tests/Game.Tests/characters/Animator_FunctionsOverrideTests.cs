/*
 * Drives the clip-swap component on the body of a freshly instantiated Kavi and reads the outcome
 * from its override controller, the animator's states and its parameters. Place supplies the
 * component and its animator, and Written performs one cross-fade and names the slot that received
 * the clip. Order matters within a test, because the slot of a cross-fade depends on the plays
 * before it.
 */
namespace Game.Tests;

/// <summary>The clip-swap driver on Kavi's animator template.</summary>
public class Animator_FunctionsOverrideTests : GameTest
{
    private static AnimationClip Clip(string name) => Resources.Load<AnimationClip>("Figures/Clips/Kavi/" + name);

    private static (Animator_FunctionsOverride swap, Animator animator) Place()
    {
        GameObject kavi = Object.Instantiate(Resources.Load<GameObject>("Kavi/Kavi"));
        Transform body = kavi.transform.Find("Body");
        return (body.GetComponent<Animator_FunctionsOverride>(), body.GetComponent<Animator>());
    }

    [Fact]
    public void CrossFadesTakeTurnsInTheSimpleSlotsButAlwaysWriteSlotAWhileWalking()
    {
        (Animator_FunctionsOverride swap, Animator animator) = Place();
        AnimationClip[] clips = [Clip("Talk"), Clip("Gesture"), Clip("Hey"), Clip("Sit")];
        // The instant play fills slot A, so the first cross-fade after it goes to B and the rest
        // alternate.
        swap.AnimationClipSimple(Clip("Idle"));
        string[] written = [.. clips.Select(clip => Written(swap, clip))];
        Assert.Equal(["SimpleB", "SimpleA", "SimpleB", "SimpleA"], written);

        animator.SetBool("Walk", true);
        Assert.Equal(["SimpleA", "SimpleA"], [Written(swap, clips[0]), Written(swap, clips[1])]);
        animator.SetBool("Walk", false);
        Assert.Equal("SimpleB", Written(swap, clips[2]));

        swap.ResetOrder();
        Assert.Equal("SimpleA", Written(swap, clips[3]));
    }

    [Fact]
    public void ACrossFadeReachesTheNewClipsStateAndAnInstantPlayCutsToSlotA()
    {
        (Animator_FunctionsOverride swap, Animator animator) = Place();
        Step();
        swap.AnimationClipSimpleNext(Clip("Talk"));
        Step(30);
        Assert.Equal("SimpleB", animator.GetCurrentStateInfo(0).name);
        swap.AnimationClipSimple(Clip("Hey"));
        Step();
        Assert.Equal("SimpleA", animator.GetCurrentStateInfo(0).name);
        // A cut leaves no blend running after a single step, whereas the cross-fade above was
        // given 30 steps to arrive.
        Assert.False(animator.IsInTransition(0));
        Assert.Same(Clip("Hey"), swap.animOver["SimpleA"]);
    }

    [Fact]
    public void TheWalkSlotTakesAClipAndGivesTheTemplatesBackForNone()
    {
        (Animator_FunctionsOverride swap, _) = Place();
        // The checks compare references, so they rely on Resources.Load returning the same
        // instance each time a name is loaded.
        AnimationClip original = Clip("Walk");
        swap.AnimationClipWalk(Clip("Run"));
        Assert.Same(Clip("Run"), swap.animOver["Walk"]);
        swap.AnimationClipWalk(null);
        Assert.Same(original, swap.animOver["Walk"]);
        // An unknown slot name is ignored. The walk slot holds the template's clip again at this
        // point, so a stray write of the run clip would show.
        swap.ReAnimationClip("NoSuchSlot", Clip("Run"));
        Assert.Same(original, swap.animOver["Walk"]);
        swap.ReAnimationClip("Walk", Clip("Run"));
        Assert.Same(Clip("Run"), swap.animOver["Walk"]);
    }

    [Fact]
    public void PlayTimeCountsDownForAOneShotAndStaysZeroForALoop()
    {
        (Animator_FunctionsOverride swap, _) = Place();
        swap.AnimationClipSimple(Clip("Idle"));
        Assert.Equal(0f, swap.timeAnimationNext);
        AnimationClip hey = Clip("Hey");
        swap.AnimationClipSimpleNext(hey);
        Assert.Equal(hey.length, swap.timeAnimationNext);
        StepSeconds(hey.length + 0.1f);
        Assert.Equal(0f, swap.timeAnimationNext);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]  // an empty entry
    [InlineData(2, 0)]  // past the end
    public void EventKeyFiresOnlyASetEntryOfTheList(int index, int fired)
    {
        (Animator_FunctionsOverride swap, _) = Place();
        int count = 0;
        var first = new GameEvent();
        first.AddListener(() => count++);
        // This component keeps its own event list and hands that same array to the swap component,
        // which is why the check is for identity.
        var owner = new GameObject("Events").AddComponent<Animator_FunctionsOverride_ReEvents>();
        owner.component = swap;
        owner.eventAnimation = [first, null];
        owner.ReEvent();
        Assert.Same(owner.eventAnimation, swap.eventAnimation);
        swap.EventKey(index);
        swap.NewEvent(index);
        // EventKey and NewEvent each fire the entry once, so a set entry counts 2 and the other
        // indices 0.
        Assert.Equal(fired * 2, count);
    }

    [Fact]
    public void BlendFloatsRiseWhileSetHoldTwoFramesThenFallByOnePerSecond()
    {
        (Animator_FunctionsOverride swap, Animator animator) = Place();
        for (int frame = 0; frame < 60; frame++)
        {
            swap.AnimationFloatSet(true, 1f);
            Step();
        }
        float top = animator.GetFloat("SimpleAFloat");
        Assert.True(top > 0.9f);
        // The last Set call covers the final step of the loop and this one too, so the value has
        // not begun to fall.
        Step();
        Assert.Equal(top, animator.GetFloat("SimpleAFloat"));
        StepSeconds(0.5f);
        Assert.Equal(top - 0.5f, animator.GetFloat("SimpleAFloat"), 0.05f);
    }

    /// <summary>
    /// Plays the clip by cross-fade and reports where it landed. Slot A is compared first, so a
    /// clip still held in A from an earlier play would be reported as SimpleA even if B was
    /// written.
    /// </summary>
    private static string Written(Animator_FunctionsOverride swap, AnimationClip clip)
    {
        swap.AnimationClipSimpleNext(clip);
        return swap.animOver["SimpleA"] == clip ? "SimpleA" : swap.animOver["SimpleB"] == clip ? "SimpleB" : "none";
    }
}
