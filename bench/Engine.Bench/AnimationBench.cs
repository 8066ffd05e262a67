/*
 * Measures one engine frame over a crowd of animated rigs. Setup hands all of them the one
 * controller from BuildController and runs three seconds of frames before measuring starts. Frame
 * then steps that same engine once per call, so animation time carries on from call to call.
 */
namespace Engine.Bench;

/// <summary>
/// A whole frame with 50 humanoids, each on three layers: a blended walk over every bone, a masked upper body that keeps
/// cross-fading, and additive breathing. Ten of them also reach with hands and feet and look at a point.
/// </summary>
public class AnimationBench
{
    private TestEngine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        AnimatorController controller = BuildController();
        for (int i = 0; i < 50; i++)
        {
            var rig = new HumanoidRig();
            rig.root.gameObject.AddComponent<Walker>();
            // Offsets run from 0 s for the first rig to 3.43 s for the last, so the rigs are at
            // different moments of their clips.
            rig.root.gameObject.AddComponent<Animator>(animator => animator.controller = controller).Update(i * 0.07f);
            if (i >= 10) continue;
            BipedIK biped = rig.AddBiped();
            rig.AddTarget(biped.leftHand, new Vector3(-0.3f, 1.2f, 0.3f));
            rig.AddTarget(biped.rightHand, new Vector3(0.3f, 1.2f, 0.3f));
            rig.AddTarget(biped.leftFoot, new Vector3(-0.1f, 0.2f, 0.1f));
            rig.AddTarget(biped.rightFoot, new Vector3(0.1f, 0.2f, -0.1f));
            rig.AddLookAt(new Vector3(1f, 1.5f, 3f));
        }
        engine.StepSeconds(3f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);

    private static AnimatorController BuildController()
    {
        Transform root = new HumanoidRig().root;
        // Curves address bones by their path below the root, so the cut drops the root's name and
        // the separators on both sides of it; Skip(1) leaves out the root itself.
        string[] bones =
            [.. root.GetComponentsInChildren<Transform>().Skip(1).Select(bone => bone.gameObject.path[(root.name.Length + 2)..])];
        return new AnimatorController(
            [new() { name = "Pace", value = 0.5f }],
            new AnimatorLayer
                { states = [new() { blendX = "Pace", blend = [new() { clip = Sway(10) }, new() { clip = Sway(20), x = 1 }] }] },
            new AnimatorLayer { weight = 0.7f, mask = ["Hips/Spine/Chest"], states = [Gesture("A", "B"), Gesture("B", "A")] },
            new AnimatorLayer { weight = 0.5f, blending = AnimatorLayerBlending.Additive, states = [new() { clip = Sway(2) }] });

        AnimatorState Gesture(string name, string next) =>
            new() { name = name, clip = Sway(30), transitions = [new() { to = next, exitTime = 0.75f, duration = 0.25f }] };

        AnimationClip Sway(float degrees)
        {
            // Each key is a time, then x, y and z. Only x moves, and it is zero at both ends so
            // the loop has no jump: Sway(10) gives about 8.7 at key 5 and 0 at keys 0, 15 and 30.
            float[][] keys =
                [.. Enumerable.Range(0, 31).Select(i => new[] { i / 30f, degrees * MathF.Sin(i / 30f * MathF.Tau), degrees, 0f })];
            IEnumerable<AnimationCurve> curves =
                bones.Select(bone => new AnimationCurve(bone, typeof(Transform), "localEulerAngles", keys));
            // The event at 0.5 s names Walker.Step, so the animated object needs a Walker beside
            // its Animator.
            return new AnimationClip($"Sway {degrees}", curves, [new(0.5f, nameof(Walker.Step), 1)]) { isLooping = true };
        }
    }

    private sealed class Walker : Behaviour
    {
        public int steps;

        public void Step(int count) => steps += count;
    }
}
