namespace Engine.Tests.Figures;

public sealed class FigureRagdollTests : PhysicsFixture
{
    [Fact]
    public void AFigureCollapsesDownStairsWithItsLimbsInTheirConesAndFallsAsleep()
    {
        // Four steps of 20 cm up toward +Z, the top one 80 cm high, from 1.2 to 1.6 m out.
        for (int step = 0; step < 4; step++)
            Box(new(0, 0.1f * (step + 1), 0.4f * step + 0.2f), new(3, 0.2f * (step + 1), 0.4f), $"Stair {step}");
        Floor();
        GameObject figure = Object.Instantiate(FigureBuilder.Build(new FigureDescription { proportions = new HumanoidProportions() }, "Doll"));
        figure.transform.position = new(0, 0.82f, 1.4f);
        var ragdoll = figure.AddComponent<FigureRagdoll>();
        Assert.Equal(11, ragdoll.parts.Count);
        Assert.Equal(10, figure.GetComponentsInChildren<CharacterJoint>().Length);
        figure.GetComponent<Figure>()!.bones.chest!.GetComponent<Rigidbody>()!.velocity = new(0, 0, -3);

        // While it tumbles the limbs keep in their cones, give or take a few degrees under the knocks of the stairs; their twist
        // and the chest and head may be knocked further for a moment, but all rest within their limits.
        CharacterJoint[] joints = figure.GetComponentsInChildren<CharacterJoint>();
        float worst = 0;
        StepUntil(() =>
        {
            foreach (CharacterJoint joint in joints)
                if (joint.name.EndsWith(" arm") || joint.name.EndsWith(" elbow") || joint.name.EndsWith(" leg") || joint.name.EndsWith(" knee"))
                    worst = MathF.Max(worst, joint.swingAngle - MathF.Max(joint.swing1Limit, joint.swing2Limit));
            return ragdoll.parts.TrueForAll(part => part.GetComponent<Rigidbody>()!.IsSleeping());
        }, 60 * 20);

        Assert.All(joints, joint => Assert.True(Outside(joint) < 2, $"{joint.name} rests {Outside(joint)} degrees out of its cone"));
        Assert.True(worst < 6, $"a limb left its cone by {worst} degrees");
        Vector3 hips = figure.GetComponent<Figure>()!.bones.hips!.position;
        Assert.True(hips.Z < 1f && hips.Y < 0.8f, $"the figure stayed on the top step at {hips}");
        Assert.All(ragdoll.parts, part => Assert.True(part.transform.position.Y > -0.05f, $"{part.name} sank through at {part.transform.position}"));
    }

    /// <summary>Degrees beyond the joint's limits, or below 0 within them; the cone is taken as its wider axis.</summary>
    private static float Outside(CharacterJoint joint) =>
        MathF.Max(joint.swingAngle - MathF.Max(joint.swing1Limit, joint.swing2Limit),
            MathF.Max(joint.twistAngle - joint.highTwistLimit, joint.lowTwistLimit - joint.twistAngle));
}
