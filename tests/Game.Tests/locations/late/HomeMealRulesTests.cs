namespace Game.Tests;

/// <summary>The meal at the home's table: lines that wait for a chewing speaker, the eat prompts, the bites, and the closing remark.</summary>
public class HomeMealRulesTests : GameTest
{
    private Location21_CookingEating Table(int dish, out GameObject closing, params bool[] playerLines)
    {
        var holder = new GameObject("Kitchen");
        holder.AddComponent<Location21_Cooking>().food = dish;
        var meal = holder.AddComponent<Location21_CookingEating>();
        Dialogue_3DText Line(bool player, int i)
        {
            var line = new GameObject((player ? "Player " : "Kavi ") + i);
            line.SetActive(false);
            Dialogue_3DText text = line.AddComponent<Dialogue_3DText>();
            text.enabled = false; // the lines' own printing is not under test
            text.sounds = new GameObject("Voice").AddComponent<DataValues_Sounds>();
            if (player) text.sounds.gameObject.AddComponent<AudioVoicePlayer>();
            return text;
        }
        meal.dialogues = [new Location21_CookingEating_Dialogues { dialogues = [.. playerLines.Select(Line)] }];
        closing = new GameObject("Closing");
        closing.SetActive(false);
        meal.dialogueFinish = [closing];
        (meal.keyEat, meal.keyDrink) = (new GameObject("Eat").AddComponent<Interface_KeyHint_Key>(), new GameObject("Drink").AddComponent<Interface_KeyHint_Key>());
        Step();
        return meal;
    }

    private static Transform Piece(int stages)
    {
        var food = new GameObject("Piece").AddComponent<Location21_CookingFood>();
        food.parts = [.. Enumerable.Range(0, stages).Select(i => new GameObject("Stage " + i))];
        return food.transform;
    }

    private static bool Shown(Location21_CookingEating meal, int line) => meal.dialogues[0].dialogues[line].gameObject.activeSelf;

    [Fact]
    public void APlayerLineWaitsWhileHeChewsAndShowsWhenHeMayEatAgain()
    {
        Location21_CookingEating meal = Table(Location21_Cooking.Pizza, out _, false, true, false);
        meal.ChangeTheme(0);
        Assert.True(Shown(meal, 0));
        meal.NextDialogue(); // Kavi's line ends while he is still taking his first slice
        Assert.Equal((false, true), (Shown(meal, 1), meal.waitSpeakPlayer));
        Step();
        Assert.False(Shown(meal, 1));
        meal.PlayerCanEat(true);
        Step();
        Assert.Equal((true, false), (Shown(meal, 1), meal.waitSpeakPlayer));
    }

    [Fact]
    public void KavisLineWaitsForHerBiteAndThePromptsShowOnlyWhileSheTalksOn()
    {
        Location21_CookingEating meal = Table(Location21_Cooking.Pancakes, out _, true, false, false, false);
        meal.ChangeTheme(0);
        meal.PlayerCanEat(true);
        meal.NextDialogue();
        Assert.True(meal.waitSpeakKavi);
        meal.KaviCanEat(true);
        Step();
        Assert.True(Shown(meal, 1));
        Assert.False(meal.keyEat.hide); // this line and the next are hers, and he is not eating
        meal.PlayerEat();
        Assert.True(meal.keyEat.hide);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(2, false)] // two bites or fewer left: no invitation, but they still eat on their own
    public void AtAThemesEndKaviInvitesToEatWhileFoodIsLeft(int bitesLeft, bool invited)
    {
        Location21_CookingEating meal = Table(Location21_Cooking.Sandwiches, out _, false);
        GameObject invitation = new("Go eat");
        invitation.SetActive(false);
        meal.dialogueGoEat = [invitation];
        meal.ChangeTheme(0);
        meal.countBite = bitesLeft;
        meal.NextDialogue();
        Assert.Equal((invited, true), (invitation.activeSelf, meal.autoEating));
    }

    [Fact]
    public void APieceWithNStagesGoesAtTheBiteAfterItsNth()
    {
        Transform piece = Piece(2);
        var food = piece.GetComponent<Location21_CookingFood>();
        food.Bite();
        food.Bite();
        Step();
        Assert.True(piece && food.Eaten);
        food.Bite();
        Step();
        Assert.False(piece);
    }

    /// <summary>Sandwiches have no bite animations to report back: each bite frees the eater at once and the meal still closes.</summary>
    [Fact]
    public void SandwichesAreEatenUpAndTheMealReachesItsClosingRemark()
    {
        Location21_CookingEating meal = Table(Location21_Cooking.Sandwiches, out GameObject closing, false, true);
        (meal.foodTargetPlayer, meal.foodTargetKavi) = (Piece(4), Piece(3));
        meal.ChangeTheme(0);
        meal.NextDialogue();
        Assert.True(Shown(meal, 1)); // his line is not held back by a bite that never reports
        meal.NextDialogue();
        StepSeconds(20f);
        Assert.Equal((true, true, true), (meal.playerEatFinish, meal.kaviEatFinish, closing.activeSelf));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void KaviNeverRepeatsAThemeWhileAnotherIsUnused()
    {
        Location21_CookingEating meal = Table(Location21_Cooking.Sandwiches, out _, false);
        meal.dialogues = [.. Enumerable.Range(0, 4).Select(_ => new Location21_CookingEating_Dialogues())];
        for (int i = 0; i < 4; i++) meal.KaviAutoChangeTheme();
        Assert.All(meal.dialogues, theme => Assert.True(theme.ready));
    }
}
