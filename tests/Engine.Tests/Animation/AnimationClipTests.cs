namespace Engine.Tests.Animation;

public sealed class AnimationClipTests : AnimationFixture
{
    [Theory]
    [InlineData(KeyInterpolation.Linear, false, 0.5f, 2f)]
    [InlineData(KeyInterpolation.Linear, false, 1f, 4f)]
    [InlineData(KeyInterpolation.Linear, false, 1.75f, 7f)]
    [InlineData(KeyInterpolation.Linear, false, 9f, 8f)]
    [InlineData(KeyInterpolation.Linear, true, 2.25f, 1f)]
    [InlineData(KeyInterpolation.Linear, true, 7.5f, 6f)]
    [InlineData(KeyInterpolation.Step, false, 1.9f, 4f)]
    [InlineData(KeyInterpolation.Smooth, false, 0.5f, 1.5f)]
    [InlineData(KeyInterpolation.Smooth, false, 1.5f, 6.5f)]
    public void SamplesItsCurves(KeyInterpolation interpolation, bool loop, float time, float expected)
    {
        var curve = new AnimationCurve(
            "Bone", typeof(Transform), "localPosition", [[0, 0, 1, 0], [2, 8, 1, 0], [1, 4, 1, 0]], interpolation);
        Animate(State(new AnimationClip("A", [curve]) { isLooping = loop })).Update(time);
        Approx.Equal(new Vector3(expected, 1, 0), bone.localPosition);
    }

    [Fact]
    public void EulerKeysSpinTheLongWayAndRotationKeysTheShort()
    {
        Quaternion turned = Quaternion.Euler(0, 270, 0);
        Animator animator = Animate(
            State(new AnimationClip("Euler", [BoneCurve("localEulerAngles", [0, 0, 0, 0], [1, 0, 270, 0])])),
            State(new AnimationClip("Rotation",
                [BoneCurve("localRotation", [0, 0, 0, 0, 1], [1, turned.X, turned.Y, turned.Z, turned.W])])));
        animator.Update(0.5f);
        Approx.Equal(Quaternion.Euler(0, 135, 0), bone.localRotation);
        animator.Play("Rotation");
        animator.Update(0.5f);
        Approx.Equal(Quaternion.Euler(0, -45, 0), bone.localRotation);
    }

    [Fact]
    public void DrivesComponentsActivityAndParametersWithoutAllocating()
    {
        var lamp = bone.gameObject.AddComponent<Lamp>();
        Animator animator = Animate(State(new AnimationClip("A",
        [
            new("Bone", typeof(Lamp), "color.a", [[0, 0], [4, 1]]),
            new("Bone", typeof(Lamp), "power", [[0, 0], [4, 8]]),
            new("Bone", typeof(Lamp), "enabled", [[0, 0]]),
            new("Bone", typeof(GameObject), "active", [[0, 1], [2, 0]], KeyInterpolation.Step),
            new("", typeof(Animator), "parameter.X", [[0, 0], [4, 4]]),
        ])));
        animator.Update(1f);
        lamp.color = Color.Blue;

        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.Update(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(bone.gameObject.activeSelf);

        animator.Update(0.5f);
        Approx.Equal(Color.Blue.WithAlpha(0.5f), lamp.color);
        Assert.Equal((4, false, false, 2f), (lamp.power, lamp.enabled, bone.gameObject.activeSelf, animator.GetFloat("X")));
    }

    [Fact]
    public void MissingAndDestroyedObjectsLeaveTheOtherCurvesWorking()
    {
        Transform doomed = HumanoidRig.Bone("Doomed", root.transform, Vector3.Zero);
        Animate(State(new AnimationClip("A",
            new[] { "Absent", "Doomed", "Bone" }
                .Select(path => new AnimationCurve(path, typeof(Transform), "localPosition.x", [[0, 0], [1, 1]])))));
        Step();
        Object.Destroy(doomed.gameObject);
        Step(29);
        AssertX(0.5f);
        Assert.Contains("\"Absent\"", Assert.Single(TakeWarnings()));
    }

    private sealed class Lamp : Behaviour
    {
        public Color color = Color.Red;

        public int power { get; set; }
    }
}
