/// <summary>
/// Kavi and the handheld game: while the player plays it near her and the spot in front of him is floor, she walks up and takes
/// it (her clip's events call <see cref="TakeTetris"/>), plays it in her hand, and later drops it (<see cref="DropTetris"/>), where
/// it falls, settles and stays.
/// </summary>
public partial class Location7
{
    public const float KaviStandsAhead = 0.5f, WalkableWithin = 0.05f, DropSettle = 5f;

    public Transform playerT;
    public GameController scrgc;
    public Location34_Communication communication;

    /// <summary>Probe that tells whether the spot in front of the player is walkable.</summary>
    public NavMeshAgent navigationCheck;

    public Transform handRightKavi, animationKaviTetris, animationPlayerTetris;
    public LayerMask layerDef;
    public GameEvent eventKaviGoTetris = new(), againTetris = new();
    public AudioClip tetrisDrop;

    [NonSerialized] public bool tetrisUsed, takeTetris, againTetrisBool;
    [NonSerialized] public float timeDrop;
    [NonSerialized] public GameObject tetrisCopy;

    /// <summary>
    /// She can be fetched only while her communication is running and not already in an
    /// interaction.
    /// </summary>
    private bool KaviFreeToCome => communication && communication.isActiveAndEnabled && communication.play && !communication.interactiveNow;

    public void TakeTetris()
    {
        if (!scrgc || !scrgc.tetrisObject || !handRightKavi) return;
        if (communication) communication.UpdateCapsulaPosition();
        Transform handheld = scrgc.tetrisObject.transform;
        tetrisCopy = Instantiate(scrgc.tetrisObject, handRightKavi);
        // The copy starts exactly where the handheld is, so the swap shows no jump; HandheldFrame
        // then eases it to the hand's origin.
        tetrisCopy.transform.SetPositionAndRotation(handheld.position, handheld.rotation);
        Transform zoom = tetrisCopy.transform.Find("TriggerZoom");
        if (zoom) Destroy(zoom.gameObject);
        TetrisGame game = tetrisCopy.GetComponentInChildren<TetrisGame>();
        if (game)
        {
            game.StartRestart();
            game.DontPlay();
        }

        takeTetris = true;
        // Switched off only after the copy is made, since a copy of an inactive object would be
        // inactive too.
        scrgc.tetrisObject.SetActive(false);
        scrgc.TetrisStop();
        scrgc.tetrisPlay = false;
    }

    public void DropTetris()
    {
        if (!tetrisCopy) return;
        // Remembered until the player next plays, when WhilePlayerPlays invokes againTetris once
        // and clears it.
        againTetrisBool = true;
        tetrisCopy.transform.SetParent(transform, true);
        // The hold must end here, or HandheldFrame would go on pulling the copy to the origin of
        // its new parent while it falls.
        takeTetris = false;
        timeDrop = DropSettle;
        TetrisGame game = tetrisCopy.GetComponentInChildren<TetrisGame>();
        // The game's own object goes, so what is thrown is only the casing.
        if (game) Destroy(game.gameObject);

        var body = tetrisCopy.AddComponent<Rigidbody>();
        Vector3 forward = animationPlayerTetris ? Vector3.Transform(Vector3.UnitZ, animationPlayerTetris.rotation) : Vector3.UnitZ;
        // Forward and up in equal parts make a 45 degree toss of about 2.8 units per second. The
        // heading is that of animationPlayerTetris, which KaviComes set to the player's pose, or
        // +Z if there is none.
        body.velocity = (forward + Vector3.UnitY) * 2f;
        var box = tetrisCopy.AddComponent<BoxCollider>();
        (box.center, box.size) = (new Vector3(0f, 0.002f, 0.0055f), new Vector3(0.1f, 0.03f, 0.19f));
        var sound = tetrisCopy.AddComponent<AudioSource>();
        (sound.playOnAwake, sound.volume) = (false, 0.1f);
        tetrisCopy.AddComponent<Rigidbody_OneSoundHit>().StartComponent(tetrisDrop, 0.1f);
    }

    private void HandheldFrame(float dt)
    {
        // The probe is active only while the player plays; leaving the game switches it off.
        if (scrgc && scrgc.tetrisPlay) WhilePlayerPlays();
        else if (navigationCheck) navigationCheck.gameObject.SetActive(false);

        if (takeTetris && tetrisCopy)
        {
            Transform held = tetrisCopy.transform;
            held.localPosition = Vector3.Lerp(held.localPosition, Vector3.Zero, Mathf.Clamp01(5f * dt));
            held.localRotation = Quaternion.Slerp(held.localRotation, Quaternion.Identity, 5f * dt);
        }

        if (timeDrop > 0f && tetrisCopy) Settle(dt);
    }

    private void WhilePlayerPlays()
    {
        if (KaviFreeToCome && navigationCheck && playerT)
        {
            navigationCheck.gameObject.SetActive(true);
            // She comes only once: KaviComes sets tetrisUsed and nothing here clears it.
            if (!tetrisUsed)
            {
                Vector3 ahead = playerT.position + Vector3.Transform(Vector3.UnitZ, playerT.rotation) * KaviStandsAhead;
                navigationCheck.Warp(ahead);
                navigationCheck.Move(Vector3.Zero);
                // The agent settles on the navigation mesh. If it ends up 0.05 or more from the
                // wanted spot, half a unit ahead of the player, that spot is not walkable and the
                // test is repeated next frame.
                if (Vector3.Distance(navigationCheck.transform.position, ahead) < WalkableWithin) KaviComes(ahead);
            }
        }

        if (!againTetrisBool) return;
        againTetrisBool = false;
        againTetris.Invoke();
    }

    /// <summary>
    /// Called only from WhilePlayerPlays, whose checks guarantee communication, scrgc and playerT.
    /// </summary>
    private void KaviComes(Vector3 spot)
    {
        communication.InteractiveActive(true);
        scrgc.NeedTetris();
        // Half a turn about the vertical added to the player's rotation, so Kavi stands in front
        // of him and faces him.
        Quaternion facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) * playerT.rotation;
        if (animationKaviTetris) animationKaviTetris.SetPositionAndRotation(spot, facing);
        if (animationPlayerTetris) animationPlayerTetris.SetPositionAndRotation(playerT.position, playerT.rotation);
        tetrisUsed = true;
        eventKaviGoTetris.Invoke();
    }

    private void Settle(float dt)
    {
        Transform dropped = tetrisCopy.transform;
        // Through the five seconds of settling the copy is held at height 0 or above, so it cannot
        // fall through the floor.
        if (dropped.position.Y < 0f) dropped.position = dropped.position with { Y = 0f };
        timeDrop -= dt;
        if (timeDrop > 0f) return;
        // Set to exactly 0 so that HandheldFrame stops calling Settle and the steps below run
        // once.
        timeDrop = 0f;
        // Its own box would be the first thing the ray meets.
        if (tetrisCopy.TryGetComponent(out BoxCollider box))
        {
            // Destroy takes effect only at the end of the frame, so the box is disabled first to
            // be out of the ray's way now.
            box.enabled = false;
            Destroy(box);
        }
        // The ray starts half a unit above the copy and reaches 10 down. What it hits becomes the
        // parent, so the handheld moves along with it; with no hit the parent stays this object.
        if (Physics.Raycast(dropped.position + Vector3.UnitY * 0.5f, -Vector3.UnitY, out RaycastHit hit, 10f, layerDef)
            && !hit.transform.IsChildOf(dropped))
            dropped.SetParent(hit.transform, true);
        // Without its body physics no longer moves the handheld, and it rests where it lies.
        if (tetrisCopy.TryGetComponent(out Rigidbody body)) Destroy(body);
    }
}
