/*
 * Checks components that move, turn, scale or re-parent transforms, over frames of chosen length.
 * A test configures a component, starts it by a call or by the first frame, steps time and
 * compares the transform with what speed and time should give. Record gives an event a name, and
 * the names gather in firedNames in the order fired. A destroyed component or object shows by
 * comparing equal to null.
 */
namespace Game.Tests;

public class MoverTests : BehaviourTest
{
    /// <summary>
    /// A step moves by the current speed and then brings that speed half way to 0.1. From 0 the
    /// moves are 0, 0.05 and 0.075, which leaves 0.0875 for the next. This needs one fixed step per
    /// frame, hence the fixedDeltaTime.
    /// </summary>
    [Fact]
    public void ASmoothDriftMovesWithTheSpeedReachedBeforeEachStep()
    {
        Time.fixedDeltaTime = FrameTime;
        var move = Add<Transform_Move>(configure: added =>
            (added.active, added.SmoothUse, added.speed, added.SmoothSpeed) = (true, true, 0.1f, 0.5f));
        Step();
        List<float> steps = [];
        for (int i = 0; i < 3; i++)
        {
            float before = move.transform.position.Z;
            Step();
            steps.Add(MathF.Round(move.transform.position.Z - before, 4));
        }
        Assert.Equal([0f, 0.05f, 0.075f], steps);

        // Switching off pauses the drift but keeps the speed gained, so it resumes with 0.0875 and
        // not from 0.
        move.Activation(false);
        Step();
        move.ActivationOn();
        float again = move.transform.position.Z;
        Step();
        Assert.Equal(0.0875f, move.transform.position.Z - again, 0.0001f);
    }

    /// <summary>
    /// A round is 1 + 1 + 1.41 = 3.41 units long. 60 frames of 0.07 s at speed 3 allow 12.6 units,
    /// enough for three rounds but not for four.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void PointsAreReachedExactlyAndTheEndFiresOncePerRound(bool loop, int finishes)
    {
        var path = Add<Transform_MovePoints>(configure: added => (added.points, added.speed, added.loop) =
            ([new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 1f), Vector3.Zero], 3f, loop));
        Record(path.eventFinishPoint, "end");
        List<Vector3> seen = [];
        for (int frame = 0; frame < 60; frame++)
        {
            // A frame covers 0.21 units, which does not divide a side of length 1. Finding (1, 0,
            // 1) exactly among the places shows that a move stops on its point.
            Step(1, 0.07f);
            seen.Add(path.transform.localPosition);
        }

        Assert.Equal(finishes, fired.Count);
        Assert.Contains(new Vector3(1f, 0f, 1f), seen);
        Assert.Equal(!loop, path.stop && !path.enabled);
        if (!loop) Assert.Equal(Vector3.Zero, path.transform.localPosition);
    }

    [Fact]
    public void APathThatDestroysAfterLeavesAtTheEnd()
    {
        var path = Add<Transform_MovePoints>(configure: added =>
            (added.points, added.speed, added.destroyAfter) = ([Vector3.One], 100f, true));
        Step(2);
        Assert.True(path == null);
    }

    /// <summary>
    /// A frame covers 2 * 0.25 = 0.5 units, so a segment takes two frames. Four points give three
    /// segments: grow to 0.5 and 1, hold 1 twice, shrink to 0.5 and 0. With two points the one
    /// segment is both first and last, and shrinking wins.
    /// </summary>
    [Theory]
    [InlineData(4, "0.5 1 1 1 0.5 0")]
    [InlineData(2, "0.5 0")]
    public void ARunGrowsOnTheFirstSegmentAndShrinksOnTheLastAndEndsOnTheLastPoint(int count, string scales)
    {
        var run = Add<Transform_MovePointsStartFinish>(configure: added => (added.points, added.scaleAnimation, added.speedMove) =
            ([.. Enumerable.Range(0, count).Select(i => new TransformPositionRotation { position = new Vector3(i, 0f, 0f) })], true, 2f));
        Record(run.eventFinish, "end");
        run.StartMove();
        Assert.Equal(Vector3.Zero, run.transform.localScale);

        List<float> seen = [], places = [];
        // Two frames beyond the arrival show that the run rests on its last point and does not
        // fire again.
        for (int frame = 0; frame < 2 * (count - 1) + 2; frame++)
        {
            Step(1, 0.25f);
            seen.Add(run.transform.localScale.X);
            places.Add(run.transform.position.X);
        }
        Assert.Equal(scales, string.Join(' ', seen.Take(2 * (count - 1)).Select(value => Text(MathF.Round(value, 2)))));
        Assert.Equal(Enumerable.Range(1, 2 * (count - 1)).Select(frame => frame * 0.5f), places.Take(2 * (count - 1)));
        Assert.Equal(count - 1f, places[^1]);
        Assert.Equal(["end"], firedNames);
    }

    /// <summary>
    /// StartMove leaves the scale at 0, so scale and volume are set by hand to give the ending
    /// something to take down. It is still running after 0.6 s and over by 1.1 s.
    /// </summary>
    [Fact]
    public void ASmoothEndShrinksAndSilencesBeforeTheObjectGoes()
    {
        var run = Add<Transform_MovePointsStartFinish>(configure: added => (added.points, added.scaleAnimation, added.audioAnimation) =
            ([new TransformPositionRotation(), new TransformPositionRotation()], true, true));
        var sound = run.gameObject.AddComponent<AudioSource>();
        run.StartMove();
        run.transform.localScale = Vector3.One * 0.5f;
        sound.volume = 1f;
        run.SmoothDestroy();
        StepSeconds(0.6f);
        Assert.True(run != null && sound.volume > 0f);
        StepSeconds(0.5f);
        Assert.True(run == null);
    }

    /// <summary>
    /// One pose is listed, so 0 is the sole valid index, and -1, 1 and 5 must be ignored without an
    /// exception.
    /// </summary>
    [Fact]
    public void PosesOutsideTheListChangeNothingAndAnEasedChangeEndsOnThePose()
    {
        var poses = Add<Transform_Position>(configure: added =>
            added.positions = [new TransformPoint { position = new Vector3(2f, 0f, 0f), rotation = new Vector3(0f, 90f, 0f) }]);
        poses.SetPositionAndRotation(-1);
        poses.SetPositionAndRotation(1);
        poses.LerpLinePositionAndRotation(5);
        Step(3);
        Assert.Equal(Vector3.Zero, poses.transform.localPosition);

        poses.LerpLineSpeed(2f);
        poses.LerpLinePositionAndRotation(0);
        // Speed 2 for 0.25 s is half the way, so x is 1 of 2. The three frames after it go past
        // the end, where progress must stop.
        Step(1, 0.25f);
        Assert.Equal(1f, poses.transform.localPosition.X, 0.001f);
        Step(3, 0.25f);
        Assert.Equal(new Vector3(2f, 0f, 0f), poses.transform.localPosition);
        Assert.Equal(90f, poses.transform.localEulerAngles.Y, 0.01f);
    }

    /// <summary>
    /// No frame runs in this test, so the first parent has to be remembered without waiting for an
    /// update.
    /// </summary>
    [Fact]
    public void ParentsAreSwitchedAndTheOriginalOneComesBack()
    {
        GameObject home = At("Home", Vector3.Zero), shelf = At("Shelf", new Vector3(0f, 1f, 0f));
        GameObject cup = At("Cup", new Vector3(3f, 0f, 0f), home.transform);
        var poses = cup.AddComponent<Transform_Position>();

        poses.SetParentZero(shelf.transform);
        Assert.True(cup.transform.parent == shelf.transform);
        Approx.Equal(shelf.transform.position, cup.transform.position);
        poses.ResetParentAndDeactive();
        Assert.True(cup.transform.parent == home.transform && !cup.activeSelf);
    }

    /// <summary>
    /// 0.4 stands for a turn under way. The first placing sets the time to 1 and fires the event;
    /// the second finds the turn finished and stays silent.
    /// </summary>
    [Fact]
    public void PlacingOnAFigureMidTurnEndsTheTurnOnce()
    {
        var figure = At("Figure", Vector3.Zero).AddComponent<Character_Look>(look =>
            (look.timeAnimationPivotLegsRotate, look.erbfReady, look.eventRotateBodyFinish) = (0.4f, false, new GameEvent()));
        Record(figure.eventRotateBodyFinish, "turned");
        var cup = At("Cup", new Vector3(3f, 0f, 0f)).AddComponent<Transform_Position>();

        cup.SetParentZero(figure.transform);
        cup.SetParentZero(figure.transform);

        Assert.Equal(1f, figure.timeAnimationPivotLegsRotate);
        Assert.Equal(["turned"], firedNames);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 7f)]
    public void ASpinTurnsAQuarterPerSecondAtAnyFrameRate(float frameTime)
    {
        var spin = Add<Transform_Rotation>(configure: added => added.speed = new Vector3(0f, 90f, 0f));
        Step(1);
        Quaternion start = spin.transform.rotation;
        // Rounding matters, because 1 / (1/7) may fall just under 7 in floats and a bare cast
        // would then drop a frame, about 13 degrees of turn.
        Step((int)MathF.Round(1f / frameTime), frameTime);
        Assert.Equal(90f, Quaternion.Angle(start, spin.transform.rotation), 0.5f);
    }

    /// <summary>
    /// Opening activates the object and sets its scale to 0 in the call itself, so no frame can
    /// show it at full size first.
    /// </summary>
    [Fact]
    public void AScreenOpensFromNothingAndClosesAway()
    {
        var screen = Add<Transform_ScaleLerp>(configure: added => added.speed = 2f);
        screen.gameObject.SetActive(false);
        screen.SizeLerpOneActive();
        Assert.True(screen.gameObject.activeSelf && screen.transform.localScale == Vector3.Zero);
        Step(1, 0.25f);
        Assert.Equal(0.5f, screen.transform.localScale.Y, 0.001f);
        Step(2, 0.25f);
        Assert.Equal(Vector3.One, screen.transform.localScale);

        // The object must stay active while it shrinks, since an inactive one gets no updates. It
        // is switched off when the scale reaches 0, after 2 * 0.25 s.
        screen.SizeLerpZeroDeactive();
        Step(1, 0.25f);
        Assert.True(screen.gameObject.activeSelf);
        Step(1, 0.25f);
        Assert.True(!screen.gameObject.activeSelf && screen.transform.localScale == Vector3.Zero);
    }

    [Fact]
    public void AScaleGrowsInAtStartAndShrinksAwayBeforeItsObjectGoes()
    {
        var scale = Add<Transform_LerpScale>(configure: added => (added.onStart, added.startScale, added.speed) = (true, Vector3.Zero, 4f));
        // Set before the first frame, this becomes the size to grow to: 4 * 0.125 = 0.5 gives half
        // of (2, 1, 1).
        scale.transform.localScale = new Vector3(2f, 1f, 1f);
        Step(1, 0.125f);
        Approx.Equal(new Vector3(1f, 0.5f, 0.5f), scale.transform.localScale);
        Step(1, 0.125f);
        scale.ScaleZeroDestroy();
        // A frame now takes 4 * 0.0625 = 0.25 off, so the object outlives three frames and goes
        // with the fourth.
        Step(3, 0.0625f);
        Assert.True(scale != null);
        Step(1, 0.0625f);
        Assert.True(scale == null);
    }

    /// <summary>
    /// The port lands at the anchor plus its offset, (0, 0, 5) + (1, 0, 0). A single entry fixes
    /// the random draw, and destroyThisAfter removes the component alone, so its object can still
    /// be found by name.
    /// </summary>
    [Fact]
    public void PlacementsPutObjectsAtOnce()
    {
        GameObject anchor = At("Anchor", new Vector3(0f, 0f, 5f));
        var port = Add<Transform_Fastport>(configure: added =>
            (added.onStart, added._rotation, added.position, added.rotation, added.orTarget) =
            (true, true, Vector3.UnitX, new Vector3(0f, 180f, 0f), anchor.transform));
        var drawn = Add<Random_Position>("Drawn", added => (added.onStart, added.destroyThisAfter, added.positions) =
            (true, true, [new TransformSimple { position = Vector3.UnitY, scale = Vector3.One * 2f }]));
        Step();
        Approx.Equal(new Vector3(1f, 0f, 5f), port.transform.position);
        Assert.Equal(180f, port.transform.eulerAngles.Y, 0.01f);
        Assert.True(drawn == null);
        Assert.Equal(Vector3.One * 2f, GameObject.Find("Drawn").transform.localScale);
    }

    [Fact]
    public void NothingMovesWhileTimeStandsStill()
    {
        var drift = Add<Transform_Move>("Drift", added => (added.active, added.speed) = (true, 1f));
        var path = Add<Transform_MovePoints>("Path", added => (added.points, added.speed) = ([Vector3.One * 5f], 1f));
        var spin = Add<Transform_Rotation>("Spin", added => added.speed = Vector3.One * 90f);
        var grow = Add<Transform_ScaleLerp>("Grow");
        GameObject target = At("Target", Vector3.Zero);
        Add<Transform_Magnet>("Magnet", added => (added.transformTarget, added.local, added.position) = (target.transform, false, Vector3.One));
        // Time stops before the first frame, with a speed or goal set on each component that would
        // otherwise change a transform. The magnet is judged by its target, which it would pull to
        // (1, 1, 1).
        Time.timeScale = 0f;
        grow.SizeLerp(3f);
        Step(60);

        Transform[] moved = [drift.transform, path.transform, spin.transform, grow.transform, target.transform];
        Assert.All(moved, each => Assert.True(
            each.position == Vector3.Zero && each.rotation == Quaternion.Identity && each.localScale == Vector3.One, each.name));
    }
}
