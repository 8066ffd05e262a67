namespace Engine;

public abstract partial class Behaviour
{
    /// <summary>A collider of this object or its body has begun to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every later fixed step of the overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other has been disabled or destroyed, so it may read as empty.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid collider of this object or its body has begun to touch another.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    /// <inheritdoc cref="OnTriggerStay"/>
    protected virtual void OnCollisionStay(Collision collision) { }

    /// <inheritdoc cref="OnTriggerExit"/>
    protected virtual void OnCollisionExit(Collision collision) { }

    internal void RunContactHook(Hooks hook, in Collision collision)
    {
        switch (hook)
        {
            case Hooks.OnTriggerEnter: OnTriggerEnter(collision.collider); break;
            case Hooks.OnTriggerStay: OnTriggerStay(collision.collider); break;
            case Hooks.OnTriggerExit: OnTriggerExit(collision.collider); break;
            case Hooks.OnCollisionEnter: OnCollisionEnter(collision); break;
            case Hooks.OnCollisionStay: OnCollisionStay(collision); break;
            case Hooks.OnCollisionExit: OnCollisionExit(collision); break;
        }
    }
}
