using System.Collections.Concurrent;

namespace Engine;

/// <summary>Something a curve can drive on objects of one type. Every value travels as four floats, so nothing is boxed.</summary>
/// <param name="size">How many of the four the value uses.</param>
internal sealed class AnimatedProperty(Type owner, string name, int size, Func<Object, Vector4> read, Action<Object, Vector4> write)
{
    private const string BlendShapePrefix = "blendShape.";
    private const string ParameterPrefix = "parameter.";

    private static readonly ConcurrentDictionary<(Type, string), AnimatedProperty?> Known = new();

    public Type owner { get; } = owner;

    public string name { get; } = name;

    public int size { get; } = size;

    public bool isRotation { get; init; }

    /// <summary>The property, and which of its numbers is meant if the name ends in one such as ".x" or ".a".</summary>
    public static (AnimatedProperty property, int? lane) Find(Type type, string name)
    {
        if (Whole(type, name) is { } whole) return (whole, null);
        int lane = name is [.., '.', char letter] ? "xyzwrgba".IndexOf(letter) % 4 : -1;
        if (lane >= 0 && Whole(type, name[..^2]) is { isRotation: false } vector && lane < vector.size) return (vector, lane);
        throw new ArgumentException($"{type.Name} has no property \"{name}\" that a curve can drive.");
    }

    public Vector4 Read(Object target) => read(target);

    public void Write(Object target, Vector4 value) => write(target, value);

    private static AnimatedProperty? Whole(Type type, string name) =>
        Known.GetOrAdd((type, name), static key => Create(key.Item1, key.Item2));

    private static AnimatedProperty? Create(Type type, string name)
    {
        if (type == typeof(GameObject))
            return name == "active"
                ? Scalar<GameObject>(name, target => target.activeSelf ? 1f : 0f, (target, on) => target.SetActive(on >= 0.5f))
                : null;
        if (type == typeof(Animator) && name.StartsWith(ParameterPrefix))
        {
            string parameter = name[ParameterPrefix.Length..];
            return Scalar<Animator>(
                name, animator => animator.GetFloat(parameter), (animator, value) => animator.SetFloat(parameter, value));
        }
        if (type == typeof(SkinnedMeshRenderer) && name.StartsWith(BlendShapePrefix))
        {
            string shape = name[BlendShapePrefix.Length..];
            return Scalar<SkinnedMeshRenderer>(
                name, skin => skin.GetBlendShapeWeight(shape), (skin, value) => skin.SetBlendShapeWeight(shape, value));
        }
        if (CommonProperties.Find(type, name) is { } pose) return pose;
        // A single Euler angle has no meaning of its own once it is read back from a rotation.
        if (name == nameof(Transform.localEulerAngles) || MemberAccess.Find(type, name) is not { } member) return null;
        return MemberAccess.Compile(type, member);
    }

    private static AnimatedProperty Scalar<T>(string name, Func<T, float> get, Action<T, float> set) where T : Object =>
        new(typeof(T), name, 1, target => new Vector4(get((T)target), 0f, 0f, 0f), (target, value) => set((T)target, value.X));
}
