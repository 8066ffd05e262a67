namespace Game.Tests;

public class HintTests : GameTest
{
    /// <summary>The location's hint opens in the top left corner; on the phone it starts right of the overlay's pause button there.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHintKeepsClearOfThePhonesPauseButton(bool phone)
    {
        if (phone) UsePhone();
        SceneManager.LoadScene("TestArcade");
        StepSeconds(1f);
        var hint = (RectTransform)GameController.current.hintScreen.transform;
        Assert.True(hint.gameObject.activeSelf);
        if (phone) Assert.True(hint.anchoredPosition.X >= 150f, $"the hint starts at {hint.anchoredPosition.X}");
        else Assert.True(hint.anchoredPosition.X < 150f, "the desktop keeps the location's place");
    }
}
