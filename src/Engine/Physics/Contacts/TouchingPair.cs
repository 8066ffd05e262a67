namespace Engine;

/// <summary>Two colliders from the step in which they meet until their parting has been reported. Reused afterwards.</summary>
internal sealed class TouchingPair
{
    private (Rigidbody? first, Rigidbody? second) bodies;
    private bool isAnnounced;

    /// <summary>As told to <see cref="first"/>.</summary>
    public Collision collision;

    /// <summary>The last search that found the two touching.</summary>
    public int round;

    /// <summary>The older of the two.</summary>
    public Collider first { get; private set; } = null!;

    public Collider second { get; private set; } = null!;

    public bool isTrigger { get; private set; }

    public bool hasEnded { get; private set; }

    public void Begin(Collider a, Collider b)
    {
        (first, second) = a.instanceId < b.instanceId ? (a, b) : (b, a);
        bodies = (first.attachedRigidbody, second.attachedRigidbody);
        (isTrigger, isAnnounced, hasEnded, round) = (a.isTrigger || b.isTrigger, false, false, 0);
        a.touching.Add(this);
        b.touching.Add(this);
    }

    /// <param name="disturb">The two did not simply move apart, so one may be left resting on nothing.</param>
    public void End(bool disturb)
    {
        hasEnded = true;
        first.touching.Remove(this);
        second.touching.Remove(this);
        if (disturb) Disturb();
    }

    public void Disturb()
    {
        if (isTrigger) return;
        first.solver?.Disturb();
        second.solver?.Disturb();
    }

    public void ReportTouch()
    {
        Hooks hook = isAnnounced
            ? isTrigger ? Hooks.OnTriggerStay : Hooks.OnCollisionStay
            : isTrigger ? Hooks.OnTriggerEnter : Hooks.OnCollisionEnter;
        isAnnounced = true;
        TellBoth(hook);
    }

    public void ReportEnd()
    {
        collision = new Collision { collider = second };
        if (isAnnounced) TellBoth(isTrigger ? Hooks.OnTriggerExit : Hooks.OnCollisionExit);
        // A spare pair must not keep an unloaded scene alive.
        (first, second, bodies, collision) = (null!, null!, default, default);
    }

    private static void Tell(Collider collider, Rigidbody? body, Hooks hook, in Collision collision)
    {
        Send(collider.gameObject, (hook, collision));
        if (body is not null && body.gameObject != collider.gameObject) Send(body.gameObject, (hook, collision));

        static void Send(GameObject target, (Hooks hook, Collision collision) message) =>
            target.Send(message.hook, message, static (behaviour, sent) => behaviour.RunContactHook(sent.hook, sent.collision));
    }

    private void TellBoth(Hooks hook)
    {
        Tell(first, bodies.first, hook, collision);
        Tell(second, bodies.second, hook, collision.Mirrored(first));
    }
}
