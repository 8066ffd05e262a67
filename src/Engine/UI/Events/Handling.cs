namespace Engine.UI;

/// <summary>Finds and calls the handlers on an object.</summary>
internal static class Handling
{
    /// <summary>The object itself or its nearest parent with an enabled handler of the kind.</summary>
    public static GameObject? Nearest<THandler>(GameObject? target) where THandler : class
    {
        for (Transform? node = target?.transform; node is not null; node = node.parent)
            foreach (Component component in node.gameObject.components)
                if (component is THandler and Behaviour { isActiveAndEnabled: true }) return node.gameObject;
        return null;
    }

    public static void Send<THandler>(GameObject? target, Action<THandler> call) where THandler : class =>
        Send<THandler, Action<THandler>>(target, call, static (handler, call) => call(handler));

    public static void Send<THandler, TData>(GameObject? target, TData data, Action<THandler, TData> call) where THandler : class
    {
        // By index, because a handler may add components.
        for (int i = 0; target && i < target.components.Length; i++)
        {
            if (target.components[i] is not (THandler handler and Behaviour { isActiveAndEnabled: true } behaviour)) continue;
            try
            {
                call(handler, data);
            }
            catch (Exception exception)
            {
                Debug.Exception(exception, behaviour);
            }
        }
    }
}
