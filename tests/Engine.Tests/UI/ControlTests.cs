/*
 * Drives UI controls with simulated keys, pointer and typed text, then checks their values, events
 * and rectangles. The tests build controls on the canvas of UIScene, mostly over the shared Area,
 * which spans 100 to 500 across and 100 to 200 up; the pointer coordinates depend on it. Scroller
 * and Field assemble the two compound controls, and Type sends text and then steps a frame so that
 * the field has handled it before the next check.
 */
using Engine.UI;

namespace Engine.Tests;

public class ControlTests : UIScene
{
    private static readonly Rect Area = new(100, 100, 400, 100);

    [Fact]
    public void FocusSkipsUnusableNeighboursAndSurvivesALoopOfThem()
    {
        Button[] buttons = [.. Enumerable.Range(0, 4).Select(_ => AddOnImage<Button>(Area))];
        for (int i = 0; i < 3; i++) buttons[i].selectOnDown = buttons[i + 1];
        // Upwards, button 3 leads to 2, 2 to 1 and 1 back to 2. Both in that ring are unusable, so
        // a search that just follows links until it finds a usable button would never end.
        buttons[3].selectOnUp = buttons[1].selectOnUp = buttons[2];
        buttons[2].selectOnUp = buttons[1];
        buttons[1].interactable = false;
        // This button is itself interactable and is blocked by its group alone, the other way for
        // a neighbour to be unusable.
        buttons[2].gameObject.AddComponent<CanvasGroup>().interactable = false;
        int clicks = 0;
        buttons[3].onClick.AddListener(() => clicks++);
        buttons[0].Select();

        // Focus has to pass buttons 1 and 2 and land on 3, the one whose clicks are counted.
        Tap(KeyCode.DownArrow);
        Tap(KeyCode.JoystickButton0);
        Tap(KeyCode.Return);

        Assert.Equal(1, clicks);
        Click(900, 900);
        Assert.Null(events.currentSelectedGameObject);
    }

    [Fact]
    public void AButtonShowsItsStateAndClicksOnlyWhileInteractable()
    {
        var button = AddOnImage<Button>(Area);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        PressAt(150, 150);
        // Leaves time for the tint to arrive at the pressed colour before it is compared.
        StepSeconds(0.2f);
        Approx.Equal(button.colors.pressed, button.targetGraphic!.tint);
        Release();
        button.interactable = false;
        Click(150, 150);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        var group = canvas.gameObject.AddComponent<ToggleGroup>();
        Toggle first = AddOnImage<Toggle>(Area), second = AddOnImage<Toggle>(Area with { y = 300 });
        (first.group, second.group, first.graphic, first.isOn) = (group, group, Add<Image>(default), true);

        Click(150, 350);
        // A second click on the toggle that is already on must not switch it off, as that would
        // leave the group with none.
        Click(150, 350);

        Assert.Equal((false, false, true), (first.isOn, first.graphic.enabled, second.isOn));
    }

    [Theory]
    [InlineData(TrackDirection.LeftToRight, new[] { 3f, 6f, 5f })]
    [InlineData(TrackDirection.RightToLeft, new[] { 5f, 2f, 3f })]
    public void AWholeNumberSliderStepsByPointerAndKey(TrackDirection direction, float[] expected)
    {
        // The track is 400 pixels wide for the values 2 to 6, so one step takes 100 pixels.
        var slider = AddOnImage<Slider>(Area);
        (slider.direction, slider.wholeNumbers, slider.maxValue, slider.minValue) = (direction, true, 6, 2);
        slider.fillRect = Add<RectTransform>(default, slider);
        List<float> values = [];
        // Added after the range is set, so that changes made by the setup are not in the list.
        slider.onValueChanged.AddListener(values.Add);

        PressAt(190, 150);
        // From the left, x 190 gives 2 + 0.9, rounded to 3, and x 220 gives 3.2, also 3, so no
        // second event comes. From the right they give 5.1 and 4.8, both 5.
        PointAt(220, 150);
        // Far outside the slider the drag goes on and the value stops at the end of the range.
        PointAt(1500, 700);
        Release();
        Tap(KeyCode.LeftArrow);

        Assert.Equal(expected, values);
        Assert.Equal((expected[^1] - 2) * 100, slider.fillRect.rect.width, 0.01f);
    }

    [Fact]
    public void ASliderKeepsAValueThatDataSetsBeforeItsRange()
    {
        // The value stands before the range in the data, so clamping it on arrival would use
        // limits that are not yet 50 and 90.
        WriteContent("resources/S.json", """{ "components": [ { "type": "Slider", "value": 70, "minValue": 50, "maxValue": 90 } ] }""");

        Assert.Equal(70f, Object.Instantiate(Resources.Load<Slider>("S")!).value);
    }

    /// <summary>
    /// A minus counts only in front, and a comma becomes the decimal point, of which one is kept.
    /// Names lose digits and extra spaces and gain capitals. A limit of 0 means none; with 3, the d
    /// is refused, backspace takes the c, and z fits again. Backspace removes an emoji whole,
    /// though it is two chars.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Integer, 0, "-1a2-.3", "-123")]
    [InlineData(ContentType.Decimal, 0, "1,5.x2", "1.52")]
    [InlineData(ContentType.Name, 0, " аня  o'neil7", "Аня O'neil")]
    [InlineData(ContentType.Standard, 3, "\babcd\bz", "abz")]
    [InlineData(ContentType.Standard, 0, "a😀\b😀b", "a😀b")]
    public void AFieldAdmitsOnlyItsContent(ContentType type, int limit, string typed, string expected)
    {
        InputField field = Field();
        (field.contentType, field.characterLimit) = (type, limit);
        field.Select();

        Type(typed);

        Assert.Equal((expected, expected), (field.text, field.textComponent!.text));
    }

    [Fact]
    public void AFieldEditsAtTheCaretAndReportsEachStage()
    {
        InputField field = Field();
        List<string> log = [];
        field.onBeginEdit.AddListener(() => log.Add("begin"));
        field.onValueChanged.AddListener(log.Add);
        field.onSubmit.AddListener(text => log.Add($"submit {text}"));
        field.onEndEdit.AddListener(text => log.Add($"end {text}"));
        field.SetTextWithoutNotify("abc");

        // One pixel inside the left edge puts the caret before the a; the arrow then moves it past
        // the a, so Delete removes the b.
        Click(101, 150);
        Tap(KeyCode.RightArrow);
        Tap(KeyCode.Delete);
        Type("x");
        // Sent without the Step that Type adds, so the newline is still waiting when Return is
        // tapped. It must not end up in the text.
        input.Type("\n");
        Tap(KeyCode.Return);
        Type("ignored");

        Assert.Equal(["begin", "ac", "axc", "submit axc", "end axc"], log);
    }

    [Fact]
    public void ALongLineScrollsWithTheCaret()
    {
        InputField field = Field();
        field.Select();
        Type($"start{new string('-', 200)}end");
        Assert.EndsWith("-end", field.textComponent!.text);
        // The field is 400 wide: the visible part has to fill it nearly, yet not overflow.
        Assert.InRange(field.textComponent.preferredWidth, 380f, 400f);

        Tap(KeyCode.Home);
        Assert.StartsWith("start-", field.textComponent.text);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped)]
    [InlineData(ScrollMovement.Elastic)]
    public void ScrolledContentEndsUpWithinItsRange(ScrollMovement movement)
    {
        ScrollRect scroll = Scroller(contentHeight: 500);
        scroll.movementType = movement;

        PressAt(150, 150);
        PointAt(150, 170);
        PointAt(300, 1000);
        // The drag asks for far more than the 400 pixels of hidden content. Clamped content stops
        // with its bottom on the area's bottom, at 0, while elastic content is held beyond until
        // the release.
        Assert.Equal(movement == ScrollMovement.Elastic, scroll.content!.offsetMin.Y > 1f);
        Release();
        StepSeconds(2f);
        Approx.Equal(Vector2.Zero, scroll.content.offsetMin, 0.02f);

        input.Scroll(100);
        PointAt(150, 150);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void AScrollbarAndItsScrollRectFollowEachOther()
    {
        ScrollRect scroll = Scroller(contentHeight: 400);
        var bar = AddOnImage<Scrollbar>(new Rect(600, 0, 20, 400));
        (bar.direction, bar.handleRect) = (TrackDirection.BottomToTop, Add<RectTransform>(default, bar));
        // The bar is assigned while the scroll rect is off, so enabling it has to make the
        // connection.
        scroll.enabled = false;
        (scroll.verticalScrollbar, scroll.enabled) = (bar, true);
        Step();
        // A quarter of the content is visible, so the handle takes 100 of the bar's 400 pixels, at
        // the top end.
        Assert.Equal(new Rect(600, 300, 20, 100), bar.handleRect.screenRect);

        PressAt(610, 390);
        PointAt(610, 240);
        // The handle moved 150 of its 300 free pixels, so the content moves half of its own 300,
        // from -300 to -150.
        Assert.Equal(-150f, scroll.content!.offsetMin.Y, 0.01f);

        scroll.content.sizeDelta = new Vector2(400, 30);
        StepSeconds(2f);
        Assert.Equal((1f, 0f), (bar.size, scroll.verticalNormalizedPosition));
        // Content shorter than the area rests against the top, not the bottom.
        Assert.Equal(100f, scroll.content.offsetMax.Y, 0.02f);
    }

    private ScrollRect Scroller(float contentHeight)
    {
        // The pivot at the content's top left, placed 100 up, lines its top up with the top of the
        // area, so scrolling starts at the beginning.
        var scroll = AddOnImage<ScrollRect>(Area);
        (scroll.horizontal, scroll.content) = (false, Add<RectTransform>(new Rect(0, 0, 400, contentHeight), scroll));
        (scroll.content.pivot, scroll.content.anchoredPosition) = (Vector2.Up, new Vector2(0, 100));
        return scroll;
    }

    private InputField Field()
    {
        var field = AddOnImage<InputField>(Area);
        // The text's position is relative to the field, so x and y of 0 make it cover the field
        // exactly.
        field.textComponent = Add<Text>(Area with { x = 0, y = 0 }, field);
        return field;
    }

    private void Type(string text)
    {
        input.Type(text);
        Step();
    }
}
