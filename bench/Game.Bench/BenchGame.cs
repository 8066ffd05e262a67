namespace Game.Bench;

/// <summary>A headless engine over the real content and the game's scripts, with every static field as at launch.</summary>
internal static class BenchGame
{
    public static TestEngine Start()
    {
        StaticState.Restore(typeof(GlobalGame).Assembly);
        return new TestEngine(options => options with
        {
            contentPath = Repository.content,
            scriptAssemblies = [typeof(GlobalGame).Assembly],
        });
    }
}
