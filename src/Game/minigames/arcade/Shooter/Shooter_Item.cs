/// <summary>A health pickup thrown out of a dying healer: it settles hovering over the floor, spins, and heals the player by 50.</summary>
public class Shooter_Item : Behaviour
{
    public GameObject particleTake;
    [NonSerialized] public Transform playerT;
    public float timeAnimationFly;
    /// <summary>
    /// Height of the bob over one second; it starts and ends at 0, so restarting the timer causes
    /// no jump.
    /// </summary>
    public Curve animationFly = new([new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f)]);
    public bool onFloor;
    public Vector3 positionFloor;
    public LayerMask layerFloor;
    [NonSerialized] public Rigidbody rb;
    public float rotateTime;

    protected override void Start()
    {
        rb = GetComponent<Rigidbody>();
        positionFloor = transform.position;
        MinigamesController root = GlobalTag.minigame ? GlobalTag.minigame.GetComponent<MinigamesController>() : null;
        // Without a controller or player, playerT stays null and the pickup still lands and spins
        // but can't be taken.
        if (root && root.playerObject) (playerT, layerFloor) = (root.playerObject.transform, root.layerDefault);
        Vector3 across = new Vector3(Random.Between(-1f, 1f), 0f, Random.Between(-1f, 1f)).normalized;
        // The sideways direction has unit length, so sideways speed is 2 to 4 whatever the angle.
        rb.velocity = across * Random.Between(2f, 4f) + Vector3.Up * Random.Between(4f, 8f);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (playerT)
        {
            Vector3 offset = playerT.position - transform.position;
            // Two limits: at 0.9 across, the player may be just under 1.2 above or below.
            if (new Vector2(offset.X, offset.Z).Length() < 1f && offset.Length() < 1.5f)
            {
                TakeItem();
                return;
            }
        }
        if (onFloor)
        {
            if ((timeAnimationFly += dt) > 1f) timeAnimationFly = 0f;
            // Hovers between 0.5 and 0.75 above the landing point, highest at half a second.
            transform.position = positionFloor + new Vector3(0f, animationFly.Evaluate(timeAnimationFly) * 0.25f + 0.5f, 0f);
            rb.velocity = rb.velocity with { Y = 0f };
        }
        else if (Physics.Raycast(transform.position, Vector3.Down, out RaycastHit floor, 0.5f, layerFloor)
                 && !floor.collider.TryGetComponent(out Shooter_Damager _))
        {
            (onFloor, positionFloor) = (true, floor.point);
            // Physics must let go here, since the hover now sets the position itself.
            rb.isKinematic = true;
            // Matches the bob's height at time 0, so hovering begins without a jump.
            transform.position = floor.point + new Vector3(0f, 0.5f, 0f);
        }
        // The angle is in degrees: 90 a second, a full turn every 4 seconds.
        transform.rotation = Quaternion.Euler(-90f, rotateTime, 0f);
        rotateTime += 90f * dt;
    }

    private void TakeItem()
    {
        // The effect is parented to the game's objects, so it outlives this pickup.
        if (particleTake && GlobalTag.minigame && GlobalTag.minigame.TryGetComponent(out Shooter_Main main))
            main.Make(particleTake, transform.position, Quaternion.Identity);
        playerT.GetComponent<Shooter_Player>().Health();
        Destroy(gameObject);
    }
}
