/// <summary>A limping figure that walks down the corridor along -x, stops when the player comes near and leaves at its end.</summary>
public class Location7_PersonLimping : Behaviour
{
    public const float Speed = 0.7f, EndX = -21.712f;

    public GameEvent eventStartExit = new(), eventContinueWalk = new();
    public Animator anim;

    [NonSerialized] public float speed;
    [NonSerialized] public bool walk, exit_;

    protected override void OnEnable()
    {
        if (!anim) anim = GetComponentInChildren<Animator>();
        walk = true;
        speed = Speed;
    }

    public void PlayerNear()
    {
        // Once the end is reached the player's approach no longer matters.
        if (exit_) return;
        walk = false;
        if (anim) anim.SetBool("Walk", false);
    }

    public void ContinueMove()
    {
        walk = true;
        if (anim) anim.SetBool("Walk", true);
        eventContinueWalk.Invoke();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (!walk)
        {
            // The figure does not move in this branch; the speed just decays, so that after a
            // short stop the walk resumes from what is left and after a long one from near zero.
            speed = Mathf.Lerp(speed, 0f, Mathf.Clamp01(8f * dt));
            return;
        }

        speed = Mathf.Lerp(speed, Speed, Mathf.Clamp01(4f * dt));
        Vector3 at = transform.position;
        at.X -= dt * speed;
        if (at.X <= EndX)
        {
            // Clamping lands the figure exactly on the end, and clearing walk keeps the trigger
            // and event from repeating next frame.
            at.X = EndX;
            exit_ = true;
            walk = false;
            if (anim) anim.SetTrigger("Exit");
            eventStartExit.Invoke();
        }

        // Written after the event, so its listeners still see the previous frame's position.
        transform.position = at;
    }
}
