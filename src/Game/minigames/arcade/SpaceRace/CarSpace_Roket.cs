/// <summary>
/// A boss rocket: it climbs out of sight while a marker grows on the road where it will land, and comes down on the marker as the
/// car reaches it, bursting there. A rocket whose car has crashed never lands; its marker shrinks away.
/// </summary>
public class CarSpace_Roket : Behaviour
{
    /// <summary>
    /// The marker and the blast centre sit 0.1 above the road, and BlastReach is a straight-line
    /// distance from the car's body to that centre.
    /// </summary>
    public const float DiveDistance = 10f, ClimbSpeed = 40f, BlastReach = 3f, MarkerHeight = 0.1f, ParkedHeight = 100f;

    public CarSpace_Main main;
    public GameObject destroyTemplate;

    /// <summary>The impact marker: in the template, the marker to copy; once launched, the copy.</summary>
    public GameObject placeFinish;

    public CarSpace_Car carCtrl;
    public Transform car;
    public float posX;
    public float distance;
    [NonSerialized] public GameObject markerTemplate;

    /// <summary>
    /// Sets up a launch, and may run again on a rocket taken back from the pool, so it resets each
    /// value Update relies on.
    /// </summary>
    public void StartComponent(Transform carBody, Transform bossModel, CarSpace_Main race)
    {
        (car, main) = (carBody, race);
        carCtrl = carBody.parent.GetComponent<CarSpace_Car>();
        gameObject.SetActive(true);
        transform.rotation = Quaternion.Euler(180f, 0f, 0f);
        posX = main.RoadOf(transform.position).X;
        // placeFinish is overwritten with the copy below, so the template is remembered on the
        // first launch only. Without this, a reused rocket would take its last marker copy for the
        // template.
        if (!markerTemplate) markerTemplate = placeFinish;
        float bossZ = main.RoadOf(bossModel.position).Z;
        placeFinish = main.pool.Take(markerTemplate, main.OnRoad(new Vector3(posX, MarkerHeight, bossZ)), Quaternion.Identity, transform.parent);
        main.AddInfinityObject(placeFinish);
        // A marker from the pool keeps the size of its last use, so its growth has to begin from
        // zero here.
        placeFinish.transform.localScale = Vector3.Zero;
    }

    protected override void Update()
    {
        // placeFinish still equal to the template means no launch has happened yet, so there is no
        // marker to steer by.
        if (Time.timeScale <= 0f || !car || !placeFinish || placeFinish == markerTemplate) return;
        float dt = Time.deltaTime;
        Transform marker = placeFinish.transform;
        if (carCtrl && carCtrl.destroyed)
        {
            SetHeight(ParkedHeight);
            // Shrinks by 2 a second, so a full-sized marker is gone in half a second. Only then is
            // the rocket given back, which returns the marker too through OnDisable.
            float scale = marker.localScale.X - 2f * dt;
            marker.localScale = new Vector3(MathF.Max(0f, scale));
            if (scale <= 0f) main.pool.Give(gameObject);
            return;
        }
        marker.localScale = Vector3.Lerp(marker.localScale, Vector3.One, Mathf.Clamp01(dt * 2f));
        distance = main.RoadOf(marker.position).Z - main.RoadOf(car.position).Z;
        if (distance > DiveDistance)
        {
            transform.position += Vector3.UnitY * (ClimbSpeed * dt);
            return;
        }
        transform.rotation = Quaternion.Euler(90f, 0f, 0f);
        if (distance > 0f)
        {
            // The height follows the remaining road distance: 10 gives 15.1, 4 gives 6.1, and 0
            // gives the marker's own height.
            SetHeight(distance * 1.5f + MarkerHeight);
            return;
        }
        SetHeight(MarkerHeight);
        Explode();
    }

    public void Explode()
    {
        MobileHaptics.Impact(0.5f);
        // Giving the rocket back only switches a pooled copy off, so its position and parent can
        // still be read for the blast.
        main.pool.Give(gameObject);
        GameObject blast = main.pool.Take(destroyTemplate, transform.position, Quaternion.Identity, transform.parent);
        main.AddInfinityObject(blast);
        main.SnakePosition(blast.transform.position, 0.75f);
        if (Vector3.Distance(car.position, blast.transform.position) <= BlastReach) carCtrl.Explode();
    }

    protected override void OnDisable()
    {
        // However the rocket is switched off, its marker goes with it. The comparison keeps the
        // template out of the pool, which destroys whatever it did not make.
        if (placeFinish && placeFinish != markerTemplate && main) main.pool.Give(placeFinish);
    }

    private void SetHeight(float height)
    {
        // Works in road coordinates: X is pinned to the launch lane and Z is kept, so only the
        // height changes.
        Vector3 road = main.RoadOf(transform.position);
        transform.position = main.OnRoad(new Vector3(posX, height, road.Z));
    }
}
