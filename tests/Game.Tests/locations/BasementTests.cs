/*
 * Plays the chapter in two ways: as scripts of StoryStep, which walk, aim and press keys until a
 * condition holds, and by calling ClickButton directly to test the keypad's rules and timing.
 * Tests that need the scene call EnterBasement first, and the safe's code is read from GlobalGame
 * only after that. PlayThrough returns its steps instead of playing them, so they can be run as
 * part of another script.
 */
using System.Globalization;

namespace Game.Tests;

/// <summary>The basement: the lit door on to chapter 10, the safe's keypad pressed by hand, the console inside, and the boiler's gauge.</summary>
public class BasementTests : ChapterPlay
{
    /// <summary>
    /// Must be written out, because the constructor below keeps the compiler from adding one and
    /// xUnit needs a public one.
    /// </summary>
    public BasementTests() { }

    internal BasementTests(TestRoomTest on) : base(on) { }

    /// <summary>
    /// Where the player stands while aiming at the keys.
    /// </summary>
    private static readonly Vector3 keypadSpot = new(-0.35f, 0f, 2.2f);

    private static Transform Root(string path) => GlobalTag.world.transform.Find(path);

    /// <summary>
    /// Null once the safe has opened, since the component is then removed; callers test for that
    /// before reading it.
    /// </summary>
    private static Basement_Safe safe => Root("Safe/Keypad").GetComponent<Basement_Safe>();

    private static string display => Root("Safe/Keypad/Display/Panel/Numbers").GetComponent<Text>().text;

    private static bool panelShown => Root("Safe/Keypad/Display/Panel").gameObject.activeSelf;

    private void EnterBasement()
    {
        // The settings are written before WakeOptions and the scene load, so that both meet them
        // already in place.
        Prefs.SetInt("FirstStart", 1);
        Prefs.SetString("Language", "English");
        WakeOptions();
        SceneManager.LoadScene("Basement");
        StepSeconds(0.6f);
    }

    /// <summary>
    /// The key is looked up when the step runs, not when the list is built. The last digit can open
    /// the safe and remove its component, so a missing safe also counts as success.
    /// </summary>
    private StoryStep PressKey(string key) =>
        new($"press the key {key}", () => AimAt(Root("Safe/Keypad/Key " + key).position, keypadSpot), during: () => input.Tap(KeyCode.E),
            until: () => !safe || safe.passwordNow.EndsWith(key, StringComparison.Ordinal), seconds: 2f);

    [Fact]
    public void TheCodeOfTheEndingOpensTheSafeAndTheCartridgeLeadsBackToTheTitle()
    {
        EnterBasement();
        string code = GlobalGame.basementSafeCode;
        // The code is cut into four strings of one digit each, as PressKey takes a key's name.
        // Opening must also strip the keys of their interaction, and only then does the script go
        // on to the console and the cartridge.
        StoryStep.Play(this,
            new("the basement is the point to continue from", until: () => GlobalAM.ExistsData("Continue") && GlobalAM.LoadData("Continue")[0] == "Basement"),
            PressKey(code[0..1]), PressKey(code[1..2]), PressKey(code[2..3]), PressKey(code[3..4]),
            new("the safe opens and its keys go dead", until: () => !Root("Safe/Keypad").GetComponent<Basement_Safe>()
                && !Root("Safe/Keypad/Key 1").GetComponent<ObjectInteractive>()
                && Root("Safe/Door").localEulerAngles.Y > 100f, seconds: 3f),
            new("the console's screen is lit near it", until: () => Root("Safe/Console/Screen/Panel").gameObject.activeSelf),
            new("take the cartridge", () => AimAt(Root("Safe/Console/Cartridge").position, new Vector3(0.5f, 0f, 1.9f)),
                during: () => input.Tap(KeyCode.E), until: () => !Root("Safe/Console/Cartridge")),
            new("the glitch leads back to the title menu", until: () => SceneManager.activeScene.name == "SceneMenu", seconds: 8f));

        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void TheLitDoorLeadsOnToChapterTen()
    {
        EnterBasement();
        StoryStep.Play(this, PlayThrough());

        Assert.Empty(TakeErrors());
    }

    /// <summary>From the foot of the stairs, past the safe whose code is not known yet, through the lit door to chapter 10.</summary>
    public StoryStep[] PlayThrough()
    {
        var beforeTheDoor = new Vector3(2.2f, 0f, -1.9f);
        // The door is used only while the basement is the active scene, because Root searches the
        // current world and the scene changes in the middle of the step. The end waits for the new
        // world and its player as well as for the scene's name.
        return [
            new("the basement is the point to continue from", until: () => GlobalAM.ExistsData("Continue") && GlobalAM.LoadData("Continue")[0] == "Basement"),
            new("walk over to the lit door beside the stairs", during: Walk(beforeTheDoor),
                until: () => GlobalAM.DistanceFloor(feet, beforeTheDoor) < 0.3f, seconds: 10f),
            new("use it, and chapter 10 begins", during: () => { if (SceneManager.activeScene.name == "Basement" && PlayerHere) UseWithView(Root("Exit/Door")); },
                until: () => SceneManager.activeScene.name == "Location10" && GlobalTag.world && world.nameLocation == "Location10" && PlayerHere, seconds: 10f),
        ];
    }

    [Fact]
    public void TheDisplayShowsTheEntryRightAlignedInFourPlaces()
    {
        // Shown depends on the entry alone, so no scene is loaded here.
        foreach ((string entry, string shown) in new[] { ("", "----"), ("7", "---7"), ("47", "--47"), ("473", "-473"), ("4731", "4731") })
            Assert.Equal(shown, Basement_Safe.Shown(entry));
    }

    [Fact]
    public void BackspaceAndIdleTimeEditAndClearTheEntry()
    {
        EnterBasement();
        // -1 is the backspace. On an empty entry it deletes nothing, but it still lights the panel
        // and sets the idle time to 6 seconds.
        safe.ClickButton(-1);
        Assert.Equal(("", "----", true, 6f), (safe.passwordNow, display, panelShown, safe.timeResetPassword));

        safe.ClickButton(1);
        safe.ClickButton(2);
        safe.ClickButton(-1);
        Assert.Equal(("1", "---1"), (safe.passwordNow, display));

        safe.ClickButton(2);
        // The entry is still there 5.9 seconds after the last press and gone at 6.1, together with
        // the light of the panel.
        StepSeconds(5.9f);
        Assert.Equal("12", safe.passwordNow);
        StepSeconds(0.2f);
        Assert.Equal(("", false), (safe.passwordNow, panelShown));
    }

    [Fact]
    public void WrongCodesBlinkAndIgnorePressesAndTheThirdLocksTheKeypad()
    {
        EnterBasement();
        // Picks a code that is certain to be wrong, whatever this game's code is.
        string wrong = GlobalGame.basementSafeCode == "0000" ? "1111" : "0000";
        void Enter(string code)
        {
            foreach (char digit in code) safe.ClickButton(digit - '0');
        }

        Enter(wrong);
        // The fourth digit triggers the check without a confirming key; countNope then counts the
        // blinks down from 7.
        Assert.Equal((1, 7), (safe.countTry, safe.countNope));
        StepSeconds(2f);
        // Still blinking after 2 seconds, so the press is dropped and the wrong entry stays until
        // the blinking ends within the next 0.2 seconds.
        safe.ClickButton(5);
        Assert.Equal(wrong, safe.passwordNow);
        StepSeconds(0.2f);
        Assert.Equal(("", 0), (safe.passwordNow, safe.countNope));

        Enter(wrong);
        // Waits out the blinking, or the digits of the third attempt would be ignored.
        StepSeconds(2.2f);
        Enter(wrong);
        Assert.Equal(("X", 24, false), (display, Root("Safe/Keypad/Display/Panel/Numbers").GetComponent<Text>().fontSize, safe.active));
        // Longer than both the blinking and the 6 seconds of idle time, so neither of them unlocks
        // the keypad. Even the right code then changes nothing.
        StepSeconds(7f);
        Enter(GlobalGame.basementSafeCode);
        Assert.Equal((wrong, "X", 3), (safe.passwordNow, display, safe.countTry));
        Assert.True(safe);
    }

    [Fact]
    public void TheRightCodeGrantsTheAchievementAndOpensTheSafe()
    {
        EnterBasement();
        foreach (char digit in GlobalGame.basementSafeCode) safe.ClickButton(digit - '0');
        StepSeconds(1.5f);
        // An achievement is kept as a saved entry whose name is "Achi " followed by its own.
        Assert.True(GlobalAM.ExistsData("Achi " + Basement_Safe.Achievement));
        // The upper bound also catches a door that swings on past its open position.
        Assert.InRange(Root("Safe/Door").localEulerAngles.Y, 100f, 110f);
    }

    [Fact]
    public void TheGaugeWandersButNeverLeavesFiftyToNinety()
    {
        EnterBasement();
        var boiler = Root("Boiler/Gauge").GetComponent<Basement_Boiler>();
        var text = Root("Boiler/Gauge/Degrees").GetComponent<Text>();
        var seen = new HashSet<string>();
        // The value and the text are both checked in each of the 3000 frames, since rounding for
        // display could cross a limit that the value keeps.
        for (int frame = 0; frame < 3000; frame++)
        {
            Step();
            seen.Add(text.text);
            Assert.InRange(boiler.gradusFNow, 50f, 90f);
            Assert.InRange(int.Parse(text.text, CultureInfo.InvariantCulture), 50, 90);
        }
        // A gauge that stands still would pass the range checks, so several different readings are
        // required.
        Assert.True(seen.Count > 5);
    }
}
