/*
 * Checks the cloth simulation by where a small chain of bones ends up after a number of frames.
 * Every test starts from the chain made by Build, changes a setting or moves the holder, lets
 * frames run, and compares the tip with one of two poses: straight out sideways, as modelled, or
 * straight down. The tolerances leave room for settling, so the tests fix the behaviour and not
 * exact positions.
 */
namespace Engine.Tests.Animation;

/// <summary>A chain of four 0.1 m bones held out sideways from a root two metres up, as a cape's strip in its modelled pose.</summary>
public sealed class BoneClothTests : TestEngine
{
    private const float BoneLength = 0.1f;

    /// <summary>
    /// Five transforms for four bones: the first is the root, which stays with the holder, and the
    /// last is the tip.
    /// </summary>
    private readonly Transform[] chain = new Transform[5];
    private Transform holder = null!;
    private BoneCloth cloth = null!;

    public BoneClothTests() => Build();

    /// <summary>
    /// Kept apart from the constructor so that a test can make a second chain after Restart; it
    /// replaces the holder, the chain and the cloth.
    /// </summary>
    private void Build()
    {
        holder = HumanoidRig.Bone("Holder", null, new Vector3(0f, 2f, 0f));
        chain[0] = HumanoidRig.Bone("Cape", holder, Vector3.Zero);
        for (int i = 1; i < chain.Length; i++) chain[i] = HumanoidRig.Bone("Cape" + i, chain[i - 1], new Vector3(BoneLength, 0f, 0f));
        cloth = chain[0].gameObject.AddComponent<BoneCloth>();
        (cloth.stiffness, cloth.restPull) = (0f, 0f);
    }

    private Transform tip => chain[^1];

    /// <summary>
    /// Compares each bone with its parent to three decimals, so stretching shows even when the tip
    /// is in the right place.
    /// </summary>
    private void AssertLengthsKept()
    {
        for (int i = 1; i < chain.Length; i++) Assert.Equal(BoneLength, Vector3.Distance(chain[i - 1].position, chain[i].position), 3);
    }

    [Fact]
    public void ALooseChainFallsToHangStraightDownAndKeepsItsLengths()
    {
        StepSeconds(4f);
        Approx.Equal(chain[0].position + Vector3.Down * BoneLength * 4f, tip.position, 0.01f);
        AssertLengthsKept();
    }

    /// <summary>
    /// Straight out the tip is at height 2 and the sag is 0; hanging straight down it would be 0.4.
    /// The stiff chain may sag by 0.15 at most, while the soft one must show more than 0.2, so that
    /// weak settings are not mistaken for a hold.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.05f, 0.15f)]
    [InlineData(0.005f, 0.001f, 0.9f)]
    public void StiffnessAndTheRestPullHoldTheModelledShape(float stiffness, float restPull, float sagAtMost)
    {
        (cloth.stiffness, cloth.restPull) = (stiffness, restPull);
        StepSeconds(3f);
        float sag = 2f - tip.position.Y;
        Assert.InRange(sag, 0f, sagAtMost);
        if (stiffness < 1f) Assert.True(sag > 0.2f, $"a soft chain sags, not {sag}");
    }

    [Fact]
    public void TheChainLagsBehindAMoveAndSwingsBackToRest()
    {
        StepSeconds(4f);
        Vector3 hanging = tip.position - chain[0].position;
        // Ten small moves of 5 cm carry the holder half a metre along Z. Each is small enough to
        // count as motion and not as a teleport, so the chain has to follow with a lag.
        for (int frame = 0; frame < 10; frame++)
        {
            holder.position += new Vector3(0f, 0f, 0.05f);
            Step();
        }
        Assert.True(tip.position.Z < chain[0].position.Z - 0.05f, "the tip trails behind the move");
        StepSeconds(6f);
        Approx.Equal(hanging, tip.position - chain[0].position, 0.01f);
    }

    [Fact]
    public void ACollidersKeepsTheParticlesOutside()
    {
        // The collider lies below the chain's root and in the way of its fall.
        Transform body = HumanoidRig.Bone("Body", null, new Vector3(0.1f, 1.72f, 0f));
        BoneClothCollider collider = body.gameObject.AddComponent<BoneClothCollider>();
        (collider.radius, collider.height, collider.direction) = (0.1f, 0.6f, 0);
        cloth.colliders.Add(collider);
        StepSeconds(3f);
        foreach (Transform bone in chain[1..])
            Assert.True(Vector3.Distance(collider.PushOut(bone.position, cloth.radius), bone.position) < 0.005f, $"{bone.name} is inside");
        Assert.True(tip.position.X > 0.2f, "the chain drapes over the capsule");

        // With penetration off the collider is ignored, and the same chain falls on to hang
        // straight down.
        cloth.penetration = false;
        StepSeconds(3f);
        Approx.Equal(chain[0].position + Vector3.Down * BoneLength * 4f, tip.position, 0.01f);
    }

    [Fact]
    public void AtTimeScaleZeroItHoldsStillAndAtBlendZeroShowsTheAnimation()
    {
        Step(20);
        Vector3 held = tip.position;
        Time.timeScale = 0f;
        Step(20);
        Approx.Equal(held, tip.position);

        Time.timeScale = 1f;
        // A blend weight of 0 shows the bones as animated, so the tip is back at 0.4 to the side
        // and no bone is turned.
        cloth.blendWeight = 0f;
        Step();
        Approx.Equal(chain[0].position + Vector3.Right * BoneLength * 4f, tip.position);
        Assert.All(chain, bone => Approx.Equal(Quaternion.Identity, bone.localRotation));
    }

    [Fact]
    public void ATeleportStartsTheClothAfreshWithoutASwing()
    {
        StepSeconds(4f);
        // A jump of 30 m in one frame is taken as a teleport: the cloth starts from the modelled
        // pose beside the new place. The tolerance of 2 cm allows for the one frame of falling.
        holder.position += new Vector3(30f, 0f, 0f);
        Step();
        Approx.Equal(chain[0].position + Vector3.Right * BoneLength * 4f, tip.position, 0.02f);

        StepSeconds(4f);
        // ResetPose has the same effect on request, without any movement of the holder.
        cloth.ResetPose();
        Step();
        Approx.Equal(chain[0].position + Vector3.Right * BoneLength * 4f, tip.position, 0.02f);
    }

    [Fact]
    public void DisablingTheClothGivesTheBonesBackAsTheyWere()
    {
        // The turn is set before the first frame, so it belongs to the pose the cloth takes as its
        // starting point and must be given back when the cloth is disabled.
        chain[2].localRotation = Quaternion.Euler(0f, 0f, 30f);
        StepSeconds(1f);
        cloth.enabled = false;
        Step();
        Approx.Equal(Quaternion.Euler(0f, 0f, 30f), chain[2].localRotation);
        Assert.All(chain.Where(bone => bone != chain[2]), bone => Approx.Equal(Quaternion.Identity, bone.localRotation));
    }

    [Fact]
    public void FrameRateChangesLittleOfWhereTheChainSwings()
    {
        StepSeconds(0.3f, 1f / 30f);
        Vector3 slow = tip.position;
        // The first result is a copied vector and outlives the restart. The second run begins with
        // a new chain, so both cover the same 0.3 s from the same pose.
        Restart();
        Build();
        StepSeconds(0.3f, 1f / 144f);
        Approx.Equal(slow, tip.position, 0.03f);
    }
}
