/*
 * Checks the room's clock, its movable props and its lamp by setting public fields, then stepping
 * frames or calling methods directly. The clock tests share a helper that builds one digital
 * display and one set of hands. Where a method draws at random, the test repeats the draw many
 * times and checks the bounds or the agreement between results instead of one fixed value.
 */
namespace Game.Tests;

public class RealRoomTests : GameTest
{
    /// <summary>
    /// In the first case 2.5 s pass from 10:59:58: two whole seconds carry the clock to 11:00:00
    /// and 0.5 s stays in timeUpdate. The last case stays under a second, so nothing advances.
    /// </summary>
    [Theory]
    [InlineData(10, 59, 58, 2.5f, "11:00:00", 0.5f)]
    [InlineData(23, 59, 59, 1f, "00:00:00", 0f)]
    [InlineData(9, 5, 0, 0.9f, "09:05:00", 0.9f)]
    public void TheClockCountsWholeSecondsAndCarriesIntoMinutesHoursAndMidnight(int hour, int minute, int second, float elapsed,
        string after, float left)
    {
        RealRoom_Time clock = Clock();
        (clock.timeHour, clock.timeMinute, clock.timeSecond) = (hour, minute, second);
        Step();
        // All but the last frame of the time gone by, which the next frame brings.
        clock.timeUpdate = elapsed - FrameTime;

        Step();

        Assert.Equal(after, $"{clock.timeHour:00}:{clock.timeMinute:00}:{clock.timeSecond:00}");
        Assert.Equal(after[..5], clock.digitalTime[0].text);
        Assert.Equal(left, clock.timeUpdate, 3);
    }

    [Fact]
    public void TheTickingClockAllocatesNothingOnceEachMinuteHasBeenShown()
    {
        RealRoom_Time clock = Clock();
        void TwoMinutesFrom10()
        {
            (clock.timeHour, clock.timeMinute, clock.timeSecond) = (10, 0, 0);
            // The extra second keeps float rounding in the summed frame times from leaving the
            // clock just short of 10:02.
            StepSeconds(121f);
        }

        // The first pass shows 10:00 to 10:02 once; the measured pass rewinds and shows the same
        // minutes, so any allocation then comes from ticking or from showing a minute again.
        TwoMinutesFrom10();
        long before = GC.GetAllocatedBytesForCurrentThread();
        TwoMinutesFrom10();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("10:02", clock.digitalTime[0].text);
    }

    [Fact]
    public void TheHandsShowTheTimeAndTheHourHandMovesInWholeHours()
    {
        RealRoom_Time clock = Clock();
        (clock.timeHour, clock.timeMinute, clock.timeSecond) = (15, 30, 10);
        clock.SetTime();
        RealRoom_Time_Clock hands = clock.clockTime[0];
        // 15:30:10 puts the hour hand at 3 × 30 = 90 degrees, with nothing added for the half
        // hour, the minute hand at 30 × 6 = 180 and the second hand at 10 × 6 = 60, all negative
        // because clockwise is negative z.
        Assert.Equal((-90f, -180f, -60f), (Z(hands.pointerHour), Z(hands.pointerMinute), Z(hands.pointerSecond)));
    }

    [Fact]
    public void ThePresetsStayInsideTheirHours()
    {
        RealRoom_Time clock = Clock();
        for (int draw = 0; draw < 200; draw++)
        {
            clock.SetTimeSmartphone();
            Assert.Equal((11, 24, 48), (clock.timeHour, clock.timeMinute, clock.timeSecond));
            clock.SetTimeEveryDayMorning();
            Assert.True(clock.timeHour == 9 && clock.timeMinute <= 10);
            clock.SetTimeEveryDayFinishWork();
            Assert.InRange(clock.timeHour, 18, 21);
            (clock.timeHour, clock.timeMinute) = (23, 55);
            clock.SetTimeEveryDayAdd();
            Assert.True(clock.timeHour is 23 or 0 && clock.timeMinute is >= 55 and <= 59 && clock.timeUpdate == 0f);
        }
    }

    [Fact]
    public void ThePropsMoveTogetherToOneSpotAndARecordTooShortForItStays()
    {
        RealRoom_Time clock = Clock();
        Transform[] props = [new GameObject("A").transform, new GameObject("B").transform, new GameObject("C").transform];
        clock.things = [.. props.Select((prop, i) => new TransformPositionsList
        {
            target = prop,
            position = [.. Enumerable.Range(0, i == 2 ? 2 : 3).Select(spot => new Vector3(spot, 0f, 0f))],
            rotation = [.. Enumerable.Range(0, i == 2 ? 2 : 3).Select(_ => Vector3.Zero)],
        })];

        for (int draw = 0; draw < 30; draw++)
        {
            // Put back to -1 before each draw, a place no record holds, so a prop that was left
            // alone can be told from one that was moved.
            props[2].localPosition = new Vector3(-1f, 0f, 0f);
            clock.ThingsRandom();
            float spot = props[0].localPosition.X;
            Assert.Equal(spot, props[1].localPosition.X);
            // The third prop records only spots 0 and 1, so when the shared draw is 2 it has to
            // stay at -1.
            Assert.Equal(spot == 2f ? -1f : spot, props[2].localPosition.X);
        }
    }

    [Fact]
    public void ALampSwitchesItsLightAndTheGlowOfItsOwnMaterial()
    {
        var lamp = Object.Instantiate(Resources.Load<GameObject>("Shapes/Cube")).AddComponent<RealRoom_Lamp>();
        (lamp.lightAlpha, lamp.lightLamp) = (new GameObject("Light"), new Color(1f, 0.8f, 0.5f));
        MeshRenderer shade = lamp.GetComponent<MeshRenderer>();

        lamp.Activation(1);
        Assert.True(lamp.lightAlpha.activeSelf);
        Assert.Equal(new Color(1f, 0.8f, 0.5f), shade.material.GetColor("_EmissionColor"));
        lamp.Activation(0);
        Assert.False(lamp.lightAlpha.activeSelf);
        Assert.Equal(Color.Black, shade.material.GetColor("_EmissionColor"));
    }

    /// <summary>
    /// Folds the angle into the range above -360 up to 0, so a half turn read as 180 becomes -180,
    /// while 270 becomes -90.
    /// </summary>
    private static float Z(Transform hand) => Mathf.DeltaAngle(0f, hand.localEulerAngles.Z) is var z && z > 0f ? z - 360f : z;

    private static RealRoom_Time Clock()
    {
        var clock = new GameObject("Clock").AddComponent<RealRoom_Time>();
        clock.digitalTime = [new GameObject("Digits").AddComponent<Text>()];
        clock.clockTime = [new RealRoom_Time_Clock
        {
            pointerHour = new GameObject("H").transform, pointerMinute = new GameObject("M").transform,
            pointerSecond = new GameObject("S").transform,
        }];
        return clock;
    }
}
