/*
 * Checks that hinges and fixed joints hold their bodies while forces, scripts, motors and springs
 * act on them. The hinge tests share Door, which loads a leaf from a JSON resource; they drive it
 * for some fixed steps, then check its angle, which is limited to between -100 and 60 degrees. The
 * angle counts from the pose in which the door is loaded and equals its turn about the vertical.
 * The last test ties a load to a kinematic carrier instead.
 */
namespace Engine.Tests;

public class JointTests : PhysicsFixture
{
    /// <summary>A leaf modelled lying down and stood up, hinged at the origin and reaching along +X.</summary>
    private HingeJoint Door()
    {
        // The turn of -90 about X stands local Z upright, so the hinge axis is vertical and the
        // box, centred 1.05 up and 2 tall, clears the ground by 0.05.
        WriteContent("resources/Door.json", """
            { "name": "Door", "rot": [-90, 0, 0], "components": [
                { "type": "HingeJoint", "axis": [0, 0, 1], "useLimits": true, "limits": { "min": -100, "max": 60 } },
                { "type": "BoxCollider", "center": [0.5, 0, 1.05], "size": [1, 0.05, 2], "material": { "friction": 0 } },
                { "type": "Rigidbody", "mass": 5, "angularDrag": 1 } ] }
            """);
        return Object.Instantiate(Resources.Load<GameObject>("Door")!).GetComponent<HingeJoint>()!;
    }

    [Theory]
    [InlineData(-1, 60)]
    [InlineData(1, -100)]
    public void APushedDoorReportsItsAngleAndStopsAtItsLimit(int push, float limit)
    {
        HingeJoint door = Door();
        Rigidbody leaf = door.GetComponent<Rigidbody>()!;
        for (int i = 0; i < 150; i++)
        {
            // The leaf's local up is the normal of its face, so the push turns with the door and
            // stays square to it.
            leaf.AddForceAtPosition(door.transform.up * (-push * 15), door.transform.TransformPoint(new(0.8f, 0, 1)));
            FixedSteps();
            Assert.InRange(door.angle, -101, 61);
        }
        Assert.Equal(limit, door.angle, 0.1f);
        Approx.Equal(Quaternion.Euler(-90, limit, 0), door.transform.rotation, 0.5f);
        Approx.Equal(Vector3.Zero, door.transform.position, 0.005f);
    }

    [Fact]
    public void AWalkingBodyPushesThroughADoorThatAScriptKeepsUpright()
    {
        HingeJoint door = Door();
        Rigidbody walker = Weightless(Place<CapsuleCollider>(new(0.6f, 1, -1), capsule => capsule.radius = 0.25f));
        walker.constraints = RigidbodyConstraints.FreezeRotation;
        for (int i = 0; i < 100; i++)
        {
            // Unhindered it would go 4 m in the 100 steps, from -1 to 3.
            walker.velocity = new(0, 0, 2);
            // Writes the whole rotation back before each step, and the swing the walker gives the
            // door must survive that.
            door.transform.eulerAngles = door.transform.eulerAngles with { X = -90 };
            FixedSteps();
        }
        Assert.True(walker.position.Z > 1.5f);
        Assert.InRange(door.angle, -100.5f, -60);
    }

    [Fact]
    public void LimitsKeepTheirPlaceWhenAnOpenDoorIsTurnedByScriptOrResized()
    {
        HingeJoint door = Door();
        Rigidbody leaf = door.GetComponent<Rigidbody>()!;
        FixedSteps();
        leaf.isKinematic = true;
        door.transform.eulerAngles = new(-90, 40, 0);
        // The angle follows the transform at once, before a step has run.
        Assert.Equal(40, door.angle, 0.01f);
        FixedSteps();
        leaf.isKinematic = false;
        // Altering the collider of an open door must not make 40 degrees the new zero.
        door.GetComponent<BoxCollider>()!.center = new(0.7f, 0, 1);
        FixedSteps(10);
        Assert.Equal(40, door.angle, 0.1f);

        (door.useMotor, door.motor) = (true, new JointMotor(30, 100));
        // At 30 degrees a second 25 steps add 15, up to 55; 50 more would reach 85, but the limit
        // stops the door at 60.
        FixedSteps(25);
        Assert.Equal(55, door.angle, 1f);
        FixedSteps(50);
        Assert.Equal(60, door.angle, 0.5f);
        Approx.Equal(Vector3.Zero, door.transform.position, 0.005f);
    }

    [Theory]
    [InlineData(20, 8)]
    [InlineData(1e6f, 0)]
    public void ASpringSettlesAtItsTarget(float stiffness, float damper)
    {
        HingeJoint door = Door();
        // Asleep first, so that switching the spring on has to wake it.
        StepUntil(door.GetComponent<Rigidbody>()!.IsSleeping, 200);
        (door.useSpring, door.spring) = (true, new JointSpring(stiffness, damper, -45));
        StepSeconds(4);
        Assert.Equal(-45, door.angle, 0.5f);
    }

    [Fact]
    public void AFixedJointCarriesItsBodyUntilTheOtherIsGone()
    {
        // Boxes 1 m wide and 0.8 apart overlap by 0.2, so the load keeps its place only if the two
        // do not push each other away.
        Rigidbody carrier = Kinematic(Box(default)), load = Body(Box(new(0.8f, 0, 0)));
        load.gameObject.AddComponent<FixedJoint>().connectedBody = carrier;
        StepUntil(load.IsSleeping, 200);
        for (int i = 0; i < 50; i++)
        {
            carrier.transform.SetPositionAndRotation(new(0, i * 0.1f, 0), Quaternion.Euler(0, i, 0));
            FixedSteps();
        }
        StepSeconds(2);
        Approx.Equal(carrier.transform.TransformPoint(new(0.8f, 0, 0)), load.position, 0.01f);
        Approx.Equal(carrier.rotation, load.rotation, 0.5f);

        // Both jump by the same amount, so the joint has nothing to make up and must give the load
        // no speed.
        carrier.position += new Vector3(50, 0, 0);
        load.position += new Vector3(50, 0, 0);
        FixedSteps();
        Approx.Equal(Vector3.Zero, load.velocity, 0.1f);

        Object.Destroy(carrier.gameObject);
        FixedSteps(25);
        // Half a second of free fall gives about -4.9 m/s.
        Assert.True(load.velocity.Y < -4);
    }
}
