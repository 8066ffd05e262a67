/// <summary>Carries the player to this object along a curve and keeps it from walking until <see cref="Stop"/>.</summary>
public class Player_MoveToPosition : Behaviour
{
    public Curve animationMove = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public float speed = 1f;

    [NonSerialized] public float timeAnimation;
    [NonSerialized] public Vector3 positionWas;
    [NonSerialized] public Transform player;
    [NonSerialized] public bool play;

    /// <summary>
    /// Calling it again midway starts over from where the player then stands, with the full run of
    /// time ahead.
    /// </summary>
    public void Play()
    {
        PlayerMove mover = PlayerScene.Registered;
        if (!mover) return;
        (play, player, positionWas, timeAnimation) = (true, mover.transform, mover.transform.position, 0f);
        mover.dontMove = true;
    }

    public void Stop()
    {
        play = false;
        PlayerMove mover = PlayerScene.Registered;
        if (mover) mover.dontMove = false;
    }

    protected override void Update()
    {
        // On arrival only the writes to the position end; play and dontMove stay true until Stop.
        if (!play || timeAnimation >= 1f || !player) return;
        timeAnimation = MathF.Min(1f, timeAnimation + Time.deltaTime * speed);
        // Reads this object's position anew each frame, so the goal may move; the clamp keeps a
        // curve that leaves 0 to 1 from overshooting.
        player.position = Vector3.LerpClamped(positionWas, transform.position, Mathf.Clamp01(animationMove.Evaluate(timeAnimation)));
    }
}
