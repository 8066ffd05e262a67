/// <summary>
/// Chapter 7's own script in the capped Kavi's room: the carrot that multiplies as it falls, the player's sit and stand-up, her
/// goodbye lines, and the way on to the next chapter. <c>Location7.Handheld.cs</c> holds Kavi taking the handheld game away.
/// </summary>
public partial class Location7 : Behaviour
{
    /// <summary>
    /// The first copy comes after 0.6 s and the other 23 at gaps of 0.05 to 0.12 s, so all 24 are
    /// out in roughly 1.8 to 3.4 s, a little more with frame rounding.
    /// </summary>
    public const int Copies = 24;
    public const float FirstCopy = 0.6f, FreezeAfter = 5f, ByeEvery = 15f, FloorY = 0.01f;

    public bool kaviCapFree;

    public Rigidbody carrot;
    public AudioSource carrotAudio;
    public GameObject dialogueCarrot;

    public GameEvent eventKaviStopSit = new();
    public AnimationClip animationPlayerSitAgain;
    public ObjectAnimationPlayer animationPlayerSit;
    public GameObject objectKeyStandup;
    public AudioClip soundSitAgain;

    /// <summary>Goodbye lines, and the freed Kavi's answers to each.</summary>
    public GameObject[] dilaoguesBye = [], dilaoguesByeCap = [];

    /// <summary>The scene the way on leads to.</summary>
    public string nameSceneNext = "Location8";

    [NonSerialized] public bool carrotFall, bye;
    [NonSerialized] public float carrotTimeDouble, carrotTimeStop, timeWaitBye;
    [NonSerialized] public int countCarrot, indexBye;
    [NonSerialized] public List<GameObject> carrotCopy = [];

    public void KaviCapFree() => kaviCapFree = true;

    public void CarrotFall()
    {
        if (!carrot) return;
        // A fresh list, so only the copies of this fall are lifted and frozen.
        carrotCopy = [];
        carrot.isKinematic = false;
        carrotFall = true;
        carrotTimeDouble = FirstCopy;
        // Zero means the copying phase in CarrotFrame; CopyCarrot sets it to FreezeAfter when the
        // last copy is made.
        carrotTimeStop = 0f;
        countCarrot = Copies;
    }

    /// <summary>The player sat down; only 1 is a sit.</summary>
    public void PlayerSit(int x)
    {
        if (x != 1) return;
        if (animationPlayerSit)
        {
            if (animationPlayerSitAgain) animationPlayerSit.animationStart = animationPlayerSitAgain;
            if (soundSitAgain && animationPlayerSit.TryGetComponent(out AudioSource sound)) sound.clip = soundSitAgain;
        }

        if (!objectKeyStandup) return;
        if (kaviCapFree)
        {
            Destroy(objectKeyStandup);
            // Cleared at once, so a later sit returns at the check above and eventKaviStopSit
            // fires only once.
            objectKeyStandup = null;
            eventKaviStopSit.Invoke();
            return;
        }

        // As long as Kavi is not freed, each sit shows the stand-up key again and clears its
        // hidden flag.
        objectKeyStandup.SetActive(true);
        if (objectKeyStandup.TryGetComponent(out Interface_KeyHint_Key hint)) hint.hide = false;
    }

    public void ByePlayer()
    {
        bye = true;
        indexBye = 0;
        ShowBye();
    }

    /// <summary>
    /// Restarts the wait, so the next goodbye line comes no sooner than 15 s after the latest call.
    /// </summary>
    public void UpdateTimeBye() => timeWaitBye = 0f;

    /// <summary>
    /// A scene name that is not in the list falls back to the title menu.
    /// </summary>
    public void Leave() => BlackScreen.current.NextLevel(SceneManager.sceneNames.Contains(nameSceneNext) ? nameSceneNext : "SceneMenu");

    private void ShowBye()
    {
        // Both arrays share one index, and a short array or an empty slot is skipped while the
        // count still moves on.
        if (indexBye < dilaoguesBye.Length && dilaoguesBye[indexBye]) dilaoguesBye[indexBye].SetActive(true);
        if (kaviCapFree && indexBye < dilaoguesByeCap.Length && dilaoguesByeCap[indexBye]) dilaoguesByeCap[indexBye].SetActive(true);
        indexBye++;
        timeWaitBye = 0f;
        // At least three rounds are counted, even with fewer lines: with two, the third round
        // shows no line of the first array and then ends the goodbye. With five lines it ends
        // after the fifth.
        if (indexBye >= Math.Max(3, dilaoguesBye.Length)) bye = false;
    }

    protected override void Start()
    {
        // These two fields serve HandheldFrame, which does nothing with the player's game until
        // scrgc is set.
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
        if (GlobalTag.gameController) scrgc = GlobalTag.gameController.GetComponent<GameController>();
    }

    protected override void Update()
    {
        // While the game is paused neither the handheld, the carrots nor the goodbye wait advance.
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        HandheldFrame(dt);
        if (carrotFall) CarrotFrame(dt);
        if (!bye) return;
        timeWaitBye += dt;
        if (timeWaitBye > ByeEvery) ShowBye();
    }

    private void CarrotFrame(float dt)
    {
        // Lifting runs every frame of both phases, since the pieces have physics until they are
        // frozen.
        LiftToFloor(carrot.gameObject);
        foreach (GameObject copy in carrotCopy) LiftToFloor(copy);
        if (carrotTimeStop == 0f)
        {
            carrotTimeDouble -= dt;
            // At most one copy is made per frame, however long the frame was, because the timer is
            // set anew and not caught up.
            if (carrotTimeDouble >= 0f) return;
            carrotTimeDouble = Random.Between(0.05f, 0.12f);
            CopyCarrot();
            return;
        }

        carrotTimeStop -= dt;
        // Only a value below 0 ends the phase. Landing on exactly 0 would read as the copying
        // phase on the next frame.
        if (carrotTimeStop >= 0f) return;
        carrotFall = false;
        // This destroys the very body that the carrot field refers to, so a later CarrotFall
        // returns at its first check.
        Freeze(carrot.gameObject);
        foreach (GameObject copy in carrotCopy) Freeze(copy);
        // The sound's whole object is removed, as no more copies will need it.
        if (carrotAudio) Destroy(carrotAudio.gameObject);
    }

    private void CopyCarrot()
    {
        Transform original = carrot.transform;
        GameObject copy = Instantiate(carrot.gameObject, original.parent);
        // Each copy starts where the original is at that moment, so the copies spread along its
        // fall.
        copy.transform.SetPositionAndRotation(original.position, original.rotation);
        carrotCopy.Add(copy);
        if (carrotAudio)
        {
            carrotAudio.transform.position = original.position;
            // A slightly different pitch each time keeps the quick run of sounds from being
            // identical.
            carrotAudio.pitch = Random.Between(0.9f, 1.1f);
            carrotAudio.Play();
        }

        countCarrot--;
        if (countCarrot > 0) return;
        if (dialogueCarrot) dialogueCarrot.SetActive(true);
        // This switches CarrotFrame from copying to its final wait; the pieces get five more
        // seconds to come to rest.
        carrotTimeStop = FreezeAfter;
    }

    private static void LiftToFloor(GameObject item)
    {
        if (!item || item.transform.position.Y >= FloorY) return;
        // Only the height is changed, so the piece keeps its place and can go on rolling.
        item.transform.position = item.transform.position with { Y = FloorY };
    }

    private static void Freeze(GameObject item)
    {
        if (!item) return;
        // Without body and capsule the piece stays as plain scenery, with no further physics cost
        // from them.
        if (item.TryGetComponent(out Rigidbody body)) Destroy(body);
        if (item.TryGetComponent(out CapsuleCollider capsule)) Destroy(capsule);
    }
}
