/*
 * Tests a card duel by setting its fields and calling its steps directly, in place of the clips
 * and the scene that would drive it. Duel builds the table, activates it and deals both hands;
 * Hands may then replace the dealt kinds, and Round plays one full exchange. Results are read back
 * from the duel's public fields, its score text and its events. Spoken lines are caught by
 * SpokenProbe in the static list, so a test that reads the list has to clear it first.
 */
namespace Game.Tests;

/// <summary>The card duel on a bare table built in code: Kavi's pick, each round's outcome, the selection and the duel's end.</summary>
public class CardDuelTests : GameTest
{
    /// <summary>
    /// Static so that SpokenProbe can reach it without a reference to the running test; its entries
    /// therefore outlive a test.
    /// </summary>
    private static readonly List<string> spoken = [];

    /// <summary>A duel with the card kinds given as (damage, shield, heart), hands of five and four, dealt and started.</summary>
    private Location4TableCardGame Duel(params (int damage, int shield, int heart)[] kinds)
    {
        var table = new GameObject("Table");
        // Kept inactive until the fields are filled, because activation runs the component's
        // start-up methods, which would otherwise meet missing arrays and pivots.
        table.SetActive(false);
        var duel = table.AddComponent<Location4TableCardGame>();
        // A kind's position here is the number Hands writes into a slot: in Duel((5, 5, 5), (1, 1,
        // 1)) kind 0 is the stronger card.
        duel.cardsGeneral = [.. kinds.Select(kind => new Location4TableCardGame_CardMemory { damage = kind.damage, shield = kind.shield, heart = kind.heart })];
        duel.cardsKavi = [.. Enumerable.Range(0, 5).Select(_ => new Location4TableCardGame_CardHold())];
        duel.cardsPlayer = [.. Enumerable.Range(0, 4).Select(_ => new Location4TableCardGame_CardHold())];
        var card = new GameObject("Card");
        card.SetActive(false);
        card.AddComponent<Location4TableCardGame_Card>();
        duel.exampleCard = card;
        duel.textScore = new GameObject("Score", typeof(RectTransform)).AddComponent<Text>();
        Transform Child(string name) { var child = new GameObject(name); child.transform.SetParent(table.transform, false); return child.transform; }
        (duel.pivotCardsKavi, duel.pivotCardsPlayer, duel.positionThrowKavi, duel.positionThrowPlayer) =
            (Child("Kavi's fan"), Child("Player's fan"), Child("Kavi's throw"), Child("Player's throw"));
        (duel.kaviBoneLeftItemLate, duel.boneRightItemPlayer) = (Child("Kavi's left hand"), Child("Player's left hand"));
        Transform lines = Child("Lines");
        // Nineteen lines, numbered 0 to 18, just reach the end of the last group a round may speak
        // from, 15 to 18. Each is inactive before it gets its probe, so building the table records
        // nothing.
        duel.dialogues = [.. Enumerable.Range(0, 19).Select(i =>
        {
            var line = new GameObject("Line " + i);
            line.transform.SetParent(lines, false);
            line.SetActive(false);
            line.AddComponent<SpokenProbe>();
            return line;
        })];
        table.SetActive(true);
        Step();
        duel.KaviTakeCard();
        duel.PlayerTakeCard();
        return duel;
    }

    /// <summary>Deals the given kinds to the hands' slots, in order.</summary>
    private static void Hands(Location4TableCardGame duel, int[] kavi, int[] player)
    {
        // Only the kind index changes; the card objects from the deal stay. So the hands must be
        // dealt first, and the arrays may hold at most five and four entries.
        for (int slot = 0; slot < kavi.Length; slot++) duel.cardsKavi[slot].indexMemory = kavi[slot];
        for (int slot = 0; slot < player.Length; slot++) duel.cardsPlayer[slot].indexMemory = player[slot];
    }

    private sealed class SpokenProbe : Behaviour
    {
        protected override void OnEnable() => spoken.Add(name.Replace("(Clone)", "").Trim());
    }

    /// <summary>One round as Kavi's clip and the player's throw drive it: Kavi picks and throws, the player throws his selected card.</summary>
    private void Round(Location4TableCardGame duel, int kind, int playerSlot)
    {
        // Set before Kavi takes her card, since her choice goes by the chip's kind.
        duel.typeFishkaNow = kind;
        duel.KaviTakeLeftHandCard();
        duel.KaviThrowCard();
        StepSeconds(0.3f);
        // Kavi's throw must have brought the duel to step 2 before the player selects and throws.
        Assert.Equal(2f, duel.stepGame);
        duel.indexCard = playerSlot;
        duel.PlayerChangeCard();
        duel.PlayerTakeCardInLeftHand();
        duel.PlayerThrowCard();
        StepSeconds(0.5f + 0.7f + 0.1f);
    }

    /// <summary>
    /// In the last row -1 beats -3, so Kavi scores; a compare that started from zero would wrongly
    /// call it a tie.
    /// </summary>
    public static TheoryData<string, int, int, int, int, int, string> Outcomes => new()
    {
        // what, chip kind, Kavi's number, the player's, then the player's and Kavi's score and who speaks
        { "damage: the player's is higher", 0, 3, 5, 1, 0, "won" },
        { "shield: Kavi's is higher", 1, 4, 2, 0, 1, "lost" },
        { "heart: the same number is a tie", 2, 3, 3, 0, 0, "tie" },
        { "damage: below zero still compares", 0, -1, -3, 0, 1, "lost" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void EachRoundScoresTheHigherNumberOfTheChipsKind(string what, int kind, int kavi, int mine, int scorePlayer, int scoreKavi, string speaker)
    {
        (int, int, int) Card(int value) => kind switch { 0 => (value, 0, 0), 1 => (0, value, 0), _ => (0, 0, value) };
        // Kind 0 is Kavi's card and kind 1 the player's, with zero for the two numbers the chip
        // doesn't ask for. Comparing a wrong number would see 0 against 0 and score nobody.
        Location4TableCardGame duel = Duel(Card(kavi), Card(mine));
        Hands(duel, [0, 0, 0, 0, 0], [1, 1, 1, 1]);
        spoken.Clear();
        Round(duel, kind, 0);
        Assert.Equal((scorePlayer, scoreKavi), (duel.scorePlayer, duel.scoreKavi));
        // Each outcome has four lines: 7 to 10 when the player wins, 11 to 14 when he loses, 15 to
        // 18 on a tie. Which of the four is spoken is left open.
        int first = speaker switch { "won" => 7, "lost" => 11, _ => 15 };
        Assert.Contains(spoken, line => int.Parse(line["Line ".Length..]) is var n && n >= first && n <= first + 3);
        StepSeconds(2.3f);
        Assert.True($"{scorePlayer}/{scoreKavi}" == duel.textScore.text, what);
    }

    /// <summary>
    /// In the first hand slots 1 and 3 both hold damage 3, and the lower slot must win. In the
    /// second every card is worth -2, so the pick falls to the first slot that still has a card.
    /// </summary>
    [Theory]
    [InlineData("the strictly highest wins", new[] { 1, 3, 2, 3, 0 }, 1)]
    [InlineData("nothing above zero: her first card left", new[] { 4, 4, 4, 4, 4 }, 0)]
    public void KaviPlaysHerBestCardOfTheChipsKindFromTheLowestSlot(string rule, int[] hand, int slot)
    {
        // Kinds 0..3 have damage 0..3; kind 4 has damage -2.
        Location4TableCardGame duel = Duel((0, 0, 0), (1, 0, 0), (2, 0, 0), (3, 0, 0), (-2, 0, 0));
        Hands(duel, hand, [0, 0, 0, 0]);
        duel.typeFishkaNow = 0;
        Assert.True(slot == duel.KaviChoice(), rule);
        // A slot without its card object counts as played, so the hand of -2 cards must now give
        // slot 1.
        duel.cardsKavi[0].objectCard = null;
        if (hand[0] == 4) Assert.Equal(1, duel.KaviChoice());
    }

    [Fact]
    public void KavisWholeHandLiesInHerFanFromTheStart()
    {
        Location4TableCardGame duel = Duel((1, 1, 1));
        StepSeconds(1f);
        Assert.Equal(-1, duel.indexCardKaviTakeForThrow);
        Vector3[] laid = [.. duel.cardsKavi.Select(slot => slot.objectCard.transform.localPosition)];
        // Five different places, none at the fan's origin, show that each card was laid out rather
        // than left where it was attached.
        Assert.Equal(5, laid.Distinct().Count());
        Assert.DoesNotContain(Vector3.Zero, laid);
    }

    [Fact]
    public void SelectingWrapsAroundAndSkipsPlayedCards()
    {
        // With slot 1 played, stepping forward goes 0, 2, 3 and back to 0, and one step back from
        // 0 lands on 3.
        Location4TableCardGame duel = Duel((1, 1, 1));
        duel.cardsPlayer[1].objectCard = null;
        duel.indexCard = 0;
        duel.SelectCard(1);
        Assert.Equal(2, duel.indexCard);
        duel.SelectCard(1);
        duel.SelectCard(1);
        Assert.Equal(0, duel.indexCard);
        duel.SelectCard(-1);
        Assert.Equal(3, duel.indexCard);
        // With no card left the search has to end by itself and leave the index where it was.
        foreach (Location4TableCardGame_CardHold slot in duel.cardsPlayer) slot.objectCard = null;
        duel.SelectCard(1);
        Assert.Equal(3, duel.indexCard);
    }

    [Fact]
    public void TheChipNeverKeepsItsKind()
    {
        Location4TableCardGame duel = Duel((1, 1, 1));
        for (int change = 0; change < 60; change++)
        {
            int before = duel.typeFishkaNow;
            duel.ReChangeFishka();
            Assert.NotEqual(before, duel.typeFishkaNow);
            Assert.InRange(duel.typeFishkaNow, 0, 2);
        }
    }

    /// <summary>
    /// Turning the fan by 180 degrees mirrors the slots as seen from the camera, so the same key
    /// has to step through them in the opposite direction.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSideKeysMoveTheSelectionTheWayThePlayerSeesTheFan(bool fanFacesAway)
    {
        var view = new GameObject("View");
        GlobalTag.cameraPlayer = view;
        Location4TableCardGame duel = Duel((1, 1, 1));
        if (fanFacesAway) duel.pivotCardsPlayer.localRotation = Quaternion.Euler(0f, 180f, 0f);
        (duel.stepGame, duel.indexCard) = (2f, 1);
        duel.ShowCard(1);
        StepSeconds(1f);
        // How far right of the camera a card lies, whatever way the fan is turned. Slot 1 has
        // neighbours on both sides, so no key press here wraps around.
        float Across(int slot) => Vector3.Dot(duel.cardsPlayer[slot].objectCard.transform.position - view.transform.position, view.transform.right);
        float selected = Across(1);

        Tap(KeyCode.D);
        Assert.True(Across(duel.indexCard) > selected);
        Tap(KeyCode.A);
        Tap(KeyCode.A);
        Assert.True(Across(duel.indexCard) < selected);
    }

    [Fact]
    public void FourRoundsAreComparedAndKavisFifthThrowEndsTheDuel()
    {
        Location4TableCardGame duel = Duel((5, 5, 5), (1, 1, 1));
        // Kavi holds only ones and the player only fives, so he wins each round whatever the
        // chip's kind.
        Hands(duel, [1, 1, 1, 1, 1], [0, 0, 0, 0]);
        var ends = new List<string>();
        duel.eventCloseScarf.AddListener(() => ends.Add($"close@{Time.time:0.00}"));
        duel.eventStopGame.AddListener(() => ends.Add($"stop@{Time.time:0.00}"));
        duel.StartGame();
        for (int round = 0; round < 4; round++)
        {
            StepUntil(() => duel.stepGame == 0f && duel.timeStepGame == 0f, 600);
            // Takes the first slot that still has its card, so the four rounds use up the player's
            // hand while Kavi keeps one card for the closing throw.
            Round(duel, round % 3, Array.FindIndex(duel.cardsPlayer, slot => slot.objectCard));
        }
        StepUntil(() => duel.stepGame == 0f && duel.timeStepGame == 0f, 600);
        duel.KaviTakeLeftHandCard();
        duel.KaviThrowCard();
        float thrown = Time.time;
        StepSeconds(0.3f);
        // The fifth throw has no answer from the player, so neither the round count nor the scores
        // move past four.
        Assert.Equal((4, 4, 0), (duel.countSteps, duel.scorePlayer, duel.scoreKavi));
        Assert.Single(ends);
        // Skips the six characters of "close@" to read the time. Only this event may have come
        // within 0.3 s of the throw.
        Assert.InRange(float.Parse(ends[0][6..], System.Globalization.CultureInfo.InvariantCulture) - thrown, 0.2f, 0.3f);
        StepSeconds(1.1f);
        Assert.Equal(2, ends.Count);
        Assert.True(duel.gameStop && !duel.play);
        float close = float.Parse(ends[0][6..], System.Globalization.CultureInfo.InvariantCulture);
        float stop = float.Parse(ends[1][5..], System.Globalization.CultureInfo.InvariantCulture);
        // The stop follows one second after the close; the margin of 0.02 covers frame length and
        // the rounding to two decimals.
        Assert.InRange(stop - close, 0.98f, 1.02f);
    }
}
