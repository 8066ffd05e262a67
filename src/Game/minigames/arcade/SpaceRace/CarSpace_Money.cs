/// <summary>A coin on the race road: it bobs and turns, and the player's car takes it within 3 m.</summary>
public class CarSpace_Money : Behaviour
{
    /// <summary>
    /// At 0.5 per second the bob phase takes 2 s from 0 to 1.
    /// </summary>
    private const float TakeDistance = 3f, BobSpeed = 0.5f, TurnSpeed = 90f, PickupSeconds = 1.5f;

    public float timeAnimation;
    public CarSpace_Main main;
    public Transform playerCar;

    /// <summary>The coin's height over the bob phase.</summary>
    public Curve animationFly = Curve.EaseInOut(0f, 0.5f, 1f, 0.5f);

    public Transform money;
    public GameObject takeTemplate;

    /// <summary>
    /// Update does nothing until this has set the race. The random phase and turn keep the coins
    /// from moving in step.
    /// </summary>
    public void StartComponent(CarSpace_Main race, Transform carBody)
    {
        (main, playerCar) = (race, carBody);
        timeAnimation = Random.Between(0f, 1f);
        money.Rotate(Vector3.UnitY, Random.Between(0, 359));
    }

    protected override void Update()
    {
        if (!main) return;
        float dt = Time.deltaTime;
        timeAnimation += BobSpeed * dt;
        if (timeAnimation > 1f) timeAnimation = 0f;
        money.localPosition = new Vector3(0f, animationFly.Evaluate(timeAnimation), 0f);
        money.Rotate(Vector3.UnitY, TurnSpeed * dt);
        // Measured from the coin's root and not from the bobbing child, so the reach is the same
        // at each height.
        if (Vector3.Distance(transform.position, playerCar.position) < TakeDistance) Take();
    }

    private void Take()
    {
        MobileHaptics.Pulse(0.3f, 12, MobileHaptics.Kind.Action);
        // The effect is placed beside the coin, not under it, because the coin is destroyed below
        // while the effect lives on for 1.5 s.
        if (takeTemplate) Destroy(Instantiate(takeTemplate, money.position, money.rotation, transform.parent), PickupSeconds);
        main.Money();
        Destroy(gameObject);
    }
}
