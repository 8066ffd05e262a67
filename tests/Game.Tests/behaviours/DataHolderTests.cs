/*
 * Exercises components that hold lists or wait for signals: clip lookup, bulk destruction, paired
 * finishes, a timeline and a walk reaction. Record attaches a name to an event, after which
 * firedNames gives the names in firing order and fired adds the time. Most checks therefore
 * compare a whole sequence, which also shows that nothing extra fired. The calls made on a
 * component and the steps between them make up the scenario, so their order matters.
 */
namespace Game.Tests;

public class DataHolderTests : BehaviourTest
{
    [Fact]
    public void ClipsAreFoundByExactNameAndAMissingBuiltInSetGivesNone()
    {
        // The two names differ only in case, so a lookup ignoring case would return the first clip
        // instead of the third. The null between them must be passed over on the way.
        var clips = Add<DataValues_AnimationClip>(configure: added =>
            added.animations = [new AnimationClip("Wave"), null, new AnimationClip("wave")]);
        Assert.Same(clips.animations[2], clips.GetAnimation("wave"));
        Assert.True(clips.GetAnimation("Sit") == null);
        Assert.True(DataValues_AnimationClip.AnimationStringFind("Wave", 3) == null);
    }

    [Fact]
    public void AHolderDestroysWhatItListsAndItselfOnRequest()
    {
        GameObject a = At("A", Vector3.Zero);
        var light = a.AddComponent<Light>();
        GameObject b = At("B", Vector3.Zero);
        // The light is listed as a component, so it goes alone and its object A stays. B is listed
        // as an object and goes whole. Both lists carry a null that must be tolerated, and the
        // true passed to DestroyAll takes the holder along.
        var holder = Add<DataValues_Components>(configure: added => (added.components, added.obejcts) = ([light, null], [b, null]));
        holder.DestroyAll(true);
        Step();
        Assert.True(light == null && b == null && holder == null && a != null);
    }

    [Fact]
    public void APairOfFinishesPlaysOnePointAndFlagsAreNotCounted()
    {
        var waiter = Add<FunctionsGame_DialogueAnimationFinish>(configure: added => added.points =
            [new TimePointInt { time = 0.5f }, new TimePointInt { time = 0f }]);
        Record(waiter.points[0]._event, "first");
        Record(waiter.points[1]._event, "second");
        waiter.DialogueFinish();
        // A second dialogue finish adds nothing to the first. These three calls make one pair,
        // which plays the first point after its 0.5 s and leaves the second point alone.
        waiter.DialogueFinish();
        waiter.AnimationFinish();
        StepSeconds(1f);
        Assert.Equal(["first@0.5"], fired);

        // The pair comes in the opposite order this time and moves on to the second point, whose
        // zero delay lets it fire by the next step.
        waiter.AnimationFinish();
        waiter.DialogueFinish();
        Step();
        Assert.Equal(["first", "second"], firedNames);
    }

    [Fact]
    public void ATimelinePlayedTwiceStopsOnceAndTheObjectGoesWithIt()
    {
        var holder = new GameObject("Timeline");
        // The holder starts switched off, so playing has to switch it on before the director can
        // run.
        holder.SetActive(false);
        var director = holder.AddComponent<PlayableDirector>();
        var timeline = holder.AddComponent<Playable_Animation>(added => added.destroyAfter = true);
        Record(timeline.eventStart, "start");
        Record(timeline.eventStop, "stop");
        timeline.PlayAsset(new TimelineAsset([], 0.5f));
        // Both calls announce a start, but the 0.5 s timeline ends once, so there is a single
        // stop. After 0.7 s destroyAfter has removed the whole object.
        timeline.Play();
        Assert.True(holder.activeSelf && director.state == PlayState.Playing);
        StepSeconds(0.7f);
        Assert.True(holder == null);
        Assert.Equal(["start", "start", "stop"], firedNames);
    }

    [Fact]
    public void AWalkReactionStartsInAWalkTriggerAndEndsInABackTrigger()
    {
        // At z = 20 the walker is clear of both zones, which are 2 units deep and reach from -1 to
        // 1 and from 9 to 11. Its kinematic body lets the triggers notice it while the test moves
        // it by hand.
        GameObject walker = At("Walker", new Vector3(0f, 0f, 20f));
        walker.AddComponent<SphereCollider>().radius = 0.2f;
        walker.AddComponent<Rigidbody>().isKinematic = true;
        Trigger_Event Zone(string name, float z)
        {
            GameObject zone = At(name, new Vector3(0f, 0f, z));
            zone.AddComponent<BoxCollider>(box => (box.isTrigger, box.size) = (true, Vector3.One * 2f));
            return zone.AddComponent<Trigger_Event>(added => (added.objectTarget, added.loop) = (walker, true));
        }
        Trigger_Event walk = Zone("Walk", 0f), back = Zone("Back", 10f);
        GameObject sign = At("Sign", Vector3.Zero);
        sign.SetActive(false);
        var why = Add<FunctionsGame_PlayerWhyWalk>(configure: added =>
            (added.triggerWalk, added.triggerBack, added.objectsWhyOrder, added.eventFinish) =
            ([walk], [back], [sign], [new FunctionsGame_PlayerWhyWalk_Event()]));
        Record(why.eventFinish[0].eventStartReaction, "react");
        Record(why.eventFinish[0].eventFinish, "finish");
        Step();

        // Nothing was activated and the walker stands outside the zones, so the check goes
        // straight to the finish event and the sign stays hidden.
        why.Check(0);
        Assert.Equal(["finish"], firedNames);
        Assert.False(sign.activeSelf);

        // Activation comes first, and entering the walk zone then shows the sign and switches that
        // zone off. The back zone brings the second finish after FinishReaction has been called,
        // and is switched off too.
        why.WhyActivated(0);
        walker.transform.position = Vector3.Zero;
        StepSeconds(0.1f);
        Assert.True(sign.activeSelf && !walk.gameObject.activeSelf);
        why.FinishReaction();
        walker.transform.position = new Vector3(0f, 0f, 10f);
        StepSeconds(0.1f);
        Assert.Equal(["finish", "react", "finish"], firedNames);
        Assert.False(back.gameObject.activeSelf);
    }
}
