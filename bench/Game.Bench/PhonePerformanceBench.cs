/*
 * Measures one phone-profile frame over a scene built in code. Setup starts the engine, adds the
 * camera, wall, boxes, looping sound and mobile components, then warms up through Frame itself, so
 * measuring goes on from a counter already at 120. Frame moves the camera and steps the engine
 * once.
 */
namespace Game.Bench;

/// <summary>
/// A frame of the phone's room-only rendering over 400 boxes, a wall hiding half of them, while the bass vibration listens to a
/// hum and the performance line is shown.
/// </summary>
public class PhonePerformanceBench
{
    private TestEngine engine;
    private Camera view;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine(options => options with { profile = PlatformProfile.Phone });
        MobileGraphicsAdvanced.Get("RoomOnly").Index = 1;
        view = new GameObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        view.gameObject.AddComponent<AudioListener>();
        Box(new Vector3(0f, 0f, 10f), new Vector3(60f, 10f, 0.5f));
        // Twenty rows of twenty, 2 apart: box 0 lies at (-20, 0, -10), box 399 at (18, 0, 28). The
        // wall at z 10 cuts through row 10, leaving rows 0 to 9 on the camera's side.
        for (int i = 0; i < 400; i++) Box(new Vector3(i % 20 * 2f - 20f, 0f, i / 20 * 2f - 10f), Vector3.One);

        float[] hum = new float[48000];
        // Exactly 80 cycles of 600 samples fill the clip, so it loops without a jump.
        for (int i = 0; i < hum.Length; i++) hum[i] = 0.2f * MathF.Sin(2f * MathF.PI * 80f * i / 48000f);
        AudioSource speaker = new GameObject("Speaker").AddComponent<AudioSource>();
        (speaker.clip, speaker.loop) = (AudioClip.Create("Hum", hum, 1, 48000), true);
        speaker.Play();

        new GameObject("Modes").AddComponent<MobilePerformanceModes>();
        new GameObject("Haptics").AddComponent<MobileAudioHaptics>();
        new GameObject("Overlay", typeof(RectTransform)).AddComponent<MobileControls>();
        MobileControls.Instance.GetComponent<MobilePerformanceMonitor>().Toggle();
        for (int i = 0; i < 120; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame()
    {
        frame++;
        // Sways between x -8 and 8, one round taking about 314 frames.
        view.transform.position = new Vector3(MathF.Sin(frame * 0.02f) * 8f, 1f, -15f);
        engine.host.Step(TestEngine.FrameTime);
    }

    private static void Box(Vector3 position, Vector3 size)
    {
        var box = new GameObject("Box", typeof(MeshRenderer), typeof(BoxCollider));
        box.AddComponent<MeshFilter>().sharedMesh = Resources.Load<Mesh>("primitive:Cube");
        (box.transform.position, box.transform.localScale) = (position, size);
    }
}
