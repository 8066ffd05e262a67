/// <summary>
/// The chibi walking slowly to the lift along her path. She stops and complains when the player stands right in front of her,
/// turns angry when he hangs about her too long, and after 80 s of walking, or when he sets her running, she runs to the path's
/// end and is gone. Setting her running grants "ACHI_stopu".
/// </summary>
public class Location11_ChibiLift : Behaviour
{
    public const string Achievement = "ACHI_stopu";

    /// <summary>The nearness count starts this long after she starts; 20 s of the player within 4 m makes her angry.</summary>
    public const float NearStart = 4f, NearAngry = 20f, NearDistance = 4f;

    /// <summary>After this much walking she runs by herself.</summary>
    public const float WalkLong = 80f;

    public const float WalkSpeed = 0.5f, RunSpeed = 4f, PointReached = 0.1f;

    /// <summary>Blocking her keeps her standing this long; the first complaint comes after 0.3 s, the next every 5 s.</summary>
    public const float BlockStop = 1.5f, FirstComplaint = 0.3f, NextComplaint = 5f, BlockReach = 0.3f;

    /// <summary>No more nearness count once she is angry.</summary>
    public const float Angry = -1f;

    public Vector3[] pointsMove = [];
    public GameObject particleRun;
    public LayerMask layerPlayer;
    [NonSerialized] public float wasRotate, needRotate, timeJump = 1f;
    public Curve animationRotateJump = Curve.EaseInOut(0f, 0f, 1f, 1f);
    public LookAtIK lookAt;
    public Animator animator;
    [NonSerialized] public int moveToPoint;
    [NonSerialized] public bool run, walk;
    [NonSerialized] public float timeStop;
    [NonSerialized] public Transform cameraPlayer;
    [NonSerialized] public float timeNextDialoguePlayerStay;
    [NonSerialized] public int intDialoguePlayerStay;
    public GameObject[] dialoguePlayerStay = [];
    [NonSerialized] public float timeLong, timeLongGeneral, timePlayerNear;
    public GameObject dialogueStop;
    public MagicCloth_Blend cloth;

    /// <summary>She runs to the end of her path.</summary>
    public void StartRun()
    {
        if (cloth) cloth.LerpBlend(0f);
        if (moveToPoint < pointsMove.Length) RotateJump(pointsMove[moveToPoint]);
        run = true;
        walk = false;
        SetBool("Walk", false);
        SetBool("Run", true);
        SetBool("Angry", false);
        timeStop = 0f;
    }

    /// <summary>The player set her running: she runs, and he has the achievement.</summary>
    public void StartRunPlayer()
    {
        StartRun();
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            achievements.AchievementCompleted(Achievement);
    }

    protected override void Start()
    {
        if (!animator) animator = GetComponent<Animator>();
        timeStop = 2f;
        timeJump = 1f;
        timeLong = NearStart;
        if (GlobalTag.cameraPlayer) cameraPlayer = GlobalTag.cameraPlayer.transform;
        if (lookAt && cameraPlayer) lookAt.target = cameraPlayer;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (timeStop > 0f)
        {
            if (walk)
            {
                walk = false;
                SetBool("Walk", false);
            }
            timeStop -= dt;
            if (timeStop < 0f)
            {
                timeStop = 0f;
                if (!run)
                {
                    walk = true;
                    SetBool("Walk", true);
                }
            }
        }
        if ((walk || run) && timeJump == 1f) Move(dt);
        else if (lookAt) lookAt.weight = Mathf.Lerp(lookAt.weight, 1f, Mathf.Clamp01(8f * dt));
        if (timeJump >= 1f) return;
        timeJump = MathF.Min(timeJump + 3f * dt, 1f);
        transform.rotation = Quaternion.Euler(0f, Mathf.LerpAngle(wasRotate, needRotate, animationRotateJump.Evaluate(timeJump)), 0f);
    }

    protected override void FixedUpdate()
    {
        if (!cameraPlayer) return;
        Vector3 toPlayer = GlobalAM.DirectionFloor(transform.position, cameraPlayer.position);
        if (toPlayer == Vector3.Zero || !Physics.Raycast(transform.position + Vector3.UnitY, toPlayer, BlockReach, layerPlayer)) return;
        timeStop = BlockStop;
        timeNextDialoguePlayerStay -= Time.fixedDeltaTime;
        if (timeNextDialoguePlayerStay >= 0f) return;
        timeNextDialoguePlayerStay = NextComplaint;
        if (intDialoguePlayerStay < dialoguePlayerStay.Length && dialoguePlayerStay[intDialoguePlayerStay])
            dialoguePlayerStay[intDialoguePlayerStay].SetActive(true);
        intDialoguePlayerStay++;
    }

    private void Move(float dt)
    {
        timeNextDialoguePlayerStay = FirstComplaint;
        if (moveToPoint >= pointsMove.Length)
        {
            Gone();
            return;
        }
        if (walk)
        {
            Toward(pointsMove[moveToPoint], WalkSpeed, 3f, dt);
            CountNear(dt);
            timeLongGeneral += dt;
            if (timeLongGeneral > WalkLong) StartRun();
        }
        if (run)
        {
            if (particleRun && !particleRun.activeSelf) particleRun.SetActive(true);
            Toward(pointsMove[moveToPoint], RunSpeed, 10f, dt);
        }
        if (Vector3.Distance(transform.position, pointsMove[moveToPoint]) < PointReached && ++moveToPoint >= pointsMove.Length) Gone();
        if (lookAt) lookAt.weight = Mathf.Lerp(lookAt.weight, 0f, Mathf.Clamp01(5f * dt));
    }

    /// <summary>Counts the time the player spends within 4 m, once the first 4 s have passed (and not once she is angry).</summary>
    private void CountNear(float dt)
    {
        if (timeLong == Angry) return;
        // The countdown steps past 0 by a frame's time, so the count starts at 0 or below, never waiting for exactly 0.
        if (timeLong > 0f) timeLong = MathF.Max(timeLong - dt, 0f);
        if (timeLong > 0f) return;
        if (!cameraPlayer || GlobalAM.DistanceFloor(transform.position, cameraPlayer.position) >= NearDistance) return;
        timePlayerNear += dt;
        if (timePlayerNear <= NearAngry) return;
        timeLong = Angry;
        StartAngry();
    }

    private void StartAngry()
    {
        timeLongGeneral = -999f;
        if (cameraPlayer) RotateJump(cameraPlayer.position);
        walk = false;
        SetBool("Walk", false);
        SetBool("Angry", true);
        if (dialogueStop) dialogueStop.SetActive(true);
    }

    private void Toward(Vector3 point, float speed, float turn, float dt)
    {
        transform.position = Vector3.MoveTowards(transform.position, point, speed * dt);
        Vector3 way = GlobalAM.DirectionFloor(transform.position, point);
        if (way != Vector3.Zero)
            transform.rotation = Quaternion.Slerp(transform.rotation, Quaternion.LookRotation(way), Mathf.Clamp01(turn * dt));
    }

    private void RotateJump(Vector3 point)
    {
        timeJump = 0f;
        if (animator) animator.SetTrigger("Jump");
        wasRotate = transform.eulerAngles.Y;
        Vector3 way = GlobalAM.DirectionFloor(transform.position, point);
        needRotate = way == Vector3.Zero ? wasRotate : Quaternion.LookRotation(way).eulerAngles.Y;
    }

    /// <summary>At the path's end the dust stays behind to settle, and she is gone.</summary>
    private void Gone()
    {
        if (particleRun)
        {
            if (particleRun.TryGetComponent(out ParticleSystem dust)) dust.Stop();
            particleRun.transform.SetParent(transform.parent);
        }
        Destroy(gameObject);
    }

    private void SetBool(string name, bool value)
    {
        if (animator) animator.SetBool(name, value);
    }
}
