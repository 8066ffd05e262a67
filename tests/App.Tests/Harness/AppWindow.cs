using System.Collections.Concurrent;
using Engine.Platform;
using Engine.Raylib;

namespace App.Tests;

/// <summary>
/// The application as players get it, in a real window, but with a temporary persistent folder and driven by the test.
/// Game time moves by a fixed step per frame, so a slow machine sees the same frames. Disposing fails on any logged error.
/// </summary>
public sealed class AppWindow : IDisposable
{
    public const float FrameTime = 1f / 30f;

    /// <summary>Between the frames a test looks at, one in so many is drawn, so the whole drawing path keeps running.</summary>
    public const int DrawEvery = 10;

    private readonly TempFolder persistent = new();
    private readonly ConcurrentQueue<string> errors = [];
    private readonly EngineHost host;
    private readonly ScriptedPlatform platform;
    private int frames;

    /// <param name="adjust">Changes the application's options, such as its profile or content folder.</param>
    /// <param name="realInput">Listens to the machine's keyboard and mouse instead of <see cref="input"/>.</param>
    public AppWindow(Func<EngineOptions, EngineOptions>? adjust = null, bool realInput = false)
    {
        EngineOptions options =
            KaviApp.Options(PlatformProfile.Desktop) with { persistentDataPath = persistent.path, logToStandardError = false };
        options = adjust?.Invoke(options) ?? options;
        platform = new ScriptedPlatform(new RaylibPlatform(options), realInput ? null : input);
        host = new EngineHost(platform, options);
        Debug.logged += Collect;
        StaticState.Restore(typeof(GlobalGame).Assembly);
        Random.Seed(1);
        // The game would otherwise fill the tester's screen.
        Prefs.SetInt("WindowMode", 1);
    }

    public ScriptedInput input { get; } = new();

    /// <summary>The real window, for what the system shows of the pointer.</summary>
    internal DesktopWindow window => (DesktopWindow)platform.window;

    /// <summary>A window in English that starts in a chapter's scene and waits until the player stands there, the loading screen
    /// gone and a second played; the player has the name given, or none yet.</summary>
    public static AppWindow EnterChapter(string scene, string? playerName = null)
    {
        var app = new AppWindow();
        Prefs.SetString("Language", "English");
        Prefs.SetInt("FirstStart", 1);
        if (playerName is not null) Prefs.SetString("NamePlayer", playerName);
        app.Start(scene);
        app.StepUntil(() => SceneManager.activeScene.name == scene && GlobalTag.player && Time.timeScale > 0f);
        app.StepUntil(() => !Object.FindObjectOfType<SceneLoading_Preloading>());
        app.StepSeconds(1f);
        return app;
    }

    /// <summary>Loads the first scene; write any preferences or saves before.</summary>
    public void Start(string scene = KaviApp.FirstScene) => Assert.True(host.Start(scene), string.Join('\n', errors));

    /// <summary>Draws every frame, for a test in which the game itself reads the picture, such as photo mode's.</summary>
    public bool drawEveryFrame { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) StepOnce(drawEveryFrame || ++this.frames % DrawEvery == 0);
    }

    public void StepSeconds(float seconds) => Step(Mathf.RoundToInt(seconds / FrameTime));

    /// <summary>Runs the engine's own loop, paced by the real clock and the frame-rate cap, for about so many seconds. The
    /// loop stops by quitting, so it runs once per window.</summary>
    public void RunInRealTime(float seconds)
    {
        new GameObject("Quit Later").AddComponent<QuitLater>().at = Time.realtimeSinceStartup + seconds;
        platform.graphics.drawNext = true;
        host.Run();
    }

    /// <summary>Runs frames until the condition holds, for at most so many seconds of game time.</summary>
    public void StepUntil(Func<bool> condition, float seconds = 60f)
    {
        for (float waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
                Assert.Fail(
                    $"Still waiting after {seconds} s in \"{SceneManager.activeScene.name}\".\n{string.Join('\n', errors.Distinct())}");
            Step();
        }
    }

    /// <summary>Runs frames until the condition holds, for at most so many seconds of the real clock: for a wait that the sound
    /// device sets, since a voice plays in real time however fast the test steps its frames.</summary>
    public void StepUntilInRealTime(Func<bool> condition, float seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                Assert.Fail(
                    $"Still waiting after {seconds} real seconds in \"{SceneManager.activeScene.name}\".\n{string.Join('\n', errors.Distinct())}");
            Step();
        }
    }

    public void StepUntilScene(string scene, float seconds = 60f) => StepUntil(() => SceneManager.activeScene.name == scene, seconds);

    /// <summary>Presses the key, and runs the frames in which it goes down and up.</summary>
    public void Tap(KeyCode key)
    {
        input.Tap(key);
        Step(2);
    }

    /// <summary>Points at a pixel for a frame, then clicks.</summary>
    public void Click(Vector2 pixel)
    {
        input.PlaceMouse(pixel);
        Step();
        Tap(KeyCode.Mouse0);
    }

    /// <summary>Runs a frame, and saves its picture as TestResults/screenshots/name.png in the repository.</summary>
    public Screenshot Capture(string name)
    {
        StepOnce(draw: true);
        ScreenCapture.CaptureScreenshot(Path.Combine(Repository.root, "TestResults", "screenshots", $"{name}.png"));
        return new Screenshot(ScreenCapture.CaptureScreenshotAsTexture());
    }

    private void StepOnce(bool draw)
    {
        platform.graphics.drawNext = draw;
        host.Step(FrameTime);
    }

    public void Dispose()
    {
        host.Dispose();
        Debug.logged -= Collect;
        persistent.Dispose();
        Assert.True(errors.IsEmpty, $"The engine logged errors:\n{string.Join('\n', errors.Distinct())}");
    }

    private void Collect(LogEntry entry)
    {
        if (entry.level == LogLevel.Error) errors.Enqueue(entry.message);
    }
}

/// <summary>Ends the engine's loop once the real clock reaches <see cref="at"/>.</summary>
public sealed class QuitLater : Behaviour
{
    public double at;

    protected override void Update()
    {
        if (Time.realtimeSinceStartup >= at) Application.Quit();
    }
}
