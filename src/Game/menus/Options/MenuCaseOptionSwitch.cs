/// <summary>A small control of a panel: a toggle with two pictures, a slider with a default, or a counter that wraps.</summary>
public class MenuCaseOptionSwitch : Behaviour
{
    public TypeCaseSwitch typeCase;
    public bool toggle;
    public Image toggleImage;
    public Sprite toggleOn;
    public Sprite toggleOff;
    /// <summary>
    /// Start shows this value as it is, without bringing it into the range from volumeMin to
    /// volumeMax.
    /// </summary>
    public int volumeNow;
    public int volumeMin;
    public int volumeMax = 1;
    public Text volumeText;
    public Slider slider;
    public float sliderDefault;

    public enum TypeCaseSwitch
    {
        toggle = 0,
        slider = 1,
        volume = 2,
    }

    /// <summary>
    /// The state changes even when no image is set; other kinds ignore the call.
    /// </summary>
    public void SetToggle(bool x)
    {
        if (typeCase != TypeCaseSwitch.toggle) return;
        toggle = x;
        if (toggleImage) toggleImage.sprite = x ? toggleOn : toggleOff;
    }

    public void Click()
    {
        if (typeCase == TypeCaseSwitch.toggle)
        {
            SetToggle(!toggle);
        }
        else if (typeCase == TypeCaseSwitch.volume)
        {
            // With a range of 0 to 3, a click at 2 gives 3 and a click at 3 gives 0. A value above
            // the maximum also returns to the minimum.
            volumeNow = volumeNow >= volumeMax ? volumeMin : volumeNow + 1;
            ShowCounter();
        }
    }

    public void ClickDefault()
    {
        if (typeCase == TypeCaseSwitch.slider && slider) slider.value = sliderDefault;
    }

    protected override void Start()
    {
        switch (typeCase)
        {
            // Passing the field its own value changes no state and only draws the matching
            // picture.
            case TypeCaseSwitch.toggle: SetToggle(toggle); break;
            case TypeCaseSwitch.volume: ShowCounter(); break;
            // Without a slider this case does not match, so nothing happens.
            case TypeCaseSwitch.slider when slider: slider.value = sliderDefault; break;
        }
    }

    private void ShowCounter()
    {
        if (volumeText) volumeText.text = $"{volumeNow}/{volumeMax}";
    }
}
