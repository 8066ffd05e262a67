/// <summary>A crystal that grows out of the boss road in a second, glowing red as it comes; the car that touches it bursts.</summary>
public class CarSpace_Crystall : Behaviour
{
    public const float LifeSeconds = 10f, Depth = 13f;
    private static readonly ShaderProperty Emission = "_EmissionColor";

    [NonSerialized] public MeshFilter meshFilter;
    [NonSerialized] public MeshRenderer rend;
    public List<Mesh> meshes = [];
    public Transform crystall;
    public Collider carPlayer;
    public float timeLife, timeAnimationUp, timeAnimationColor;
    public Curve animationUp = Curve.EaseInOut(0f, 0f, 1f, 1f);
    [NonSerialized] public CarSpace_Main main;

    /// <summary>
    /// Call this after taking a crystal, before its first Update, which needs rend. The components
    /// are looked up only the first time, while everything below the block is reset on each call,
    /// so a pooled crystal starts afresh.
    /// </summary>
    public void StartComponent()
    {
        if (!rend)
        {
            meshFilter = crystall.GetComponent<MeshFilter>();
            rend = crystall.GetComponent<MeshRenderer>();
            main = GlobalTag.minigame ? GlobalTag.minigame.GetComponent<CarSpace_Main>() : null;
            if (main && !carPlayer) carPlayer = main.carPlayerT.GetComponent<Collider>();
        }
        gameObject.SetActive(true);
        if (meshes.Count > 0) meshFilter.sharedMesh = meshes[Random.Between(0, meshes.Count - 1)];
        rend.material.SetColor(Emission, Color.Black);
        (timeLife, timeAnimationUp, timeAnimationColor) = (0f, 0f, 1f);
        // The root is tipped by -90 degrees about X, which turns the child's local z into height.
        // Starting at -Depth therefore hides the crystal 13 below the road.
        crystall.localPosition = new Vector3(0f, 0f, -Depth);
        transform.rotation = Quaternion.Euler(-90f, Random.Between(0, 359), 0f);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        timeAnimationUp = MathF.Min(1f, timeAnimationUp + dt);
        // Rises from -13 through -6.5 at half time to 0 after one second.
        crystall.localPosition = new Vector3(0f, 0f, Depth * animationUp.Evaluate(timeAnimationUp) - Depth);
        timeAnimationColor = MathF.Max(0f, timeAnimationColor - 0.6f * dt);
        // Red starts at 2 and fades to 0 as the timer runs down at 0.6 per second, about 1.7
        // seconds, so the glow outlasts the rise.
        rend.material.SetColor(Emission, new Color(2f * animationUp.Evaluate(timeAnimationColor), 0f, 0f, 1f));
        if ((timeLife += dt) < LifeSeconds) return;
        // Without a race there is no pool to return to, so the object is destroyed instead.
        if (main) main.pool.Give(gameObject);
        else Destroy(gameObject);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Only the player's own collider counts; a touch by anything else is ignored.
        if (collision.collider == carPlayer && main) main.carPlayer.carController.Explode();
    }
}
