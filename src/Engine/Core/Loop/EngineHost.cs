using Engine.Content;
using Engine.Platform;

namespace Engine;

/// <summary>The running engine: it owns the platform and all engine state, and steps the frames. A process has one at a time.</summary>
public sealed class EngineHost : IDisposable
{
    private static EngineHost? running;

    private readonly Action?[] phases = new Action?[Enum.GetValues<FramePhase>().Length];
    private readonly List<(EngineModule module, Action forget)> modules = [];
    private readonly LogWriter log;

    public EngineHost(IPlatform platform, EngineOptions options)
    {
        if (running is not null) throw new InvalidOperationException("An engine is already running; dispose it first.");
        running = this;
        this.platform = platform;
        this.options = options;
        log = new LogWriter(Application.persistentDataPath, options.logToStandardError);
        CompiledCodeProfile.Start(options);
        ProjectSettings.Load();
        // Modules come to life on first use, but these work in every frame whether or not anyone has asked yet.
        _ = Module<InputState>.instance;
        _ = Module<RenderPipeline>.instance;
    }

    internal static EngineHost current =>
        running ?? throw new InvalidOperationException("No engine is running; create an EngineHost first.");

    internal IPlatform platform { get; }

    internal EngineOptions options { get; }

    internal bool quitRequested { get; set; }

    /// <inheritdoc cref="Application.quitting"/>
    internal event Action? quitting;

    internal bool isStepping { get; private set; }

    /// <summary>Runs the start-up hooks around loading the first scene.</summary>
    /// <returns>False when the scene could not be loaded; the log says why.</returns>
    public bool Start(string firstScene)
    {
        RunOnStartupAttribute.RunAll(options.scriptAssemblies, StartupStage.BeforeFirstScene);
        if (SceneManager.LoadScene(firstScene).error is not null) return false;
        RunOnStartupAttribute.RunAll(options.scriptAssemblies, StartupStage.AfterFirstScene);
        return true;
    }

    /// <summary>Steps frames by the platform's clock until <see cref="Application.Quit"/> is called.</summary>
    public void Run()
    {
        IClock clock = platform.clock;
        double previous = clock.seconds;
        bool isFirst = true;
        while (!quitRequested)
        {
            double start = clock.seconds;
            Step((float)(start - previous));
            previous = start;
            if (isFirst) StartupSteps.Ended("the first frame shown");
            isFirst = false;
            double spare = Time.targetFrameRate > 0 ? start + 1.0 / Time.targetFrameRate - clock.seconds : 0;
            if (spare > 0) clock.Sleep(spare);
        }
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last.</summary>
    public void Step(float elapsed)
    {
        BehaviourScheduler behaviours = Module<BehaviourScheduler>.instance;
        RoutineRunner routines = Module<RoutineRunner>.instance;

        isStepping = true;
        Time.clock.BeginFrame(elapsed);
        Run(FramePhase.Input);
        while (Time.clock.NextFixedStep())
        {
            behaviours.fixedUpdate.Run();
            Run(FramePhase.Physics);
            routines.Resume(ResumePoint.FixedStep);
        }
        Run(FramePhase.Interpolation);

        behaviours.StartWaiting();
        Run(FramePhase.PointerEvents);
        behaviours.update.Run();
        Module<BackgroundWork>.instance.DeliverFinished();
        routines.Resume(ResumePoint.Update);
        Run(FramePhase.Navigation, FramePhase.ClothReset, FramePhase.PoseReset, FramePhase.Timeline, FramePhase.Animation, FramePhase.InverseKinematics);
        behaviours.lateUpdate.Run();

        Run(FramePhase.Cloth, FramePhase.Audio, FramePhase.BeforeRendering, FramePhase.Rendering);
        routines.Resume(ResumePoint.EndOfFrame);
        Module<DestroyQueue>.instance.Flush();
        Run(FramePhase.SceneActivation);
        isStepping = false;
    }

    /// <summary>Destroys every object, saves the preferences and closes the platform.</summary>
    public void Dispose()
    {
        if (running != this) return;
        try
        {
            Listeners.Notify(quitting, 0, static (listener, _) => listener());
            SceneSet scenes = Module<SceneSet>.instance;
            scenes.UnloadAll();
            scenes.Unload(scenes.persistent);
            Module<DestroyQueue>.instance.Flush();
            for (int i = modules.Count - 1; i >= 0; i--) modules[i].module.Dispose();
            platform.Dispose();
        }
        finally
        {
            foreach ((_, Action forget) in modules) forget();
            log.Dispose();
            running = null;
        }
    }

    /// <summary>Has the work done in that phase of every frame from now on.</summary>
    internal void Schedule(FramePhase phase, Action work) => phases[(int)phase] += work;

    internal void Own(EngineModule module, Action forget) => modules.Add((module, forget));

    private void Run(params ReadOnlySpan<FramePhase> inOrder)
    {
        // Most phases have nobody in a small scene, and a frame should not pay for asking.
        foreach (FramePhase phase in inOrder)
            if (phases[(int)phase] is { } work) Listeners.Notify(work, 0, static (each, _) => each());
    }
}
