/// <summary>One of Kavi's bombs: a third of a second's arc from her hand, homing on where the player stands, then the blast.</summary>
public class Location20_Bomb : Behaviour
{
    public Curve animaitonFly;
    /// <summary>
    /// Progress of the flight from 0 to 1, not seconds; reaching 1 sets off the blast.
    /// </summary>
    public float timeAnimationFly;
    public Transform killPlayer;
    public Vector3 positionStart, positionFinish;
    public Location20_Arena main;
    public AudioSource audioWind;

    /// <summary>
    /// Until StartComponent sets this, Update does nothing, so a bomb that is active but not thrown
    /// stays where it is.
    /// </summary>
    private bool launched;

    public void StartComponent(Location20_Arena arena, Vector3 start, Vector3 finish, Transform player)
    {
        transform.position = start;
        gameObject.SetActive(true);
        (positionStart, positionFinish, main) = (start, finish, arena);
        // Without a player the bomb keeps any target it already had, and with none it flies to the
        // fixed finish.
        if (player) killPlayer = player;
        audioWind = GetComponent<AudioSource>();
        launched = true;
    }

    public void Explosion()
    {
        // The arena gets the place of the blast before the bomb is destroyed.
        if (main) main.ExplosionBomb(transform.position);
        Destroy(gameObject);
    }

    protected override void Update()
    {
        if (!launched || timeAnimationFly >= 1f) return;
        timeAnimationFly = MathF.Min(timeAnimationFly + 3f * Time.deltaTime, 1f);
        transform.localScale = Vector3.One * (1f + 0.5f * timeAnimationFly);
        float height = animaitonFly != null ? animaitonFly.Evaluate(timeAnimationFly) : 0f;
        // X and Z follow the player during the flight, while the height stays that of the planned
        // finish, so a falling player doesn't drag the bomb down.
        Vector3 target = killPlayer ? new Vector3(killPlayer.position.X, positionFinish.Y, killPlayer.position.Z) : positionFinish;
        transform.position = Vector3.Lerp(positionStart, target, timeAnimationFly) + Vector3.UnitY * height;
        if (timeAnimationFly >= 1f) Explosion();
        if (audioWind) audioWind.volume = 0.5f * timeAnimationFly;
    }
}
