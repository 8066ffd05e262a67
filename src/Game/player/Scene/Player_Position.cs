/// <summary>Carries the player, or another object, to this object; the player cannot walk meanwhile.</summary>
public class Player_Position : Behaviour
{
    public Curve animationMove = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public float speed = 1f;

    /// <summary>Lets the player walk again on arrival.</summary>
    public bool finishActive = true;

    /// <summary>Also turns the target to this object's rotation.</summary>
    public bool rotation;

    /// <summary>Empty: the player.</summary>
    public Transform playerTarget;

    [NonSerialized] public float timeAnimationMove;
    [NonSerialized] public bool play;
    [NonSerialized] public Vector3 positionPlayerWas;
    [NonSerialized] public Quaternion rotationPlayerWas;

    /// <summary>A second play after arriving does not blend again: the time stays at its end.</summary>
    public void Play()
    {
        PlayerMove mover = PlayerScene.Registered;
        if (!playerTarget && mover) playerTarget = mover.transform;
        if (!playerTarget) return;
        play = true;
        (positionPlayerWas, rotationPlayerWas) = (playerTarget.position, playerTarget.rotation);
        if (TargetIsPlayer(out PlayerMove player)) player.dontMove = true;
    }

    public void Stop()
    {
        play = false;
        if (TargetIsPlayer(out PlayerMove player)) player.dontMove = false;
    }

    protected override void Update()
    {
        if (!play || !playerTarget) return;
        timeAnimationMove += Time.deltaTime * speed;
        if (timeAnimationMove > 1f) (timeAnimationMove, play) = (1f, false);
        playerTarget.position = Vector3.LerpClamped(positionPlayerWas, transform.position, Mathf.Clamp01(animationMove.Evaluate(timeAnimationMove)));
        if (rotation) playerTarget.rotation = Quaternion.LerpClamped(rotationPlayerWas, transform.rotation, timeAnimationMove);
        if (timeAnimationMove < 1f || !finishActive) return;
        play = false;
        if (TargetIsPlayer(out PlayerMove player)) player.dontMove = false;
    }

    private bool TargetIsPlayer(out PlayerMove player)
    {
        player = PlayerScene.Registered;
        return player && playerTarget == player.transform;
    }
}
