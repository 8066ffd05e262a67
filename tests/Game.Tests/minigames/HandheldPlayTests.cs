namespace Game.Tests;

/// <summary>The handheld as a player meets it: taken out after two idle minutes, steered by WASD, lost to a frog, restarted and put away.</summary>
public class HandheldPlayTests : ArcadeTest
{
    [Fact]
    public void AnIdlePlayerTakesOutTheHandheldAndPlaysItByKeys()
    {
        GameController controller = GameController.current;
        StepUntil(() => controller.tetrisPlay, maxFrames: 60 * 130);
        TetrisGame handheld = controller.tetrisComponent;
        Vector3 standing = player.transform.position;

        StepUntil(() =>
        {
            SteerToTheOldestCoin(handheld);
            return handheld.score > 0;
        }, maxFrames: 60 * 20);
        Assert.False(handheld.autoPlay);
        Assert.Equal("SCORE: 1", handheld.textScore.text);
        Assert.True(Vector3.Distance(standing, player.transform.position) < 0.01f, "the keys steer the figure, not the player");

        StepUntil(() => !handheld.play, maxFrames: 60 * 60);
        Assert.True(handheld.defeat.activeSelf);
        Tap(KeyCode.E);
        Step();
        Assert.Equal((true, 0), (handheld.play, handheld.score));

        Tap(KeyCode.Escape);
        StepUntil(() => !controller.tetrisObject.activeSelf, maxFrames: 60 * 5);
        Assert.False(controller.isPaused);
    }

    /// <summary>What a player watching the little screen does: presses the key that walks the figure toward the coin.</summary>
    private void SteerToTheOldestCoin(TetrisGame handheld)
    {
        GameObject coin = handheld.obejctsMoney.FirstOrDefault(money => money);
        if (!coin) return;
        Vector2 at = ((RectTransform)coin.transform).anchoredPosition;
        KeyCode key = MathF.Abs(at.X) >= 8f ? (at.X > 0f ? KeyCode.D : KeyCode.A) : (at.Y > 0f ? KeyCode.W : KeyCode.S);
        Tap(key);
    }
}
