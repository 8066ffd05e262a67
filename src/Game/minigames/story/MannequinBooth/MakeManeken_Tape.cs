/// <summary>
/// The tape the printer gives for each scanned mannequin: the player lifts it (it hangs from its bone-cloth chain while held),
/// moves it over the desk and lays it on the reference slot, where it slides into place; it fades out at the decision.
/// </summary>
public class MakeManeken_Tape : Behaviour
{
    public static readonly Vector3 Slot = new(0.015f, 0.3475f, 6.983f);
    /// <summary>
    /// While handled, the tape floats 0.0185 above the slot's height and sinks that far when it is
    /// laid.
    /// </summary>
    public const float HandledHeight = 0.366f;

    private static readonly ShaderProperty Opacity = "_Opacity";
    private static readonly Vector3 TakenCentre = new(-0.01875007f, -0.001919895f, 0.006863267f);
    private static readonly Vector3 TakenSize = new(0.4713233f, 0.02684933f, 0.7270231f);

    public MakeManeken_Main main;
    public Renderer rend;
    public AudioSource audioSource;
    public List<AudioClip> soundsTake = [], soundsDrop = [];
    public bool hold;
    /// <summary>
    /// Stays true after the first take; until then Update leaves the tape's transform alone.
    /// </summary>
    public bool firstTake;
    public bool positionFinish;
    /// <summary>
    /// Seconds left of the fade; at 0 no fade is running.
    /// </summary>
    public float alphaDestroy;
    public BoneCloth mb;

    private MakeManeken_Interactive piece;

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>();
        piece = GetComponent<MakeManeken_Interactive>();
        if (!main && GlobalTag.minigame) main = GlobalTag.minigame.GetComponent<MakeManeken_Main>();
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        // A laid tape only eases toward the slot; handling never runs again, since positionFinish
        // is not reset here.
        if (positionFinish) transform.localPosition = Ease.Approach(transform.localPosition, Slot, 5f);
        else if (firstTake) Handle();
        if (alphaDestroy <= 0f) return;
        alphaDestroy -= Time.deltaTime;
        // Opacity is the share of the half second left: 0.25 s gives 0.5. The divisor must match
        // the start value in DestroySmooth.
        if (rend) rend.material.SetFloat(Opacity, Math.Max(alphaDestroy, 0f) / 0.5f);
        if (alphaDestroy <= 0f) Destroy(gameObject);
    }

    private void Handle()
    {
        Vector3 at = transform.localPosition;
        float c = Ease.Rate(10f);
        if (hold)
        {
            // The drop is judged on the position before this frame's movement; the rest of the
            // method still runs once afterwards.
            if (MobileInput.GetButtonUp("MouseClick")) DropTape();
            // Mouse movement shifts a target clamped to the desk, and the tape covers only the
            // share c of the way to it, which smooths the motion.
            float x = Mathf.Clamp(at.X - 0.07f * GlobalGame.GetMouseSimpleX(), -0.3f, 1.3f);
            float z = Mathf.Clamp(at.Z - 0.07f * GlobalGame.GetMouseSimpleY(), 6.9f, 7.5f);
            at = new Vector3(Mathf.Lerp(at.X, x, c), at.Y, Mathf.Lerp(at.Z, z, c));
        }
        else if (mb && mb.blendWeight > 0f) mb.blendWeight = Math.Max(0f, mb.blendWeight - 3f * Time.deltaTime);
        transform.localPosition = at with { Y = Mathf.Lerp(at.Y, HandledHeight, c) };
        transform.localRotation = Quaternion.Slerp(transform.localRotation, Quaternion.Identity, Mathf.Clamp01(10f * Time.deltaTime));
    }

    public void TakeTape()
    {
        MobileHaptics.Pulse(0.35f, 14, MobileHaptics.Kind.Action);
        if (!firstTake)
        {
            firstTake = true;
            if (!mb) mb = GetComponentInChildren<BoneCloth>();
            // The animator is switched off so that it does not compete with Handle for the
            // transform, and the collider takes the size of the handled tape.
            if (TryGetComponent(out Animator animator)) animator.enabled = false;
            if (TryGetComponent(out BoxCollider shape)) (shape.center, shape.size) = (TakenCentre, TakenSize);
        }
        if (mb) mb.blendWeight = 1f;
        hold = true;
        Cursor.visible = false;
        // Keeps CastPointer from picking other pieces while the tape is held; DropTape must clear
        // it.
        main.dontCast = true;
        main.LookTape(true);
        Play(soundsTake);
    }

    public void DropTape()
    {
        MobileHaptics.Pulse(0.3f, 12, MobileHaptics.Kind.Action);
        hold = false;
        Cursor.visible = true;
        main.dontCast = main.lookTape = false;
        main.CameraPositionAdd(0f, 0f, 0f);
        main.CameraRotation(0f, 180f, 0f);
        Play(soundsDrop);
        // Off the slot the tape stays active and can be taken again.
        if (!InPlace(transform.localPosition)) return;
        // In the tutorial this restarts the step's timer, which runs out only in a later frame,
        // when positionFinish is already set.
        main.TapeInPlace();
        piece.active = false;
        positionFinish = true;
    }

    /// <summary>The tape lies on the slot: strictly inside its zone, never on the border.</summary>
    public static bool InPlace(Vector3 local) => local.X is > -0.1f and < 0.1f && local.Z is > 6.9f and < 7.1f;

    public void DestroySmooth() => alphaDestroy = 0.5f;

    private void Play(List<AudioClip> clips)
    {
        if (!audioSource || clips.Count == 0) return;
        audioSource.pitch = Random.Between(0.95f, 1.05f);
        // Random.Between includes its upper bound for integers, hence Count - 1; an empty list has
        // returned above.
        audioSource.PlayOneShot(clips[Random.Between(0, clips.Count - 1)]);
    }
}
