namespace Engine.Tests;

public class LimbJointTests : PhysicsFixture
{
    /// <summary>A weightless forearm hanging from the world at the origin, twisting about +Y, bending about +X.</summary>
    private CharacterJoint Limb()
    {
        WriteContent("resources/Limb.json", """
            { "name": "Limb", "pos": [0, -0.5, 0], "components": [
                { "type": "CapsuleCollider", "radius": 0.05, "height": 1 },
                { "type": "Rigidbody", "useGravity": false, "angularDrag": 0 },
                { "type": "CharacterJoint", "anchor": [0, 0.5, 0], "axis": [0, 1, 0], "swingAxis": [1, 0, 0],
                  "lowTwistLimit": -50, "highTwistLimit": 20, "swing1Limit": 30, "swing2Limit": 60 } ] }
            """);
        return Object.Instantiate(Resources.Load<GameObject>("Limb")!).GetComponent<CharacterJoint>()!;
    }

    [Theory]
    [InlineData(40, 0, 0, "swing", 30)]    // bent about the swing axis: the first swing limit
    [InlineData(-40, 0, 0, "swing", 30)]
    [InlineData(0, 0, 40, "swing", 60)]    // bent about the third direction: the second
    [InlineData(0, 40, 0, "twist", 20)]    // twisted about the limb: the high twist limit
    [InlineData(0, -40, 0, "twist", -50)]  // and the low one
    public void AHardHitStopsAtTheLimitOnItsWay(float x, float y, float z, string kind, float limit)
    {
        CharacterJoint joint = Limb();
        FixedSteps();
        joint.GetComponent<Rigidbody>()!.angularVelocity = new(x, y, z);
        float furthest = 0;
        for (int i = 0; i < 60; i++)
        {
            FixedSteps();
            float reached = kind == "swing" ? joint.swingAngle : joint.twistAngle;
            if (MathF.Abs(reached) > MathF.Abs(furthest)) furthest = reached;
            Approx.Equal(Vector3.Zero, joint.transform.TransformPoint(joint.anchor), 0.05f);
        }
        Assert.Equal(MathF.Sign(limit), MathF.Sign(furthest));
        Assert.InRange(MathF.Abs(furthest), MathF.Abs(limit) - 4, MathF.Abs(limit) + 1);
        if (kind == "twist") Assert.True(joint.swingAngle < 3, $"a twist also swung the limb {joint.swingAngle} degrees");
    }

    /// <summary>A weightless ball on a spring from a weightless post at the origin, as joined there.</summary>
    private SpringJoint Spring(float min, float max, float stiffness = 40, float damper = 8)
    {
        WriteContent("resources/Spring.json", $$"""
            { "name": "Post", "components": [ { "type": "Rigidbody", "isKinematic": true } ], "children": [
                { "name": "Ball", "components": [
                    { "type": "SphereCollider", "radius": 0.1 }, { "type": "Rigidbody", "useGravity": false, "angularDrag": 0 },
                    { "type": "SpringJoint", "connectedBody": { "ref": "..", "type": "Rigidbody" },
                      "minDistance": {{min}}, "maxDistance": {{max}}, "spring": {{stiffness}}, "damper": {{damper}} } ] } ] }
            """);
        return Object.Instantiate(Resources.Load<GameObject>("Spring")!).GetComponentInChildren<SpringJoint>()!;
    }

    [Theory]
    [InlineData(0, 1, 0.5f)]    // inside the range the spring is slack: the ball stays
    [InlineData(0, 1, 3)]       // beyond it, pulled back in
    [InlineData(0.5f, 1, 0.2f)] // nearer than the near end, pushed out
    [InlineData(0.5f, 1, -2)]
    public void ABodyComesToRestWithinTheDistanceRange(float min, float max, float start)
    {
        SpringJoint spring = Spring(min, max);
        FixedSteps();
        spring.transform.position = new(start, 0, 0);
        FixedSteps(300);
        float rest = spring.transform.position.Length();
        Assert.InRange(rest, min - 0.02f, max + 0.02f);
        Assert.Equal(rest, spring.distance, 0.01f);
        if (Math.Abs(start) >= min && Math.Abs(start) <= max) Assert.Equal(start, spring.transform.position.X, 0.001f);
        Assert.True(spring.GetComponent<Rigidbody>()!.velocity.Length() < 0.01f);
    }

    [Fact]
    public void AHangingWeightStretchesTheSpringByItsWeightBeyondTheRange()
    {
        SpringJoint spring = Spring(0, 0.5f, stiffness: 100, damper: 10);
        Rigidbody ball = spring.GetComponent<Rigidbody>()!;
        (ball.useGravity, ball.mass) = (true, 2);
        FixedSteps(400);
        Assert.Equal(-(0.5f + 2 * 9.81f / 100), spring.transform.position.Y, 0.02f);
    }
}
