namespace Engine.Bench;

/// <summary>
/// A whole frame with 40 humanoids walking in circles, each with a cape of three strips of eight bones (24 particles) kept off ten
/// capsules on its body; without the capes for the ratio.
/// </summary>
public class ClothBench
{
    private TestEngine engine = null!;

    [Params(false, true)]
    public bool capes;

    [GlobalSetup]
    public void Setup()
    {
        engine = new TestEngine();
        for (int i = 0; i < 40; i++)
        {
            var rig = new HumanoidRig();
            rig.root.position = new Vector3(i * 2f, 0f, 0f);
            rig.root.gameObject.AddComponent<Circler>();
            if (capes) AddCape(rig);
        }
        engine.StepSeconds(2f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.host.Step(TestEngine.FrameTime);

    private static void AddCape(HumanoidRig rig)
    {
        List<BoneClothCollider> body = [];
        foreach (Transform bone in (Transform[])[rig.bones.hips!, rig.bones.spine!, rig.bones.chest!, rig.bones.leftLeg.upper!,
                     rig.bones.rightLeg.upper!, rig.bones.leftLeg.lower!, rig.bones.rightLeg.lower!, rig.bones.leftArm.upper!,
                     rig.bones.rightArm.upper!, rig.bones.head!])
        {
            BoneClothCollider collider = bone.gameObject.AddComponent<BoneClothCollider>();
            (collider.radius, collider.height) = (0.1f, 0.3f);
            body.Add(collider);
        }
        for (int strip = -1; strip <= 1; strip++)
        {
            Transform bone = HumanoidRig.Bone("Cape", rig.bones.chest, new Vector3(strip * 0.1f, 0.15f, -0.12f));
            Transform root = bone;
            for (int i = 0; i < 8; i++) bone = HumanoidRig.Bone("Cape" + i, bone, new Vector3(0f, -0.14f, -0.01f));
            root.gameObject.AddComponent<BoneCloth>().colliders = body;
        }
    }

    /// <summary>Walks a circle of two metres a second, so the capes never settle.</summary>
    private sealed class Circler : Behaviour
    {
        protected override void Update()
        {
            transform.rotation *= Quaternion.Euler(0f, 60f * Time.deltaTime, 0f);
            transform.position += transform.forward * (2f * Time.deltaTime);
        }
    }
}
