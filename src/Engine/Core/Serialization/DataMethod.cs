using System.Reflection;

namespace Engine;

/// <summary>A public method of a component that a tool may call: with nothing, or with one value typed as a text.</summary>
public sealed class DataMethod
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly;

    private readonly MethodInfo method;
    private readonly ParameterInfo[] parameters;

    private DataMethod(MethodInfo method) => (this.method, parameters) = (method, method.GetParameters());

    public string name => method.Name;

    public Type declaringType => method.DeclaringType!;

    /// <summary>Null when the method takes nothing or more than one value.</summary>
    public Type? parameterType => parameters is [var only] ? only.ParameterType : null;

    public int parameterCount => parameters.Length;

    /// <summary>Takes nothing, or one value that a text can give.</summary>
    public bool canCall => parameters.Length == 0 || parameterType is { } type && DataField.IsEditable(type);

    /// <summary>"Void Jump(Single)".</summary>
    public string description => $"{method.ReturnType.Name} {name}({string.Join(", ", parameters.Select(p => p.ParameterType.Name))})";

    /// <summary>The public instance methods of the type and its bases, most derived first, without property accessors.</summary>
    public static IReadOnlyList<DataMethod> Of(Type type)
    {
        List<DataMethod> methods = [];
        for (Type? level = type; level is not null && level != typeof(object); level = level.BaseType)
            methods.AddRange(level.GetMethods(Public)
                .Where(m => !m.IsSpecialName && !m.IsGenericMethodDefinition)
                .OrderBy(m => m.MetadataToken)
                .Select(m => new DataMethod(m)));
        return methods;
    }

    /// <summary>Calls the method, reading its one argument from the text; a text that does not read calls nothing.</summary>
    /// <exception cref="Exception">What the method itself throws.</exception>
    public bool TryInvoke(object owner, string argument, out string error)
    {
        error = "";
        if (!canCall)
        {
            error = $"{name} takes values that cannot be typed";
            return false;
        }
        object?[] values = [];
        if (parameterType is { } type)
        {
            if (!DataField.TryParse(argument, type, out object? value, out error)) return false;
            values = [value];
        }
        try
        {
            method.Invoke(owner, values);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is { } inner)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(inner);
        }
        return true;
    }
}
