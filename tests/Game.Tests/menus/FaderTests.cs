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

    private static UI_Colors Fader() => new GameObject("Fader", typeof(Image)).AddComponent<UI_Colors>();
}
