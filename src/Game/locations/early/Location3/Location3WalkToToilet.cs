/// <summary>
/// The walk with Kavi from the kitchen to the toilet: while the forward button is held (and half a second after), the player and
/// Kavi walk side by side along a fixed path, the doors on the way open, and the picture glitches now and then.
/// </summary>
public class Location3WalkToToilet : Behaviour
{
    private static readonly Vector3 PathEnd = new(-12.21f, 0f, 0.398f);
    private const float WalkOnAfterRelease = 0.5f, KitchenDoorStop = 0.15f, MainDoorHold = 0.15f;

    public GameEvent eventFinish = new();
    public Animator_FunctionsOverride kaviScript;

    /// <summary>Where Kavi walks relative to the player's pose, so that she is beside him rather than in him.</summary>
    public Vector3 kaviBeside;

    /// <summary>The walk's length in metres; at full speed it takes as many seconds.</summary>
    public float distance = 10f;
    public Transform positionPlayerAnimation;
    public AnimationClip animationKaviWalk, animationKaviIdle, animationPlayerWalk, animationPlayerIdle;

    /// <summary>Sideways offset of the path (added to z) and its turn (times 45 degrees), over the walk's progress.</summary>
    public Curve animationPosZ = Curve.Linear(0f, 0f, 1f, 0f), animationRotY = Curve.Linear(0f, 0f, 1f, 0f);
    public float walkDistance;
    public ObjectDoor doorKitchen, doorMain, doorToilet;
    public float distanceOpenMain = 0.4f, distanceOpenToilet = 0.85f;
    public bool doorMainOpen, doorToiletOpen;
    public AnimationClip animaitonOpen;

    [NonSerialized] public Vector3 positionPlayerStart;
    [NonSerialized] public float speedWalkNow, timeWalk, timeDatamosh;
    [NonSerialized] public PlayerMove playerScript;

    protected override void Start()
    {
        if (GlobalTag.player) playerScript = GlobalTag.player.GetComponent<PlayerMove>();
        if (playerScript)
        {
            if (playerScript.animOver != null)
            {
                if (animationPlayerIdle) playerScript.animOver["OtherAnimationB"] = animationPlayerIdle;
                if (animationPlayerWalk) playerScript.animOver["OtherAnimationBF"] = animationPlayerWalk;
            }
            positionPlayerStart = playerScript.transform.position;
        }
        if (kaviScript)
        {
            kaviScript.ReAnimationClip("SimpleB", animationKaviIdle);
            kaviScript.ReAnimationClip("SimpleBF", animationKaviWalk);
            // The slots just filled only play in their state.
            if (kaviScript.anim) kaviScript.anim.CrossFade("SimpleB", 0.25f);
        }
        if (doorKitchen) doorKitchen.AnimationPlay(animaitonOpen);
        timeDatamosh = Random.Between(1.5f, 3f);
    }

    protected override void LateUpdate()
    {
        Walk();
        Place();
        if (walkDistance >= 1f)
        {
            if (doorToilet) doorToilet.AnimationStop();
            eventFinish.Invoke();
            Destroy(gameObject);
            return;
        }
        OpenDoors();
        Datamosh();
    }

    private void Walk()
    {
        if (MobileInput.GetGameplayButton("Up")) timeWalk = WalkOnAfterRelease;
        if (timeWalk > 0f)
        {
            timeWalk = MathF.Max(timeWalk - Time.deltaTime, 0f);
            speedWalkNow += (1f - speedWalkNow) * Mathf.Clamp01(8f * Time.deltaTime);
            if (playerScript) playerScript.AnimationFloatSet(false, 1f);
            if (kaviScript) kaviScript.AnimationFloatSet(false, 1f);
        }
        else speedWalkNow += (0f - speedWalkNow) * Mathf.Clamp01(5f * Time.deltaTime);
        if (distance > 0f) walkDistance = MathF.Min(walkDistance + speedWalkNow * Time.deltaTime / distance, 1f);
        else walkDistance = 1f;
    }

    /// <summary>The pose at the walk's progress, taken by the marker, the player and Kavi.</summary>
    private void Place()
    {
        float t = Mathf.Clamp01(walkDistance);
        Vector3 position = positionPlayerStart + (PathEnd - positionPlayerStart) * t;
        position.Z += animationPosZ.Evaluate(t);
        Quaternion rotation = Quaternion.Euler(0f, 45f * animationRotY.Evaluate(t) - 90f, 0f);
        if (positionPlayerAnimation) positionPlayerAnimation.SetPositionAndRotation(position, rotation);
        if (playerScript) playerScript.transform.SetPositionAndRotation(position, rotation);
        if (kaviScript) kaviScript.transform.SetPositionAndRotation(position + rotation * kaviBeside, rotation);
    }

    private void OpenDoors()
    {
        if (walkDistance > KitchenDoorStop && doorKitchen) doorKitchen.AnimationStop();
        if (doorMain)
        {
            if (walkDistance > distanceOpenMain && !doorMainOpen)
            {
                doorMainOpen = true;
                doorMain.AnimationPlay(animaitonOpen);
            }
            if (walkDistance > distanceOpenMain + MainDoorHold)
            {
                doorMain.AnimationStop();
                doorMain = null;
            }
        }
        if (doorToilet && walkDistance > distanceOpenToilet && !doorToiletOpen)
        {
            doorToiletOpen = true;
            doorToilet.AnimationPlay(animaitonOpen);
        }
    }

    private void Datamosh()
    {
        timeDatamosh -= Time.deltaTime;
        if (timeDatamosh >= 0f || !GlobalTag.cameraPlayer) return;
        if (!GlobalTag.cameraPlayer.TryGetComponent(out PlayerCameraEffects effects)) return;
        bool on = effects.datamosh && effects.datamosh.enabled;
        effects.EffectDatamosh(!on);
        timeDatamosh = on ? Random.Between(1.5f, 3f) : Random.Between(0.3f, 0.5f);
    }
}
