/// <summary>The intro, the holiday dressing, the rare glitch variant and the variant shown after the story's ending.</summary>
public partial class Menu
{
    private const string CameraStart = "CameraMenu Start";

    /// <summary>The menu camera; its object carries the glitch filter.</summary>
    public Animator cameraAnimator;

    public AnimatorController alternativeAnimatorCamera;
    public AnimatorController alternativeAnimator;
    public AudioClip alternativeMusic;
    public DatamoshEffect datamosh;

    /// <summary>The backdrop's particles, which take the colours of the holidays and of the glitch variant.</summary>
    public ParticleSystem particleBackground;

    public ParticleSystem particleDust;

    /// <summary>The title character's intro and greeting animator, when the scene gives her one.</summary>
    public Animator animKavi;

    /// <summary>The title character's look driver.</summary>
    public MenuKavi menuKavi;

    public GameObject cutSceneEnding;
    public Transform cameraOrigin;
    public Transform cameraCutscene;
    public Transform scene;

    /// <summary>Pressed by itself at the end of the ending variant.</summary>
    public ButtonMouseClick buttonAuthorClick;

    /// <summary>Focused first in the ending variant.</summary>
    public GameObject startCaseEnding;

    public Text textNameCartridge;
    public Text textTimeGameplay;
    public Image screenCapture;

    [NonSerialized] public bool alternative;
    [NonSerialized] public bool final;

    private float timeDatamoshGlitch;
    /// <summary>
    /// Negative means not running; SkipStop starts it and UpdateEnding counts it down.
    /// </summary>
    private float timeClickAuthor = -1f;

    /// <summary>The end of the intro, from the intro's animation.</summary>
    public void SkipStop()
    {
        // In the ending variant the cursor stays locked until UpdateEnding has pressed the author
        // button, 1.5 s from here; otherwise it is freed now.
        skiped = true;
        if (final) timeClickAuthor = 1.5f;
        else CursorMode.Free.Apply();
    }

    public void CutSceneEnd()
    {
        // Takes the camera back from the cutscene's mount, where StartEnding put it. Keeping the
        // world pose avoids a visible jump.
        if (cameraOrigin) cameraOrigin.SetParent(transform, keepWorld: true);
    }

    /// <summary>
    /// Puts everything the intro would have brought about into its final state, so a new intro step
    /// that leaves something changed needs its counterpart here.
    /// </summary>
    private void Skip()
    {
        RefreshAchievementText();
        if (TryGetComponent(out Time_Events timed))
        {
            // Events still waiting would otherwise fire into a menu that is already showing.
            timed.StopAllTime();
            Destroy(timed);
        }
        // The intro's animation stops where it is, and the menu shows at once.
        if (TryGetComponent(out Animator intro)) intro.enabled = false;
        if (rectMenu && rectMenu.TryGetComponent(out CanvasGroup group)) group.alpha = 1f;
        if (imageBackground) imageBackground.color = colorBackground;
        if (scrmmd) scrmmd.PlayDance();
        if (animKavi && animKavi.controller) animKavi.Play("KaviIdle");
        if (menuKavi) menuKavi.FastStart();
        // Normalised time 1 is the end of the camera's opening move, so the camera lands where the
        // move would have left it.
        if (cameraAnimator && cameraAnimator.controller) cameraAnimator.Play(CameraStart, 0, 1f);
        skiped = true;
        eventSkip.Invoke();
    }

    private void DressForHolidays()
    {
        if (GlobalGame.halloween)
        {
            Dress(spriteBackgroundHalloween, new Color(0f, 0f, 0f, 0.3f));
            TintParticles(particleBackground, new Color(0.4f, 0f, 0f, 1f));
        }
        // Tested second, so with both holidays set Christmas wins wherever the two overlap.
        if (GlobalGame.christmas)
        {
            Dress(spriteBackgroundChristmas, new Color(0.5f, 0.65f, 0.8f, 0.3f));
            TintParticles(particleBackground, new Color(0.1f, 0.2f, 0.6f, 1f));
            TintParticles(particleDust, Color.White);
        }

        void Dress(Sprite backdrop, Color color)
        {
            if (backdrop) imageBackground.sprite = backdrop;
            // Only stored here, even when there is no backdrop picture; Skip is one place that
            // puts it on the image.
            colorBackground = color;
        }
    }

    private void StartGlitch()
    {
        alternative = true;
        if (cameraAnimator)
        {
            if (cameraAnimator.TryGetComponent(out GlitchEffect glitch)) glitch.enabled = true;
            if (alternativeAnimatorCamera) cameraAnimator.controller = alternativeAnimatorCamera;
        }
        if (animKavi && alternativeAnimator)
        {
            animKavi.controller = alternativeAnimator;
            // Started by name after the swap, since a new controller does not carry on the old
            // one's state.
            animKavi.Play("KaviStartIdle");
        }
        if (audioMusicMenu && alternativeMusic) audioMusicMenu.clip = alternativeMusic;
        if (menuKavi) menuKavi.Alternative();
        TintParticles(particleBackground, new Color(0.5f, 0f, 0.1f, 1f));
        if (datamosh) datamosh.enabled = true;
        // The first glitch comes almost at once; UpdateGlitch then draws a new wait of 2 to 12 s
        // after each.
        timeDatamoshGlitch = 0.1f;
    }

    private static void TintParticles(ParticleSystem particles, Color color)
    {
        if (particles) particles.startColor = color;
    }

    private void UpdateGlitch()
    {
        timeDatamoshGlitch -= Time.deltaTime;
        if (timeDatamoshGlitch >= 0f) return;
        timeDatamoshGlitch = Random.Between(2f, 12f);
        if (datamosh) datamosh.Glitch();
    }

    private void StartEnding()
    {
        GlobalAM.DeleteData("Continue");
        // Only the entry's existence matters, hence the empty content: ButtonNewGame looks for it
        // to turn on the peace mode hint.
        if (!GlobalAM.ExistsData("FinishGame")) GlobalAM.SaveData("FinishGame", "");
        CursorMode.Locked.Apply();
        if (animKavi && animKavi.controller) animKavi.Play("Kavi EndingFace", 0, 0f);
        if (cameraOrigin && cameraCutscene)
        {
            // The rig's animator goes off first, or it could write over the local pose zeroed
            // below, which sets the camera exactly on the cutscene's mount.
            if (cameraOrigin.TryGetComponent(out Animator rig)) rig.enabled = false;
            cameraOrigin.SetParent(cameraCutscene, keepWorld: false);
            (cameraOrigin.localPosition, cameraOrigin.localRotation) = (Vector3.Zero, Quaternion.Identity);
        }
        if (cutSceneEnding) cutSceneEnding.SetActive(true);
        DelayIntroForTheEnding();
        if (textNameCartridge) textNameCartridge.text = GlobalGame.namePlayer;
        if (GlobalGame.screenCapture && screenCapture)
        {
            Texture2D shot = GlobalGame.screenCapture;
            // Uses the whole capture, with the pivot in its middle and 100 pixels to the unit.
            screenCapture.sprite = Sprite.Create(shot, new Rect(0f, 0f, shot.width, shot.height), new Vector2(0.5f, 0.5f), 100f);
        }
        (skiped, final, GlobalGame.gameEndingMenu) = (true, true, false);
        // The screen may have started already and given its first focus.
        if (TryGetComponent(out ButtonMouseMenu screen)) screen.startCase = startCaseEnding;
        if (screen && startCaseEnding) screen.ChangeCase(startCaseEnding);
        ShowPlayTime();
    }

    /// <summary>The ending's cutscene plays first: the intro's first event waits 7 s more, the others 8.5 s.</summary>
    private void DelayIntroForTheEnding()
    {
        if (!TryGetComponent(out Time_Events timed)) return;
        // Events at 2 s and 3 s move to 9 s and 11.5 s, so the gap after the first grows by 1.5 s.
        // The times are changed in place, so a second call would add the delay again.
        for (int i = 0; i < timed.EventsOnTime.Length; i++) timed.EventsOnTime[i].time += i == 0 ? 7f : 8.5f;
    }

    private void ShowPlayTime()
    {
        if (!textTimeGameplay) return;
        if (!GlobalGame.timeGameplay)
        {
            // Play that was not timed has no total to show, so the label goes altogether.
            Destroy(textTimeGameplay.gameObject);
            return;
        }
        textTimeGameplay.transform.parent.gameObject.SetActive(true);
        // Translated first, because the time is appended to whatever text the label then holds.
        if (textTimeGameplay.TryGetComponent(out Localization_UIText localized)) localized.TextTranslate();
        textTimeGameplay.text += PlayTime(GlobalGame.timeH, GlobalGame.timeM, GlobalGame.timeS);
    }

    /// <summary>
    /// Seconds are rounded down, so 59.9 shows as 59 and not 60: 1, 5 and 59.9 give "01:05:59".
    /// Hours above 99 keep all their digits.
    /// </summary>
    internal static string PlayTime(int hours, int minutes, float seconds) =>
        $"{hours:00}:{minutes:00}:{(int)MathF.Floor(seconds):00}";

    private void UpdateEnding()
    {
        if (timeClickAuthor < 0f) return;
        timeClickAuthor -= Time.deltaTime;
        if (timeClickAuthor > 0f) return;
        // Back to the idle value, so the press happens once; a countdown that ended on exactly 0
        // would otherwise still count as running.
        timeClickAuthor = -1f;
        if (cameraAnimator && cameraAnimator.controller) cameraAnimator.Play(CameraStart, 0, 1f);
        if (buttonAuthorClick) buttonAuthorClick.PointerDown();
        CursorMode.Free.Apply();
    }
}
