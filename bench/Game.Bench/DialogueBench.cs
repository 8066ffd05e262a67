using Engine.UI;

namespace Game.Bench;

/// <summary>
/// A frame after three spoken lines have printed: their 100 or so letters tremble in the world, and a face moves its lips to a
/// voice that plays on.
/// </summary>
public class DialogueBench
{
    private TestEngine engine;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine(options => options with { contentPath = Repository.content, scriptAssemblies = [typeof(World).Assembly] });
        GlobalGame.LanguageVoice = "English";
        // A location root that never starts: the lines only need its name.
        var root = new GameObject("World");
        root.AddComponent<World>(world => world.nameLocation = "TestDialogue").enabled = false;
        GlobalTag.world = root;

        var speaker = new GameObject("Kavi");
        AudioSource voice = speaker.AddComponent<AudioSource>();
        voice.clip = Resources.Load<AudioClip>("RecoveryVoice/English/LocationDialogue TestDialogue/1");
        voice.loop = true;
        voice.Play();
        new GameObject("Face").AddComponent<SkinnedMeshRenderer>(face => face.sharedMesh = Resources.Load<Mesh>("Dialogue/StandInMouth"))
            .gameObject.AddComponent<Audio_BlendShapeVoice>(lips => (lips.audioVoice, lips.animationMouth) = (voice, Curve.Linear(0f, 0f, 1f, 1f)));

        Dialogue_3DText template = Resources.Load<Dialogue_3DText>("Dialogue/Line");
        for (int i = 1; i <= 3; i++)
        {
            Dialogue_3DText line = Object.Instantiate(template, new Vector3(0f, i, 0f), Quaternion.Identity);
            (line.indexString, line.timeShow, line.noise) = (i, -1f, 0.006f);
            line.gameObject.SetActive(true);
        }
        engine.StepSeconds(4f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.Step();
}
