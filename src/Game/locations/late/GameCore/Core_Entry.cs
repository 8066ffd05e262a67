/// <summary>The effect of coming into the game's core: when the player passes the doorway, a television click on his view and a
/// burst of particles at his eyes with its sound.</summary>
public class Core_Entry : Behaviour
{
    public ParticleSystem particleEntry;
    public CapsuleCollider player;

    protected override void Start()
    {
        if (GlobalTag.player) player = GlobalTag.player.GetComponent<CapsuleCollider>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (player && other == player) DoorClick();
    }

    public void DoorClick()
    {
        if (GlobalTag.world && GlobalTag.world.TryGetComponent(out WorldPlayer view)) view.CameraClickTelevision();
        if (!particleEntry) return;
        if (GlobalTag.cameraPlayer) particleEntry.transform.position = GlobalTag.cameraPlayer.transform.position;
        GamesCore_InputField.PlayVaried(particleEntry.GetComponent<AudioSource>());
        particleEntry.Play();
    }
}
