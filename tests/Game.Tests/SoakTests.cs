using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>
/// Every scene played for a few thousand frames of seeded random input at uneven frame times: walking, looking, clicking, using,
/// pausing and escaping. KAVI_SOAK_FRAMES asks for a longer run.
/// </summary>
public class SoakTests(ITestOutputHelper output) : GameTest
{
    private static readonly KeyCode[] Held = [KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.LeftShift, KeyCode.C];
    private static readonly KeyCode[] Tapped =
        [KeyCode.Mouse0, KeyCode.Mouse0, KeyCode.E, KeyCode.Space, KeyCode.Escape, KeyCode.Tab, KeyCode.Return, KeyCode.UpArrow, KeyCode.DownArrow];

    // Memory is measured after this many frames, and again at the end.
    private const int Measured = 1000;

    private static int frames => int.TryParse(Environment.GetEnvironmentVariable("KAVI_SOAK_FRAMES"), out int asked) ? asked : 3000;

    public static TheoryData<string> Scenes() =>
        [.. Directory.GetFiles(Path.Combine(Repository.content, "scenes"), "*.scene.json").Select(file => Path.GetFileName(file)[..^".scene.json".Length]).Order()];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ASceneOutlastsRandomPlayWithoutErrorsOrGrowingMemory(string scene)
    {
        var chance = new System.Random(scene.Length * 7919 + scene[0]);
        // Past the first run's language choice, which random input rarely gets through, so that the menus lead into play.
        Prefs.SetInt("FirstStart", 1);
        SceneManager.LoadScene(scene);
        long firstMeasure = 0;
        string measuredIn = "";
        int total = Math.Max(frames, 2 * Measured);

        for (int frame = 0; frame < total; frame++)
        {
            PlayOneFrame(chance);
            if (frame != Measured) continue;
            firstMeasure = MemoryInUse();
            measuredIn = SceneManager.activeScene.name;
        }

        Assert.Empty(TakeErrors());
        long growth = MemoryInUse() - firstMeasure;
        output.WriteLine($"{scene}: {growth >> 10} KB in {total - Measured} frames, from {measuredIn} to {SceneManager.activeScene.name}");
        // Loose enough for a change into a larger scene; a longer run finds smaller leaks.
        Assert.True(growth < 8 << 20, $"{scene} grew by {growth >> 10} KB in {total - Measured} frames.");
    }

    private void PlayOneFrame(System.Random chance)
    {
        if (chance.Next(30) == 0)
            foreach (KeyCode key in Held)
                if (chance.Next(3) == 0) input.Press(key);
                else input.Release(key);
        if (chance.Next(40) == 0) input.Tap(Tapped[chance.Next(Tapped.Length)]);
        input.MoveMouse(new Vector2(chance.Next(-40, 41), chance.Next(-25, 26)));
        if (chance.Next(60) == 0) input.PlaceMouse(new Vector2(chance.Next(0, 1920), chance.Next(0, 1080)));
        // Mostly smooth frames, some slow ones, and now and then a stall.
        float frameTime = chance.Next(50) == 0 ? 0.3f : 1f / chance.Next(20, 241);
        Step(1, frameTime);
    }

    private static long MemoryInUse()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
