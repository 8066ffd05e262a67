/// <summary>
/// Chapter 12's hunt: the creepy Kavi walks after the player, appears right at his back whenever there is room behind him (or
/// always in the bedroom), flickers to set places, and after a kill the hunt starts again from the reset spot. Counts the quests.
/// </summary>
public class Location12 : Behaviour
{
    /// <summary>The stored spot that means "choose it when the figure is shown".</summary>
    public static readonly Vector3 ChooseLater = Vector3.One;

    public const float BehindCheck = 1.25f, BehindSpot = 0.85f;

    private static readonly Vector3 ResetPosition = new(-30.76502f, 12f, -105.308f);
    private static readonly ShaderProperty MainTex = "_MainTex";

    public Transform playerT;

    /// <summary>-1 off; above 0 a delay before appearing behind the player turns on; 0 on.</summary>
    public float timeCanTP = -1f;

    public bool inBedroom;
    public GameEvent eventTpIfBedroom = new();
    public Transform creepyKaviT;
    public KaviPerson scrKaviCreepy;
    public GameEvent eventNearKavi = new();
    public ObjectAnimationPlayer animationPlayerKill;
    public GameEvent eventResetHunter = new();
    public Player_Teleport scrPlayerTeleportReset;
    public BoneCloth[] clothes = [];
    public GameObject creepyFreak;
    public LayerMask layerWall = Physics.DefaultRaycastLayers;
    public GameEvent eventTPFreakStart = new();
    public int questCount;
    public GameEvent eventQuest1 = new(), eventQuest2 = new(), eventQuest3 = new(), eventQuestsFinish = new(), eventQuestsPreFinish = new();
    public float glitchTimeTp;
    public int glitchIntTimeTp;
    public Transform targetTP;
    public Vector3 glitchWasPosition;
    public Quaternion glitchWasRotation = Quaternion.Identity;
    public Animator[] spiderAnimators = [];

    /// <summary>The crawling texture: its offset, how fast it crawls, whether it crawls, and the material it crawls on.</summary>
    public Vector2 offSetNoTexture;
    public float speedOffsetNotTexture;
    public bool moveShaderNotTexture;
    public Material materialNotTexture;

    private PlayerMove playerMove => playerT ? playerT.GetComponent<PlayerMove>() : null;

    protected override void Start()
    {
        if (scrKaviCreepy && scrKaviCreepy.animKavi) creepyKaviT = scrKaviCreepy.animKavi.transform;
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
        timeCanTP = -1f;
    }

    public void CanTP() => timeCanTP = 1f;

    public void PlayerInBeroom() => inBedroom = true;

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        if (timeCanTP > 0f) timeCanTP = MathF.Max(0f, timeCanTP - Time.deltaTime);
        if (moveShaderNotTexture) Crawl();
        if (!targetTP) return;
        if (glitchTimeTp > 0f)
        {
            glitchTimeTp -= Time.deltaTime;
            if (glitchTimeTp <= 0f) TeleportGlitch(-0.05f);
        }
        else if (glitchTimeTp < 0f)
        {
            glitchTimeTp += Time.deltaTime;
            if (glitchTimeTp >= 0f) TeleportGlitch(0.05f);
        }
    }

    protected override void FixedUpdate()
    {
        if (timeCanTP != 0f || !playerT || Time.timeScale <= 0f) return;
        Vector3 at = playerT.position, forward = playerT.forward;
        bool wall = Physics.CapsuleCast(at + Vector3.UnitY * 0.15f + forward * 0.15f, at + Vector3.UnitY * 1.5f + forward * 0.15f, 0.1f,
            -forward, out _, BehindCheck, layerWall);
        Vector3 spot = at - forward * BehindSpot;
        if (wall || (creepyKaviT && Vector3.Distance(creepyKaviT.position, spot) <= BehindCheck))
        {
            if (!inBedroom) return;
            eventTpIfBedroom.Invoke();
            spot = ChooseLater;
        }
        else if (inBedroom)
        {
            eventTpIfBedroom.Invoke();
            spot = ChooseLater;
        }
        glitchWasPosition = spot;
        timeCanTP = -1f;
        if (playerMove is { } move && move) (move.dontMove, move.stopMouseMove) = (true, true);
        eventTPFreakStart.Invoke();
    }

    /// <summary>Shows the figure at the stored spot behind the player, choosing the spot now when it was left to be chosen.</summary>
    public void FreakTP()
    {
        if (playerMove is { } move && move) (move.dontMove, move.stopMouseMove) = (false, false);
        if (!creepyFreak || !playerT) return;
        creepyFreak.SetActive(true);
        Vector3 spot = Vector3.Distance(glitchWasPosition, ChooseLater) < 1e-5f ? playerT.position - playerT.forward * BehindSpot : glitchWasPosition;
        creepyFreak.transform.SetPositionAndRotation(spot, playerT.rotation);
    }

    public void Quest()
    {
        questCount++;
        (questCount switch { 1 => eventQuest1, 2 => eventQuest2, 3 => eventQuest3, _ => null })?.Invoke();
    }

    public void QuestFinish() => (questCount == 3 ? eventQuestsFinish : eventQuestsPreFinish).Invoke();

    /// <summary>Flickers her between her pose now and the target every 0.05 s; after eight jumps she stays at the target.</summary>
    public void TeleportGlitchPosition(Transform target)
    {
        if (!creepyKaviT || !target) return;
        (glitchWasPosition, glitchWasRotation) = (creepyKaviT.position, creepyKaviT.rotation);
        targetTP = target;
        glitchIntTimeTp = 8;
        TeleportGlitch(0.05f);
    }

    private void TeleportGlitch(float t)
    {
        glitchTimeTp = t;
        if (t >= 0f) Place(targetTP.position, targetTP.rotation);
        else Place(glitchWasPosition, glitchWasRotation);
        if (--glitchIntTimeTp > 0) return;
        EndGlitch();
    }

    /// <summary>A running flicker ends at its target at once.</summary>
    private void EndGlitch()
    {
        if (!targetTP) return;
        Place(targetTP.position, targetTP.rotation);
        targetTP = null;
    }

    private void Place(Vector3 position, Quaternion rotation)
    {
        if (scrKaviCreepy && scrKaviCreepy.nma) scrKaviCreepy.nma.enabled = false;
        if (creepyKaviT) creepyKaviT.SetPositionAndRotation(position, rotation);
        if (scrKaviCreepy && playerT) scrKaviCreepy.AiWalkToTargetTranform(playerT, eventNearKavi);
        foreach (BoneCloth cloth in clothes)
            if (cloth) cloth.ResetPose();
    }

    private void Crawl()
    {
        float dt = Time.deltaTime;
        speedOffsetNotTexture = MathF.Min(0.5f, speedOffsetNotTexture + 0.05f * dt);
        offSetNoTexture.X += speedOffsetNotTexture * dt;
        offSetNoTexture.Y += speedOffsetNotTexture * dt * 0.5f;
        if (offSetNoTexture.X > 1f) offSetNoTexture.X = 0f;
        if (offSetNoTexture.Y > 1f) offSetNoTexture.Y = 0f;
        if (materialNotTexture) materialNotTexture.SetTextureOffset(MainTex, offSetNoTexture);
    }

    /// <summary>She goes for the player, and the texture starts crawling from where it lies now.</summary>
    public void CreepyKaviStayAttack()
    {
        if (scrKaviCreepy && playerT) scrKaviCreepy.AiWalkToTargetTranform(playerT, eventNearKavi);
        if (materialNotTexture) offSetNoTexture = materialNotTexture.GetTextureOffset(MainTex);
        moveShaderNotTexture = true;
    }

    /// <summary>She has reached him: a running flicker ends at its target, and the kill clip plays facing her.</summary>
    public void CreepyKaviAttack()
    {
        EndGlitch();
        if (!animationPlayerKill || !creepyKaviT || !playerT) return;
        Vector3 at = creepyKaviT.position + creepyKaviT.forward, look = creepyKaviT.position - playerT.position;
        Quaternion facing = look.LengthSquared() > 1e-8f ? Quaternion.LookRotation(look, Vector3.UnitY) : animationPlayerKill.transform.rotation;
        animationPlayerKill.transform.SetPositionAndRotation(at, facing);
        animationPlayerKill.AnimationPlayFast();
    }

    public void SpiderRandomPut()
    {
        if (spiderAnimators.Length == 0) return;
        Animator spider = spiderAnimators[Random.Between(0, spiderAnimators.Length - 1)];
        if (spider) spider.SetTrigger("Kick");
    }

    /// <summary>After a kill: she starts again from the reset spot and the player from his restart spot.</summary>
    public void ResetHunter()
    {
        EndGlitch();
        Place(ResetPosition, Quaternion.Euler(0f, 90f, 0f));
        eventResetHunter.Invoke();
        if (playerMove is { } move && move) move.AnimationFastStop();
        if (scrPlayerTeleportReset) scrPlayerTeleportReset.Click();
    }

    public void StopHunter()
    {
        if (!scrKaviCreepy || !playerT) return;
        scrKaviCreepy.AiWalkToTargetTranform(playerT, null);
        scrKaviCreepy.AiShraplyStop();
    }
}
