/*
 * Builds the small scenes that the physics tests share. Place makes an object with one collider,
 * Body and its variants add a rigidbody to that same object, and FixedSteps then advances the
 * simulation.
 */
namespace Engine.Tests;

public abstract class PhysicsFixture : TestEngine
{
    protected static T Place<T>(Vector3 position, Action<T>? configure = null, string? name = null) where T : Collider, new()
    {
        var holder = new GameObject(name ?? typeof(T).Name);
        holder.transform.position = position;
        return holder.AddComponent(configure ?? (_ => { }));
    }

    protected static BoxCollider Box(Vector3 position, Vector3? size = null, string? name = null) =>
        Place<BoxCollider>(position, box => box.size = size ?? Vector3.One, name);

    /// <summary>Its top is at height 0.</summary>
    protected static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(200, 1, 200), "Floor");

    protected static Rigidbody Body(Component on, Action<Rigidbody>? configure = null) =>
        on.gameObject.AddComponent(configure ?? (_ => { }));

    protected static Rigidbody Weightless(Component on) => Body(on, body => (body.useGravity, body.angularDrag) = (false, 0));

    protected static Rigidbody Kinematic(Component on) => Body(on, body => body.isKinematic = true);

    /// <summary>
    /// Frames exactly as long as a physics step make the count exact: 30 frames stand for 30 steps,
    /// or 0.6 seconds at 0.02.
    /// </summary>
    protected void FixedSteps(int count = 1) => Step(count, Time.fixedDeltaTime);
}
