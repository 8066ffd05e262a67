/*
 * Checks components that turn a number, a distance, an index, a switch or typed text into fired
 * events. Record names an event and firedNames lists the names in the order fired, so one
 * comparison shows what fired, what stayed silent and in which order. Some relays answer within
 * the call, others need a Step.
 */
namespace Game.Tests;

public class RelayTests : BehaviourTest
{
    /// <summary>
    /// Set(2) fires e0 and e2. AddIgnory raises the number to 3 silently, and CheckEvent fires e1.
    /// Index 0 wants 2 and index 7 does not exist, so neither fires. Remove returns to 2 and fires
    /// e0 and e2 again; 5 matches nothing.
    /// </summary>
    [Fact]
    public void ARememberedNumberFiresTheEntriesThatMatchIt()
    {
        var memory = Add<Events_IntMemory>(configure: added => added._memory =
            [new() { ifInt = 2 }, new() { ifInt = 3 }, new() { ifInt = 2 }]);
        for (int i = 0; i < 3; i++) Record(memory._memory[i]._event, "e" + i);

        memory.Set(2);
        memory.AddIgnory();
        memory.CheckEvent();
        memory.CheckEventIndex(0);
        memory.CheckEventIndex(7);
        memory.Remove();
        memory.Set(5);

        Assert.Equal(["e0", "e2", "e1", "e0", "e2"], firedNames);
    }

    /// <summary>
    /// At distance 1 the first frame reports near for 2 and far for 0.5. Moving to 3 crosses the
    /// band at 2 alone, since the other was already far.
    /// </summary>
    [Fact]
    public void DistanceBandsFireOnTheirFirstFrameAndThenOncePerCrossing()
    {
        GameObject walker = At("Walker", new Vector3(1f, 0f, 0f));
        var bands = Add<Events_Distance>(configure: added => (added.target, added.events) =
            (walker.transform, [new EventDistance { distance = 2f }, new EventDistance { distance = 0.5f }]));
        Record(bands.events[0].eventLess, "near2");
        Record(bands.events[0].eventMore, "far2");
        Record(bands.events[1].eventLess, "near0.5");
        Record(bands.events[1].eventMore, "far0.5");
        Step(3);
        walker.transform.position = new Vector3(3f, 0f, 0f);
        Step(3);

        Assert.Equal(["near2", "far0.5", "far2"], firedNames);
    }

    [Fact]
    public void IndexRelaysIgnoreWhatTheyDoNotHaveAndSkipDestroyedTargets()
    {
        var relay = Add<Events_Data>(configure: added => (added._event, added.onStartZeroIndex) = ([new GameEvent(), null], true));
        GameObject gone = At("Gone", Vector3.Zero), kept = At("Kept", Vector3.Zero);
        relay._event[0].AddPersistentCall(gone, "SetActive", false);
        relay._event[0].AddPersistentCall(kept, "SetActive", false);
        // Event 0 fires at the Step with its first target destroyed, and its second call must
        // still switch kept off.
        Object.Destroy(gone);
        Step();

        relay.EV(1);
        relay.EV(-1);
        relay.NewEvent(9);
        Assert.False(kept.activeSelf);

        var animator = Add<Events_Animator>(configure: added => added.events = [new Events_AnimatorEvent()]);
        var copy = Add<Events_Animator>();
        copy.CopyEvents(animator);
        // Recorded on the animator's event after CopyEvents yet fired through copy, which shows
        // that the two share the event objects.
        Record(animator.events[0].eventAnim, "anim");
        copy.EventAnim(0);
        copy.EventAnim(3);
        Assert.Equal(["anim"], firedNames);
    }

    /// <summary>
    /// Switching fires at once, without a Step. After Activation(false), disabling the component
    /// adds no second "off".
    /// </summary>
    [Fact]
    public void SwitchingFiresOnlyWhileActive()
    {
        var watcher = Add<Events_ActiveDeactiveObject>();
        Record(watcher.eventEnable, "on");
        Record(watcher.eventDisable, "off");
        watcher.gameObject.SetActive(false);
        watcher.gameObject.SetActive(true);
        watcher.Activation(false);
        watcher.enabled = false;
        Assert.Equal(["off", "on"], firedNames);
    }

    /// <summary>
    /// Null entries must be skipped without cutting the batch short. The cup lands at the shelf
    /// plus its local place, (0, 2, 0) + (1, 0, 0). The Step lets the destroyed objects go at the
    /// end of the frame.
    /// </summary>
    [Fact]
    public void ABatchRepositionsSwitchesAndRemovesInOneCall()
    {
        GameObject shelf = At("Shelf", new Vector3(0f, 2f, 0f)), cup = At("Cup", new Vector3(9f, 9f, 9f));
        GameObject lamp = At("Lamp", Vector3.Zero), door = At("Door", Vector3.Zero), rubbish = At("Rubbish", Vector3.Zero);
        lamp.SetActive(false);
        var light = door.AddComponent<Light>();
        var batch = Add<Events_Objects>(configure: added =>
        {
            var move = new Events_Objects_Reposition { target = cup.transform, parent = shelf.transform, position = Vector3.UnitX };
            added.objectsRepositions = [move, null];
            (added.objectsActive, added.objectsDeactive, added.componentsDestroy, added.objectsDestroy) =
                ([lamp, null], [door], [light], [rubbish, null]);
        });
        Record(batch.eventUse, "used");
        batch.Use();
        Step();

        Approx.Equal(new Vector3(1f, 2f, 0f), cup.transform.position);
        Assert.True(lamp.activeSelf && !door.activeSelf && light == null && rubbish == null);
        Assert.Equal(["used"], firedNames);
    }

    /// <summary>
    /// An upper-case K matches "k", so case is ignored. Two presses fire the plain entry twice, and
    /// "kv" stays silent because no v is typed.
    /// </summary>
    [Fact]
    public void ATypedTextFiresItsEventAndAOneTimeTextOnlyOnce()
    {
        var cheat = Add<Input_Cheat>(configure: added => added.cheats =
            [new CheatInput { inputText = "k", oneTime = true }, new CheatInput { inputText = "k" }, new CheatInput { inputText = "kv" }]);
        for (int i = 0; i < 3; i++) Record(cheat.cheats[i].eventCheat, "c" + i);
        Step();
        for (int i = 0; i < 2; i++)
        {
            input.Type("K");
            input.Tap(KeyCode.K);
            Step(2);
        }
        Assert.Equal(["c0", "c1", "c1"], firedNames);
    }
}
