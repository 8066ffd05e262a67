/// <summary>A cell's mouth: it swallows morsels of its own kind that come within reach, and hands each to the body as a bulge.</summary>
public class BacteriaBodyMouth : Behaviour
{
    /// <summary>
    /// Eating counts down from EatSeconds, so BulgeAt is time left: the bulge starts one second
    /// after the bite.
    /// </summary>
    private const float CheckEvery = 0.05f, EatSeconds = 2f, BulgeAt = 1f, PullEasing = 5f, Shrink = 0.5f;

    /// <summary>Shared by every mouth: they look one after another, on the main thread.</summary>
    private static readonly Collider[] nearby = new Collider[16];

    public BacteriaFood.TypeFood typeFood;
    public float radiusEat = 1.5f;
    public float timeCheckFood;
    public LayerMask layerFood;
    /// <summary>
    /// Set by Eat and cleared once the bulge is handed over, so that a morsel makes one bulge
    /// although the test in Update holds for many frames.
    /// </summary>
    public bool startEatBody;
    public float timeEating;
    public BacteriaFood foodEat;
    public Animator animMouth;
    public BacteriaBody bacteria;

    /// <summary>Starts eating the given morsel.</summary>
    public void Eat(GameObject morsel)
    {
        if (!morsel.TryGetComponent(out BacteriaFood eaten)) return;
        foodEat = eaten;
        // Switches off the morsel's collider and makes its rigid body kinematic, so physics no
        // longer moves it against the pull; the flag it sets makes other mouths pass it over.
        eaten.Eating(true);
        eaten.transform.SetParent(transform, true);
        timeEating = EatSeconds;
        startEatBody = true;
        if (animMouth) animMouth.SetTrigger("Eat");
    }

    /// <summary>Ends eating at once; called by the mouth's animation too.</summary>
    public void EatFinish()
    {
        // The morsel may be gone already, since the animation and the timer can both end the same
        // meal; a second call then changes nothing.
        if (foodEat) Destroy(foodEat.gameObject);
        foodEat = null;
        timeEating = 0f;
    }

    public void ResetMouth()
    {
        startEatBody = false;
        if (!animMouth) return;
        animMouth.ResetTrigger("Eat");
        animMouth.Play("Idle", 0, 0f);
    }

    protected override void Start() => animMouth = GetComponent<Animator>();

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (timeEating <= 0f)
        {
            timeCheckFood += dt;
            if (timeCheckFood < CheckEvery) return;
            timeCheckFood = 0f;
            // Only the first count entries belong to this query; those after them may be left from
            // another mouth's.
            int count = Physics.OverlapSphereNonAlloc(transform.position, radiusEat, nearby, layerFood);
            for (int i = 0; i < count; i++)
            {
                Collider near = nearby[i];
                // A collider may sit on a child of the morsel, so the object that holds the rigid
                // body is asked first.
                BacteriaFood morsel = near.attachedRigidbody ? near.attachedRigidbody.GetComponent<BacteriaFood>() : near.GetComponent<BacteriaFood>();
                if (!morsel || morsel.eating || morsel.typeFood != typeFood) continue;
                Eat(morsel.gameObject);
                return;
            }
            return;
        }

        timeEating -= dt;
        if (timeEating < BulgeAt && startEatBody)
        {
            if (bacteria) bacteria.Eat();
            startEatBody = false;
        }
        if (foodEat)
        {
            Transform held = foodEat.transform;
            held.position = Vector3.Lerp(held.position, transform.position, Mathf.Clamp01(PullEasing * dt));
            // A local scale of 1 loses 0.5 a second and reaches 0 just as the 2 s of eating end. A
            // smaller morsel stays at zero instead of turning inside out.
            held.localScale = Vector3.Max(Vector3.Zero, held.localScale - new Vector3(Shrink * dt));
        }
        if (timeEating <= 0f) EatFinish();
    }
}
