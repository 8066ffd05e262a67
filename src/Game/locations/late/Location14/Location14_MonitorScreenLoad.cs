using System.Collections;

/// <summary>
/// The pictures on the quest avatar's own monitor: right after the quest opens the scene poses the quest world four times and each
/// pose is captured from the render camera into a sprite; later each level shows its picture after a black hold and a fade-in,
/// or hands the monitor back to the live camera feed.
/// </summary>
public class Location14_MonitorScreenLoad : Behaviour
{
    public const int Pictures = 4;

    public bool screensReady;

    public float timeScreenBlack;

    public Image screenImage;

    public Sprite spritePlayerOne, spritePlayerKavi, spritePlayerSit, spritePlayerSpeakKavi;

    public Camera cameraRender;

    public RenderTexture rendererCamera;

    public int indexLoad;

    public float timeLoad;

    /// <summary>0 idle, -1 capturing, above 0 the seconds to the next capture.</summary>
    public float timeScreen;

    public GameEvent eventPlayerOne = new(), eventPlayerKavi = new(), eventPlayerSit = new(), eventPlayerSpeakKavi = new(), eventLoadReady = new();

    public void LoadScreenPlayerOne() => Show(spritePlayerOne, fadeIn: true);

    public void LoadScreenPlayerKavi() => Show(spritePlayerKavi, fadeIn: true);

    public void LoadScreenPlayerSit() => Show(spritePlayerSit, fadeIn: false);

    public void LoadScreenPlayerSpeakKavi() => Show(spritePlayerSpeakKavi, fadeIn: false);

    public void HideScreen()
    {
        if (screenImage) screenImage.gameObject.SetActive(false);
        if (cameraRender) cameraRender.targetTexture = rendererCamera;
    }

    private void Show(Sprite picture, bool fadeIn)
    {
        if (!screenImage) return;
        screenImage.gameObject.SetActive(true);
        screenImage.sprite = picture;
        if (!fadeIn) return;
        screenImage.color = new Color(1f, 1f, 1f, 0f);
        timeScreenBlack = 1f;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (!screensReady) UpdateCaptures(dt);
        if (timeScreenBlack > 0f) timeScreenBlack = MathF.Max(0f, timeScreenBlack - dt);
        if (timeScreenBlack == 0f && screenImage && screenImage.color.a < 1f)
        {
            Color c = screenImage.color;
            screenImage.color = c with { a = MathF.Min(1f, c.a + 0.5f * dt) };
        }
    }

    private void UpdateCaptures(float dt)
    {
        if (timeScreen == 0f)
        {
            timeLoad += dt;
            if (timeLoad <= 0.3f) return;
            (indexLoad, timeLoad) = (indexLoad + 1, 0f);
            switch (indexLoad)
            {
                case 1: eventPlayerOne.Invoke(); timeScreen = 0.1f; break;
                case 2: eventPlayerKavi.Invoke(); (timeLoad, timeScreen) = (-0.5f, 1f); break;
                case 3: eventPlayerSit.Invoke(); timeScreen = 0.1f; break;
                case 4: eventPlayerSpeakKavi.Invoke(); (timeLoad, timeScreen) = (-0.5f, 1f); break;
                default: eventLoadReady.Invoke(); screensReady = true; break;
            }
            return;
        }
        if (timeScreen <= 0f) return;
        timeScreen -= dt;
        if (timeScreen > 0f) return;
        timeScreen = -1f;
        StartRoutine(Capture(indexLoad));
    }

    /// <summary>Renders the posed quest world once at the end of the frame and keeps the picture.</summary>
    private IEnumerator Capture(int index)
    {
        yield return new WaitForEndOfFrame();
        RenderTexture target = cameraRender ? cameraRender.targetTexture ?? rendererCamera : null;
        Sprite sprite = null;
        if (target)
        {
            cameraRender.targetTexture = target;
            cameraRender.Render();
            Texture2D picture = target.ReadPixels();
            picture.Apply();
            sprite = Sprite.Create(picture);
        }
        timeScreen = 0f;
        if (!sprite) yield break;
        switch (index)
        {
            case 1: spritePlayerOne = sprite; break;
            case 2: spritePlayerKavi = sprite; break;
            case 3: spritePlayerSit = sprite; break;
            case 4: spritePlayerSpeakKavi = sprite; break;
        }
    }
}
