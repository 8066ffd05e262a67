/// <summary>
/// A public method of a component row. One without parameters is called by a press on the row; one with a single simple value
/// gets a field (or a check box) and a call button. Others are listed but cannot be called. A call flashes the row green.
/// </summary>
public class ConsoleEditor_ComponentCase_MethodCase : Behaviour, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float FlashFade = 3f;

    public Text textName;
    public GameObject invokePlay;
    public GameObject inputText;

    /// <summary>The check box of a yes/no argument; its child "T" is the mark.</summary>
    public GameObject inputBoolean;

    [NonSerialized] public ConsoleEditor_ComponentCase main;
    [NonSerialized] public DataMethod method;
    [NonSerialized] public Component component;
    [NonSerialized] public float timeClick;
    [NonSerialized] public bool mouse;
    [NonSerialized] public bool canUse;

    private GameObject mark => inputBoolean ? inputBoolean.transform.Find("T").gameObject : null;

    public void StartComponent(DataMethod callable, Component owner, ConsoleEditor_ComponentCase row)
    {
        (method, component, main) = (callable, owner, row);
        textName.text = callable.description;
        SetBackground(Color.White.WithAlpha(0f));
        canUse = callable.canCall;
        if (canUse) textName.color = Color.White;
        if (!canUse || callable.parameterCount == 0)
        {
            DestroyAll(invokePlay, inputText, inputBoolean);
            return;
        }
        if (callable.parameterType == typeof(bool)) DestroyAll(inputText);
        else
        {
            DestroyAll(inputBoolean);
            inputText.GetComponent<InputField>().contentType = callable.parameterType == typeof(int) ? ContentType.Integer
                : callable.parameterType == typeof(float) ? ContentType.Decimal
                : ContentType.Standard;
        }
        ShowControls(false);
    }

    /// <summary>Calls the method with the typed argument. A number that does not read calls nothing and shows nothing.</summary>
    public void ButtonPlayInvoke()
    {
        string argument = method.parameterType == typeof(bool)
            ? mark.activeSelf.ToString()
            : inputText.GetComponent<InputField>().text;
        if (argument == "" && method.parameterType != typeof(string)) return;
        PlayInvoke(argument);
    }

    public void ButtonToggle() => mark.SetActive(!mark.activeSelf);

    /// <summary>Calls the method on the component; a refused argument or a failing method shows no flash.</summary>
    public void PlayInvoke(string argument)
    {
        if (!component) return;
        try
        {
            if (!method.TryInvoke(component, argument, out string error))
            {
                ConsoleMain.ConsolePrintWarning($"{method.name}: {error}");
                return;
            }
        }
        catch (Exception failure)
        {
            ConsoleMain.ConsolePrintWarning($"{method.name} failed: {failure.Message}");
            return;
        }
        timeClick = 1f;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (canUse && method.parameterCount == 0) PlayInvoke("");
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (!canUse) return;
        mouse = true;
        SetBackground(Color.White.WithAlpha(0.3f));
        ShowControls(true);
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        mouse = false;
        SetBackground(Color.White.WithAlpha(0f));
        ShowControls(false);
    }

    protected override void Update()
    {
        if (timeClick <= 0f) return;
        timeClick = MathF.Max(timeClick - FlashFade * Time.unscaledDeltaTime, 0f);
        float t = timeClick;
        SetBackground(t > 0f ? new Color(1f - t, 1f, 1f - t, mouse ? 0.3f + 0.7f * t : t) : Color.White.WithAlpha(mouse ? 0.3f : 0f));
    }

    private void ShowControls(bool shown)
    {
        foreach (GameObject control in (GameObject[])[invokePlay, inputText, inputBoolean])
            if (control) control.SetActive(shown);
    }

    private void SetBackground(Color color)
    {
        if (TryGetComponent(out Image image)) image.color = color;
    }

    private static void DestroyAll(params GameObject[] controls)
    {
        foreach (GameObject control in controls) Destroy(control);
    }
}
