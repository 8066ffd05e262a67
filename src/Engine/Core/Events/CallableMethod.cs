using System.Reflection;

namespace Engine;

/// <summary>A method with at most one parameter, prepared so that calling it needs no lookup.</summary>
internal sealed class CallableMethod(MethodInfo method)
{
    private readonly MethodInvoker invoker = MethodInvoker.Create(method);

    public MethodInfo method { get; } = method;

    /// <summary>Null when the method takes nothing.</summary>
    public Type? parameterType { get; } = method.GetParameters().FirstOrDefault()?.ParameterType;

    /// <summary>
    /// The method bound to <paramref name="target"/>. One that returns nothing and takes nothing, a whole number, a flag, a
    /// number or a text, as scene data gives, is called through a typed delegate; invoking it by reflection would compile a
    /// stub for each method at run time. The argument is ignored when the method takes nothing.
    /// </summary>
    public Action<object?> Bind(object target)
    {
        if (method.ReturnType == typeof(void))
        {
            if (parameterType is null)
            {
                var call = method.CreateDelegate<Action>(target);
                return _ => call();
            }
            if (parameterType == typeof(int)) return Typed<int>(target);
            if (parameterType == typeof(bool)) return Typed<bool>(target);
            if (parameterType == typeof(float)) return Typed<float>(target);
            if (parameterType == typeof(string)) return Typed<string?>(target);
        }
        return argument => Invoke(target, argument);
    }

    private Action<object?> Typed<T>(object target)
    {
        var call = method.CreateDelegate<Action<T>>(target);
        return argument => call((T)argument!);
    }

    /// <summary>The argument is ignored when the method takes nothing.</summary>
    public void Invoke(object target, object? argument)
    {
        if (parameterType is null) invoker.Invoke(target);
        else invoker.Invoke(target, argument);
    }
}
