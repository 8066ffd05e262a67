/// <summary>
/// A component row of the inspector: the type's name, its on/off switch and destroy button, and when expanded a live listing of
/// the component's data (as scene files see it) with rows to edit the simple values and to call its own public methods.
/// </summary>
public class ConsoleEditor_ComponentCase : Behaviour
{
    /// <summary>
    /// UpdateTextProps counts this much per listing line and places the member rows by that count,
    /// so it has to agree with the line spacing of textAddon.
    /// </summary>
    private const float LineHeight = 11f;
    private const float TopSize = 40f;
    /// <summary>
    /// Slightly above the 25 units to which ConsoleEditor eases a closed row. The easing only
    /// creeps toward 25, so this margin decides when closing counts as finished.
    /// </summary>
    private const float CollapsedHeight = 26f;
    private const string ValueOpen = " [<b><color=#AAFF0B>";
    private const string ValueClose = "</color></b>]";

    public RectTransform pointerShow;
    public Text textName;
    public Text textAddon;
    public GameObject methodCase;
    public GameObject fieldCase;

    /// <summary>
    /// Height of the row when open. UpdateTextProps recomputes it and
    /// ConsoleEditor.LayOutComponentRows eases the row toward it.
    /// </summary>
    [NonSerialized] public float size = TopSize;
    [NonSerialized] public ConsoleEditor main;
    [NonSerialized] public Component component;
    [NonSerialized] public int index;
    /// <summary>
    /// Null means the member rows are not built: ClickOpen tests for it and DestroyRows restores
    /// it.
    /// </summary>
    [NonSerialized] public List<GameObject> methodCases;
    [NonSerialized] public List<GameObject> fieldCases;

    private IReadOnlyList<DataField> fields = [];
    private IReadOnlyList<DataMethod> methods = [];

    /// <summary>
    /// Looked up by place in the inspector's list, so it is valid only while that list still holds
    /// this row; Update checks the index before using it.
    /// </summary>
    private ConsoleEditor_HierarchyComponent record => main.componentsCases[index];

    /// <summary>Whether a method gets a row: it is declared by the component's own class, which is one of the game's.</summary>
    public bool IsOwnMethod(DataMethod method) => method.declaringType == component.GetType() && method.declaringType.Namespace == null;

    public void StartComponent(ConsoleEditor inspector, int rowIndex, Component inspected)
    {
        (main, index, component) = (inspector, rowIndex, inspected);
        textName.text = inspected.GetType().Name;
        fields = DataField.Of(inspected.GetType());
        methods = DataMethod.Of(inspected.GetType());
        if (inspected is not Behaviour behaviour)
        {
            // A component that is not a Behaviour has no enabled state, so its switch is removed.
            if (transform.Find("Enable") is { } enable) DestroyImmediate(enable.gameObject);
        }
        else if (transform.Find("Enable/Icon") is { } icon) icon.gameObject.SetActive(behaviour.enabled);
        if (methodCase) methodCase.SetActive(false);
        if (fieldCase) fieldCase.SetActive(false);
        // StartEditor switches the row template off and a copy inherits that, so the copy has to
        // be switched on here.
        gameObject.SetActive(true);
    }

    public void ClickOpen()
    {
        record.open = !record.open;
        // On closing, the rows still exist and are left for Update to remove once the row has
        // shrunk. Reopening before then reuses them.
        if (methodCases != null) return;
        CreateMethods();
        CreateField();
    }

    public void ClickEnable()
    {
        if (component is not Behaviour behaviour || !behaviour || transform.Find("Enable/Icon") is not { } icon) return;
        icon.gameObject.SetActive(!icon.gameObject.activeSelf);
        // The icon's active state doubles as the switch's state: it is flipped first, then copied
        // to the component.
        behaviour.enabled = icon.gameObject.activeSelf;
    }

    public void ClickDelete()
    {
        // The owner is fetched before the component is destroyed, since it is needed afterwards to
        // rebuild the panel. If there is none, ChangeObject closes the panel.
        GameObject owner = component ? component.gameObject : null;
        DestroyImmediate(component);
        main.ChangeObject(owner);
    }

    /// <summary>
    /// Rows are made in the order and by the filter that UpdateTextProps uses; it pairs them with
    /// lines by counting, so the two must change together. CreateField follows the same rule with
    /// isEditable.
    /// </summary>
    public void CreateMethods()
    {
        methodCases = [];
        foreach (DataMethod method in methods)
        {
            if (!IsOwnMethod(method)) continue;
            GameObject row = Instantiate(methodCase, methodCase.transform.parent);
            row.GetComponent<ConsoleEditor_ComponentCase_MethodCase>().StartComponent(method, component, this);
            row.SetActive(true);
            methodCases.Add(row);
        }
    }

    public void CreateField()
    {
        fieldCases = [];
        foreach (DataField field in fields)
        {
            if (!field.isEditable) continue;
            GameObject row = Instantiate(fieldCase, fieldCase.transform.parent);
            row.GetComponent<ConsoleEditor_ComponentCase_FieldCase>().StartComponent(field, component);
            row.SetActive(true);
            fieldCases.Add(row);
        }
    }

    /// <summary>Rebuilds the listing and places the member rows on its empty lines.</summary>
    public void UpdateTextProps()
    {
        if (!component) return;
        // The size doubles as the line cursor. With two fields and one own method it goes from 40
        // to 62, to 73 after the caption and to 84 at the end.
        size = TopSize;
        var listing = new System.Text.StringBuilder("<b><color=black>Fields</color></b>");
        int fieldRow = 0, methodRow = 0;
        foreach (DataField field in fields)
        {
            listing.Append('\n');
            // An editable field leaves its line blank for the row laid over it; other fields are
            // written as text with their current value.
            if (field.isEditable) Place(fieldCases, fieldRow++);
            else listing.Append(field.type.Name).Append(' ').Append(field.name).Append(ValueOpen).Append(field.GetText(component)).Append(ValueClose);
            size += LineHeight;
        }
        listing.Append("\n<b><color=black>Methods</color></b>");
        size += LineHeight;
        foreach (DataMethod method in methods)
        {
            if (IsOwnMethod(method)) listing.Append('\n');
            else if (main.fullInfo) listing.Append('\n').Append(method.description);
            else continue;
            if (IsOwnMethod(method)) Place(methodCases, methodRow++);
            size += LineHeight;
        }
        textAddon.text = listing.ToString();
    }

    public void DestroyMethods() => DestroyRows(ref methodCases);

    public void DestroyFields() => DestroyRows(ref fieldCases);

    protected override void Update()
    {
        if (main == null || index >= main.componentsCases.Count) return;
        // Unscaled time keeps the arrow turning while the game is paused, and the clamp makes a
        // frame of 0.1 seconds or longer land exactly on the target.
        float t = Mathf.Clamp01(Time.unscaledDeltaTime * 10f);
        Quaternion arrow = record.open ? Quaternion.Euler(0f, 0f, 90f) : Quaternion.Identity;
        if (pointerShow) pointerShow.localRotation = Quaternion.SlerpClamped(pointerShow.localRotation, arrow, t);
        if (record.open)
        {
            textAddon.gameObject.SetActive(true);
            UpdateTextProps();
        }
        else if (((RectTransform)transform).sizeDelta.Y < CollapsedHeight)
        {
            // Text and rows stay visible during the closing motion and go only when the height is
            // below 26. This repeats each frame while closed, which DestroyRows allows by
            // accepting null.
            textAddon.gameObject.SetActive(false);
            DestroyMethods();
            DestroyFields();
        }
    }

    private void Place(List<GameObject> rows, int row)
    {
        // The first field is placed at size 40, so at y 29 - 40 = -11, one line below the caption;
        // the next, at 51, lands at -22.
        if (rows == null || row >= rows.Count || !rows[row]) return;
        ((RectTransform)rows[row].transform).anchoredPosition = new Vector2(2f, 29f - size);
    }

    private static void DestroyRows(ref List<GameObject> rows)
    {
        foreach (GameObject row in rows ?? []) Destroy(row);
        rows = null;
    }
}
