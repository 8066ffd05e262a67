/*
 * Checks UI_Colors, a fader that changes the alpha of the Image on its object. Tests get one from
 * the Fader helper, or build it by hand when its flags must be set before it is first enabled, and
 * then step frames and read the colour. Slow fades are awaited with StepSeconds or StepUntil,
 * while a fast one is read with no frame in between.
 */
namespace Game.Tests;

public class FaderTests : GameTest
{
    [Fact]
    public void ACallGoesRoundALoopOfForwardersOnceAndReachesTheFaderBehindIt()
    {
        UI_Colors first = Fader(), second = Fader(), real = Fader();
        (first.redirection, second.redirection) = ([first, second], [first, real]);

        first.Hide(true, fast: true);

        Assert.Equal([1f, 1f, 0f], new[] { first, second, real }.Select(fader => fader.GetComponent<Image>().color.a));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DestroyHideEndsWithOneEventAfterTheFadeOrWhenDisabled(bool disable)
    {
        UI_Colors fader = Fader();
        int events = 0;
        fader.eventDestroy.AddListener(() => events++);

        fader.DestroyHide();
        if (disable) fader.gameObject.SetActive(false);

        Assert.Equal(disable ? 0 : 12, StepUntil(() => fader == null));
        // One more frame gives a second event time to arrive, so a count of 1 also rules out a
        // repeat.
        Step();
        Assert.Equal(1, events);
    }

    [Fact]
    public void ASavedColourIsTheBaseOfAGraphicThatStartsTransparent()
    {
        UI_Colors fader = Fader();
        fader.GetComponent<Image>().color = Color.Clear;
        fader.gameObject.AddComponent<UI_ColorsSave>().SetColor(Color.Red);

        StepSeconds(1f);

        Approx.Equal(Color.Red, fader.GetComponent<Image>().color);
    }

    [Fact]
    public void AFastHideOrShowIsThereAtOnceAndASlowOneEasesInUnscaledTime()
    {
        UI_Colors fader = Fader();
        Image image = fader.GetComponent<Image>();
        // With game time stopped, a fade that still finishes must be running on unscaled time.
        Time.timeScale = 0f;

        fader.Hide(true);
        Assert.Equal(1f, image.color.a);
        StepSeconds(1f);
        Assert.True(image.color.a <= 0.01f);

        fader.Hide(false, fast: true);
        Assert.Equal(1f, image.color.a);
        fader.Hide(true, fast: true);
        Assert.Equal(0f, image.color.a);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AFaderCanStartTransparentOrTurnTransparentWheneverEnabledAndThenEasesIn(bool startInvisible, bool onEnableInvisible)
    {
        var target = new GameObject("Fader", typeof(Image));
        target.SetActive(false);
        // The object is inactive while the component is added, so both flags are in place before
        // it is first enabled.
        UI_Colors fader = target.AddComponent<UI_Colors>(added => (added.startInvisible, added.onEnableInvisible) = (startInvisible, onEnableInvisible));
        Image image = target.GetComponent<Image>();
        // This case needs an earlier enable and disable, so that the activation below is a
        // repeated one; the startInvisible case tests the first.
        if (onEnableInvisible)
        {
            target.SetActive(true);
            Step();
            target.SetActive(false);
        }

        target.SetActive(true);
        fader.StartComponent();

        // The graphic is at alpha 0 while the stored base colour keeps alpha 1, the value the fade
        // then eases to.
        Assert.Equal((0f, 1f), (image.color.a, fader.ui_imagesColor[0].a));
        StepSeconds(1f);
        Assert.Equal(1f, image.color.a, 0.01f);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ReloadCollectsIntoTheSameListsAndAColourOutsideThemIsIgnored(int index, bool recoloured)
    {
        UI_Colors fader = Fader();
        fader.StartComponent();
        List<Image> images = fader.ui_images;
        List<Color> colors = fader.ui_imagesColor;

        // StartComponent has already collected the image, so Reload must empty and refill the same
        // lists; Assert.Single fails if the image is added twice.
        fader.Reload();
        fader.SetColorImage(index, Color.Red);

        Assert.Same(images, fader.ui_images);
        Assert.Same(colors, fader.ui_imagesColor);
        Assert.Equal(recoloured ? Color.Red : Color.White, Assert.Single(colors));
    }

    private static UI_Colors Fader() => new GameObject("Fader", typeof(Image)).AddComponent<UI_Colors>();
}
