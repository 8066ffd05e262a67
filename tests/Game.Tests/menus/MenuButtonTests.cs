/*
 * Checks how keys move the focus and press buttons in a ButtonMouseMenu. The constructor builds a
 * screen with three buttons, and xUnit runs it anew for each test case. It stops game time, so the
 * delays and fades tested here must run on unscaled time. Tests tap keys and then read focus, or
 * the clicks and sounds that follow.
 */
namespace Game.Tests;

public class MenuButtonTests : GameTest
{
    private readonly ButtonMouseMenu menu;
    private readonly ButtonMouseClick[] buttons;

    /// <summary>Three buttons whose "down" links form a ring.</summary>
    public MenuButtonTests()
    {
        WakeOptions();
        menu = Object.Instantiate(Resources.Load<ButtonMouseMenu>("Menus/Screen"));
        buttons = [.. Enumerable.Range(0, 3)
            .Select(_ => Object.Instantiate(Resources.Load<ButtonMouseClick>("Menus/Button"), menu.transform))];
        for (int i = 0; i < 3; i++) (buttons[i].menuButton, buttons[i].changeDown) = (menu, buttons[(i + 1) % 3]);
        menu.startCase = buttons[0].gameObject;
        Time.timeScale = 0f;
        Step(4);
    }

    /// <summary>
    /// Single throws unless exactly one button has the focus, so each read checks that rule too.
    /// </summary>
    private int focus => Array.IndexOf(buttons, buttons.Single(button => button.changeNow));

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 0)]
    public void AKeyMovesTheFocusOneStepPastDisabledButtonsAndALoopOfThemEnds(bool second, bool third, int focused)
    {
        buttons[1].ActivationInteractive(second);
        buttons[2].ActivationInteractive(third);
        // Buttons 1 and 2 now lead only to each other. With both disabled the search never meets
        // an enabled button, so it has to give up and leave the focus on 0.
        buttons[2].changeDown = buttons[1];

        Tap(KeyCode.DownArrow);

        Assert.Equal(focused, focus);
    }

    [Fact]
    public void AHeldKeyRepeatsAfterHalfASecond()
    {
        input.Press(KeyCode.S);
        // This stays just short of the repeat delay, so only the first press has moved the focus.
        StepSeconds(0.45f);
        Assert.Equal(1, focus);

        Assert.InRange(StepUntil(() => focus == 2), 1, 6);
    }

    [Fact]
    public void TheFirstSoundOfAScreenIsSilent()
    {
        Assert.Equal(0f, menu.audioEnter.volume);

        Tap(KeyCode.DownArrow);

        Assert.Equal(0.5f, menu.audioEnter.volume);
    }

    [Fact]
    public void SubmitAndCancelPressTheirButtonsAndAPressStopsWhenItDestroysTheButton()
    {
        List<int> pressed = [];
        foreach ((int i, ButtonMouseClick button) in buttons.Index()) button.eventClick.AddListener(() => pressed.Add(i));
        buttons[0].gameObject.AddComponent<ButtonURL>().url = "https://example.org";
        // The counting listener was added earlier and still records 0, but the press must stop
        // before ButtonURL opens its address.
        buttons[0].eventClick.AddListener(() => Object.Destroy(buttons[0].gameObject));
        // This names the button that Escape presses, hence the 2 in the result.
        menu.ButtonBack(buttons[2].gameObject);

        Tap(KeyCode.Return);
        Tap(KeyCode.Escape);

        Assert.Equal([0, 2], pressed);
        Assert.Empty(platform.shell.openedAddresses);
    }

    [Fact]
    public void ADisabledButtonSettlesAtAQuarterOfItsAlpha()
    {
        buttons[1].ActivationInteractive(false);

        StepSeconds(1f);

        Assert.Equal(0.25f, buttons[1].GetComponentInChildren<Text>().color.a, 3);
    }
}
