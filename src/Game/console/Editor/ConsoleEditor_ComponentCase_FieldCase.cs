/// <summary>
/// An editable value of a component row: a check box for yes/no, a text field for the rest. It follows the component until the
/// developer starts typing; a text that does not read is refused with a message and changes nothing.
/// </summary>
public class ConsoleEditor_ComponentCase_FieldCase : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    private const int RefreshFrames = 3;

    public Text textName;
    public InputField inputField;

    /// <summary>The check mark of a yes/no value; its parent is the check box.</summary>
    public GameObject toggle;

    [NonSerialized] public DataField field;
    [NonSerialized] public Component component;
    [NonSerialized] public bool useNow;
    [NonSerialized] public int updateTik;

    private bool isYesNo => this.field.type == typeof(bool);

    public void StartComponent(DataField value, Component owner)
    {
        (this.field, component) = (value, owner);
        SetBackground(0f);
        textName.text = value.name;
        textName.color = Color.White;
        if (isYesNo) Destroy(inputField.gameObject);
        else
        {
            inputField.contentType = value.type == typeof(int) ? ContentType.Integer
                : value.type == typeof(float) ? ContentType.Decimal
                : ContentType.Standard;
            Destroy(toggle.transform.parent.gameObject);
        }
        UpdateField();
    }

    /// <summary>Shows the component's value, without raising the field's events.</summary>
    public void UpdateField()
    {
        if (!component) return;
        if (isYesNo) toggle.SetActive((bool)this.field.Get(component));
        else inputField.SetTextWithoutNotify(this.field.GetText(component));
    }

    /// <summary>Writes what the row shows into the component.</summary>
    public void Apply()
    {
        if (!component) return;
        string text = isYesNo ? toggle.activeSelf.ToString() : inputField.text;
        if (this.field.TrySetText(component, text, out string error)) return;
        ConsoleMain.ConsolePrintWarning($"{component.GetType().Name}.{this.field.name}: {error}");
        useNow = false;
        UpdateField();
    }

    public void UseNow() => useNow = true;

    public void ToggleClick()
    {
        toggle.SetActive(!toggle.activeSelf);
        Apply();
    }

    public void OnPointerEnter(PointerEventData eventData) => SetBackground(0.3f);

    public void OnPointerExit(PointerEventData eventData) => SetBackground(0f);

    protected override void Update()
    {
        if (useNow) return;
        if (++updateTik < RefreshFrames) return;
        updateTik = 0;
        UpdateField();
    }

    private void SetBackground(float alpha)
    {
        if (TryGetComponent(out Image image)) image.color = Color.White.WithAlpha(alpha);
    }
}
