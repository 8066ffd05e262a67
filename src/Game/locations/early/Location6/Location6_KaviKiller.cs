/// <summary>
/// The hunt of chapter 6: the killer Kavi's timeline runs through the house while danger zones are armed; once she sees the player
/// he has a short grace time, and if it ends while he stands in a danger zone she kills him, from the kill pose nearest to him,
/// and the hunt can be restarted.
/// </summary>
public class Location6_KaviKiller : Behaviour
{
    public const float Grace = 1.5f;
    private const float LookVolume = 0.4f, KillShake = 3f;
    private static readonly Vector3 outOfTheWay = new(100f, 100f, 100f);

    /// <summary>Where the kill can play; at least one.</summary>
    public Transform[] positionsAnimationKill = [];

    public ObjectAnimationPlayer animationKill;
    public GameEvent eventKill = new(), eventRestart = new(), eventStart = new();
    public Transform kavi;
    public Player_Teleport tpRestart;

    /// <summary>Ordinary zones, re-armed on restart.</summary>
    public Trigger_Event[] triggers = [];

    /// <summary>Being inside one of these when the grace time ends kills.</summary>
    public Trigger_Event[] triggersDanger = [];

    public WorldPlayer worldPlayer;

    [NonSerialized] public float timeLose;
    [NonSerialized] public bool killNow, playerExit;
    [NonSerialized] public Transform player;
    [NonSerialized] public PlayableDirector cutScene;
    [NonSerialized] public AudioSource audioLook;

    public void StartAttack()
    {
        if (cutScene) cutScene.Play();
        foreach (Trigger_Event zone in triggersDanger) Arm(zone, true);
        if (kavi) (kavi.localPosition, kavi.localRotation) = (Vector3.Zero, Quaternion.Identity);
        eventStart.Invoke();
    }

    /// <summary>The player was seen: the grace time starts, unless one runs already.</summary>
    public void PlayerLose()
    {
        if (playerExit) return;
        if (timeLose <= 0f) timeLose = Grace;
        Vignette(true);
    }

    public void Kill()
    {
        if (playerExit || killNow) return;
        Vignette(false);
        killNow = true;
        if (cutScene) cutScene.Stop();
        foreach (Trigger_Event zone in triggersDanger)
            if (zone) zone.gameObject.SetActive(false);
        Transform pose = NearestPose();
        if (pose && animationKill) animationKill.transform.SetPositionAndRotation(pose.position, pose.rotation);
        if (pose && kavi) kavi.SetPositionAndRotation(pose.position + pose.forward, pose.rotation * Quaternion.Euler(0f, 180f, 0f));
        if (worldPlayer)
        {
            worldPlayer.PlayerCameraNoise(KillShake);
            worldPlayer.CameraGlitch(true);
        }
        if (animationKill) animationKill.AnimationPlay();
        if (worldPlayer) worldPlayer.PlayerNeedSit(false);
        eventKill.Invoke();
    }

    public void RestartGame()
    {
        killNow = false;
        if (kavi) kavi.position = outOfTheWay;
        Vignette(false);
        if (worldPlayer) worldPlayer.CameraGlitch(false);
        timeLose = 0f;
        foreach (Trigger_Event zone in triggers) Arm(zone, true);
        foreach (Trigger_Event zone in triggersDanger) Arm(zone, false);
        if (tpRestart) tpRestart.Click();
        eventRestart.Invoke();
    }

    public void PlayerExit()
    {
        playerExit = true;
        Vignette(false);
    }

    /// <summary>The kill pose nearest to the player; the first of equally near ones.</summary>
    public Transform NearestPose()
    {
        Transform best = null;
        float bestDistance = float.MaxValue;
        foreach (Transform pose in positionsAnimationKill)
        {
            if (!pose) continue;
            float distance = Vector3.Distance(pose.position, player ? player.position : Vector3.Zero);
            if (distance >= bestDistance) continue;
            (best, bestDistance) = (pose, distance);
        }
        return best;
    }

    protected override void Start()
    {
        cutScene = GetComponent<PlayableDirector>();
        audioLook = GetComponent<AudioSource>();
        if (GlobalTag.player) player = GlobalTag.player.transform;
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        if (timeLose > 0f && !playerExit)
        {
            timeLose -= Time.deltaTime;
            if (timeLose <= 0f)
            {
                if (InDanger()) Kill();
                Vignette(false);
            }
        }
        if (!audioLook) return;
        audioLook.volume = timeLose > 0f
            ? MathF.Min(audioLook.volume + Time.deltaTime, LookVolume)
            : MathF.Max(audioLook.volume - Time.deltaTime, 0f);
    }

    private bool InDanger()
    {
        foreach (Trigger_Event zone in triggersDanger)
            if (zone && zone.isActiveAndEnabled && zone.triggerActive) return true;
        return false;
    }

    private static void Arm(Trigger_Event zone, bool on)
    {
        if (!zone) return;
        zone.Restart();
        zone.gameObject.SetActive(on);
    }

    private void Vignette(bool on)
    {
        if (worldPlayer) worldPlayer.CameraVignetteActive(on);
    }
}
