namespace Game.Tests;

/// <summary>
/// The base of every game test: a headless engine with the game's scripts and real content, an empty save store, an empty
/// data folder, and the game's static state as it is at launch. The methods that restart belong at the start of a test.
/// </summary>
public class GameTest : TestEngine
{
    public GameTest() : base(options => options with
    {
        contentPath = Repository.content,
        scriptAssemblies = [typeof(GlobalGame).Assembly, typeof(GameTest).Assembly],
    })
    {
        StaticState.Restore(typeof(GlobalGame).Assembly);
    }

    /// <summary>A second launch: saves and preferences stay, static state does not.</summary>
    public override void Restart(Func<EngineOptions, EngineOptions> adjust = null)
    {
        base.Restart(adjust);
        StaticState.Restore(typeof(GlobalGame).Assembly);
    }

    /// <summary>Places the real options object, which reads the preferences and saves as they are now.</summary>
    public static OptionsGame WakeOptions() => Object.Instantiate(Resources.Load<OptionsGame>("Options/Options"));

    /// <summary>Presses the key, and runs the frames in which it goes down and up.</summary>
    public void Tap(KeyCode key)
    {
        input.Tap(key);
        Step(2);
    }

    /// <summary>Restarts as the phone edition.</summary>
    public void UsePhone() => Restart(options => options with { profile = PlatformProfile.Phone });

    /// <summary>Restarts on a content folder that holds only the real project settings and what <c>WriteContent</c> adds.</summary>
    public void UseTemporaryContent()
    {
        WriteContent("project.json", File.ReadAllText(Path.Combine(Repository.content, "project.json")));
        Restart(options => options with { contentPath = temporaryContentPath });
    }

    /// <summary>Fills the data folder with a copy of content/Data.</summary>
    public void UseSampleData()
    {
        string sample = Path.Combine(Repository.content, "Data");
        foreach (string file in Directory.EnumerateFiles(sample, "*", SearchOption.AllDirectories))
            WriteData(Path.GetRelativePath(sample, file), File.ReadAllBytes(file));
    }

    /// <summary>Writes a file such as "Languages/English/VoiceOver.txt" into the data folder, and makes that folder known.</summary>
    public void WriteData(string relativePath, string text) => WriteData(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteData(string, string)"/>
    public void WriteData(string relativePath, byte[] bytes)
    {
        GlobalGame.dataFiles = DataFolder.location;
        string path = DataFolder.PathOf(relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path));
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Restarts as a phone whose vibrations end up in the returned list.</summary>
    public List<RecordingVibrator.Vibration> RecordVibrations(bool amplitudeControl = true)
    {
        UsePhone();
        var vibrator = new RecordingVibrator { hasAmplitudeControl = amplitudeControl };
        MobileHaptics.findVibrator = () => vibrator;
        return vibrator.played;
    }
}
