/*
 * Checks that a frictionless, upright body driven by changes to its velocity, transform and
 * collider moves evenly, without snagging, sinking or hopping. Walker turns a collider into such a
 * body and Capsule supplies the usual shape. The tests then act as the steering script, changing
 * the body before a step and checking it afterwards.
 */
namespace Engine.Tests;

/// <summary>An upright capsule that a script steers, turns and resizes, as it does a player.</summary>
public class WalkingBodyTests : PhysicsFixture
{
    /// <summary>
    /// Minimum lets the zero friction win over whatever is touched. Frozen rotation keeps the body
    /// upright, and drag of 10 caps its speed under steady pushing.
    /// </summary>
    private static Rigidbody Walker(Collider shape)
    {
        shape.material = new PhysicsMaterial { friction = 0, frictionCombine = PhysicsMaterialCombine.Minimum };
        return Body(shape, body => (body.constraints, body.drag) = (RigidbodyConstraints.FreezeRotation, 10));
    }

    /// <summary>
    /// The centre sits at half the height, 1.85 / 2 = 0.925, so the object's position is at the
    /// feet.
    /// </summary>
    private static CapsuleCollider Capsule(Vector3 feet) =>
        Place<CapsuleCollider>(feet, capsule => (capsule.center, capsule.height, capsule.radius) = (new(0, 0.925f, 0), 1.85f, 0.25f));

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 33f)]
    [InlineData(false, 0f)]
    public void SlidesAlongTiledFloorsAndWallsAtAnEvenPace(bool round, float yaw)
    {
        Transform room = new GameObject().transform;
        // Twenty floor and wall tiles form seams one unit apart. The wall's face is at 0.25,
        // exactly the walker's half width, so it touches from the start.
        for (int z = 0; z < 20; z++)
            Box(new(0, -0.5f, z), new(4, 1, 1)).transform.parent = Box(new(0.75f, 1, z), new(1, 2, 1)).transform.parent = room;
        room.SetPositionAndRotation(new(30, 0, 10), Quaternion.Euler(0, yaw, 0));
        Rigidbody walker = Walker(round
            ? Capsule(room.position)
            : Place<BoxCollider>(room.position, box => (box.center, box.size) = (new(0, 0.25f, 0), new(0.5f))));

        for (int i = 0; i < 300; i++)
        {
            if (round) walker.transform.Rotate(Vector3.Up, 3);
            // The sideways 0.4 presses into the wall, which must cancel it. Forwards, drag keeps
            // 0.8 a step, so the speed settles where (v + 0.6) * 0.8 = v, at 2.4.
            walker.velocity += room.rotation * new Vector3(0.4f, 0, 0.6f);
            FixedSteps();
            Approx.Equal(Vector2.Zero, room.InverseTransformPoint(walker.position).xy, 0.001f);
            if (i > 40) Approx.Equal(room.forward * 2.4f, walker.velocity, 0.01f);
        }
    }

    [Fact]
    public void FollowsItsResizedCapsuleWithoutSinkingOrHopping()
    {
        Floor();
        CapsuleCollider capsule = Capsule(default);
        Rigidbody walker = Walker(capsule);
        (Vector3, float, float)[] shapes = [(new(0, 0.55f, 0.25f), 0.9f, 0.2f), (new(0, 0.8f, 0), 1.85f, 0.25f)];
        foreach ((Vector3 center, float height, float radius) in shapes)
        {
            for (int frame = 0; frame < 150; frame++)
            {
                capsule.center = Vector3.Lerp(capsule.center, center, 5 * FrameTime);
                capsule.height = Mathf.Lerp(capsule.height, height, 5 * FrameTime);
                capsule.radius = Mathf.Lerp(capsule.radius, radius, 5 * FrameTime);
                Step();
                Assert.InRange(capsule.bounds.min.Y, -0.06f, 0.03f);
                Assert.True(walker.velocity.Y < 0.01f);
            }
            // The shape's lowest point is center.Y - height / 2 from the position. For the first
            // shape that is 0.55 - 0.45 = 0.1, so the body must settle at -0.1.
            Approx.Equal(new Vector3(0, height / 2 - center.Y, 0), walker.position, 0.001f);
        }
    }

    [Fact]
    public void IsStoppedByAStepAndStaysWhereAScriptLiftsIt()
    {
        Floor();
        Box(new(0, 0, 3), new(4, 0.6f, 4));
        Rigidbody walker = Walker(Capsule(default));
        void Walk(int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                walker.velocity += new Vector3(0, 0, 0.6f);
                FixedSteps();
            }
        }

        Walk(50);
        // The step's face is at z = 1 and the capsule's radius is 0.25, so it stops at 0.75.
        Approx.Equal(new Vector3(0, 0, 0.75f), walker.position, 0.001f);
        // The step's top is at 0.3, so this lift puts the feet level with it, and walking on must
        // neither drop nor block the body.
        walker.transform.position += new Vector3(0, 0.3f, 0);
        Walk(40);
        Assert.Equal(0.3f, walker.position.Y, 0.001f);
        Assert.True(walker.position.Z > 2);
    }
}
