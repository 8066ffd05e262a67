/*
 * Builds clocks, a lamp box and an on-screen keyboard from bare objects and checks how they
 * behave, with no scene loaded. Each test gets its object from a helper or makes it in place, sets
 * the remaining fields, steps the game and then reads rotations, events or text. The fields that
 * shape the set-up are filled before the first step.
 */
namespace Game.Tests;

public class RoomThingsTests : GameTest
{
    /// <summary>
    /// At 15:30:45 the hands stand at 45/60, 30/60 and 15/12 of a turn: 270, 180 and 450 degrees.
    /// The hour hand ignores the minutes, and the sign is negative unless the clock is reversed.
    /// </summary>
    [Theory]
    [InlineData(false, -270f, -180f, -450f)]
    [InlineData(true, 270f, 180f, 450f)]
    public void AClockShowsTheLocalTimeEverySecond(bool reverse, float second, float minute, float hour)
    {
        // A fixed time source keeps the expected angles independent of when the test runs.
        ObjectClock.now = () => new DateTime(2026, 5, 1, 15, 30, 45);
        ObjectClock clock = Clock();
        clock.reverse = reverse;
        StepSeconds(1.05f);
        Approx.Equal(Quaternion.Euler(0f, second, 90f), clock.pointerS.localRotation, 1e-4f);
        Approx.Equal(Quaternion.Euler(0f, minute, 90f), clock.pointerM.localRotation, 1e-4f);
        Approx.Equal(Quaternion.Euler(0f, hour, 90f), clock.pointerH.localRotation, 1e-4f);
    }

    /// <summary>
    /// The share is of the hour dial: 0.25 turns that hand by 90 degrees and the minute hand twelve
    /// times as far, three full turns. The chosen axis moves the angle into the X component.
    /// </summary>
    [Fact]
    public void AScriptCanSetAClockToAShareOfItsDial()
    {
        ObjectClock clock = Clock();
        clock.axis = ObjectClock.Axis.X;
        clock.SetTime(0.25f);
        Approx.Equal(Quaternion.Euler(90f, 0f, 90f), clock.pointerH.localRotation, 1e-4f);
        Approx.Equal(Quaternion.Euler(3f * 360f, 0f, 90f), clock.pointerM.localRotation, 1e-4f);
    }

    /// <summary>
    /// With timeOff 0 the box never switches off, even after 5 seconds away. With 1 second, a long
    /// absence gives off and then on again, while coming back after 0.5 seconds is not noticed at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, "on")]
    [InlineData(1f, 5f, "on off on")]
    [InlineData(1f, 0.5f, "on")]
    public void ALampBoxStaysOnWhileSomeoneIsInsideAndAWhileAfter(float timeOff, float away, string expected)
    {
        var heard = new List<string>();
        var player = new GameObject("Player");
        player.AddComponent<SphereCollider>().radius = 0.3f;
        GlobalTag.player = player;
        // The box reaches 1 unit each way from the origin, so a player at X 5 with radius 0.3 is
        // well outside.
        var box = new GameObject("Box").AddComponent<LampBox>();
        (box.size, box.timeOff) = (new Vector3(2f, 2f, 2f), timeOff);
        box.eventOn.AddListener(() => heard.Add("on"));
        box.eventOff.AddListener(() => heard.Add("off"));

        StepSeconds(0.5f);
        player.transform.position = new Vector3(5f, 0f, 0f);
        StepSeconds(away);
        player.transform.position = Vector3.Zero;
        StepSeconds(0.5f);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Outer spaces do not count, so "  ab  " is two letters and too short. With a password wanted,
    /// length is not enough and the text has to match.
    /// </summary>
    [Theory]
    [InlineData(false, "ab", false)]
    [InlineData(false, "  ab  ", false)]
    [InlineData(false, "abc", true)]
    [InlineData(true, "abc", false)]
    [InlineData(true, "sesame", true)]
    public void TheKeyboardAcceptsANameOfThreeOrTheRightPassword(bool needPassword, string typed, bool accepted)
    {
        var entered = 0;
        InputKeyboard_Main keyboard = Keyboard(needPassword);
        keyboard.eventEnter.AddListener(() => entered++);
        Step();
        keyboard.inpField.text = typed;
        keyboard.ButtonEnter();
        // The second press checks that an accepted entry is reported only once.
        keyboard.ButtonEnter();
        Assert.Equal(accepted ? 1 : 0, entered);
        Assert.Equal(accepted ? Color.White : Color.Red, keyboard.imgInput.color);
        Assert.Same(needPassword ? keyboard.charsEng : keyboard.charsRus, keyboard.changeChars);
    }

    [Fact]
    public void KeysAreLaidOutElevenARowAndTypeUpToTheLimit()
    {
        InputKeyboard_Main keyboard = Keyboard(needPassword: false);
        keyboard.maxCount = 8;
        Step();
        Assert.Equal(12, keyboard.keys.Length);
        // With eleven keys to a row, index 11 is the first key of the second row.
        Assert.Equal(new Vector2(5f, -110f), ((RectTransform)keyboard.keys[11].transform).anchoredPosition);
        // Nine clicks against a limit of 8: the ninth letter is dropped.
        foreach (InputKeyboard_Key key in keyboard.keys[..9]) key.Click();
        Assert.Equal("абвгдежз", keyboard.inpField.text);

        // At the limit the x is refused, so the backspace removes a real letter. Had the x been
        // taken, all eight letters would remain.
        input.Type("x\b");
        Step();
        Assert.Equal("абвгдеж", keyboard.inpField.text);
        keyboard.ButtonUpper();
        Assert.Equal("А", keyboard.keys[0].text.text);
    }

    private static ObjectClock Clock()
    {
        var clock = new GameObject("Clock").AddComponent<ObjectClock>();
        (clock.pointerS, clock.pointerM, clock.pointerH) = (Hand(clock, "S"), Hand(clock, "M"), Hand(clock, "H"));
        return clock;
    }

    private static Transform Hand(ObjectClock clock, string name)
    {
        var hand = new GameObject(name).transform;
        hand.SetParent(clock.transform, false);
        return hand;
    }

    /// <summary>
    /// Gives the keyboard a single template key, from which it lays out one key per character. Both
    /// character sets have twelve, and the tests step once before using the result.
    /// </summary>
    private static InputKeyboard_Main Keyboard(bool needPassword)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var root = new GameObject("Keyboard", typeof(RectTransform));
        root.transform.SetParent(canvas.transform, false);
        var keyboard = root.AddComponent<InputKeyboard_Main>();
        (keyboard.needPassword, keyboard.password) = (needPassword, "sesame");
        (keyboard.charsEng, keyboard.charsRus) = ("abcdefghijkl".ToCharArray(), "абвгдежзийкл".ToCharArray());
        var field = new GameObject("Field", typeof(RectTransform));
        field.transform.SetParent(root.transform, false);
        keyboard.inpField = field.AddComponent<InputField>();
        keyboard.imgInput = field.AddComponent<Image>();
        var key = new GameObject("Key", typeof(RectTransform));
        key.transform.SetParent(root.transform, false);
        var template = key.AddComponent<InputKeyboard_Key>();
        template.text = key.AddComponent<Text>();
        keyboard.keys = [template];
        return keyboard;
    }
}
