/*
 * Attaches one blend-shape component at a time to a shared face renderer and reads the weights it
 * writes. The constructor makes a new face for each test, so weights do not carry over. Blink and
 * noise need stepped frames, while a pose and a reset show their effect at once.
 */
namespace Game.Tests;

/// <summary>Blinking, restless and posed blend shapes, on the stand-in mouth's "O" (0) and "Smile" (1).</summary>
public class FaceShapeTests : GameTest
{
    private readonly SkinnedMeshRenderer face;

    public FaceShapeTests() =>
        face = new GameObject("Face").AddComponent<SkinnedMeshRenderer>(mesh => mesh.sharedMesh = Resources.Load<Mesh>("Dialogue/StandInMouth"));

    [Fact]
    public void AnEyeBlinksWithinFiveSecondsOpensAgainAndStaysOpenWhenSwitchedOff()
    {
        Mesh_BlendshapeBlink blink = face.gameObject.AddComponent<Mesh_BlendshapeBlink>(eye => eye.animationBlink = Curve.Linear(0f, 0f, 1f, 1f));
        float closed = 0f;
        // Keeps the highest weight seen until it passes 50. The limit is five seconds of 60 frames
        // plus two spare ones.
        StepUntil(() => (closed = Math.Max(closed, face.GetBlendShapeWeight(0))) > 50f, maxFrames: 60 * 5 + 2);
        StepSeconds(0.4f);
        Assert.Equal(0f, face.GetBlendShapeWeight(0));

        blink.Blink();
        Step(3);
        // Switched off three frames into a blink, the eye must still end open instead of stopping
        // half closed.
        blink.Activation(false);
        StepSeconds(6f);
        Assert.Equal(0f, face.GetBlendShapeWeight(0));
    }

    [Fact]
    public void RestlessShapesStayWithinBoundsThatGlideToNewValues()
    {
        Mesh_BlendshapeNoise noise = face.gameObject.AddComponent<Mesh_BlendshapeNoise>(jitter =>
            (jitter.blendshapes, jitter.min, jitter.max, jitter.speed) = ([0, 1], 10f, 20f, 2f));
        float highest = 0f;
        for (int i = 0; i < 30; i++)
        {
            Step();
            Assert.InRange(face.GetBlendShapeWeight(1), 10f, 20f);
        }

        noise.AnimationMaxPlay(60f);
        StepSeconds(0.6f);
        for (int i = 0; i < 30; i++, Step()) highest = Math.Max(highest, face.GetBlendShapeWeight(0));
        // The old upper bound was 20, so a peak above 30 proves that the new bound of 60 has taken
        // effect.
        Assert.InRange(highest, 30f, 60f);
        noise.DeactiveZero();
        Assert.Equal(0f, face.GetBlendShapeWeight(1));
    }

    [Fact]
    public void APoseSetsItsShapeAndAMissingPoseDoesNothing()
    {
        Mesh_Blendshape poses = face.gameObject.AddComponent<Mesh_Blendshape>(pose => pose.shapes = [new() { indexBlend = 1, weight = 70f }]);
        poses.SetBlendshape(0);
        // Only pose 0 exists, so index 3 must be ignored.
        poses.SetBlendshape(3);
        Assert.Equal((0f, 70f), (face.GetBlendShapeWeight(0), face.GetBlendShapeWeight(1)));
    }
}
