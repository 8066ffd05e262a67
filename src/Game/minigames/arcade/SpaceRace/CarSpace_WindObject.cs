/// <summary>A roadside object that whooshes as the camera rushes past: within 15 m its sound plays as loud as the camera is fast.</summary>
public class CarSpace_WindObject : Behaviour
{
    private const float HearingDistance = 15f;

    public AudioSource aud;
    public CarSpace_Player playerCamera;
    public Transform cameraT;

    protected override void Start()
    {
        if (GlobalTag.minigame && GlobalTag.minigame.TryGetComponent(out CarSpace_Main main) && main.carPlayer)
        {
            playerCamera = main.carPlayer;
            cameraT = playerCamera.cameraT;
        }
        aud = GetComponent<AudioSource>();
        aud.enabled = false;
    }

    protected override void Update()
    {
        if (!cameraT) return;
        bool near = Vector3.Distance(transform.position, cameraT.position) < HearingDistance;
        if (aud.enabled != near) aud.enabled = near;
        if (near) aud.volume = playerCamera.speedCamera;
    }
}
