namespace Engine;

/// <summary>Makes one per-frame call; implemented by empty structs so that <see cref="HookList{TCall}"/> is compiled for each.</summary>
internal interface IHookCall
{
    static abstract Hooks hook { get; }

    static abstract void Call(Behaviour behaviour);
}

internal readonly struct FixedUpdateCall : IHookCall
{
    public static Hooks hook => Hooks.FixedUpdate;

    public static void Call(Behaviour behaviour) => behaviour.RunFixedUpdate();
}

internal readonly struct UpdateCall : IHookCall
{
    public static Hooks hook => Hooks.Update;

    public static void Call(Behaviour behaviour) => behaviour.RunUpdate();
}

internal readonly struct LateUpdateCall : IHookCall
{
    public static Hooks hook => Hooks.LateUpdate;

    public static void Call(Behaviour behaviour) => behaviour.RunLateUpdate();
}
