using System.Reflection;

namespace Engine;

/// <summary>A method with at most one parameter, prepared so that calling it needs no lookup.</summary>
internal sealed class CallableMethod(MethodInfo method)
{
    private readonly MethodInvoker invoker = MethodInvoker.Create(method);

    public MethodInfo method { get; } = method;

    /// <summary>Null when the method takes nothing.</summary>
    public Type? parameterType { get; } = method.GetParameters().FirstOrDefault()?.ParameterType;

    /// <summary>Takes no argument and returns nothing, so it can be called as an <see cref="Action"/>.</summary>
    public bool takesNothing => parameterType is null && method.ReturnType == typeof(void);

    /// <summary>The argument is ignored when the method takes nothing.</summary>
    public void Invoke(object target, object? argument)
    {
        if (parameterType is null) invoker.Invoke(target);
        else invoker.Invoke(target, argument);
    }
}
