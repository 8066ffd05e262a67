/// <summary>An item of the sorting game: its kind (0 bottle, 1 metal, 2 food), its body and its own drop sounds.</summary>
public class TamagotchiGame_Sorting_Item : Behaviour
{
    [NonSerialized] public int typeItem;

    /// <summary>The next contact plays a drop sound.</summary>
    [NonSerialized] public bool soundActive;

    public AudioSource audioSource;
    [NonSerialized] public AudioClip[] soundsDrop = [];
    public Rigidbody rb;

    /// <summary>Gives the item a kind and hangs it, turned at random, until it is released.</summary>
    public void RestartPosition(int kind, Mesh mesh, AudioClip[] sounds)
    {
        if (rb)
        {
            rb.isKinematic = false;
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = Vector3.Zero;
        }
        transform.rotation = Quaternion.Euler(Random.Between(-360, 359), Random.Between(-360, 359), Random.Between(-360, 359));
        if (rb) rb.isKinematic = true;
        typeItem = kind;
        MeshFilter filter = GetComponentInChildren<MeshFilter>();
        if (filter && mesh) filter.sharedMesh = mesh;
        Trigger_MouseClick click = GetComponent<Trigger_MouseClick>();
        if (click) click.ActivatedObject(true);
        soundsDrop = sounds ?? [];
        soundActive = true;
    }

    /// <summary>Released: it falls.</summary>
    public void StartItem() => RigidbodyFreeze(0);

    public void Take() => RigidbodyFreeze(1);

    public void RigidbodyFreeze(int x)
    {
        if (rb) rb.isKinematic = x != 0;
    }

    public void NoRight() => soundActive = true;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!soundActive) return;
        soundActive = false;
        PetSound.PlayRandom(audioSource, soundsDrop);
    }
}
