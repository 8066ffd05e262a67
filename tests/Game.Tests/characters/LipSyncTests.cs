/*
 * Feeds a generated tone to the lip sync component and reads how far the mouth shape opens and the
 * smile gives way. The constructor builds the face, and xUnit runs it anew for each case, so
 * weights and sound do not carry over. A test calls Speak, lets time pass, then looks at the two
 * weights during the tone or in the silence after it. The last test builds further faces to check
 * how the component finds its shape by name.
 */
namespace Game.Tests;

/// <summary>The mouth of a small face mesh with the blend shapes "O" and "Smile", moving to a voice.</summary>
public class LipSyncTests : GameTest
{
    private readonly SkinnedMeshRenderer face;
    private readonly AudioSource voice;
    private readonly Audio_BlendShapeVoice lips;

    public LipSyncTests()
    {
        // The language must be set before the component is added, because with an empty one the
        // component switches itself off, as the last test shows.
        GlobalGame.LanguageVoice = "English";
        var head = new GameObject("Face");
        head.AddComponent<AudioListener>();
        voice = head.AddComponent<AudioSource>();
        face = head.AddComponent<SkinnedMeshRenderer>(mesh => mesh.sharedMesh = Resources.Load<Mesh>("Dialogue/StandInMouth"));
        // The smile starts at 80, so that speech has something to hold back; the tests take a
        // value under 60 as proof that it did.
        face.SetBlendShapeWeight("Smile", 80f);
        lips = head.AddComponent<Audio_BlendShapeVoice>(sync =>
        {
            (sync.audioVoice, sync.animationMouth) = (voice, Curve.Linear(0f, 1f, 1f, 1f));
            sync.shapesOffInSpeak = [new Audio_BlendShapeVoice_Intensity { nameBlendshape = "Smile", indexShape = 1 }];
        });
    }

    private float mouth => face.GetBlendShapeWeight("O");

    private float smile => face.GetBlendShapeWeight("Smile");

    /// <summary>
    /// The threshold goes with the master volume: a tone at a quarter of full loudness still opens
    /// the mouth when the volume is a quarter too, whereas 0.002 at full volume is too quiet.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0.25f, 0.25f, true)]
    [InlineData(0.002f, 1f, false)]
    public void TheMouthOpensWhileTheVoiceIsLoudEnoughForTheMasterVolumeAndShutsAfter(float loudness, float master, bool opens)
    {
        AudioListener.volume = master;
        Speak(seconds: 1f, loudness);
        StepSeconds(0.6f);

        Assert.Equal(opens, mouth > 20f);
        Assert.Equal(opens, smile < 60f);
        // The tone lasts 1 second and the first look came at 0.6, so about 2.1 seconds of silence
        // have passed when the mouth must be shut.
        StepSeconds(2.5f);
        Assert.InRange(mouth, 0f, 0.5f);
    }

    [Fact]
    public void AShortSilenceKeepsTheSmileHeldBack()
    {
        Speak(seconds: 1f, 1f);
        StepSeconds(1f);
        float held = smile;
        // Only 0.3 second of silence has passed, a pause as between words, so the smile may not
        // yet climb back toward 80; the margin of 0.5 allows for small drift.
        StepSeconds(0.3f);
        Assert.InRange(smile, 0f, held + 0.5f);
    }

    [Fact]
    public void WithoutAVoiceLanguageOrTheMouthShapeTheLipsStayStill()
    {
        Restart();
        GlobalGame.LanguageVoice = "";
        var head = new GameObject();
        var mesh = head.AddComponent<SkinnedMeshRenderer>(renderer => renderer.sharedMesh = Resources.Load<Mesh>("Dialogue/StandInMouth"));
        Assert.False(head.AddComponent<Audio_BlendShapeVoice>().enabled);

        GlobalGame.LanguageVoice = "English";
        Audio_BlendShapeVoice other = new GameObject().AddComponent<SkinnedMeshRenderer>(renderer => renderer.sharedMesh = mesh.sharedMesh)
            .gameObject.AddComponent<Audio_BlendShapeVoice>(sync => sync.nameShapeO = "Jaw");
        // A name that the mesh does not have gives the index -1. Changing the name is not enough
        // by itself: RebindBlendshapes has to look the index up again, and O is shape 0.
        Assert.Equal(-1, other.shapeO);
        other.nameShapeO = "O";
        other.RebindBlendshapes();
        Assert.Equal(0, other.shapeO);
    }

    /// <summary>A 220 Hz tone, then silence.</summary>
    private void Speak(float seconds, float loudness)
    {
        const int rate = 22050;
        float[] samples = new float[(int)(rate * seconds)];
        // One cycle spans about 100 samples (22050 / 220), and the peak of the wave equals the
        // loudness.
        for (int i = 0; i < samples.Length; i++) samples[i] = loudness * MathF.Sin(2f * MathF.PI * 220f * i / rate);
        voice.clip = AudioClip.Create("Tone", samples, 1, rate);
        voice.Play();
    }
}
