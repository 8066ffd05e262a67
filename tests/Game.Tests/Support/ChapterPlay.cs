using Engine.Platform;

namespace Game.Tests;

/// <summary>
/// The base of a chapter's play-through, whose steps other tests chain: made by the test runner, it plays on a test room engine
/// of its own; made on another test's engine, it plays there, so the whole story runs every chapter's own steps one after the
/// other on one engine. Its members stand for the engine's and the test room's, so a chapter's steps read the same either way.
/// </summary>
public abstract class ChapterPlay : IDisposable
{
    private readonly TestRoomTest owned;

    /// <summary>The engine the steps play on.</summary>
    public TestRoomTest test { get; }

    /// <param name="on">The engine to play on; without one, the play starts an engine of its own and ends it when disposed.</param>
    protected ChapterPlay(TestRoomTest on = null) => test = on ?? (owned = new TestRoomTest());

    /// <summary>The play passes for its engine wherever a helper takes the test.</summary>
    public static implicit operator TestRoomTest(ChapterPlay play) => play.test;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        owned?.Dispose();
    }

    protected static PlayerMove player => TestRoomTest.player;

    protected static World world => TestRoomTest.world;

    protected static GameController controller => TestRoomTest.controller;

    protected static Vector3 feet => TestRoomTest.feet;

    protected static bool PlayerHere => TestRoomTest.PlayerHere;

    protected const float LookDegreesPerPixel = TestRoomTest.LookDegreesPerPixel;

    protected ScriptedInput input => test.input;

    protected HeadlessPlatform platform => test.platform;

    protected static OptionsGame WakeOptions() => GameTest.WakeOptions();

    protected void Step(int frames = 1) => test.Step(frames);

    protected void StepSeconds(float seconds) => test.StepSeconds(seconds);

    protected int StepUntil(Func<bool> condition, int maxFrames = 3600) => test.StepUntil(condition, maxFrames);

    protected void Tap(KeyCode key) => test.Tap(key);

    protected void Hold(KeyCode key, float seconds) => test.Hold(key, seconds);

    protected string[] TakeErrors() => test.TakeErrors();

    protected void UsePhone() => test.UsePhone();

    protected void WalkTo(Vector3 point) => test.WalkTo(point);

    protected Action Walk(params Vector3[] path) => test.Walk(path);

    protected static Action WalkAlong(Action<Vector3> walkTo, params Vector3[] path) => TestRoomTest.WalkAlong(walkTo, path);

    protected void UseWithView(Transform thing) => test.UseWithView(thing);

    protected void AimAt(Vector3 point, Vector3 from) => test.AimAt(point, from);
}
