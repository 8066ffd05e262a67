/// <summary>
/// Chapter 14's walker after the phone screen: a body that walks at a fixed height with the keys or the touch stick, a head that
/// looks up and down, footsteps and its own light that fades in and out. It stands apart from the game's player; the scene's
/// events start, stop and remove it.
/// </summary>
public class Location14_PlayerMobileMove : Behaviour
{
    public const float Speed = 2f, Height = 13f;

    /// <summary>Fades out at the start and is then destroyed.</summary>
    public Image whiteScreenSmartphone;

    public float timeStep;

    public Transform head;

    public float speedPhysic;

    public Audio_Data soundsStep;

    /// <summary>The walker is removed once its light is out.</summary>
    public bool destroySmooth;

    public bool lightActive;

    public Light lightPlayer;

    public bool play;

    public int hMove, vMove;

    [NonSerialized] public Rigidbody rb;

    public float rotHead, rotBody;

    public void Play()
    {
        if (play) return;
        gameObject.SetActive(true);
        rb = GetComponent<Rigidbody>();
        (lightActive, play) = (true, true);
        if (rb) rb.isKinematic = false;
        gameObject.layer = 0;
        if (TryGetComponent(out CapsuleCollider capsule)) capsule.isTrigger = false;
    }

    public void Stop() => (play, hMove, vMove) = (false, 0, 0);

    public void DestroySmooth() => (destroySmooth, lightActive) = (true, false);

    public void LightActivation(int x) => lightActive = x != 0;

    private static int KeyDirection(float axis) => axis > 0.5f ? 1 : axis < -0.5f ? -1 : 0;

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (play) Look(dt);
        if (lightPlayer) FadeLight(dt);
        if (whiteScreenSmartphone) FadeWhiteScreen(dt);
    }

    private void Look(float dt)
    {
        hMove = KeyDirection(MobileInput.GetGameplayAxis("Horizontal"));
        vMove = KeyDirection(MobileInput.GetGameplayAxis("Vertical"));
        rotBody += MobileInput.GetAxis("Mouse X") * (GlobalGame.mouseSpeed + 1f);
        if (rotBody > 360f) rotBody -= 360f;
        else if (rotBody < 0f) rotBody += 360f;
        rotHead = Math.Clamp(rotHead - MobileInput.GetAxis("Mouse Y") * (GlobalGame.mouseSpeed + 1f), -89f, 89f);
        if (hMove == 0 && vMove == 0) return;
        timeStep += dt;
        if (timeStep < 0.5f) return;
        timeStep = 0f;
        if (soundsStep) soundsStep.RandomPlayPitch();
    }

    private void FadeLight(float dt)
    {
        if (lightActive)
        {
            if (lightPlayer.intensity < 1f) lightPlayer.intensity = MathF.Min(1f, lightPlayer.intensity + 2f * dt);
            return;
        }
        lightPlayer.intensity = MathF.Max(0f, lightPlayer.intensity - 2f * dt);
        if (lightPlayer.intensity <= 0f && destroySmooth) Destroy(gameObject);
    }

    private void FadeWhiteScreen(float dt)
    {
        float alpha = whiteScreenSmartphone.color.a - dt;
        whiteScreenSmartphone.color = new Color(1f, 1f, 1f, alpha);
        if (alpha <= 0f) Destroy(whiteScreenSmartphone.gameObject);
    }

    protected override void FixedUpdate()
    {
        if (Time.timeScale <= 0f || !rb) return;
        float step = Time.fixedDeltaTime;
        rb.velocity = Direction() * Speed;
        Vector3 at = rb.position;
        rb.position = new Vector3(at.X, Height, at.Z);
        Quaternion pitch = Quaternion.Euler(rotHead, 0f, 0f), yaw = Quaternion.Euler(0f, rotBody, 0f);
        if (GlobalGame.mouseSpeedLerp)
        {
            if (head) head.localRotation = Quaternion.LerpClamped(head.localRotation, pitch, 30f * step);
            transform.rotation = Quaternion.LerpClamped(transform.rotation, yaw, 30f * step);
        }
        else
        {
            if (head) head.localRotation = pitch;
            transform.rotation = yaw;
        }
    }

    /// <summary>A half-pushed stick walks at half speed; the keys always walk at full speed, also on a diagonal.</summary>
    private Vector3 Direction()
    {
        Vector2 stick = play && MobileInput.Enabled ? MobileInput.Movement : Vector2.Zero;
        if (stick != Vector2.Zero) return transform.forward * stick.Y + transform.right * stick.X;
        Vector3 keys = transform.forward * vMove + transform.right * hMove;
        return keys.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(keys);
    }
}
