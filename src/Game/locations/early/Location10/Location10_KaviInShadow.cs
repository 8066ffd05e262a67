/// <summary>
/// Kavi standing in a dark corner: she moves only while she is seen, freezes the moment she is not, and hides once when the
/// player comes up in front of her.
/// </summary>
public class Location10_KaviInShadow : Behaviour
{
    public const float HideDistance = 1.75f, InFront = 0.2f;

    public Renderer rend;
    public AudioSource audioHide;
    public AudioClip[] soundsHide = [];
    public bool visibleWas;

    private Animator anim;
    private Transform playerT;
    private bool hideAnimation;

    /// <summary>She has hidden since she last came into view.</summary>
    public bool hidden => hideAnimation;

    protected override void Start()
    {
        anim = GetComponentInChildren<Animator>();
        if (anim) anim.enabled = false;
        visibleWas = false;
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
    }

    protected override void Update()
    {
        bool visible = rend && rend.isVisible;
        if (visible && !visibleWas) Wake();
        else if (!visible && visibleWas)
        {
            visibleWas = false;
            if (anim) anim.enabled = false;
        }
        if (!hideAnimation && playerT && Faces(transform, playerT.position)) Hide();
    }

    /// <summary>The player stands within reach and in front of her.</summary>
    public static bool Faces(Transform figure, Vector3 player)
    {
        Vector3 toPlayer = player - figure.position;
        float distance = toPlayer.Length();
        return distance < HideDistance && distance > 0f && Vector3.Dot(figure.forward, toPlayer / distance) > InFront;
    }

    private void Wake()
    {
        visibleWas = true;
        hideAnimation = false;
        if (!anim) return;
        anim.ResetTrigger("Hide");
        anim.enabled = true;
        anim.Play("Idle", 0, Random.value);
        if (anim.layerCount > 1 && Random.Between(0, 9) >= 5) anim.Play("Blink", 1, Random.value);
    }

    private void Hide()
    {
        hideAnimation = true;
        if (anim) anim.SetTrigger("Hide");
        if (!audioHide || soundsHide.Length == 0) return;
        audioHide.pitch = Random.Between(0.95f, 1.05f);
        audioHide.PlayOneShot(soundsHide[Random.Between(0, soundsHide.Length - 1)]);
    }
}
