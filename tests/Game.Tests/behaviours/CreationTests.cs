/*
 * Runs small scenes through the components that create, place, destroy and strip game objects, and
 * checks what is left afterwards. A test builds its objects with Add and At, moves the clock with
 * Step or StepSeconds, and then reads the scene. A destroyed object compares equal to null once
 * the step that removes it has ended, so the order is act, step, assert. Template and Balls work
 * as a pair: one makes the hidden model that spawners copy, the other finds the copies by name.
 */
namespace Game.Tests;

public class CreationTests : BehaviourTest
{
    private static GameObject Template()
    {
        var template = new GameObject("Ball");
        // The search in Balls passes over inactive objects, so the model itself is not counted.
        // The spawner has to switch its copies on, or they would be missed as well.
        template.SetActive(false);
        return template;
    }

    /// <summary>
    /// Searches the scene anew at each read, so an assertion sees the present state. The name must
    /// match exactly: a copy whose name had gained a suffix would not be found.
    /// </summary>
    private static GameObject[] Balls =>
        [.. Object.FindObjectsOfType<Transform>().Where(each => each.name == "Ball").Select(each => each.gameObject)];

    [Fact]
    public void ACopyComesBackTheTimeAfterItWasDestroyed()
    {
        var spawner = Add<GameObject_Create>(configure: added => (added.objectCreate, added.timeReCreate) = (Template(), 2f));
        StepSeconds(1.9f);
        Assert.Empty(Balls);
        StepSeconds(0.2f);
        GameObject first = Assert.Single(Balls);

        // By now the first copy has existed for longer than the 2 s delay. It is destroyed at 5.0
        // s, there is none at 6.9 s and one at 7.1 s, so the delay counts from the destruction and
        // not from the previous spawn.
        StepSeconds(2.9f);
        spawner.DestroyCreateObject();
        StepSeconds(1.9f);
        Assert.True(first == null && Balls.Length == 0);
        StepSeconds(0.2f);
        Assert.Single(Balls);
    }

    [Fact]
    public void TimeStandingStillHoldsBackTheSpawnAndTheTimedDestroy()
    {
        Add<GameObject_Create>(configure: added => (added.objectCreate, added.timeReCreate) = (Template(), 0.5f));
        // This one gets no call: its 0.5 s run from the start by themselves. The next one is told
        // to go, and its delay has to wait for scaled time in the same way.
        var doomed = Add<GameObject_Destroy>("Doomed", added => added.timeDestroy = 0.5f);
        var later = Add<GameObject_Destroy>("Later", added => added.timeDestroy = 0.5f);
        later.destroy();
        // Time is stopped before the first step, so none of the three delays has begun to count.
        // The 2 s stepped next would be enough for each of them four times over.
        Time.timeScale = 0f;
        StepSeconds(2f);
        Assert.True(Balls.Length == 0 && doomed != null && later.gameObject.name == "Later");

        Time.timeScale = 1f;
        StepSeconds(0.6f);
        Assert.Single(Balls);
        Assert.True(doomed == null && GameObject.Find("Later") == null);
    }

    [Fact]
    public void ACopyIsPlacedAlongTheTargetsAxesAndOnlyTheNewestIsTracked()
    {
        GameObject target = At("Target", new Vector3(10f, 0f, 0f));
        // A quarter turn about Y points the target's forward along world X. The offset (0, 1, 2)
        // then means 1 up and 2 along X, giving (12, 1, 0), and the added 90 degrees bring the
        // copy to 180.
        target.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        var spawner = Add<GameObject_Create>(configure: added =>
            (added.objectCreate, added.targetPosition, added.positionTargetForward, added.rotationTargetForward) =
                (Template(), target, new Vector3(0f, 1f, 2f), new Vector3(0f, 90f, 0f)));
        spawner.CreateObject();
        // Kept before the second call, because objectCreateNow then moves on to the newer copy
        // while the older one stays in the scene.
        GameObject first = spawner.objectCreateNow;
        spawner.CreateObject();

        Approx.Equal(new Vector3(12f, 1f, 0f), first.transform.position);
        Assert.Equal(180f, first.transform.eulerAngles.Y, 0.01f);
        Assert.Equal(2, Balls.Length);
        Assert.NotSame(first, spawner.objectCreateNow);
    }

    [Fact]
    public void APlacedObjectIsTheModelOfItsLaterCopies()
    {
        GameObject room = At("Room", Vector3.Zero);
        GameObject placed = At("Ball", new Vector3(1f, 2f, 3f), room.transform);
        var spawner = Add<GameObject_Create>(configure: added =>
            (added.objectCreateNow, added.useObjectCreateFromNow, added.timeReCreate) = (placed, true, 0.5f));
        // The spawner needs a step with the placed object still there to take it as its model.
        // After the destruction, the copy must return with the same parent and position although
        // objectCreate was not set.
        Step();
        Object.Destroy(placed);
        StepSeconds(0.6f);

        Assert.True(spawner.objectCreateNow != null && spawner.objectCreateNow.transform.parent == room.transform);
        Approx.Equal(new Vector3(1f, 2f, 3f), spawner.objectCreateNow.transform.position);
    }

    [Fact]
    public void DestroyingOnCommandFiresOnceAndTheEndEventComesWithTheObject()
    {
        var doomed = Add<GameObject_Destroy>("Doomed");
        Record(doomed.eventDestroy, "destroy");
        Record(doomed.eventOnDestroy, "gone");
        doomed.destroy();
        // The repeated call in the same frame adds no second "destroy". "gone" is recorded when
        // the object is really removed, which happens during the step and therefore comes last.
        doomed.destroy();
        Step();
        Assert.Equal(["destroy", "gone"], firedNames);
    }

    [Fact]
    public void ListsAreDestroyedSwitchedOnAndOffAndTheHolderCanGoToo()
    {
        GameObject a = At("A", Vector3.Zero), b = At("B", Vector3.Zero), c = At("C", Vector3.Zero);
        // B starts off and C starts on, so both switches are visible changes. The null beside A
        // checks that an empty list entry does not stop the rest.
        b.SetActive(false);
        var lists = Add<GameObject_Destroys>(configure: added =>
            (added.onStart, added.objects, added.objectsActive, added.objectsDeactive, added.selfDestroy) =
                (true, [a, null], [b], [c], true));
        Step();
        Assert.True(a == null && b.activeSelf && !c.activeSelf && lists == null);
    }

    [Fact]
    public void AFixedObjectHidesWithItsTargetAndGoesWithIt()
    {
        GameObject world = At("World", Vector3.Zero);
        world.tag = "World";
        GameObject player = At("Player", new Vector3(0f, 0f, 4f));
        player.tag = "Player";
        var fix = Add<GameObject_FixTransform>("Badge", added =>
            (added.tagObject, added.positionTarget, added.positionForward) = ("Player", true, Vector3.UnitY));
        // No step has run yet, so the badge takes its parent and its place while it is being
        // added: (0, 0, 4) plus one unit up is (0, 1, 4).
        Assert.True(fix.transform.parent == world.transform);
        Approx.Equal(new Vector3(0f, 1f, 4f), fix.transform.position);

        player.SetActive(false);
        Step();
        // The badge hangs below the world, so hiding the player would not hide it by itself. It
        // has to move under the player and switch itself off.
        Assert.True(fix.transform.parent == player.transform && !fix.gameObject.activeSelf);

        // The test puts no object with this tag into the scene, and a badge without a target
        // removes itself.
        var orphan = Add<GameObject_FixTransform>("Orphan", added => added.tagObject = "MainCamera");
        Step();
        Assert.True(orphan == null);
    }

    [Fact]
    public void ACreatedObjectFollowsForItsCountOfLateUpdates()
    {
        GameObject hand = At("Hand", new Vector3(1f, 0f, 0f));
        var held = Add<GameObject_CreateMe>(configure: added => added.tmd = 2);
        held.CreatePositionTransform(hand.transform, new Vector3(0f, 0f, 1f), Vector3.Zero);
        // Placement happens inside the call, before any step. The two steps that follow use up the
        // count of 2, and the object goes.
        Approx.Equal(new Vector3(1f, 0f, 1f), held.transform.position);
        Step(2);
        Assert.True(held == null);
    }

    [Fact]
    public void OptimizingFreezesTheObject()
    {
        var frozen = Add<GameObject_Optimization>("Crate");
        // The crate is held separately because the component removes itself, while the assertions
        // still need the object.
        GameObject crate = frozen.gameObject;
        crate.AddComponent<BoxCollider>();
        crate.AddComponent<Rigidbody>();
        crate.AddComponent<SpringJoint>();
        Record(frozen.eventOptimization, "baked");
        frozen.OptimizationBake();
        Step();
        Assert.True(crate.isStatic && frozen == null);
        Assert.True(crate.GetComponent<SpringJoint>() == null && crate.GetComponent<Rigidbody>() == null && crate.GetComponent<BoxCollider>() == null);
        Assert.Equal(["baked"], firedNames);
    }

    /// <summary>
    /// The limit is strict: at exactly -50 the object stays, and at -50.01 it is gone after one
    /// step.
    /// </summary>
    [Fact]
    public void AFallingObjectGoesAsSoonAsItPassesTheHeight()
    {
        var faller = Add<Destroy_PositionY>(configure: added => added.lessY = -50f);
        faller.transform.position = new Vector3(0f, -50f, 0f);
        Step();
        Assert.True(faller != null);
        faller.transform.position = new Vector3(0f, -50.01f, 0f);
        Step();
        Assert.True(faller == null);
    }
}
