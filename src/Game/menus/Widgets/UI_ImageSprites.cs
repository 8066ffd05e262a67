/// <summary>Flips the picture of its image through a list of frames.</summary>
public class UI_ImageSprites : Behaviour
{
    public List<Sprite> sprites = [];

    /// <summary>Frames per second.</summary>
    public float speed = 10f;

    /// <summary>Goes on during a pause.</summary>
    public bool untimeScale;

    public float timeNext;
    public int indexSprite;
    public Image img;

    protected override void Start()
    {
        if (!img) img = GetComponent<Image>();
    }

    protected override void Update()
    {
        timeNext += (untimeScale ? Time.unscaledDeltaTime : Time.deltaTime) * speed;
        if (timeNext < 1f || sprites.Count == 0) return;
        timeNext = 0f;
        indexSprite = (indexSprite + 1) % sprites.Count;
        if (img) img.sprite = sprites[indexSprite];
    }
}
