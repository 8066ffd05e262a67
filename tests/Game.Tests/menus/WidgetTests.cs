/*
 * Checks small UI components one at a time, each on a bare object built by hand instead of a
 * loaded scene. Make supplies a RectTransform and an Image for graphic widgets, while the caption
 * and font tests build their own holder with a Text. A test sets the component's public fields,
 * advances frames where the behaviour needs time, and reads back the fields, colour, scale or
 * text. Waits are often placed just before and just after the expected moment, so changing a speed
 * means changing them too.
 */
namespace Game.Tests;

public class WidgetTests : GameTest
{
    /// <summary>
    /// The Image is added before T so that it is already there when T wakes. The colour is nullable
    /// because Color.White is no compile-time constant and cannot be a default value; null gives
    /// white.
    /// </summary>
    private static T Make<T>(Color? color = null) where T : Component, new()
    {
        var holder = new GameObject("Widget", typeof(RectTransform));
        holder.AddComponent<Image>().color = color ?? Color.White;
        return holder.AddComponent<T>();
    }

    [Fact]
    public void AnAlphaFadeToZeroSwitchesItsObjectOffWhenItArrivesAndAgainDoesNothing()
    {
        UI_Alpha fade = Make<UI_Alpha>();
        fade.speed = 2f;
        Step();

        fade.AlphaZeroDeactivated();
        // At speed 2 a fade from 1 to 0 takes 0.5 seconds: at 0.45 the object is still on, at 0.55
        // it is off.
        StepSeconds(0.45f);
        Assert.True(fade.gameObject.activeSelf);
        StepSeconds(0.1f);
        Assert.False(fade.gameObject.activeSelf);

        fade.gameObject.SetActive(true);
        // The alpha is already zero, so there is no fade left to arrive and the object stays on.
        fade.AlphaZeroDeactivated();
        Step(3);
        Assert.True(fade.gameObject.activeSelf && !fade.anim);
    }

    [Theory]
    [InlineData(0.3f, 0.3f, false)]
    [InlineData(0.3f, 1f, true)]
    public void AnInstantAlphaThenFadesToTheTarget(float instant, float target, bool rising)
    {
        UI_Alpha fade = Make<UI_Alpha>();
        (fade.speed, fade.alphaNeed) = (1f, target);
        Step();

        fade.InstantAlpha(instant);
        Step();

        Assert.Equal(rising, fade.img.color.a > instant);
    }

    [Fact]
    public void AnAlphaPulseStopsWhenGivenAVisibilityWhichIsClamped()
    {
        UI_AlphaAnimation pulse = Make<UI_AlphaAnimation>();
        pulse.PlayAnimation(true);

        pulse.Visible(1.7f);

        Assert.Equal((1f, false), (pulse.visible, pulse.playAnimation));
    }

    [Fact]
    public void AColourCycleBlendsNeighbours()
    {
        UI_ColorAnimation cycle = Make<UI_ColorAnimation>();
        // Three colours make two equal spans over 0 to 1: 0.25 is halfway from black to white, and
        // 0.75 is halfway from white to red.
        cycle.colorsOrder = [Color.Black, Color.White, Color.Red];

        Approx.Equal(new Color(0.5f, 0.5f, 0.5f), cycle.ColorAt(0.25f));
        Approx.Equal(new Color(1f, 0.5f, 0.5f), cycle.ColorAt(0.75f));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void FramesFlipTenTimesASecondAndOnlyUnscaledOnesGoOnInAPause(bool unscaled, int frameDuringPause)
    {
        UI_ImageSprites frames = Make<UI_ImageSprites>();
        Sprite[] sprites = [.. Enumerable.Range(0, 3).Select(_ => Sprite.Create(new Texture2D(2, 2)))];
        (frames.sprites, frames.speed, frames.untimeScale) = ([.. sprites], 10f, unscaled);
        Step();
        StepSeconds(0.1f);
        Assert.Equal(1, frames.indexSprite);

        Time.timeScale = 0f;
        // Slightly more than one 0.1 second frame at speed 10, so the unscaled animation moves on
        // exactly once, to index 2, while the scaled one stays at 1.
        StepSeconds(0.11f);
        Assert.Equal(1 + frameDuringPause, frames.indexSprite);
    }

    [Fact]
    public void ACameraFacingPanelSizesWithDistanceAndFadesOutBeforeItGoes()
    {
        new GameObject("Camera").AddComponent<Camera>().gameObject.tag = "MainCamera";
        UI_LookOnCamera panel = Make<UI_LookOnCamera>();
        (panel.size, panel.distanceSize, panel.speed) = (1f, 2f, 0f);
        panel.images.Add(panel.GetComponent<Image>());
        int removed = 0;
        panel.eventDestroy.AddListener(() => removed++);

        panel.transform.position = new Vector3(0f, 0f, 1f);
        StepSeconds(0.3f);
        // Nearer than distanceSize the panel keeps its base scale; beyond it the scale grows in
        // proportion. With the camera at the origin, distance 8 gives 8 / 2 = 4 times 1/400, the
        // 1/100 expected below.
        Approx.Equal(Vector3.One / 400f, panel.transform.localScale);
        panel.transform.position = new Vector3(0f, 0f, 8f);
        Step();
        Approx.Equal(Vector3.One / 100f, panel.transform.localScale);
        Assert.Equal(1f, panel.colorAlpha);

        panel.SmoothDestroy();
        StepSeconds(0.15f);
        Assert.True(panel);
        StepSeconds(0.1f);
        // The engine's overloaded comparison reports a destroyed component as null, though the C#
        // reference is still set.
        Assert.True(panel == null);
        Assert.Equal(1, removed);
    }

    [Fact]
    public void APanelBeyondItsDistanceStaysHiddenWhateverHideSays()
    {
        new GameObject("Camera").AddComponent<Camera>().gameObject.tag = "MainCamera";
        UI_LookOnCamera panel = Make<UI_LookOnCamera>();
        panel.distanceHide = 5f;
        panel.transform.position = new Vector3(0f, 0f, 6f);

        // Hide(false) asks for the panel to show, but at 6 units it is past distanceHide of 5, and
        // distance wins.
        panel.Hide(false);
        StepSeconds(0.5f);

        Assert.Equal((true, 0f), (panel.hideDistance, panel.colorAlpha));
    }

    [Fact]
    public void NearnessFadesGraphicsInOnTheFloorPlane()
    {
        var player = new GameObject("Player") { tag = "Player" };
        // Half a unit away on the floor but about 3.04 in a straight line, so the height must be
        // left out for the player to count as near.
        player.transform.position = new Vector3(0.5f, 3f, 0f);
        UI_DistanceAlpha near = Make<UI_DistanceAlpha>();
        near.images.Add(near.GetComponent<Image>());

        StepSeconds(0.2f);
        Assert.InRange(near.colorAlpha, 0.5f, 0.7f);
        StepSeconds(0.2f);
        Assert.Equal(1f, near.colorAlpha);
    }

    /// <summary>
    /// The share is (6 - distance) / (6 - 2), held between 0 and 1: distance 4 gives 0.5, so an
    /// alpha of 0.8 becomes 0.4, while 7 and 1 fall outside the range and give 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(4f, 0.5f)]
    [InlineData(7f, 0f)]
    [InlineData(1f, 1f)]
    public void DistanceFromTheCameraDimsTheImages(float distance, float share)
    {
        var camera = new GameObject("Camera");
        GlobalTag.cameraPlayer = camera;
        UI_ColorDistanceCamera dim = Make<UI_ColorDistanceCamera>(Color.White.WithAlpha(0.8f));
        (dim.distanceMin, dim.distanceMax) = (2f, 6f);
        dim.transform.position = new Vector3(0f, 0f, distance);

        Step();

        Assert.Equal(0.8f * share, dim.GetComponent<Image>().color.a, 3);
    }

    [Fact]
    public void AResultCaptionIsTypedAndItsScoreCountedUp()
    {
        var holder = new GameObject("Result", typeof(RectTransform));
        holder.AddComponent<Text>();
        UI_TextResultAnimation result = holder.AddComponent<UI_TextResultAnimation>();
        (result.textNeed, result.score) = ("Score", 3);
        Step();

        result.Play();
        List<string> shown = [];
        // Five frames type the letters and three count the score from 1 to 3; the ninth shows that
        // the text then stays put.
        for (int i = 0; i < 9; i++)
        {
            Step();
            shown.Add(result.text.text);
        }

        Assert.Equal(["S", "Sc", "Sco", "Scor", "Score", "Score: 1", "Score: 2", "Score: 3", "Score: 3"], shown);
        Assert.False(result.play);
    }

    [Fact]
    public void ACaptionWithoutScoreStopsOnceTyped()
    {
        var holder = new GameObject("Result", typeof(RectTransform));
        holder.AddComponent<Text>();
        UI_TextResultAnimation result = holder.AddComponent<UI_TextResultAnimation>();
        (result.textNeed, result.noScore) = ("Win", true);
        Step();

        result.Play();
        // Three frames type the word, and the two spare ones would reveal a score being added.
        Step(5);

        Assert.Equal(("Win", false), (result.text.text, result.play));
    }

    [Fact]
    public void ALanguageWrittenInCharactersTurnsBestFitOffForGood()
    {
        var holder = new GameObject("Label", typeof(RectTransform));
        Text text = holder.AddComponent<Text>();
        text.bestFit = true;
        UI_TextFontLanguage font = holder.AddComponent<UI_TextFontLanguage>();
        font.dontBestFitForHieroglyph = true;

        GlobalGame.Language = "Japanese";
        font.FontUpdate();
        // Going back to English must not restore best fit, so the order of the two updates
        // matters.
        GlobalGame.Language = "English";
        font.FontUpdate();

        Assert.False(text.bestFit);
    }
}
