/// <summary>
/// A cockroach that crawls on any surface in short runs with random turns, climbing walls and creeping round edges, and dashes on at
/// triple speed while the player is near.
/// </summary>
public class Mob_Cockroach : Behaviour
{
    /// <summary>
    /// Pace is the distance per second at speed 1, so fleeing at speed 3 covers 0.75. TurnRate is
    /// in degrees per second.
    /// </summary>
    private const float Pace = 0.25f, SurfaceGap = 0.005f, FleeDistance = 1.5f, TurnRate = 180f;

    public Transform player;
    public LayerMask layerWalls = Physics.DefaultRaycastLayers;
    public RaycastHit hit;
    /// <summary>
    /// All in seconds: rest left before a run, run left, pause before the next turn, and turn left.
    /// The last is signed, its sign being the direction, and exactly 0 means no turn.
    /// </summary>
    public float timeMoveRandom, timeMoveForward, timeRotationRandom, timeRotation;
    public float speed = 1f;
    public bool smoothDestroy;
    public AudioSource audioSource;

    /// <summary>Seconds until it leaves by itself; 0 = never.</summary>
    public float timeDestroySmooth;

    protected override void Start()
    {
        if (GlobalTag.player) player = GlobalTag.player.transform;
        speed = 1f;
        timeMoveRandom = Random.Between(0f, 15f);
        timeRotationRandom = Random.Between(0f, 0.5f);
        // The ray starts a little above the body, so it does not begin inside the surface it looks
        // for.
        if (Physics.Raycast(transform.position + transform.up * 0.1f, -transform.up, out hit, 1f, layerWalls)) StandOn(hit);
        if (audioSource)
        {
            audioSource.Play();
            // A random start within the first second keeps several of them from sounding in step;
            // a shorter clip bounds it by its length.
            if (audioSource.clip) audioSource.time = Random.Between(0f, Math.Min(1f, audioSource.clip.length));
        }
    }

    /// <summary>Starts its exit: it fades and shrinks away.</summary>
    public void SmoothDestroy() => smoothDestroy = true;

    protected override void Update()
    {
        float delta = Time.deltaTime;
        if (timeMoveForward <= 0f)
        {
            timeMoveRandom -= delta;
            if (timeMoveRandom < 0f)
            {
                timeMoveRandom = Random.Between(0f, 15f);
                timeMoveForward = Random.Between(1f, 3f);
            }
        }
        else Run(delta);
        // Comes after the move, so the speed set here counts from the next frame.
        Flee();
        Leave(delta);
    }

    private void Run(float delta)
    {
        timeMoveForward -= delta;
        // Drops an unfinished turn with the run, so the next run starts straight.
        if (timeMoveForward < 0f) timeRotation = 0f;
        transform.position += transform.forward * (Pace * speed * delta);
        // The probe is four times as long as the step: at speed 1 and 0.02 s it reaches 0.02
        // against a move of 0.005, so a wall is met before the body enters it.
        if (Physics.Raycast(transform.position, transform.forward, out hit, speed * delta, layerWalls)) ClimbOnto(hit.normal);
        Vector3 ahead = transform.position + transform.forward * 0.02f;
        // No ground close below a point just ahead means an edge. The second ray slants down and
        // back to find the face beyond it. The 0.01 must stay larger than SurfaceGap, or flat
        // ground would pass for an edge.
        if (!Physics.Raycast(ahead, -transform.up, 0.01f, layerWalls)
            && Physics.Raycast(ahead, -transform.up - transform.forward, out hit, 1f, layerWalls))
        {
            // Rotates first, because StandOn lifts the body along its own up.
            ClimbOnto(hit.normal);
            StandOn(hit);
        }
        // Sets the gap anew each frame, so the body follows uneven ground and does not drift off
        // it.
        if (Physics.Raycast(transform.position, -transform.up, out hit, 1f, layerWalls)) StandOn(hit);
        Turn(delta);
    }

    private void Turn(float delta)
    {
        if (timeRotation == 0f)
        {
            timeRotationRandom -= delta;
            if (timeRotationRandom > 0f) return;
            timeRotationRandom = Random.Between(0f, 0.5f);
            // Up to three seconds either way, which at 180 degrees per second is as much as one
            // and a half circles.
            timeRotation = Random.Between(-3f, 3f);
            return;
        }
        // Never more than what is left, so the turn lands on exactly 0, which the test above
        // relies on. With 0.01 s left and a frame of 0.02 s it turns 1.8 degrees and ends.
        float step = Math.Min(Math.Abs(timeRotation), delta);
        transform.Rotate(Vector3.UnitY, Math.Sign(timeRotation) * TurnRate * step);
        timeRotation -= Math.Sign(timeRotation) * step;
    }

    /// <summary>The shortest turn that takes world up onto the surface's normal: it climbs, its heading not kept.</summary>
    private void ClimbOnto(Vector3 normal) => transform.rotation = Quaternion.FromToRotation(Vector3.UnitY, normal);

    private void StandOn(RaycastHit surface) => transform.position = surface.point + transform.up * SurfaceGap;

    private void Flee()
    {
        // The player may arrive after it.
        if (player == null && GlobalTag.player) player = GlobalTag.player.transform;
        if (player == null) return;
        Vector3 apart = player.position - transform.position;
        // Height is left out, so a player below also scares one high on a wall. The run is set
        // back to 2 s in every frame of this, so once the player is out of range it goes on for up
        // to 2 s at normal speed.
        if (new Vector2(apart.X, apart.Z).Length() < FleeDistance)
        {
            (timeMoveRandom, timeMoveForward, speed) = (1f, 2f, 3f);
        }
        else speed = 1f;
    }

    private void Leave(float delta)
    {
        if (timeDestroySmooth > 0f)
        {
            timeDestroySmooth -= delta;
            if (timeDestroySmooth <= 0f) smoothDestroy = true;
        }
        if (!smoothDestroy) return;
        // At these rates full volume and a scale of 1 both reach 0 after two seconds; a smaller
        // body is gone sooner.
        if (audioSource) audioSource.volume -= 0.5f * delta;
        transform.localScale -= Vector3.One * (0.5f * delta);
        // X alone decides, as the same amount is taken off each axis.
        if (transform.localScale.X <= 0f) Destroy(gameObject);
    }
}
