/*
 * Drives a Location21_Cooking by calling, in order, the steps that animations would trigger in
 * play, and checks where the pancake is after them. Kitchen builds the scene for one role and
 * records the role and plate events in seen; Whisk adds the batter's parts on top of it. A pancake
 * is made by one side, carried to the hand-over spot, released by HandOverPancake once both sides
 * are ready, and then taken over and filled by the other side. The two long tests run that cycle
 * six times, once per role, and the remaining ones check a single hand-over, empty hands and
 * stirring.
 */
namespace Game.Tests;

/// <summary>
/// The kitchen's pancake line: the hand-over between Kavi and the player in each role, six pancakes passed from pan to hands,
/// boards and plate, and the whisk with its hints.
/// </summary>
public class HomePancakeRulesTests : GameTest
{
    /// <summary>
    /// Set by Kitchen, so Kitchen has to run before Whisk looks up its pivot here.
    /// </summary>
    private GameObject line;
    /// <summary>
    /// Events in the order they were raised. xUnit makes a new instance of the class per test, so
    /// the list starts empty without being cleared.
    /// </summary>
    private readonly List<string> seen = [];

    /// <summary>The real line (pan, boards, cutlets, plate) beside a kitchen whose hands, animations and end are recorded stand-ins.</summary>
    private Location21_Cooking Kitchen(int role)
    {
        // At searches below this instance by relative path, so the line must exist before the
        // first lookup.
        line = Object.Instantiate(Resources.Load<GameObject>("Location21/PancakeLine"));
        Transform At(string path) => line.transform.Find(path);
        var kitchen = new GameObject("Kitchen").AddComponent<Location21_Cooking>();
        kitchen.food = Location21_Cooking.Pancakes;
        (kitchen.kaviRightItem, kitchen.kaviRightItem2) = (new GameObject("Kavi hand").transform, new GameObject("Kavi hand 2").transform);
        (GlobalTag.playerRightItem, GlobalTag.playerRightItem2) = (new GameObject("Player hand"), new GameObject("Player hand 2"));
        kitchen.pancakeTemplate = At("PanSpot/Pancake").gameObject;
        kitchen.pancakePosKaviRetake = At("HandOverSpot");
        // One spot serves as both boards, so a pancake lying on a board has the same parent in
        // either role.
        kitchen.pancakePosKaviRetakeBoard = kitchen.pancakePosPlayerRetakeBoard = At("FillSpot");
        // Index n ties these arrays together: cutlet n goes into pancake n, which becomes filled
        // pancake n and lies at place n. Kavi's filling n below follows the same count.
        kitchen.pancakePlaeyrTakeCutlet = [.. Enumerable.Range(0, 6).Select(n => At($"Cutlets/C{n}/Cutlet").gameObject)];
        kitchen.pancakePlaeyrReadyCutlet = [.. Enumerable.Range(0, 6).Select(n => At($"Filled/F{n}").gameObject)];
        kitchen.pancakePlaeyrReadyCutletPos = [.. Enumerable.Range(0, 6).Select(n => At($"Places/Place{n}"))];
        kitchen.pancakeKaviMake = [.. Enumerable.Range(0, 6).Select(n =>
        {
            var filling = new GameObject("Filling " + n).AddComponent<KaviEvent>();
            filling.gameObject.SetActive(false); // playing it wakes it: that is what is seen of it here
            return filling;
        })];
        // Starts inactive so that its waking shows when the player's filling has ended.
        kitchen.pancakePlayerReadyCutlet = new GameObject("End of filling").AddComponent<Time_Events>();
        kitchen.pancakePlayerReadyCutlet.gameObject.SetActive(false);
        // The listeners must be attached before PancakesPlayerChange at the end of this method,
        // because choosing the role already raises "fills" or "bakes", and the tests expect that
        // entry first.
        kitchen.pancakeAnimationPlayerRetakePlate.AddListener(() => seen.Add("plate"));
        kitchen.pancakeAnimationPlayerRetakePlateLast.AddListener(() => seen.Add("last plate"));
        kitchen.pancakeEventPlayerChangeCutlet.AddListener(() => seen.Add("fills"));
        kitchen.pancakeEventPlayerChangePancake.AddListener(() => seen.Add("bakes"));
        kitchen.pancakeKeyTakePancake = new GameObject("Take").AddComponent<Interface_KeyHint_Key>();
        // Hidden and inactive to begin with, so a key that shows can only come from a hand-over.
        kitchen.pancakeKeyTakePancake.hide = true;
        kitchen.pancakeKeyTakePancake.gameObject.SetActive(false);
        Step();
        kitchen.PancakesPlayerChange(role);
        return kitchen;
    }

    /// <summary>
    /// Counts the fillings played so far. A played one stays awake in these tests, so the number
    /// grows by one per pancake.
    /// </summary>
    private static int Filled(Location21_Cooking kitchen) => kitchen.pancakeKaviMake.Count(filling => filling.gameObject.activeSelf);

    /// <summary>
    /// Both conditions are needed: an active key may still be hidden, and an inactive one may have
    /// hide cleared.
    /// </summary>
    private static bool KeyShown(Location21_Cooking kitchen) => kitchen.pancakeKeyTakePancake.gameObject.activeSelf && !kitchen.pancakeKeyTakePancake.hide;

    /// <summary>
    /// One hand-over, from Kavi ready or not, the player waiting or not, with or without a pancake of hers, and her count: whether
    /// both flags clear, whether the take key shows, which of her fillings plays (-1 none), and her count after.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, true, 2, true, true, -1, 2)] // filling: the key to take her pancake
    [InlineData(1, true, true, false, 2, true, false, -1, 2)] // filling, nothing of hers to take: no key
    [InlineData(1, true, false, true, 2, false, false, -1, 2)] // he is not ready yet: nothing
    [InlineData(0, true, true, false, 0, true, false, 0, 1)] // baking: she fills his first pancake
    [InlineData(0, true, true, false, 5, true, false, 5, 6)] // the sixth
    [InlineData(0, true, true, false, 6, true, false, -1, 7)] // the seventh hand-over only moves her count on
    [InlineData(0, false, true, false, 3, false, false, -1, 3)] // she is still filling: nothing
    public void TheHandOverOfAPancake(int role, bool kaviReady, bool playerWaits, bool kaviHasOne, int count, bool cleared, bool keyShown,
        int filling, int countAfter)
    {
        Location21_Cooking kitchen = Kitchen(role);
        (kitchen.kaviReadyPancake, kitchen.playerWaitPancake, kitchen.indexKaviAnimationMakePancake) = (kaviReady, playerWaits, count);
        // Adding water is what gives her a pancake in work. Without it pancakeKaviWork stays
        // empty, and the hand-over has nothing to offer a key for.
        if (kaviHasOne) kitchen.PancakesKaviAddWater();
        kitchen.HandOverPancake();
        // Rows expecting false start with just one flag set, so for them this checks that the
        // waiting side is still waiting after the call.
        Assert.Equal(cleared, !kitchen.kaviReadyPancake && !kitchen.playerWaitPancake);
        Assert.Equal(keyShown, KeyShown(kitchen));
        Assert.Equal(filling, Array.FindIndex(kitchen.pancakeKaviMake, made => made.gameObject.activeSelf));
        Assert.Equal(countAfter, kitchen.indexKaviAnimationMakePancake);
    }

    private static Transform_Magnet Magnet(GameObject thing) => thing.GetComponent<Transform_Magnet>();

    /// <summary>
    /// Follows one pancake through both halves of the cycle, six times over: Kavi's retake steps up
    /// to the hand-over spot, then the player's make steps until the filled one lies at its place.
    /// </summary>
    [Fact]
    public void FillingThePlayerTakesEachOfKavisSixPancakesRollsItRoundACutletAndLaysItOnThePlate()
    {
        Location21_Cooking kitchen = Kitchen(Location21_Cooking.PlayerFills);
        Assert.Equal(new[] { "fills" }, seen);
        // He has to be waiting before the first hand-over; the call at the loop's end does the
        // same for the next round.
        kitchen.PancakesPlayerReadyWaitPancake();
        for (int n = 0; n < 6; n++)
        {
            kitchen.PancakesKaviAddWater();
            GameObject pancake = kitchen.pancakeKaviWork;
            Assert.True(pancake.activeSelf);
            // The new pancake starts in the pan, beside the template it is made from.
            Assert.Equal(kitchen.pancakeTemplate.transform.parent, pancake.transform.parent);
            kitchen.PancakesKaviTurnPancake();
            // Each retake moves it one step on: after two it is in her second hand at step 2,
            // after the third at the hand-over spot at step 3.
            kitchen.PancakesKaviRetakePancake();
            kitchen.PancakesKaviRetakePancake();
            Assert.Equal((2, kitchen.kaviRightItem2), (Location21_Cooking.StepOf(pancake), pancake.transform.parent));
            kitchen.PancakesKaviRetakePancake();
            kitchen.PancakesKaviRetakePancake(); // past the hand-over board she has nothing more to do with it
            Assert.Equal((3, kitchen.pancakePosKaviRetake), (Location21_Cooking.StepOf(pancake), pancake.transform.parent));
            kitchen.PancakesKaviReadyWaitPancake();
            // In this role her count rises when she reports ready, before the hand-over itself.
            Assert.Equal(n + 1, kitchen.indexKaviAnimationMakePancake);
            kitchen.HandOverPancake();
            Assert.True(KeyShown(kitchen));
            // Hidden again by hand, otherwise the next round's check would pass on the key left
            // showing from this one.
            kitchen.pancakeKeyTakePancake.hide = true;

            // The first make step only changes the owner: the pancake leaves Kavi's work for the
            // player's and its step goes back to 0. The second puts it in his hand, the third on
            // the board.
            kitchen.PancakesPlayerMakePancake();
            Assert.Equal((pancake, (GameObject)null, 0), (kitchen.pancakePlayerWork, kitchen.pancakeKaviWork, Location21_Cooking.StepOf(pancake)));
            kitchen.PancakesPlayerMakePancake();
            Assert.Equal(GlobalTag.playerRightItem.transform, pancake.transform.parent);
            kitchen.PancakesPlayerMakePancake();
            Assert.Equal(kitchen.pancakePosPlayerRetakeBoard, pancake.transform.parent);
            kitchen.PancakesPlayerTakeCutletNext();
            GameObject cutlet = kitchen.pancakePlaeyrTakeCutlet[n];
            Assert.Equal((cutlet, GlobalTag.playerRightItem.transform), (kitchen.cutletWork, cutlet.transform.parent));
            kitchen.PancakesCutletIn();
            Assert.Equal(pancake.transform.Find("Seat"), cutlet.transform.parent);
            // Two more make steps reach step 4, where the rolled pancake is switched off and the
            // ready-made filled one appears in his hand in its place.
            kitchen.PancakesPlayerMakePancake();
            kitchen.PancakesPlayerMakePancake();
            GameObject filled = kitchen.pancakePlaeyrReadyCutlet[n];
            Assert.Equal((false, 4, true), (pancake.activeSelf, Location21_Cooking.StepOf(pancake), filled.activeSelf));
            // Held upside down, half a turn about Z; laying it on its place must bring the
            // rotation back to zero.
            Assert.Equal((GlobalTag.playerRightItem.transform, new Vector3(0f, 0f, 180f)), (filled.transform.parent, Magnet(filled).rotation));
            kitchen.PancakesPlayerMakePancake();
            // Destroyed objects go at the end of the frame, so a frame has to pass before the
            // pancake compares equal to null.
            Step();
            Assert.True(pancake == null);
            Assert.Equal((kitchen.pancakePlaeyrReadyCutletPos[n], Vector3.Zero, n + 1), (filled.transform.parent, Magnet(filled).rotation, kitchen.progressQuest));
            // Still asleep even when the sixth is laid and progressQuest is 6: it takes his next
            // ready call to end the filling.
            Assert.False(kitchen.pancakePlayerReadyCutlet.gameObject.activeSelf);
            kitchen.PancakesPlayerReadyWaitPancake();
        }
        Assert.True(kitchen.pancakePlayerReadyCutlet.gameObject.activeSelf); // his filling ends after the sixth
    }

    /// <summary>
    /// The reverse direction: the player's retake steps bring the pancake to the hand-over spot and
    /// Kavi's make steps use it up. She needs four of them, the first again being only the change
    /// of owner.
    /// </summary>
    [Fact]
    public void BakingThePlayerHandsEachOfHisSixPancakesToKaviWhoFillsItAndTheSixthGoesOnThePlateLast()
    {
        Location21_Cooking kitchen = Kitchen(Location21_Cooking.PlayerBakes);
        // She must be ready before the first hand-over, and is made ready again at the end of each
        // round.
        kitchen.PancakesKaviReadyWaitPancake();
        Assert.Equal(0, kitchen.indexKaviAnimationMakePancake); // in this role her readiness is not a pancake of hers
        for (int n = 0; n < 6; n++)
        {
            kitchen.PancakesPlayerAddWater();
            GameObject pancake = kitchen.pancakePlayerWork;
            kitchen.PancakesPlayerTurnPancake();
            kitchen.PancakesPlayerRetakePancake();
            kitchen.PancakesPlayerRetakePancake();
            Assert.Equal(GlobalTag.playerRightItem2.transform, pancake.transform.parent);
            kitchen.PancakesPlayerRetakeOnPlate();
            kitchen.PancakesPlayerRetakePancake();
            Assert.Equal((3, kitchen.pancakePosKaviRetake), (Location21_Cooking.StepOf(pancake), pancake.transform.parent));
            kitchen.PancakesPlayerReadyWaitPancake();
            kitchen.HandOverPancake();
            // Here the hand-over itself plays filling n and moves her count on, so round n leaves
            // n + 1 played.
            Assert.Equal(n + 1, Filled(kitchen));

            kitchen.PancakesKaviMakePancake();
            Assert.Equal((pancake, (GameObject)null, 0), (kitchen.pancakeKaviWork, kitchen.pancakePlayerWork, Location21_Cooking.StepOf(pancake)));
            kitchen.PancakesKaviMakePancake();
            Assert.Equal(kitchen.kaviRightItem, pancake.transform.parent);
            kitchen.PancakesKaviMakePancake();
            Assert.Equal(kitchen.pancakePosKaviRetakeBoard, pancake.transform.parent);
            kitchen.PancakesMakeTake(kitchen.pancakePlaeyrTakeCutlet[n]);
            Assert.Equal(kitchen.kaviRightItem, kitchen.cutletWork.transform.parent);
            kitchen.PancakesCutletIn();
            Assert.Equal(pancake.transform.Find("Seat"), kitchen.cutletWork.transform.parent);
            kitchen.PancakesKaviMakePancake();
            // Checked before the frame passes: her work must be let go at once, not only when the
            // destroyed pancake disappears.
            Assert.True(kitchen.pancakeKaviWork == null); // her next make step finds her hands empty
            Step();
            // The cutlet was seated under the pancake, and both are gone after the frame.
            Assert.True(pancake == null && kitchen.pancakePlaeyrTakeCutlet[n] == null);
            kitchen.PancakesKaviReadyWaitPancake();
        }
        // Seven entries in exact order: the role's own event, five ordinary plates and the last
        // one for the sixth pancake.
        string[] plates = ["bakes", .. Enumerable.Repeat("plate", 5), "last plate"];
        Assert.Equal(plates, seen);
        Assert.Equal(6, kitchen.indexKaviAnimationMakePancake);
        // Kavi is still ready from the last round, so this makes a seventh hand-over. The count
        // goes to 7, but with only six fillings (indexes 0 to 5) none may be played for it.
        kitchen.PancakesPlayerReadyWaitPancake();
        kitchen.HandOverPancake();
        Assert.Equal((7, 6), (kitchen.indexKaviAnimationMakePancake, Filled(kitchen)));
    }

    /// <summary>
    /// Steps called while both hands are empty must return without an exception and without
    /// counting progress.
    /// </summary>
    [Fact]
    public void AMakeStepWithNoPancakeOnEitherSideDoesNothing()
    {
        Location21_Cooking kitchen = Kitchen(Location21_Cooking.PlayerFills);
        kitchen.PancakesKaviMakePancake();
        kitchen.PancakesPlayerMakePancake();
        kitchen.PancakesKaviRetakePancake();
        kitchen.PancakesPlayerRetakePancake();
        Assert.Equal(((GameObject)null, (GameObject)null, 0), (kitchen.pancakeKaviWork, kitchen.pancakePlayerWork, kitchen.progressQuest));
    }

    private (Location21_Cooking kitchen, Func<int> full) Whisk()
    {
        Location21_Cooking kitchen = Kitchen(Location21_Cooking.PlayerBakes);
        kitchen.pancakeMixturePivot = line.transform.Find("WhiskPivot");
        kitchen.pancakeMixtureRotate = new GameObject("Stirring").AddComponent<Image>();
        kitchen.pancakeMixtureReady = new GameObject("Readiness").AddComponent<Image>();
        // The bar has to start empty, since the stirring loop runs only while it is below 1.
        kitchen.pancakeMixtureReady.fillAmount = 0f;
        kitchen.pancakeMixtureReadyDestroy = [kitchen.pancakeMixtureRotate.gameObject];
        int fullCount = 0;
        kitchen.pancakeEventMixtureFull.AddListener(() => fullCount++);
        // Returned as a function because the count changes later; a plain int would stay at the 0
        // it has now.
        return (kitchen, () => fullCount);
    }

    [Fact]
    public void AWhiskPushLastsASecondAndTheWhiskStopsWithinASecondWithoutOne()
    {
        (Location21_Cooking kitchen, _) = Whisk();
        Quaternion still = kitchen.pancakeMixturePivot.localRotation;
        kitchen.PancakesMixtureRotate();
        kitchen.mixtureSpeed = 0.5f;
        // Eight steps of 0.125 make exactly one second without rounding. From 0.5 the speed
        // reaches 1 after four of them, and the other four use up the push.
        for (int i = 0; i < 8; i++) kitchen.StirBatter(0.125f);
        Assert.Equal(1f, kitchen.mixtureSpeed, 4); // half a second of speeding up reaches the top, the rest of the push holds it
        Assert.True(kitchen.mixtureSpeedAdd <= 0f);
        Assert.Equal(1f, kitchen.pancakeMixtureRotate.color.a, 4);
        Assert.NotEqual(still, kitchen.pancakeMixturePivot.localRotation);
        // Another second with no new push: the speed falls from 1 to 0.
        for (int i = 0; i < 8; i++) kitchen.StirBatter(0.125f);
        Assert.Equal(0f, kitchen.mixtureSpeed, 4);
        float fill = kitchen.pancakeMixtureReady.fillAmount;
        Quaternion stopped = kitchen.pancakeMixturePivot.localRotation;
        kitchen.StirBatter(0.1f);
        Assert.Equal((fill, stopped), (kitchen.pancakeMixtureReady.fillAmount, kitchen.pancakeMixturePivot.localRotation)); // it grows only while the whisk turns
    }

    [Fact]
    public void StirringFillsTheBarInAboutThreeSecondsAndTheReadyBatterClearsItsHints()
    {
        (Location21_Cooking kitchen, Func<int> full) = Whisk();
        int frames = 0;
        // The limit of 1000 keeps a bar that never fills from hanging the test.
        while (kitchen.pancakeMixtureReady.fillAmount < 1f && frames < 1000)
        {
            // Pushed anew before every step, because the three seconds needed outlast a single
            // push.
            kitchen.PancakesMixtureRotate();
            kitchen.StirBatter(0.1f);
            frames++;
        }
        // Each step adds 0.034: 29 steps give 0.986, and the thirtieth passes 1.
        Assert.Equal(30, frames); // 0.34 a second
        kitchen.StirBatter(0.1f);
        Assert.Equal(1, full());

        kitchen.pancakeMixtureReady.fillAmount = 0.5f; // ready before the bar was full: it completes at 1 a second
        kitchen.PancakesMixtureReady();
        Assert.Equal(0f, kitchen.mixtureSpeedAdd);
        // Four steps at 1 a second take 0.5 to 0.9; at the stirring rate they would reach only
        // 0.636.
        for (int i = 0; i < 4; i++) kitchen.StirBatter(0.1f);
        Assert.Equal(0.9f, kitchen.pancakeMixtureReady.fillAmount, 4);
        // mixtureReady drops once the bar is complete, which ends the loop; ten steps are the
        // upper limit.
        for (int i = 0; i < 10 && kitchen.mixtureReady; i++) kitchen.StirBatter(0.1f);
        Assert.False(kitchen.mixtureReady);
        Step();
        Assert.True(kitchen.pancakeMixtureRotate == null);
        // Completing the bar this way must not raise the full event a second time.
        Assert.Equal(1, full());
    }
}
