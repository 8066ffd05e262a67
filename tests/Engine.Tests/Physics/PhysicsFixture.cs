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
}
