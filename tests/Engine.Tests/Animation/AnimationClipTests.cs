/*
 * Checks that clips built in code write the right values into scene objects. A test wraps curves
 * in states, gets an animator for them from the inherited `Animate`, moves time on with `Update`
 * or engine frames, and reads the result from `bone` or another target. The property comparison
 * bypasses the animator and calls the accessors directly. Expected numbers follow from the keys
 * and the total time advanced, so a changed key or step means working them out again.
 */
using Engine.UI;

namespace Engine.Tests.Animation;

public sealed class AnimationClipTests : AnimationFixture
{
    /// <summary>
    /// The x keys are 0, 4 and 8 at 0, 1 and 2 seconds. Past the end, 9 holds the last value 8,
    /// while a looping clip wraps 7.5 to 1.5 and gives 6. Smooth gives 1.5 at 0.5, not the linear
    /// 2, which fits a cubic that is flat at the end keys and has slope 4 at the middle one.
    /// </summary>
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
        // The key at 2 is listed before the key at 1, so the cases also depend on keys being
        // ordered by time.
        var curve = new AnimationCurve(
            "Bone", typeof(Transform), "localPosition", [[0, 0, 1, 0], [2, 8, 1, 0], [1, 4, 1, 0]], interpolation);
        Animate(State(new AnimationClip("A", [curve]) { isLooping = loop })).Update(time);
        Approx.Equal(new Vector3(expected, 1, 0), bone.localPosition);
    }

    [Theory]
    [InlineData(typeof(Transform), "localPosition", 0.3f, -2f, 0.5f, 0f)]
    [InlineData(typeof(Transform), "localRotation", 0.3f, -0.2f, 0.5f, 0.8f)]
    [InlineData(typeof(Transform), "localRotation", 0f, 0f, 0f, 0f)]
    [InlineData(typeof(Transform), "localScale", 2f, 1f, -0.5f, 0f)]
    [InlineData(typeof(Image), "color", 0.1f, 0.5f, 1.5f, 0.25f)]
    [InlineData(typeof(Text), "color", 0.1f, 0.5f, 1.5f, 0.25f)]
    [InlineData(typeof(CanvasGroup), "alpha", 1.5f, 0f, 0f, 0f)]
    [InlineData(typeof(CanvasGroup), "alpha", 0.4f, 0f, 0f, 0f)]
    public void CommonPropertiesAreDrivenAsTheirCompiledAccessWouldBe(Type type, string name, float x, float y, float z, float w)
    {
        AnimatedProperty written = AnimatedProperty.Find(type, name).property;
        AnimatedProperty compiled = MemberAccess.Compile(type, MemberAccess.Find(type, name)!)!;
        // Shows that the lookup hands out the common accessor; otherwise the checks below could
        // compare compiled access with itself.
        Assert.Same(CommonProperties.Find(type, name), written);
        Assert.Equal((compiled.owner, compiled.name, compiled.size, compiled.isRotation), (written.owner, written.name, written.size, written.isRotation));

        // Each accessor gets its own target in the same starting state, so neither sees the
        // other's write.
        Object[] targets = [.. new[] { "Written", "Compiled" }.Select(each => Target(type, each))];
        Assert.Equal(compiled.Read(targets[1]), written.Read(targets[0]));
        var value = new Vector4(x, y, z, w);
        written.Write(targets[0], value);
        compiled.Write(targets[1], value);
        Assert.Equal(compiled.Read(targets[1]), written.Read(targets[0]));
        // Two writers that did nothing would also agree, so the result must differ from a fresh
        // target.
        Assert.NotEqual(compiled.Read(Target(type, "Untouched")), written.Read(targets[0]));
    }

    /// <summary>Posed or coloured away from the defaults, so that a value written shows.</summary>
    private Object Target(Type type, string name)
    {
        if (type == typeof(Transform))
        {
            Transform transform = HumanoidRig.Bone(name, root.transform, Vector3.One);
            (transform.localRotation, transform.localScale) = (Quaternion.Euler(0, 40, 0), new Vector3(1, 2, 3));
            return transform;
        }
        Component component = new GameObject(name).AddComponent(type);
        if (component is Graphic graphic) graphic.color = new Color(0.9f, 0.8f, 0.7f, 0.6f);
        if (component is CanvasGroup group) group.alpha = 0.7f;
        return component;
    }

    [Fact]
    public void EulerKeysSpinTheLongWayAndRotationKeysTheShort()
    {
        // 270 degrees is the same orientation as -90, so halfway is 135 by Euler keys but -45 by
        // the shortest rotation.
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
        // The first update runs before the measurement, so one-time work such as binding the
        // curves is not counted.
        animator.Update(1f);
        // Only alpha is animated, so the blue set here must survive later updates; writing back a
        // remembered colour would restore red.
        lamp.color = Color.Blue;

        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.Update(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // At 1.5 seconds the step curve still holds 1; it drops to 0 at exactly 2, which the next
        // update reaches.
        Assert.True(bone.gameObject.activeSelf);

        animator.Update(0.5f);
        Approx.Equal(Color.Blue.WithAlpha(0.5f), lamp.color);
        // At 2 of 4 seconds the curves are halfway: power is 4 of 8 and X is 2 of 4.
        Assert.Equal((4, false, false, 2f), (lamp.power, lamp.enabled, bone.gameObject.activeSelf, animator.GetFloat("X")));
    }

    [Fact]
    public void MissingAndDestroyedObjectsLeaveTheOtherCurvesWorking()
    {
        Transform doomed = HumanoidRig.Bone("Doomed", root.transform, Vector3.Zero);
        // "Bone" comes last, so a failure on either earlier path that ended the loop would leave
        // it unmoved.
        Animate(State(new AnimationClip("A",
            new[] { "Absent", "Doomed", "Bone" }
                .Select(path => new AnimationCurve(path, typeof(Transform), "localPosition.x", [[0, 0], [1, 1]])))));
        Step();
        // One frame has already played with the object present, so it vanishes in mid-play. With
        // 29 more frames, 30/60 of a second gives x = 0.5.
        Object.Destroy(doomed.gameObject);
        Step(29);
        AssertX(0.5f);
        // `Assert.Single` also requires that the absent path warns once, not per frame, and that
        // the destroyed object adds no warning.
        Assert.Contains("\"Absent\"", Assert.Single(TakeWarnings()));
    }

    private sealed class Lamp : Behaviour
    {
        public Color color = Color.Red;

        public int power { get; set; }
    }
}
