using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Refuses a figure description that could not be built sanely: a number that is not finite or beyond any figure's size, a side
/// count that would exhaust memory, or an empty entry. The fault names the field, such as <c>parts[0].shapes[2].radii[1]</c>.
/// </summary>
internal static class FigureLimits
{
    /// <summary>Metres: far more than any creature needs, far less than a mesh can hold.</summary>
    public const float Reach = 100f;

    public const int MostSides = 256;

    public static void Check(FigureDescription description) => CheckObject(description, "");

    private static void CheckObject(object holder, string path)
    {
        foreach (FieldInfo field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            CheckValue(field.GetValue(holder), path == "" ? field.Name : $"{path}.{field.Name}", field.FieldType);
    }

    private static void CheckValue(object? value, string path, Type declared)
    {
        switch (value)
        {
            case null when Nullable.GetUnderlyingType(declared) is null && declared != typeof(HumanoidProportions) && declared != typeof(FigureFace)
                           && declared != typeof(Material):
                throw new ArgumentException($"{path} is null");
            case null or string or bool or Enum or Material:
                return;
            case float number:
                if (!float.IsFinite(number) || MathF.Abs(number) > Reach)
                    throw new ArgumentException(FormattableString.Invariant($"{path} is {number}, which is not a number from -{Reach} to {Reach}"));
                return;
            case int whole when path.EndsWith("sides", StringComparison.Ordinal) && whole is < 3 or > MostSides:
                throw new ArgumentException($"{path} is {whole}: a shape has from 3 to {MostSides} sides");
            case int:
                return;
            case Vector3 vector:
                CheckValue(vector.X, path + ".x", typeof(float));
                CheckValue(vector.Y, path + ".y", typeof(float));
                CheckValue(vector.Z, path + ".z", typeof(float));
                return;
            case Quaternion rotation:
                CheckValue(rotation.X, path + ".x", typeof(float));
                CheckValue(rotation.Y, path + ".y", typeof(float));
                CheckValue(rotation.Z, path + ".z", typeof(float));
                CheckValue(rotation.W, path + ".w", typeof(float));
                return;
            case IDictionary map:
                foreach (DictionaryEntry entry in map) CheckValue(entry.Value, $"{path}[\"{entry.Key}\"]", typeof(float));
                return;
            case IList list:
                Type element = declared.IsArray ? declared.GetElementType()! : typeof(object);
                for (int i = 0; i < list.Count; i++) CheckValue(list[i], $"{path}[{i}]", element);
                return;
            default:
                CheckObject(value, path);
                return;
        }
    }
}
