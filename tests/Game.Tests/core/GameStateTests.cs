/*
 * Covers small pieces of shared game state: the object registry, the readers that scale mouse
 * movement, and the random name generator. Each test sets the static state it needs and reads the
 * result back directly.
 */
namespace Game.Tests;

public class GameStateTests : GameTest
{
    [Fact]
    public void ARegistryEntryReadsEmptyOnceItsObjectIsDestroyed()
    {
        GlobalTag.world = new GameObject("World");
        Object.Destroy(GlobalTag.world);
        // Read in the same frame as Destroy: the comparison with null already counts the object as
        // gone.
        Assert.True(GlobalTag.world == null);
    }

    [Fact]
    public void LookReadersScaleTheAxesByTheLookSpeed()
    {
        GlobalGame.mouseSpeed = -0.7f;
        input.MoveMouse(new Vector2(100f, -200f));
        Step();

        // All three readers keep the sign of the movement even at a negative speed, and differ
        // only in scale: 100 pixels give 3, 15 and 0.021.
        Approx.Equal(new Vector2(3f, -6f), new Vector2(GlobalGame.GetMouseSimpleX(), GlobalGame.GetMouseSimpleY()));
        Approx.Equal(new Vector2(15f, -30f), new Vector2(GlobalGame.GetMouseRotationX(), GlobalGame.GetMouseRotationY()));
        Approx.Equal(new Vector2(0.021f, -0.042f), new Vector2(GlobalGame.GetMouseX(), GlobalGame.GetMouseY()));
    }

    [Fact]
    public void RandomNamesAreCapitalisedAndAlternateVowelsAndConsonants()
    {
        string[] names = [.. Enumerable.Range(0, 5000).Select(_ => GlobalGameMethods.ReturnRandomName())];

        // With 5000 names both the shortest and the longest length turn up, so the exact limits
        // can be compared.
        Assert.Equal((3, 9), (names.Min(name => name.Length), names.Max(name => name.Length)));
        Assert.All(names, name => Assert.Matches("^[A-Z][a-z]+$", name));
        // Letter y counts as a vowel, and case is ignored so that the capital at the start is
        // checked too.
        Assert.All(names, name => Assert.DoesNotMatch("(?i)[eyuioa]{2}|[^eyuioa]{2}", name));
    }
}
