namespace Game.Tests;

public class ClickTargetTests : TestRoomTest
{
    private readonly List<string> heard = [];

    public ClickTargetTests() => Enter();

    [Theory]
    [InlineData(false, false, "enter click")]
    [InlineData(false, true, "")]
    [InlineData(true, true, "enter click")]
    [InlineData(true, false, "")]
    public void AClickTargetReadsOnlyTheCastItWasMadeFor(bool mouseInterface, bool pointerOnIt, string expected)
    {
        Trigger_MouseClick target = ClickTarget(mouseInterface);
        if (pointerOnIt)
        {
            player.TeleportPlayer(OpenFloor, 0f);
            Step(6);
            input.PlaceMouse(GlobalTag.cameraPlayer.GetComponent<Camera>().WorldToScreenPoint(target.transform.position).AsVector2());
        }
        else
        {
            AimAt(target.transform.position, OpenFloor);
            input.PlaceMouse(Vector2.Zero);
        }
        Step(6);
        Tap(KeyCode.Mouse0);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void ATargetSwitchedOffAfterAClickLeavesOnceAndWaitsToBeSwitchedOn()
    {
        Trigger_MouseClick target = ClickTarget(mouseInterface: false);
        target.deactiveAfterClick = true;
        AimAt(target.transform.position, OpenFloor);
        Tap(KeyCode.Mouse0);
        Tap(KeyCode.Mouse0);
        Assert.Equal(["enter", "click", "exit"], heard);
        Assert.False(target.enabled || target.MobileCanClick);

        target.ActivatedObject(true);
        Step();
        Assert.Equal("enter", heard[^1]);
    }

    [Fact]
    public void ATargetSwitchedOffBeforeItWasEnteredStillSaysItWasLeft()
    {
        Trigger_MouseClick target = ClickTarget(mouseInterface: false);
        Step();
        target.ActivatedObject(false);
        Assert.Equal(["exit"], heard);
    }

    [Theory]
    [InlineData(5f, 0f, true)]
    [InlineData(5f, 4f, false)]
    [InlineData(50f, 0f, true)]
    public void ALookTargetCountsItsOwnHitWithinItsDistanceAndAnAddonAtAny(float cast, float distance, bool looked)
    {
        Trigger_MouseEvent target = LookTarget(timeHold: 0f, distance);
        var addon = new GameObject("Frame");
        target.addonTrigger.Add(addon);
        Look(target.gameObject, cast, 0.1f);
        Assert.Equal(looked, target.mouse);
        Look(addon, 500f, 0.1f);
        Assert.True(target.mouse);
    }

    [Fact]
    public void ALookTargetFiresItsHoldOnceAndOnlyAfterLookingLongEnough()
    {
        Trigger_MouseEvent target = LookTarget(timeHold: 1f);
        Look(target.gameObject, 2f, 0.6f);
        Look(null, 0f, 0.5f);
        Look(target.gameObject, 2f, 0.6f);
        Assert.DoesNotContain("hold", heard);
        Look(target.gameObject, 2f, 0.5f);
        Look(target.gameObject, 2f, 2f);
        Assert.Equal(["enter", "exit", "enter", "hold"], heard);

        target.ResetTime();
        Look(target.gameObject, 2f, 1.1f);
        Assert.Equal(2, heard.Count(line => line == "hold"));
    }

    [Theory]
    [InlineData(false, false, "enter exit enter exit")]
    [InlineData(true, false, "enter exit")]
    [InlineData(false, true, "enter exit enter hold exit")]
    public void ALookTargetsCountdownRestartsOnEveryLookUnlessItContinues(bool oneTime, bool continues, string expected)
    {
        Trigger_MouseEvent target = LookTarget(timeHold: 1f);
        (target.oneTime, target.timeContinueHold) = (oneTime, continues);
        Look(target.gameObject, 2f, 0.6f);
        Look(null, 0f, 0.2f);
        Look(target.gameObject, 2f, 0.6f);
        Look(null, 0f, 0.2f);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AnInputEventFiresOnItsButtonAndOffersItMeanwhile()
    {
        MobileInput.Enabled = true;
        var inputEvent = new GameObject("Skip").AddComponent<Input_Event>();
        (inputEvent.buttonDown, inputEvent.destroyComponentAfter) = ("Space", true);
        inputEvent.eventDown.AddListener(() => heard.Add("down"));
        Step(2);
        Assert.True(MobileActionAvailability.Available(KeyCode.Space));
        Tap(KeyCode.Mouse0);
        Assert.Empty(heard);
        Tap(KeyCode.Space);
        Assert.Equal(["down"], heard);
        Assert.False(inputEvent);
    }

    private Trigger_MouseClick ClickTarget(bool mouseInterface)
    {
        GameObject box = AddBox(new Vector3(2f, 1.5f, 0f), Vector3.One);
        var target = box.AddComponent<Trigger_MouseClick>();
        target.mouseInterface = mouseInterface;
        target.eventEnter.AddListener(() => heard.Add("enter"));
        target.eventExit.AddListener(() => heard.Add("exit"));
        target.eventClick.AddListener(() => heard.Add("click"));
        return target;
    }

    private Trigger_MouseEvent LookTarget(float timeHold, float distance = 0f)
    {
        var target = AddBox(new Vector3(0f, 1f, 3f), Vector3.One).AddComponent<Trigger_MouseEvent>();
        (target.timeHold, target.distance) = (timeHold, distance);
        target.eventEnter.AddListener(() => heard.Add("enter"));
        target.eventExit.AddListener(() => heard.Add("exit"));
        target.eventTimeEnd.AddListener(() => heard.Add("hold"));
        player.enabled = false;
        Step();
        return target;
    }

    /// <summary>Holds the aim cast on an object for a while, as the player's casts would report it.</summary>
    private void Look(GameObject aimed, float distance, float seconds)
    {
        for (int frame = 0; frame < Mathf.RoundToInt(seconds * 60f); frame++)
        {
            (player.objectCast, player.distanceCast) = (aimed, distance);
            Step();
        }
    }
}
