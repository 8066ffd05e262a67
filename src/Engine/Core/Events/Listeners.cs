namespace Engine;

/// <summary>
/// Calls each listener of a delegate on its own, so that one that throws neither silences the others nor stops the frame.
/// </summary>
internal static class Listeners
{
    public static void Notify<T>(Action<T>? listeners, T value) =>
        Notify(listeners, value, static (listener, argument) => listener(argument));

    public static void Notify<TListener, TValue>(TListener? listeners, TValue value, Action<TListener, TValue> notify)
        where TListener : Delegate
    {
        foreach (TListener listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                notify(listener, value);
            }
            catch (Exception exception)
            {
                Debug.Exception(exception, listener.Target as Object);
            }
        }
    }
}
