/*
 * Checks mesh colliders built from primitive meshes: queries meet a cube's outside but not its
 * inside, and frictionless bodies cross a plane's triangles without losing speed. Both tests get
 * their collider from Primitive; the second also steps the simulation through the inherited
 * helpers.
 */
namespace Engine.Tests;

public class MeshColliderTests : PhysicsFixture
{
    private static MeshCollider Primitive(PrimitiveType type)
    {
        var holder = new GameObject();
        holder.AddComponent<MeshFilter>().sharedMesh = Mesh.CreatePrimitive(type);
        return holder.AddComponent<MeshCollider>();
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(-2f)]
    public void CastsMeetTheFrontOfAMeshOnce(float scale)
    {
        // Either scale gives a cube from -1 to 1, so a ray from height 5 travels 4. The negative
        // scale mirrors the triangles, whose fronts must still face outwards.
        MeshCollider cube = Primitive(PrimitiveType.Cube);
        cube.transform.localScale = new(scale, 2, 2);

        RaycastHit hit = Assert.Single(Physics.RaycastAll(new(0, 5, 0), Vector3.Down));
        Assert.Equal((cube, 4f, Vector3.Up), (hit.collider, hit.distance, hit.normal));
        Approx.Equal(new Vector3(0.9f, 1, 0.2f), Assert.Single(Physics.SphereCastAll(new(0.9f, 5, 0.2f), 0.5f, Vector3.Down)).point);
        Assert.False(Physics.Raycast(default, Vector3.Down));
        Assert.Single(Physics.OverlapSphere(Vector3.One, 0.5f));
        Approx.Equal(new Vector3(1, 1, 0.3f), cube.ClosestPoint(new(3, 3, 0.3f)));

        cube.sharedMesh = null;
        Assert.False(Physics.Raycast(new(0, 5, 0), Vector3.Down));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BodiesGlideOverTheEdgesBetweenTriangles(bool round)
    {
        Primitive(PrimitiveType.Plane).material = new PhysicsMaterial { friction = 0, frictionCombine = PhysicsMaterialCombine.Minimum };
        Vector3 start = new(-4, 0.6f, -3), velocity = new(3, 0, 2);
        Rigidbody body = Body(round ? Place<SphereCollider>(start) : Box(start));
        FixedSteps(20);
        body.velocity = velocity;
        // In 125 steps of 0.02 the body covers 7.5 by 5 units, crossing many seams that could
        // catch it.
        FixedSteps(125);
        Approx.Equal(velocity, body.velocity, 0.05f);
        Assert.Equal(0.5f, body.position.Y, 0.005f);
    }
}
