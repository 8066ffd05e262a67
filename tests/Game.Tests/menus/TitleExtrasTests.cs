/*
 * Checks the small moving parts of the title menu one at a time: the tip line, the load card, the
 * runaway picture, the credits and the safe code hint. Make builds each component on a bare object
 * instead of loading the title scene, so a test has to wire the fields its component needs before
 * stepping or calling it.
 */
namespace Game.Tests;

public class TitleExtrasTests : GameTest
{
    /// <summary>
    /// Names the object after the component type and gives it a RectTransform, which the layout and
    /// movement checks rely on. With a parent, it takes its place relative to that parent.
    /// </summary>
    private static T Make<T>(Transform parent = null) where T : Component, new()
    {
        var holder = new GameObject(typeof(T).Name, typeof(RectTransform));
        if (parent) holder.transform.SetParent(parent, keepWorld: false);
        return holder.AddComponent<T>();
    }

    /// <summary>
    /// Tips start at the file's third line, so "// Tips" and "header" do not appear. Step -1 from
    /// "third" wraps to "fifth", then goes on to "fourth" and "third"; step 0 shows the same tip
    /// again.
    /// </summary>
    [Theory]
    [InlineData(0, "third")]
    [InlineData(1, "fourth", "fifth", "third")]
    [InlineData(-1, "fifth", "fourth", "third", "fifth")]
    public void TheTipLineStepsThroughTheTipsAndWrapsAtBothEnds(int step, params string[] shown)
    {
        WriteData("Languages/English/LoadingTip.txt", "// Tips\nheader\nthird\nfourth\nfifth");
        GlobalGame.Language = "English";
        MenuHelpText tips = Make<MenuHelpText>();
        tips.text = tips.gameObject.AddComponent<Text>();
        Step();
        Assert.Equal("third", tips.text.text);
        foreach (string expected in shown)
        {
            tips.NextTip(step);
            Assert.Equal(expected, tips.text.text);
        }
    }

    [Theory]
    [InlineData("English", "Cartridges hidden in the story open the gallery's characters.")]
    [InlineData("Klingon", "as it was")]
    public void AShortTipsFileGivesWayToTheBuiltInTipsAndWithoutEitherTheTextStays(string language, string shown)
    {
        GlobalGame.Language = language;
        MenuHelpText tips = Make<MenuHelpText>();
        tips.text = tips.gameObject.AddComponent<Text>();
        tips.text.text = "as it was";
        Step();
        // Written after the first step, so it is NextTip that meets the file. Its two lines hold
        // no tip: English falls back to the built-in ones, while a language without those keeps
        // the text it had.
        WriteData($"Languages/{language}/LoadingTip.txt", "// Tips\nheader");
        tips.NextTip(1);
        Assert.Equal(shown, tips.text.text);
    }

    [Fact]
    public void TheLoadCardLandsTiltedAndLiftedAndSettlesWithItsShadow()
    {
        MenuChangeLoadLevel card = Make<MenuChangeLoadLevel>();
        // Disabled while the card and its shadow are attached, so that they are in place when the
        // component is enabled and hides the card.
        card.enabled = false;
        card.cardRect = Make<Image>(card.transform).rectTransform;
        Shadow shadow = card.cardRect.gameObject.AddComponent<Shadow>();
        card.enabled = true;
        Assert.False(card.cardRect.gameObject.activeSelf);

        card.Change();
        Assert.True(card.cardRect.gameObject.activeSelf && MathF.Abs(card.rotateWas) <= 4f);
        Assert.Equal((1.07f, new Vector2(-40f, -40f), 0f), (card.cardRect.localScale.X, shadow.effectDistance, shadow.effectColor.a));
        StepSeconds(1.2f);
        Assert.Equal((1f, new Vector2(-15f, -15f), 0.5f), (card.cardRect.localScale.X, shadow.effectDistance, shadow.effectColor.a));
        Assert.Equal(0f, card.cardRect.localRotation.eulerAngles.Z % 360f, 2);

        float first = card.rotateWas;
        // A new tilt may come out equal to the last one, so the change is repeated up to ten times
        // until it differs. Each Change also restarts the animation timer at 1.
        for (int hover = 0; hover < 10 && card.rotateWas == first; hover++) card.Change();
        Assert.NotEqual(first, card.rotateWas);
        Assert.Equal(1f, card.timeAnimationChange);
    }

    [Fact]
    public void TheRunawayFleesFromANearPointerAndComesHomeAfter()
    {
        Canvas canvas = Make<Canvas>();
        RectTransform home = Make<Image>(canvas.transform).rectTransform;
        home.sizeDelta = new Vector2(100f, 100f);
        Menu_RunMouse runaway = Make<Menu_RunMouse>(home);
        (runaway.RectParent, runaway.distance, runaway.distanceMove) = (home, 150f, 120f);
        Step();
        Vector2 centre = home.screenRect.center;

        // 50 units from the centre is inside the distance of 150, and the pointer is on the right,
        // so the picture flees left. At 600 units it is out of reach and returns home.
        input.PlaceMouse(centre + new Vector2(50f, 0f));
        StepSeconds(2f);
        var rect = (RectTransform)runaway.transform;
        Assert.True(rect.anchoredPosition.X < -100f, $"it runs the other way ({rect.anchoredPosition})");

        input.PlaceMouse(centre + new Vector2(600f, 0f));
        StepSeconds(2f);
        Assert.True(rect.anchoredPosition.Length() < 1f);
    }

    [Fact]
    public void TheCreditsScrollByThemselvesUntilThePlayerScrolls()
    {
        MenuAuthorLocation page = Make<MenuAuthorLocation>();
        page.content = Make<Image>(page.transform).rectTransform;
        page.contentAutoSlide = 1000f;
        page.Activation(1);
        StepSeconds(0.6f);
        Assert.Equal((1f, 0f), (page.transform.localScale.X, page.content.anchoredPosition.Y));
        StepSeconds(2.5f);
        float scrolled = page.content.anchoredPosition.Y;
        Assert.InRange(scrolled, 50f, 200f);

        // Moving the content back by 60 stands in for the player's scrolling. A second later it
        // must still be there, so automatic scrolling has to stop once something else has moved
        // the page.
        page.content.anchoredPosition = new Vector2(0f, scrolled - 60f);
        StepSeconds(1f);
        Assert.Equal(scrolled - 60f, page.content.anchoredPosition.Y, 1);

        page.Activation(0);
        StepSeconds(0.6f);
        Assert.False(page.gameObject.activeSelf);
    }

    [Fact]
    public void EachClickOnHerInTheEndingShowsOneMoreDigitOfTheSafeCode()
    {
        var hint = new GameObject("Hint", typeof(RectTransform));
        hint.SetActive(false);
        MenuEnding ending = Make<MenuEnding>();
        ending.textSafeDoor = Make<Text>(hint.transform);
        string code = GlobalGame.basementSafeCode;
        // Five clicks on a four-digit code: each of the first four uncovers one more digit, and
        // the fifth must leave the full code as it is.
        string[] shown = [.. Enumerable.Range(1, 5).Select(_ =>
        {
            ending.KaviClickSafe();
            return ending.textSafeDoor.text;
        })];
        Assert.True(hint.activeSelf);
        Assert.Equal([code[..1] + "---", code[..2] + "--", code[..3] + "-", code, code], shown);
    }
}
