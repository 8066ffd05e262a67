namespace Game.Bench;

/// <summary>A headless engine over the real content and the game's scripts, with every static field as at launch.</summary>
internal static class BenchGame
{
    /// <param name="persistentData">
    /// A persistent folder in which the runtime notes what it compiles while scenes load, into "Compiled code" as the game does,
    /// and takes the profiles shipped beside the bench (<see cref="EngineOptions.compiledCodeProfiles"/>); null for none.
    /// </param>
    public static TestEngine Start(string persistentData = null)
    {
        StaticState.Restore(typeof(GlobalGame).Assembly);
        return new TestEngine(options => options with
        {
            contentPath = Repository.content,
            scriptAssemblies = [typeof(GlobalGame).Assembly],
            applicationPath = persistentData is null ? options.applicationPath : AppContext.BaseDirectory,
            persistentDataPath = persistentData ?? options.persistentDataPath,
            compiledCodeProfiles = persistentData is null ? null : "Compiled code",
        });
    }

    /// <summary>A started engine with the options object, in the scene after its first second.</summary>
    public static TestEngine StartInScene(string scene)
    {
        TestEngine engine = Start();
        Prefs.SetInt("FirstStart", 1);
        Object.Instantiate(Resources.Load<OptionsGame>("Options/Options"));
        SceneManager.LoadScene(scene);
        engine.StepSeconds(1f);
        return engine;
    }
}
