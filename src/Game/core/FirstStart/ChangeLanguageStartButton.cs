/// <summary>A button of the first-start picker: a language, a voice pack, or "apply".</summary>
[RequireComponent(typeof(Image))]
public class ChangeLanguageStartButton : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    private const int LanguageButton = 1, VoiceButton = 2;

    public ChangeLanguageStart main;
    public Color colorEnter = Color.White, colorExit = Color.White;

    /// <summary>The fan-made mark.</summary>
    public GameObject iconCommunity;

    /// <summary>
    /// Position in the owner's list, passed back to it on a press; -1 on the no-voice button.
    /// </summary>
    private int index;

    /// <summary>0, the apply button, unless a start call says otherwise.</summary>
    private int typeButton;

    /// <summary>
    /// Relies on the label being the first child of the button.
    /// </summary>
    public Text text => transform.GetChild(0).GetComponent<Text>();

    private Image img => GetComponent<Image>();

    public void StartComponentLanguage(ChangeLanguageStart owner, string label, int position, bool community) =>
        SetUp(LanguageButton, owner, label, position, community);

    public void StartComponentVoice(ChangeLanguageStart owner, string label, int position, bool community) =>
        SetUp(VoiceButton, owner, label, position, community);

    /// <summary>
    /// The image takes the exit colour at once, even under the pointer; the enter colour shows at
    /// the next entry. A selected button gets the same colour for both, so hovering does not change
    /// it.
    /// </summary>
    public void Recolor(Color enter, Color exit, Color label) =>
        (colorEnter, colorExit, img.color, text.color) = (enter, exit, exit, label);

    public void OnPointerEnter(PointerEventData eventData)
    {
        main.AudioEnter();
        img.color = colorEnter;
    }

    public void OnPointerExit(PointerEventData eventData) => img.color = colorExit;

    public void OnPointerDown(PointerEventData eventData)
    {
        // Any type other than the two list types applies the choice, so a button that never had a
        // start call closes the picker, without a click sound.
        if (typeButton is not (LanguageButton or VoiceButton))
        {
            main.Apply();
            return;
        }
        main.AudioClick();
        // The owner recolours the whole list in response, this button included.
        if (typeButton == LanguageButton) main.ChangeLanguage(index);
        else main.ChangeVoice(index, clicked: true);
    }

    private void SetUp(int type, ChangeLanguageStart owner, string label, int position, bool community)
    {
        (typeButton, main, index, img.color, text.text) = (type, owner, position, colorExit, label);
        // A fan-made entry keeps the template's label layout and its mark. For the others the
        // label's offset is reset and the mark is destroyed.
        if (community) return;
        (text.rectTransform.anchoredPosition, text.rectTransform.sizeDelta) = (Vector2.Zero, new Vector2(-10f, 0f));
        Destroy(iconCommunity);
    }
}
