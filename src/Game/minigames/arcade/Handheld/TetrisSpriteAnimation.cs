/// <summary>Flips the image beside it through a few pictures.</summary>
public class TetrisSpriteAnimation : Behaviour
{
    private const float SecondsPerPicture = 0.2f;

    public Sprite[] sprites = [];

    private int indexSprite;
    private float timeAnimation;
    private bool pause;

    public void AnimationPlay() => pause = false;

    /// <summary>
    /// Keeps the picture and the time it has shown, so AnimationPlay carries on from there.
    /// </summary>
    public void AnimationPause() => pause = true;

    /// <summary>Pauses on the first picture.</summary>
    public void AnimationStop()
    {
        Show(0);
        pause = true;
    }

    protected override void Start() => Show(0);

    /// <summary>As it starts.</summary>
    public void Rewind()
    {
        pause = false;
        Show(0);
    }

    protected override void Update()
    {
        // Paused time is not counted, as the sum is skipped.
        if (!pause && (timeAnimation += Time.deltaTime) > SecondsPerPicture) Show(indexSprite + 1);
    }

    /// <summary>
    /// Also restarts the picture's time. The index wraps: with three pictures, 3 shows picture 0.
    /// </summary>
    private void Show(int index)
    {
        // Without pictures the remainder below would divide by zero.
        if (sprites.Length == 0) return;
        (indexSprite, timeAnimation) = (index % sprites.Length, 0f);
        GetComponent<Image>().sprite = sprites[indexSprite];
    }
}
