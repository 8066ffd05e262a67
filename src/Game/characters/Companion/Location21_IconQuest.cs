/// <summary>
/// The quest icon that floats beside Kavi's head, at the same size on screen whatever the distance; the choice menu hides and
/// shows it, fading over a third of a second.
/// </summary>
public class Location21_IconQuest : Behaviour
{
    private const float FadeRate = 3f, ScalePerMetre = 0.000625f;
    private static readonly Color QuestColor = new(1f, 0.4f, 0.6f, 1f);

    public bool showOtherIcon, hide;

    /// <summary>0 hidden to 1 shown.</summary>
    public float animationHide;

    public Image imageFrame, imageIcon;

    /// <summary>Entry 0 is the quest sprite.</summary>
    public Sprite[] sprites = [];

    public Transform cameraT, headKavi;

    protected override void Awake()
    {
        hide = true;
        if (imageFrame) imageFrame.color = new Color(1f, 1f, 1f, 0f);
        if (imageIcon) imageIcon.color = new Color(0f, 0f, 0f, 0f);
    }

    protected override void Start()
    {
        if (cameraT == null && GlobalTag.cameraPlayer) cameraT = GlobalTag.cameraPlayer.transform;
    }

    public void Hide(bool x)
    {
        hide = x;
        if (x) return;
        Refresh();
        if (imageFrame) imageFrame.gameObject.SetActive(true);
    }

    /// <summary>Shows another icon in place of the quest sprite.</summary>
    public void IconShow(Sprite icon)
    {
        showOtherIcon = true;
        if (imageIcon) imageIcon.sprite = icon;
    }

    public void IconQuest()
    {
        showOtherIcon = false;
        if (imageIcon && sprites.Length > 0) imageIcon.sprite = sprites[0];
    }

    protected override void LateUpdate()
    {
        float delta = Time.deltaTime;
        if (hide && animationHide > 0f)
        {
            animationHide = Math.Max(animationHide - FadeRate * delta, 0f);
            if (animationHide == 0f && imageFrame) imageFrame.gameObject.SetActive(false);
            Refresh();
        }
        else if (!hide && animationHide < 1f)
        {
            animationHide = Math.Min(animationHide + FadeRate * delta, 1f);
            Refresh();
        }
        if (animationHide > 0f) Place();
    }

    /// <summary>Beside her head toward the camera's upper right, facing away from the camera.</summary>
    private void Place()
    {
        if (cameraT == null || headKavi == null) return;
        transform.position = headKavi.position + cameraT.right * 0.15f + cameraT.up * 0.2f;
        transform.localScale = Vector3.One * (Math.Max(Vector3.Distance(transform.position, cameraT.position), 1f) * ScalePerMetre);
        Vector3 away = transform.position - cameraT.position;
        if (away != Vector3.Zero) transform.rotation = Quaternion.LookRotation(away, Vector3.UnitY);
    }

    private void Refresh()
    {
        float shown = Math.Clamp(animationHide, 0f, 1f);
        if (imageFrame) imageFrame.color = new Color(1f, 1f, 1f, animationHide);
        if (imageIcon) imageIcon.color = Color.Lerp(new Color(1f, 1f, 1f, 0f), showOtherIcon ? Color.White : QuestColor, shown);
    }
}
