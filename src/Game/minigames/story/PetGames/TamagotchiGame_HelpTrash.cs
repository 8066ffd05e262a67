/// <summary>
/// The pet's trash help, a scripted story step: bags lie on the floor under bobbing markers; the player takes one (it lifts and
/// bobs) and taps the basket, and the bag flies into it. When no bag is left on the floor or in the air the game fires
/// <see cref="eventFinish"/> and removes itself.
/// </summary>
public class TamagotchiGame_HelpTrash : Behaviour
{
    private const int OnFloor = 0, Marker = 1, Flying = 2;

    public GameEvent eventFinish = new();

    /// <summary>With a click target and an animator that has the trigger "Trash".</summary>
    public GameObject basket;

    /// <summary>Shown over the basket while a bag is in hand.</summary>
    public GameObject basketPointer;

    /// <summary>Per bag: the bag on the floor (none once thrown), its marker, the bag in the air (none before).</summary>
    public AnimationCurveTransforms[] trashes = [];

    /// <summary>Bob of the markers and of the bag in hand.</summary>
    public Curve animationFly = Curve.Linear(0f, 0f, 1f, 0f);

    /// <summary>Arc of a throw, times 2.</summary>
    public Curve animationBasket = Curve.Linear(0f, 0f, 1f, 0f);

    /// <summary>The puff at the basket.</summary>
    public ParticleSystem particleTrash;

    public AudioSource audioTrash;
    public AudioClip[] soundsTrashDrop = [];
    public AudioSource audioClothTake;
    public AudioClip[] soundsTakeCloth = [];

    [NonSerialized] public GameObject trashTake;

    /// <summary>No bag was left in this frame.</summary>
    [NonSerialized] public bool ready;

    [NonSerialized] public float timeAnimationPointer;

    protected override void OnEnable()
    {
        if (basketPointer)
        {
            RecoveryWorldMarker.Configure(basketPointer);
            basketPointer.SetActive(trashTake);
        }
        foreach (AnimationCurveTransforms bag in trashes)
        {
            Transform marker = Entry(bag, Marker);
            if (marker) RecoveryWorldMarker.Configure(marker.gameObject);
            Transform floor = Entry(bag, OnFloor);
            if (floor)
            {
                PetClickTarget.Switch(floor.gameObject, true);
                bag.positionStart = floor.position;
            }
            if (marker) marker.gameObject.SetActive(true);
        }
        PetClickTarget.Switch(basket, false);
        Animator animator = basket ? basket.GetComponent<Animator>() : null;
        if (animator) animator.enabled = true;
    }

    public void TakeTrash(GameObject bag)
    {
        if (bag && bag != trashTake)
        {
            PetClickTarget.Switch(basket, true);
            foreach (AnimationCurveTransforms each in trashes)
            {
                Transform floor = Entry(each, OnFloor);
                if (!floor) continue;
                bool taken = floor.gameObject == bag;
                ShowMarker(each, !taken);
                Trigger_MouseClick click = floor.GetComponent<Trigger_MouseClick>();
                if (click) click.ActivationOutline(!taken);
            }
            trashTake = bag;
            PetSound.PlayRandom(audioClothTake, soundsTakeCloth, 0.9f, 1.1f);
        }
        if (basketPointer) basketPointer.SetActive(trashTake);
    }

    public void ClickBasket()
    {
        if (trashTake)
        {
            foreach (AnimationCurveTransforms bag in trashes)
            {
                Transform floor = Entry(bag, OnFloor);
                if (!floor || bag.tObj.Length <= Flying) continue;
                if (floor.gameObject != trashTake)
                {
                    ShowMarker(bag, true);
                    continue;
                }
                bag.timeAnimation = 0f;
                bag.positionStart = floor.position;
                bag.positionFinish = basket.transform.position + new Vector3(0f, 0.4f, 0f);
                ShowMarker(bag, false);
                PetClickTarget.Switch(floor.gameObject, false);
                (bag.tObj[Flying], bag.tObj[OnFloor]) = (floor, null);
            }
            trashTake = null;
            if (basketPointer) basketPointer.SetActive(false);
        }
        PetClickTarget.Switch(basket, false);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        timeAnimationPointer += dt;
        if (timeAnimationPointer > 1f) timeAnimationPointer -= 1f;
        ready = true;
        foreach (AnimationCurveTransforms bag in trashes)
        {
            Transform floor = Entry(bag, OnFloor), flying = Entry(bag, Flying);
            if (floor) UpdateOnFloor(bag, floor, dt);
            else if (flying) UpdateFlying(bag, flying, dt);
        }
        if (!ready) return;
        eventFinish.Invoke();
        Destroy(gameObject);
    }

    private void UpdateOnFloor(AnimationCurveTransforms bag, Transform floor, float dt)
    {
        ready = false;
        Transform marker = Entry(bag, Marker);
        if (marker) marker.position = floor.position + new Vector3(0f, animationFly.Evaluate(timeAnimationPointer) + 0.5f, 0f);
        Vector3 target = bag.positionStart;
        if (floor.gameObject == trashTake)
        {
            bag.timeAnimation += dt;
            if (bag.timeAnimation > 1f) bag.timeAnimation -= 1f;
            target += new Vector3(0f, animationFly.Evaluate(bag.timeAnimation) * 0.25f + 0.2f, 0f);
        }
        floor.position += (target - floor.position) * PetSound.Ease(10f);
    }

    private void UpdateFlying(AnimationCurveTransforms bag, Transform flying, float dt)
    {
        ready = false;
        bag.timeAnimation += 1.5f * dt;
        float c = Mathf.Clamp01(bag.timeAnimation);
        flying.position = Vector3.Lerp(bag.positionStart, bag.positionFinish, c)
            + new Vector3(0f, 2f * animationBasket.Evaluate(bag.timeAnimation), 0f);
        if (bag.timeAnimation < 1f) return;
        if (particleTrash) particleTrash.Play();
        Destroy(flying.gameObject);
        bag.tObj[Flying] = null;
        Animator animator = basket ? basket.GetComponent<Animator>() : null;
        if (animator) animator.SetTrigger("Trash");
        PetSound.PlayRandom(audioTrash, soundsTrashDrop);
    }

    private static Transform Entry(AnimationCurveTransforms bag, int index) => index < bag.tObj.Length ? bag.tObj[index] : null;

    private static void ShowMarker(AnimationCurveTransforms bag, bool on)
    {
        Transform marker = Entry(bag, Marker);
        if (marker) marker.gameObject.SetActive(on);
    }
}
