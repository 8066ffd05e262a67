/*
 * Loads the real game content and compares the generated member accessors with reflection, using
 * checkers that list faults and must come back empty.
 */
using System.Reflection;

public class ContentTests
{
    [Fact]
    public void EverySceneAndAssetLoads()
    {
        using var engine = new TestEngine(options =>
            options with { contentPath = Repository.content, scriptAssemblies = [Assembly.Load("Game")] });

        Assert.Contains("SceneKorvane", SceneManager.sceneNames);
        List<string> faults = ContentCheck.FindFaults();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheBuildWritesTheGameTypesMembersAsReflectionFindsThem()
    {
        Assert.Empty(GeneratedAccessorCheck.Mismatches(typeof(GlobalGame).Assembly, out int generatedTypes));
        // Without this, an assembly with no generated types would pass unchecked.
        Assert.NotEqual(0, generatedTypes);
    }
}
