/*
 * Drives Location11_BlackRoom through its public fields and methods while stepping the test
 * engine's frames. The wrap and the copy's side are static functions of the player's x, so they
 * are tested without a scene. The other tests call Build first: it fills the room, player and lamp
 * fields, starts the room and runs a frame, after which a test opens doors, moves things and
 * steps. Objects that have been destroyed are recognised by their conversion to bool, which then
 * gives false.
 */
namespace Game.Tests;

/// <summary>The black room's copy and wrap: one room length, 6.98 m, either way; shown while a door is open and 0.5 s after.</summary>
public class BlackRoomCopyRulesTests : GameTest
{
    private Location11_BlackRoom room;
    private Transform player, lamp;

    /// <summary>
    /// Each row is the player's x and where he should end. -0.13 is past the east limit and becomes
    /// -0.13 - 6.98 = -7.11; -7.13 is past the west limit and becomes -0.15. The limits lie
    /// slightly more than 6.98 apart, so a wrapped player lands inside the opposite limit and is
    /// not sent straight back.
    /// </summary>
    public static TheoryData<float, float> Wraps => new()
    {
        { -0.13f, -7.11f }, { -0.14f, -0.14f }, { -3.6f, -3.6f }, { -7.125f, -7.125f }, { -7.13f, -0.15f },
    };

    [Theory, MemberData(nameof(Wraps))]
    public void APlayerWhoWalksOutOfTheRoomsLengthIsMovedBackByOneRoomLength(float x, float wrapped) =>
        Assert.Equal(wrapped, Location11_BlackRoom.Wrapped(x), 4);

    /// <summary>
    /// The two sides meet at x -3.5, which itself counts as east. The room stands at x 4, so its
    /// copies stand at 4 - 6.98 = -2.98 and 4 + 6.98 = 10.98.
    /// </summary>
    [Theory]
    [InlineData(-3.51f, -2.98f)]
    [InlineData(-3.5f, 10.98f)]
    [InlineData(-1f, 10.98f)]
    public void TheCopyStandsOnTheSideThePlayerIsNearer(float x, float copyX) => Assert.Equal(copyX, Location11_BlackRoom.CopyPlace(x).X);

    /// <summary>A room with one listed lamp, two doors that only say whether they are open, and the player well inside.</summary>
    private void Build()
    {
        var example = new GameObject("Room");
        example.transform.position = new Vector3(4f, 0f, -0.49f);
        lamp = new GameObject("Lamp").transform;
        lamp.SetParent(example.transform, false);
        lamp.localPosition = new Vector3(-9f, 2f, 0f);
        example.AddComponent<DataValues_Objects>().dataObjects = [lamp.gameObject];
        GlobalTag.player = new GameObject("Player");
        player = GlobalTag.player.transform;
        // Inside both wrap limits, so he stays put, and west of -3.5, so the copy is offset by
        // -6.98.
        player.position = new Vector3(-5.5f, 0f, 0f);
        room = new GameObject("BlackRoom").AddComponent<Location11_BlackRoom>();
        room.roomExample = example;
        room.doorA = Door("DoorWest");
        room.doorB = Door("DoorEast");
        room.PlayerStartRoom();
        Step();
        Assert.True(room.startRepeat);
    }

    private static ObjectDoor Door(string name)
    {
        var door = new GameObject(name).AddComponent<ObjectDoor>();
        // A disabled component gets no frame updates, so the open flag stays as the test sets it.
        door.enabled = false;
        return door;
    }

    [Fact]
    public void TheWrapWaitsWhileADoorIsOpenAndAppliesAsSoonAsBothAreShut()
    {
        Build();
        room.doorB.open = true;
        // 0.2 is past the east limit, so it is only the open door that keeps him from being moved.
        player.position = new Vector3(0.2f, 0f, 1f);
        Step();
        Assert.Equal(0.2f, player.position.X);
        Assert.True(room.roomRepeat.activeSelf);
        Assert.Equal(10.98f, room.roomRepeat.transform.position.X);

        room.doorB.open = false;
        Step();
        Approx.Equal(new Vector3(0.2f - 6.98f, 0f, 1f), player.position);
        Assert.True(room.roomRepeat.activeSelf);
        StepSeconds(0.55f);
        Assert.False(room.roomRepeat.activeSelf);
    }

    [Fact]
    public void TheCopysThingsFollowTheRoomsAndOneDestroyedThereGoesFromTheCopyWithTheNextOpenDoor()
    {
        Build();
        GameObject clone = room.objectsClone.dataObjects[0];
        room.doorA.open = true;
        lamp.position += new Vector3(0f, -1f, 0.5f);
        lamp.gameObject.SetActive(false);
        Step();
        Approx.Equal(lamp.position + new Vector3(-6.98f, 0f, 0f), clone.transform.position);
        Assert.False(clone.activeSelf);

        room.doorA.open = false;
        Object.Destroy(lamp.gameObject);
        // With both doors shut the copy is not brought up to date, so the clone outlives its lamp
        // for this whole second.
        StepSeconds(1f);
        Assert.True(clone);
        room.doorA.open = true;
        Step(2);
        Assert.False(clone);
    }

    [Fact]
    public void TheColourComesBackOnlyOnceThePaperHasLandedAndTakesFiftySeconds()
    {
        Build();
        room.timePaperForGlue = 0.5f;
        room.KaviColorStart();
        StepSeconds(0.5f);
        Assert.Equal(1f, room.timeColorKavi);
        // The paper lands early in this stretch. At fifty seconds for the whole change, 0.2 s
        // takes at most 0.004 off the colour's 1, which leaves it inside the range below.
        StepSeconds(0.2f);
        Assert.Equal(1f, room.timePaperForGlue);
        Assert.InRange(room.timeColorKavi, 0.99f, 0.9999f);
        StepSeconds(50f);
        Assert.Equal(0f, room.timeColorKavi);
        Assert.Equal(0.78f, room.Grey(0f), 4);
    }

    [Fact]
    public void TheScarfScenePutsThePlayerAndItsClipAtItsPoseAndEndsTheRoom()
    {
        Build();
        var pose = new GameObject("Spot").transform;
        pose.SetPositionAndRotation(new Vector3(0f, 0f, -40.9f), Quaternion.Euler(0f, 180f, 0f));
        var clip = new GameObject("Play").transform;
        room.positionTP = pose;
        room.animationPlayerOpenScarf = clip;

        room.PlayerOpenScarf();
        Approx.Equal(pose.position, player.position);
        Approx.Equal(pose.position, clip.position);
        Assert.Equal(180f, player.eulerAngles.Y, 3);
        Assert.Same(pose, clip.parent);
        // East of the wrap's line with the doors shut: the ended room no longer moves him back.
        Step(2);
        Assert.False(room);
        Approx.Equal(pose.position, player.position);
    }
}
