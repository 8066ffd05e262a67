/*
 * Looks up ready-made accessors by exact component type and member name, so that these reads and
 * writes need no compiling. Find hands out shared static instances, which can serve many objects
 * because the target is passed to each read and write and not kept in the delegates. Values travel
 * as a Vector4, the form PoseChannel mixes in: it reads once when bound, to learn the rest value,
 * and writes when the mix is applied. The casts throw for a target that is not of the type Find
 * matched.
 */
using Engine.UI;

namespace Engine;

/// <summary>
/// What curves drive in every scene (a transform's pose; the fades and colours of the game's overlays), with the access written
/// out: compiling it from expression trees was a tenth of a scene's first load. The same reads and writes as
/// <see cref="MemberAccess.Compile"/> makes for them, an unchanged value not written.
/// </summary>
internal static class CommonProperties
{
    /// <summary>
    /// The 3 counts the lanes in use: x, y and z travel in X, Y and Z, and W is dropped on writing.
    /// </summary>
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
            // Compared number by number, so q and -q count as different and are written, though
            // they turn alike.
            if (transform.localRotation != value) transform.localRotation = value;
        })
    {
        // PoseChannel copies this when bound, to slerp and multiply. Without it the four numbers
        // would be mixed apart, which in general leaves no unit quaternion.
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

    private static readonly AnimatedProperty ImageColor = new(
        typeof(Image), nameof(Image.color), 4,
        static target => ((Image)target).color.ToVector(),
        static (target, packed) =>
        {
            var image = (Image)target;
            Color value = Color.FromVector(packed);
            if (image.color != value) image.color = value;
        });

    /// <summary>
    /// Apart from ImageColor because the delegates cast to one type and Find compares types with
    /// ==; a class derived from either gets null.
    /// </summary>
    private static readonly AnimatedProperty TextColor = new(
        typeof(Text), nameof(Text.color), 4,
        static target => ((Text)target).color.ToVector(),
        static (target, packed) =>
        {
            var text = (Text)target;
            Color value = Color.FromVector(packed);
            if (text.color != value) text.color = value;
        });

    /// <summary>
    /// One number, in X: an alpha of 0.25 is read as (0.25, 0, 0, 0), and writing ignores the other
    /// lanes.
    /// </summary>
    private static readonly AnimatedProperty Fade = new(
        typeof(CanvasGroup), nameof(CanvasGroup.alpha), 1,
        static target => new Vector4(((CanvasGroup)target).alpha, 0f, 0f, 0f),
        static (target, packed) =>
        {
            var group = (CanvasGroup)target;
            float value = packed.X;
            if (group.alpha != value) group.alpha = value;
        });

    /// <summary>Null for anything else, which is compiled as before.</summary>
    public static AnimatedProperty? Find(Type type, string name) => name switch
    {
        nameof(Transform.localPosition) when type == typeof(Transform) => Position,
        nameof(Transform.localRotation) when type == typeof(Transform) => Rotation,
        nameof(Transform.localScale) when type == typeof(Transform) => Scale,
        nameof(Graphic.color) when type == typeof(Image) => ImageColor,
        nameof(Graphic.color) when type == typeof(Text) => TextColor,
        nameof(CanvasGroup.alpha) when type == typeof(CanvasGroup) => Fade,
        _ => null,
    };
}
