/// <summary>
/// One row of an options page. Its kind decides the preference it shows and writes, its control (slider, toggle, pick list
/// or button) and what a change does to the running game. This file holds its start, its click and its keys; the effects
/// of a change and the pick lists are in the other files.
/// </summary>
public partial class MenuCaseOption : Behaviour
{
    private const float KeyRepeatDelay = 0.5f;
    private const int PreviewAfterFrames = 3;

    public TypeCaseOption option;

    /// <summary>What each entry means depends on the kind; see the docs.</summary>
    public List<GameObject> objectsAddone = [];

    /// <summary>The pick-list page.</summary>
    public GameObject locationChangeOption;

    /// <summary>Rows of the pick list; the row appends its own to what the scene put here.</summary>
    public List<Interface_ChangeScreenButton_Class_ButtonInfo> scrIccb = [];

    public Sprite spriteAddon;
    public Sprite spriteToggleY;
    public Sprite spriteToggleN;

    /// <summary>Restored by <see cref="ResetDefault"/>.</summary>
    public float defaultSlide;

    /// <summary>The slider's value times this is the number shown.</summary>
    public float sliderMultiple = 1f;

    /// <summary>The keys' step of a fractional slider.</summary>
    public float inputSlide = 0.1f;

    public Text textSlider;

    /// <summary>Lines of "Menu" that name the slider's values from 0, shown in place of the number; empty shows the number.</summary>
    public int[] sliderWordLines = [];
    public List<MenuCaseOption_SliderImage> imagesSlider = [];

    [NonSerialized] public float sliderInt;
    [NonSerialized] public int toggleActive;

    private OptionSetting setting;
    private Slider slider;
    private Image toggleImg;
    private ButtonMouseClick scrbmc;
    private bool firstStart;
    private float timeStartSec;
    private float secondF;
    private int frames;
    private int framesEnabled;

    public enum TypeCaseOption
    {
        Volume, PostProcessing, ColorEffect, AO, VSync, Antialiasing, Resolution, WindowMode, Language, SpeedMouse, SpeedMouseLerp,
        ModeSub, Bright, HeadMove, HintScreen, VoicePlayer, Shadow, Particles, Bloom, QualityWorld, Loadgame, FOV, ExitGame,
        LanguageVoice, DoorHand, ShadowStyle, VoicePlayerX, Continue, Exit, Slide, Toggle, Restart, Censorship, VolumeVoice,
        InvertMouse, FrameRate,
    }

    private bool opensList => option is TypeCaseOption.Resolution or TypeCaseOption.FrameRate or TypeCaseOption.Language
        or TypeCaseOption.LanguageVoice;

    public void Click()
    {
        StartRow();
        switch (option)
        {
            case TypeCaseOption.Resolution or TypeCaseOption.FrameRate: OpenResolutions(); return;
            case TypeCaseOption.Language: OpenLanguages(); return;
            case TypeCaseOption.LanguageVoice: OpenVoices(); return;
            case TypeCaseOption.ExitGame:
                Prefs.Save();
                Application.Quit();
                return;
        }
        if (setting == null) return;
        if (setting.toggle) toggleActive = toggleActive == 1 ? 0 : 1;
        else if (slider) sliderInt = setting.fractional ? slider.value : MathF.Floor(slider.value);
        // The row's own keys move the slider; the engine's focus must not move it a second time.
        if (slider && EventSystem.current is { } events && events.currentSelectedGameObject == slider.gameObject)
            events.SetSelectedGameObject(null);
        Apply(setting.Write(setting.toggle ? toggleActive : sliderInt));
        UpdateCase();
    }

    public void ResetDefault()
    {
        StartRow();
        if (setting == null) return;
        if (setting.toggle) toggleActive = (int)defaultSlide == 1 ? 0 : 1;
        sliderInt = defaultSlide;
        if (slider) slider.SetValueWithoutNotify(defaultSlide);
        Click();
    }

    /// <summary>The row is pointed at, even while it cannot be pressed.</summary>
    public void MouseEnter() => ShowLoadCard();

    /// <summary>Shows the screen's preview picture for the value shown.</summary>
    public void EnterMouse()
    {
        if (imagesSlider.Count == 0 || !scrbmc || !scrbmc.menuButton || setting == null) return;
        MenuCaseOption_SliderImage picture = setting.toggle
            ? imagesSlider.ElementAtOrDefault(toggleActive)
            : imagesSlider.Find(entry => entry.integer == ShownNumber());
        if (picture != null) scrbmc.menuButton.ImageShow(picture.sprite);
    }

    protected override void OnEnable()
    {
        (timeStartSec, framesEnabled) = (1f, 0);
        StartRow();
        if (option == TypeCaseOption.VSync) ResetFpsCounter();
    }

    protected override void Update()
    {
        framesEnabled++;
        if (setting == null) return;
        if (scrbmc && scrbmc.changeNow && scrbmc.interactable && !scrbmc.lockButton) ReadKeys();
        if (timeStartSec > 0f)
        {
            timeStartSec -= Time.fixedDeltaTime;
            if (timeStartSec <= 0f && option == TypeCaseOption.PostProcessing)
                UpdatePostProcessingButtons(StoredSettings.ReadInt("PostProcessing"));
        }
        if (option == TypeCaseOption.VSync) CountFrames();
    }

    /// <summary>Runs once, at the first enable.</summary>
    private void StartRow()
    {
        if (firstStart) return;
        firstStart = true;
        setting = OptionSetting.Of(option);
        if (setting == null && !opensList && option != TypeCaseOption.Loadgame) return;
        if (TryGetComponent(out scrbmc)) scrbmc.StartComponent();
        if (opensList)
        {
            StartList();
            return;
        }
        if (setting == null) return;
        Transform sliderObject = transform.Find("Slider"), check = transform.Find("Case/CaseCheck");
        slider = sliderObject ? sliderObject.GetComponent<Slider>() : null;
        toggleImg = check ? check.GetComponent<Image>() : null;
        if (slider) slider.onValueChanged.AddListener(_ => Click());
        if (setting.toggle) toggleActive = (int)setting.Read();
        else sliderInt = setting.Read();
        UpdateCase();
    }

    private void UpdateCase()
    {
        EnterMouse();
        if (slider)
        {
            slider.SetValueWithoutNotify(sliderInt);
            int number = ShownNumber();
            if (textSlider && sliderWordLines.Length > 0)
                textSlider.text = GlobalLanguage.GetString("Menu", sliderWordLines[Math.Clamp(number, 0, sliderWordLines.Length - 1)]);
            else if (textSlider) (textSlider.text, textSlider.fontSize) = (number.ToString(), Math.Abs(number) >= 100 ? 22 : 26);
        }
        if (setting.toggle && toggleImg)
        {
            bool on = toggleActive == 1;
            toggleImg.sprite = on ? spriteToggleY : spriteToggleN;
            toggleImg.rectTransform.sizeDelta = on ? new Vector2(30f, 30f) : new Vector2(20f, 20f);
        }
    }

    /// <summary>Rounded up, but not for the float error of a value such as 0.3 times 100.</summary>
    private int ShownNumber() => (int)MathF.Ceiling(MathF.Round(sliderInt * sliderMultiple, 3));

    private void ReadKeys()
    {
        ButtonMouseMenu screen = scrbmc.menuButton;
        bool right = MobileInput.GetButtonDown("Right"), left = MobileInput.GetButtonDown("Left");
        if (setting.toggle)
        {
            if (!right && !left) return;
            Click();
            if (screen) screen.ClickButtonToggle();
            return;
        }
        if (!slider) return;
        float step = setting.fractional ? inputSlide : 1f;
        if (right || OptionsGame.holdHorizontal > KeyRepeatDelay) slider.value += step;
        else if (left || OptionsGame.holdHorizontal < -KeyRepeatDelay) slider.value -= step;
        else return;
        if (screen) screen.ClickButton();
    }

    private void ResetFpsCounter()
    {
        (secondF, frames) = (0f, 0);
        if (objectsAddone.ElementAtOrDefault(0) is { } counter && counter.TryGetComponent(out Text text)) text.text = "FPS";
    }

    private void CountFrames()
    {
        frames++;
        secondF += Time.unscaledDeltaTime;
        if (secondF < 1f) return;
        if (objectsAddone.ElementAtOrDefault(0) is { } counter && counter.TryGetComponent(out Text text)) text.text = $"FPS [{frames}]";
        (secondF, frames) = (0f, 0);
    }
}
