namespace Engine;

/// <summary>The hooks of <see cref="Behaviour"/> that are called only where overridden. Each is named after its method.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    FixedUpdate = 1 << 0,
    Update = 1 << 1,
    LateUpdate = 1 << 2,
    OnTransformParentChanged = 1 << 3,

    OnTriggerEnter = 1 << 8,
    OnTriggerStay = 1 << 9,
    OnTriggerExit = 1 << 10,
    OnCollisionEnter = 1 << 11,
    OnCollisionStay = 1 << 12,
    OnCollisionExit = 1 << 13,

    OnWillRenderObject = 1 << 24,
    OnPreRender = 1 << 25,
    OnPostRender = 1 << 26,
}
