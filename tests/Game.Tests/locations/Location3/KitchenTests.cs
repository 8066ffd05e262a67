/*
 * Tests the kitchen's scripts one at a time, each added to an empty object with only the fields it
 * needs. The sauce, the menu and the clearing of the plate respond at once to a call; the food's
 * pop, the stream and the walk advance with the frames stepped. Random picks, such as the name
 * labels and the food served, are compared with the possible values or looked up by the index the
 * script chose.
 */
namespace Game.Tests;

/// <summary>Chapter 3's kitchen pieces on their own: the sauce's effect, the food's pop, the sauce streams and the walk's pace.</summary>
public class KitchenTests : BehaviourTest
{
    [Fact]
    public void TheSauceWorksOnlyOnceItHasBeenUsed()
    {
        WakeOptions();
        var controller = new GameObject("Controller").AddComponent<GameController>();
        GlobalTag.gameController = controller.gameObject;
        var kitchen = Add<Location3>();
        Record(kitchen.eventStartSous, "start");
        Record(kitchen.eventStopSous, "stop");

        // Called before SousUse, this must neither raise the intensity nor fire an event. The list
        // at the end, with one start and one stop, covers both halves of that.
        kitchen.SouseActivation(1);
        Assert.Equal(0f, controller.audioBrainIntensity);
        kitchen.SousUse();
        kitchen.SouseActivation(1);
        Assert.Equal(1f, controller.audioBrainIntensity);
        kitchen.SouseActivation(0);
        Assert.Equal(0f, controller.audioBrainIntensity);
        Assert.Equal(["start", "stop"], firedNames);
    }

    [Fact]
    public void EachNameLabelGetsANameOfTheDrawnRange()
    {
        string[] names = Enumerable.Range(10, 38).Select(line => GlobalLanguage.GetString("Names", line)).ToArray();
        Text[] labels = Enumerable.Range(0, 20).Select(i => new GameObject("Label " + i).AddComponent<Text>()).ToArray();
        Add<Location3>("Kitchen", kitchen => kitchen.textesName = labels);
        Step();
        Assert.All(labels, label => Assert.Contains(label.text, names));
        // With 38 names to draw from, twenty equal labels would mean one draw shared by them all.
        Assert.True(labels.Select(label => label.text).Distinct().Count() > 1);
    }

    [Fact]
    public void ServedFoodPopsUpInAFifthOfASecondAndEatingClearsThePlate()
    {
        GameObject[] foods = [At("Soup", Vector3.Zero), At("Bread", Vector3.Zero)];
        foreach (GameObject food in foods) food.SetActive(false);
        var plate = Add<Location3FoodKavi>("Meal", meal => meal.foods = foods);
        plate.TakeFood();
        // Which food is served is the script's choice, so it is looked up by indexFood.
        Transform shown = foods[plate.indexFood].transform;
        Assert.Equal((true, Vector3.Zero), (shown.gameObject.activeSelf, shown.localScale));
        // Half of the fifth of a second, hence a scale near 0.5. The next step goes past the end,
        // where the scale must be exactly 1 and not beyond.
        StepSeconds(0.1f);
        Assert.InRange(shown.localScale.X, 0.45f, 0.55f);
        StepSeconds(0.15f);
        Assert.Equal(Vector3.One, shown.localScale);

        plate.EatFood();
        Assert.All(foods, food => Assert.False(food.activeSelf));
    }

    [Fact]
    public void AStreamLetsOnePointOutPerIntervalAndKeepsTheRestAtTheMovingNozzle()
    {
        var line = At("Nozzle", new Vector3(1f, 1f, 1f)).AddComponent<LineRenderer>();
        line.positionCount = 5;
        line.enabled = false;
        Vector3[] targets = Enumerable.Range(0, 5).Select(i => new Vector3(0f, -i, 0f)).ToArray();
        var stream = Add<Location3FoodKavi>("Meal", meal => (meal.lineSous, meal.sousPositions) = (line, targets));
        stream.StartSous();
        // An interval of 0.135 s lasts nine frames, as the timer starts afresh: four points are out after 36 frames, the fifth after 45.
        Step(37);
        Assert.Equal(4, stream.countSousActive);
        // Four points are out, so only index 4 still waits. Moving the line must carry that point
        // along, to the nozzle's small offset from the new position.
        line.transform.position = new Vector3(5f, 0f, 0f);
        Step();
        Vector3 nozzle = new(5.0358f, 0.0004f, -0.0304f);
        Assert.True(Vector3.Distance(line.GetPosition(4), nozzle) < 0.0001f);
        // 37 + 1 + 7 = 45 frames, when the fifth and last point comes out and the timer rests at
        // zero. Two more seconds bring that point to its target.
        Step(7);
        Assert.Equal((5, 0f), (stream.countSousActive, stream.timeSous));
        StepSeconds(2f);
        Assert.True(Vector3.Distance(line.GetPosition(4), targets[4]) < 0.01f);
    }

    [Theory]
    [InlineData("a tap walks on for half a second", 0.05f, 0.6f, 0.02f, 0.06f)]
    [InlineData("ten metres at full speed take about ten seconds", 10.2f, 10.2f, 0.97f, 1f)]
    public void TheWalkGoesOnWhileForwardIsHeld(string pace, float hold, float watch, float min, float max)
    {
        var walk = Add<Location3WalkToToilet>("Walk", script => script.distance = 10f);
        Step();
        input.Press(KeyCode.W);
        StepSeconds(hold);
        input.Release(KeyCode.W);
        // The script may be gone once the walk is finished, and a destroyed one is read as a full
        // walk of 1.
        float whenReleased = walk ? walk.walkDistance : 1f;
        StepSeconds(watch - hold);
        float walked = walk ? walk.walkDistance : 1f;
        Assert.InRange(walked, min, max);
        if (hold < 1f) Assert.True(walked > whenReleased, pace);
    }

    [Fact]
    public void TheTalkMenuIsPlacedOnceAndItsIconFollowsTheSwitch()
    {
        Transform menu = At("Menu", new Vector3(5f, 5f, 5f)).transform;
        GameObject line = At("Line", new Vector3(5f, 5f, 5f));
        var icon = At("Icon", Vector3.Zero).AddComponent<UI_LookOnCamera>();
        // The empty second entry stands for a missing line, which the placing has to pass over.
        var talk = Add<Location3DialogueKavi>("Talk", kavi => (kavi.dialogueChanger, kavi.iconDialogue, kavi.objectsDialogues) = (menu, icon, [line, null]));

        talk.Activation(1);
        Assert.Equal((new Vector3(0f, 1.5f, 0.175f), new Vector3(0f, 0.25f, -0.25f), false), (menu.localPosition, line.transform.localPosition, icon.hide));
        Assert.True(Quaternion.Angle(menu.localRotation, Quaternion.Euler(5f, 180f, 0f)) < 0.01f);
        // Zero serves as a marker: if the second call placed the menu again, it would be back at
        // its height of 1.5.
        menu.localPosition = Vector3.Zero;
        talk.Activation(0);
        Assert.Equal((Vector3.Zero, true), (menu.localPosition, icon.hide));
    }
}
