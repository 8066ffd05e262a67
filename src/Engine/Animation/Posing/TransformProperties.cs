namespace Engine;

/// <summary>
/// A transform's pose, which nearly every curve drives, with its access written out: compiling it from expression trees was
/// a tenth of a scene's first load. The same reads and writes as <see cref="MemberAccess.Compile"/> makes; an unchanged value
/// is not written.
/// </summary>
internal static class TransformProperties
{
    private static readonly AnimatedProperty Position = new(
        typeof(Transform), nameof(Transform.localPosition), 3,
        static target => ((Transform)target).localPosition.AsVector4(),
        static (target, packed) =>
        {
            var transform = (Transform)target;
            Vector3 value = packed.AsVector3();
            if (transform.localPosition != value) transform.localPosition = value;
        });

    private static readonly AnimatedProperty Rotation = new(
        typeof(Transform), nameof(Transform.localRotation), 4,
        static target => ((Transform)target).localRotation.AsVector4(),
        static (target, packed) =>
        {
            var transform = (Transform)target;
            Quaternion value = packed.AsQuaternion();
            if (transform.localRotation != value) transform.localRotation = value;
        })
    {
        isRotation = true,
    };

    private static readonly AnimatedProperty Scale = new(
        typeof(Transform), nameof(Transform.localScale), 3,
        static target => ((Transform)target).localScale.AsVector4(),
        static (target, packed) =>
        {
            var transform = (Transform)target;
            Vector3 value = packed.AsVector3();
            if (transform.localScale != value) transform.localScale = value;
        });

    /// <summary>Null for any other name, which is compiled as before.</summary>
    public static AnimatedProperty? Find(Type type, string name) => type != typeof(Transform) ? null : name switch
    {
        nameof(Transform.localPosition) => Position,
        nameof(Transform.localRotation) => Rotation,
        nameof(Transform.localScale) => Scale,
        _ => null,
    };
}
