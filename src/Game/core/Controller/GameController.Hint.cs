/// <summary>The panel that shows the location's hint for a while, and again for as long as Tab is held.</summary>
public partial class GameController
{
    private const float HintSeconds = 5f;
    private const float HintLingerSeconds = 1f;
    private const float HintClosingSeconds = 1f;

    /// <summary>The right edge of the phone overlay's pause button in the top left corner, and a margin.</summary>
    private const float PhoneClearOfPause = 150f + 12f;

    /// <summary>Has the bool "Hide", an audio source beside it and a child "Text".</summary>
    public Animator hintScreen;

    public AudioClip soundHintShow, soundHintHide;

    /// <summary>Above 0 the seconds left to show; below 0, minus the seconds left to close; 0 when closed.</summary>
    private float timeShowHint;

    private bool showHint;

    public void ShowHint(string text, Vector2 position)
    {
        showHint = true;
        OpenHint(HintSeconds);
        hintScreen.transform.Find("Text").GetComponent<Text>().text = text;
        // On the phone the overlay's pause button takes the top left corner; the hint starts right of it.
        if (Application.platform == PlatformProfile.Phone) position.X = MathF.Max(position.X, PhoneClearOfPause);
        ((RectTransform)hintScreen.transform).anchoredPosition = position;
    }

    /// <summary>Tab no longer brings the hint back.</summary>
    public void HintNull() => showHint = false;

    private void OpenHint(float seconds)
    {
        hintScreen.gameObject.SetActive(true);
        hintScreen.SetBool("Hide", false);
        if (timeShowHint <= 0f) PlayHintSound(soundHintShow);
        timeShowHint = seconds;
    }

    private void CloseHint()
    {
        timeShowHint = 0f;
        hintScreen.gameObject.SetActive(false);
    }

    private void PlayHintSound(AudioClip clip)
    {
        AudioSource source = hintScreen.GetComponent<AudioSource>();
        source.clip = clip;
        source.Play();
    }

    private void UpdateHint()
    {
        if (timeShowHint > 0f && (timeShowHint -= Time.deltaTime) <= 0f)
        {
            PlayHintSound(soundHintHide);
            timeShowHint = -HintClosingSeconds;
            hintScreen.SetBool("Hide", true);
        }
        if (timeShowHint < 0f && (timeShowHint += Time.deltaTime) >= 0f) CloseHint();

        if (Time.timeScale <= 0f || !showHint) return;
        MobileActionAvailability.Offer(KeyCode.Tab);
        if (MobileInput.GetButton("Tab")) OpenHint(HintLingerSeconds);
    }
}
