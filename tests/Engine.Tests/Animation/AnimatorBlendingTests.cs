/*
 * Checks how poses are mixed: layer over layer, clip against rest value, and clip against clip
 * inside one state. The clips hold or reach simple numbers, so each expected position is a
 * weighted sum that can be worked out by hand. Parameters and weights are set first and an update
 * follows, since the bone is written only when the animator updates.
 */
namespace Engine.Tests.Animation;

public sealed class AnimatorBlendingTests : AnimationFixture
{
    /// <summary>
    /// After one second the lower layer stands at x 2 and the upper at 10. Override at 0.25 gives 2
    /// + 0.25 * 8 = 4, and a weight of 7 counts as 1. Additive adds only the change since the
    /// clip's start, 10 - 6 = 4, so half weight gives 2 + 2 = 4. The mask "Bo" does not match
    /// "Bone", since part of a name is not enough. Yaw is ten times x throughout.
    /// </summary>
    [Theory]
    [InlineData(AnimatorLayerBlending.Override, 0f, null, 2f, 20f)]
    [InlineData(AnimatorLayerBlending.Override, 0.25f, null, 4f, 40f)]
    [InlineData(AnimatorLayerBlending.Override, 7f, "Bone", 10f, 100f)]
    [InlineData(AnimatorLayerBlending.Override, 1f, "Bo", 2f, 20f)]
    [InlineData(AnimatorLayerBlending.Additive, 1f, null, 6f, 60f)]
    [InlineData(AnimatorLayerBlending.Additive, 0.5f, null, 4f, 40f)]
    public void ALayerLiesOverTheOneBelowByItsWeight(AnimatorLayerBlending blending, float weight, string? mask, float x, float yaw)
    {
        Animator animator = Animate(
            new AnimatorLayer { states = [SlideAndTurn(2, 2)] },
            new AnimatorLayer { states = [SlideAndTurn(6, 10)], blending = blending, mask = mask is null ? null : [mask] },
            new AnimatorLayer { states = [new() { name = "None" }] });
        animator.SetLayerWeight(1, weight);
        animator.Update(1f);
        AssertX(x);
        Approx.Equal(Quaternion.Euler(0, yaw, 0), bone.localRotation);

        static AnimatorState SlideAndTurn(float from, float to) => State(new AnimationClip("A",
            [BoneCurve("localPosition.x", [0, from], [1, to]), BoneCurve("localEulerAngles", [0, 0, from * 10, 0], [1, 0, to * 10, 0])]));
    }

    [Fact]
    public void WhatNoClipDrivesFadesToRestAndIsThenLeftToScripts()
    {
        // The position is set before the animator is added, so 2 becomes the rest value. Halfway
        // through the fade from 10 the bone is at (10 + 2) / 2 = 6.
        bone.localPosition = new Vector3(2, 0, 0);
        Animator animator = Animate(State(Slide("A", 10, 10), To("None", "Go", 1f)), new AnimatorState { name = "None" });
        animator.SetTrigger("Go");
        animator.Update(0.5f);
        AssertX(6f);
        animator.Update(0.6f);
        AssertX(2f);
        // The fade is over and nothing drives the bone now, so a value written by a script must
        // survive the next frame.
        bone.localPosition = new Vector3(7, 0, 0);
        Step();
        AssertX(7f);
    }

    /// <summary>
    /// The clips sit at (0,0), (1,0), (2,0) and (0,1) with values 0, 4, 10 and -8. X = 1.5 lies
    /// midway between 4 and 10 and gives 7. Points beyond the outermost clip take that clip's
    /// value, as 9 gives 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.25f, 0f, 1f)]
    [InlineData(1.5f, 0f, 7f)]
    [InlineData(9f, 0f, 10f)]
    [InlineData(0f, 0.5f, -4f)]
    [InlineData(0f, 3f, -8f)]
    public void AStateBlendsClipsByItsParameters(float x, float y, float expected)
    {
        Animator animator = Animate(new AnimatorState
        {
            blendX = "X",
            blendY = "Y",
            blend = [Held(0), Held(4, x: 1), Held(10, x: 2), Held(-8, y: 1)],
        });
        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        Step();
        AssertX(expected);

        // Both keys have the same value, so the pose depends on the blend weights alone and not on
        // the state's time.
        static AnimatorMotion Held(float value, float x = 0, float y = 0) =>
            new() { clip = Slide($"At {value}", value, value), x = x, y = y };
    }

    [Fact]
    public void ParametersScaleOrScrubAStatesTime()
    {
        Animator animator = Animate(
            new AnimatorState { clip = Slide("A", 0, 1), speed = 2f, speedParameter = "X" },
            new AnimatorState { name = "Hold", clip = Slide("B", 0, 10, loop: true), timeParameter = "X" });
        // The state's speed is multiplied by the parameter: 2 * 0.5 = 1 forwards, then 2 * -0.5 =
        // -1. Although 5 s have passed, the way back counts from the clip's end: 1 - 0.25 = 0.75.
        animator.SetFloat("X", 0.5f);
        animator.Update(5f);
        animator.SetFloat("X", -0.5f);
        animator.Update(0.25f);
        AssertX(0.75f);

        animator.Play("Hold");
        // With a time parameter the value is the position in the clip, and further frames do not
        // move it. At 1 the looping clip shows its end, 10, and does not wrap round to 0.
        foreach (float held in new[] { 0.3f, 1f })
        {
            animator.SetFloat("X", held);
            Step(3);
            AssertX(held * 10);
        }
    }
}
