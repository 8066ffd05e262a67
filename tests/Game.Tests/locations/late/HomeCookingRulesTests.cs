namespace Game.Tests;

/// <summary>The home kitchen's hand games (grating strokes, spreading the cheese layer, the arm hand-over), the pizza's roles and the meal's turns.</summary>
public class HomeCookingRulesTests : GameTest
{
    /// <summary>Strokes of the look axis, each a list of per-frame moves; the grater grates only going forward short of its end.</summary>
    [Theory]
    [InlineData(new[] { -50f, -50f }, 0f, 0f)] // backward grates nothing
    [InlineData(new[] { 100f, 100f }, 1f, 0.5f)] // forward to the end of the travel: the frame that reaches it grates nothing
    [InlineData(new[] { 100f, 100f, 100f, -200f, 100f }, 0.5f, 1f)] // back again, and the next forward stroke grates
    [InlineData(new[] { 40f, 40f, -80f }, 0f, 0.4f)]
    public void GratingCountsOnlyForwardStrokesShortOfTheEnd(float[] moves, float travel, float grated)
    {
        (float t, float g) = (0f, 0f);
        foreach (float move in moves) Location21_Cooking.GrateStep(ref t, ref g, move);
        Assert.Equal((travel, grated), (t, g), (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f);
    }

    [Fact]
    public void GratingIsDoneAfterMoreThanFourThousandUnitsOfForwardMotion()
    {
        (float t, float g) = (0f, 0f);
        int strokes = 0;
        bool done = false;
        while (!done && strokes < 1000)
        {
            for (int i = 0; i < 4 && !done; i++) done = Location21_Cooking.GrateStep(ref t, ref g, 49.9f);
            Location21_Cooking.GrateStep(ref t, ref g, -200f);
            strokes++;
        }
        Assert.Equal(21, strokes); // 4 × 49.9 units a stroke, over 4000 in all
    }

    /// <summary>Spots on a layer lying on the dough: the bones' local z (their thickness) points up.</summary>
    private static Location21_Cooking_CheeseDisk[] Layer(params Vector2[] spots)
    {
        Transform layer = new GameObject("Layer").transform;
        layer.rotation = Quaternion.Euler(-90f, 0f, 0f);
        return [.. spots.Select(at =>
        {
            Transform bone = new GameObject("Spot").transform;
            bone.SetParent(layer, false);
            bone.position = new Vector3(at.X, 1f, at.Y);
            return new Location21_Cooking_CheeseDisk { bone = bone };
        })];
    }

    /// <summary>A layer of a few spots, one of them out of the hand's reach, finishes once those in reach are full.</summary>
    [Fact]
    public void ALayerOfFewSpotsFinishesOnceEverySpotInReachIsFull()
    {
        Vector3 centre = Location21_Cooking.SpreadCentre;
        Location21_Cooking_CheeseDisk[] layer = Layer(new(centre.X, centre.Z + 0.05f), new(centre.X + 0.1f, centre.Z + 0.05f), new(centre.X + 2f, centre.Z));
        Assert.False(Location21_Cooking.Reachable(layer[2]));
        bool done = false;
        for (int frame = 0; frame < 60 && !done; frame++) done = Location21_Cooking.SpreadStep(layer, centre, 1f / 60f);
        Assert.False(done); // the second spot is not under the hand yet
        Assert.Equal(1f, layer[0].intensity);
        for (int frame = 0; frame < 60 && !done; frame++) done = Location21_Cooking.SpreadStep(layer, centre + new Vector3(0.1f, 0f, 0f), 1f / 60f);
        Assert.True(done);
        Assert.Equal(0f, layer[2].intensity);
        Assert.Equal(1f * 0.017f - 0.003f, layer[0].bone.localPosition.Z, 4);
    }

    [Fact]
    public void SpotsFillTwiceAsFastToHalfAndStopAtOne()
    {
        Vector3 centre = Location21_Cooking.SpreadCentre;
        Location21_Cooking_CheeseDisk[] layer = Layer(new(centre.X, centre.Z + 0.05f), new(centre.X + 0.1f, centre.Z + 0.05f));
        float[] seen = new float[6];
        for (int i = 0; i < seen.Length; i++)
        {
            Location21_Cooking.SpreadStep(layer, centre, 0.1f);
            seen[i] = MathF.Round(layer[0].intensity, 4);
        }
        Assert.Equal([0.4f, 0.6f, 0.8f, 1f, 1f, 1f], seen); // the second add only while still below half after the first
        Assert.Equal(0f, layer[1].intensity);
    }

    [Fact]
    public void TheArmIsHandedOverOnlyForTheTwoGamesAndFadesBackInHalfASecond()
    {
        var kitchen = new GameObject("Kitchen").AddComponent<Location21_Cooking>();
        kitchen.gameCooking = 3;
        kitchen.PlayerStartGame(2);
        Assert.Equal((false, false, 3), (kitchen.game, kitchen.ikActive, kitchen.gameCooking));
        kitchen.PlayerStartGame(1);
        Assert.Equal((true, true, 1, 1f, false), (kitchen.game, kitchen.ikActive, kitchen.gameCooking, kitchen.inputIntensity, kitchen.inputIntensityNeed));

        BipedLimb arm = new() { mappingWeight = 1f };
        int frames = 0;
        while (!Location21_Cooking.BlendArm(arm, false, 0.05f)) frames++;
        Assert.Equal(9, frames); // the tenth frame of 0.05 s reaches 0 and gives the hand back
        Assert.False(Location21_Cooking.BlendArm(arm, false, 0.05f));
    }

    [Fact]
    public void TheDishChoiceKeepsOneRemarkForLaterReplays()
    {
        new GameObject("World").AddComponent<Location21_World>();
        GlobalTag.world = GameObject.Find("World");
        var kitchen = new GameObject("Kitchen").AddComponent<Location21_Cooking>();
        kitchen.dialoguesStartPancakes = [new("a"), new("b"), new("c")];
        foreach (GameObject line in kitchen.dialoguesStartPancakes) line.SetActive(false);
        Step();
        kitchen.ClickPancakes();
        Step();
        Assert.Equal(Location21_Cooking.Pancakes, kitchen.food);
        GameObject kept = Assert.Single(kitchen.dialoguesStartPancakes, line => line);
        Assert.True(kept.activeSelf);
    }

    /// <summary>
    /// The pizza's roles: who starts on what, the remark at the second ready report, and the remarks as the cheese (first) and
    /// the sausage (on top) go on, whoever lays each.
    /// </summary>
    [Theory]
    [InlineData(true, "Kavi starts the sausage", "you spread the cheese", "I lay the sausage", "the dough is ready")]
    [InlineData(false, "Kavi starts the cheese", "I spread the cheese", "you lay the sausage", "the dough is ready")]
    public void EachRoleLeavesKaviTheOtherPartAndTheRemarksFollowTheLayers(bool playerTakesCheese, string kaviStarts, string bothReady,
        string cheeseOn, string sausageOn)
    {
        new GameObject("World").AddComponent<Location21_World>();
        GlobalTag.world = GameObject.Find("World");
        var kitchen = new GameObject("Kitchen").AddComponent<Location21_Cooking>();
        List<GameObject> remarks = [];
        GameObject Remark(string text)
        {
            GameObject line = new(text);
            line.SetActive(false);
            remarks.Add(line);
            return line;
        }
        (kitchen.dialoguesPizzaPlayerAddCheese, kitchen.dialoguesPizzaKaviAddCheese) = ([Remark("you spread the cheese")], [Remark("I spread the cheese")]);
        (kitchen.dialoguesPizzaPlayerAddSausage, kitchen.dialoguesPizzaKaviAddSausage) = ([Remark("you lay the sausage")], [Remark("I lay the sausage")]);
        kitchen.dialoguesPizzaDoughReady = [Remark("the dough is ready")];
        List<string> said = [];
        kitchen.eventKaviPizzaStartCheese.AddListener(() => said.Add("Kavi starts the cheese"));
        kitchen.eventKaviPizzaStartSausage.AddListener(() => said.Add("Kavi starts the sausage"));
        Step();
        (kitchen.progressQuest, kitchen.indexQuest) = (7, 3); // left over from an earlier dish: the role choice starts the count afresh
        if (playerTakesCheese) kitchen.PizzaChangeCheese();
        else kitchen.PizzaChangeSausage();
        kitchen.PizzaKaviGoWorkCheeseSausage();
        void Heard(Action step)
        {
            step();
            foreach (GameObject line in remarks)
                if (line && line.activeSelf && !said.Contains(line.name)) said.Add(line.name);
        }
        Heard(kitchen.PlayerKaviReady);
        Assert.Equal([kaviStarts], said); // one partner ready is not enough
        Heard(kitchen.PlayerKaviReady);
        Heard(kitchen.PlayerKaviReady); // a late third report says nothing more
        Heard(playerTakesCheese ? kitchen.PizzaCheeseSausageWasAddedOnDough : kitchen.PizzaKaviReadyAddedCheeseSausageDough);
        Heard(playerTakesCheese ? kitchen.PizzaKaviReadyAddedCheeseSausageDough : kitchen.PizzaCheeseSausageWasAddedOnDough);
        Assert.Equal([kaviStarts, bothReady, cheeseOn, sausageOn], said);
    }
}
