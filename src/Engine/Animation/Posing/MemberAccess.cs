/*
 * Turns a member found by reflection into an AnimatedProperty whose read and write are compiled
 * delegates. Find picks the member by name, going up the base types; Compile then looks up the
 * member's type in Conversions and joins that pair of conversions to the member access. The
 * outcome moves every supported type through a Vector4, so that mixing needs to know only the lane
 * count and whether the value is a rotation.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Engine;

/// <summary>Compiles typed access to a component's field or property.</summary>
internal static class MemberAccess
{
    /// <summary>
    /// DeclaredOnly because Find climbs the base types itself: the nearest declaration wins, and
    /// private members of a base, which reflection does not list on a derived type, are still
    /// reached.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the member's type, with the lanes it fills. Mixed numbers must land on a real value
    /// again: 2.6 becomes the int 3, and a bool is true from 0.5 up, so 0.4 gives false.
    /// </summary>
    private static readonly Dictionary<Type, (int size, LambdaExpression pack, LambdaExpression unpack)> Conversions = new([
        Conversion(1, value => new Vector4(value, 0f, 0f, 0f), packed => packed.X),
        Conversion(1, value => new Vector4(value, 0f, 0f, 0f), packed => Mathf.RoundToInt(packed.X)),
        Conversion(1, value => value ? Vector4.UnitX : Vector4.Zero, packed => packed.X >= 0.5f),
        Conversion(2, value => value.AsVector4(), packed => packed.AsVector2()),
        Conversion(3, value => value.AsVector4(), packed => packed.AsVector3()),
        Conversion(4, value => value, packed => packed),
        Conversion(4, value => value.AsVector4(), packed => packed.AsQuaternion()),
        Conversion(4, value => value.ToVector(), packed => Color.FromVector(packed)),
    ]);

    /// <summary>A writable field or property that is public or <see cref="SerializedAttribute">serialized</see>.</summary>
    public static MemberInfo? Find(Type? type, string name) =>
        type is null ? null : Array.Find(type.GetMember(name, Declared), IsWritable) ?? Find(type.BaseType, name);

    /// <summary>Null for a type that cannot be interpolated. An unchanged value is not written, so a still pose dirties nothing.</summary>
    public static AnimatedProperty? Compile(Type owner, MemberInfo member)
    {
        ParameterExpression target = Expression.Parameter(typeof(Object)), packed = Expression.Parameter(typeof(Vector4));
        MemberExpression access = Expression.MakeMemberAccess(Expression.Convert(target, owner), member);
        // The match is exact: an enum is not found as an int, and gives null.
        if (!Conversions.TryGetValue(access.Type, out (int size, LambdaExpression pack, LambdaExpression unpack) conversion)) return null;

        Expression value = Expression.Invoke(conversion.unpack, packed);
        // NotEqual needs the type to have an inequality operator, or building this throws; a type
        // added to Conversions must have one. The conversion stands in the tree twice, so it runs
        // again when the value is assigned.
        Expression write = Expression.IfThen(Expression.NotEqual(access, value), Expression.Assign(access, value));
        return new AnimatedProperty(
            owner, member.Name, conversion.size,
            Expression.Lambda<Func<Object, Vector4>>(Expression.Invoke(conversion.pack, access), target).Compile(),
            Expression.Lambda<Action<Object, Vector4>>(write, target, packed).Compile())
        {
            isRotation = access.Type == typeof(Quaternion),
        };
    }

    private static bool IsWritable(MemberInfo member) => member switch
    {
        FieldInfo { IsInitOnly: false } field => field.IsPublic || field.IsDefined(typeof(SerializedAttribute)),
        PropertyInfo { CanRead: true, SetMethod: { } setter } => setter.IsPublic || member.IsDefined(typeof(SerializedAttribute)),
        _ => false,
    };

    private static KeyValuePair<Type, (int, LambdaExpression, LambdaExpression)> Conversion<T>(
        int size, Expression<Func<T, Vector4>> pack, Expression<Func<Vector4, T>> unpack) => new(typeof(T), (size, pack, unpack));
}
