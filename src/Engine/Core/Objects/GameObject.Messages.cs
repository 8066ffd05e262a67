namespace Engine;

public sealed partial class GameObject
{
    /// <summary>Calls a hook on each running behaviour that overrides it; a failing one is logged and the rest go on.</summary>
    internal void Send<TArgument>(Hooks hook, TArgument argument, Action<Behaviour, TArgument> call)
    {
        for (int i = 0; i < attached.Count; i++)
        {
            if (attached[i] is not Behaviour { isActiveAndEnabled: true } behaviour || !behaviour.Overrides(hook)) continue;
            try
            {
                call(behaviour, argument);
            }
            catch (Exception exception)
            {
                Debug.Exception(exception, behaviour);
            }
        }
    }
}
