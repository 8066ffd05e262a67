/// <summary>
/// The runtime inspector, a tool window of the console: a tree of every object of the running game, and a panel for the selected
/// one with its active switch, its transform and a row per component. This file holds the selected-object panel and the order of
/// the frame; the tree is in <c>ConsoleEditor.Hierarchy.cs</c>. It runs in real time, so it works while the game is paused.
/// </summary>
public partial class ConsoleEditor : Behaviour
{
    private const float RowWidth = 370f;
    private const float ClosedRowHeight = 25f;
    private const float PanelWidth = 380f;
    private const float FirstRowY = -140f;

    /// <summary>Component rows also list inherited methods.</summary>
    [NonSerialized] public bool fullInfo;

    public GameObject[] objectsConsoleDeactive = [];
    public GameObject panelObject;
    public GameObject activeObject;
    public Text textNameObject;

    /// <summary>Local position x, y, z; local rotation x, y, z in degrees; local scale x, y, z.</summary>
    public InputField[] textesTransform = [];

    public GameObject imageStatic;
    public GameObject componentExample;
    public RectTransform contentComponents;

    [NonSerialized] public GameObject obejctChangeNow;
    [NonSerialized] public List<ConsoleEditor_HierarchyComponent> componentsCases = [];
    [NonSerialized] public bool enterTransform;

    public void StartEditor()
    {
        if (panelObject) panelObject.SetActive(false);
        if (objectCaseExample) objectCaseExample.SetActive(false);
        if (componentExample) componentExample.SetActive(false);
        hierarchyFind = transform.Find("Hierarchy/InputFound") is { } find ? find.GetComponent<InputField>() : null;
        foreach (GameObject part in objectsConsoleDeactive)
            if (part) part.SetActive(false);
        LoadObjects();
    }

    public void CloseEditor()
    {
        ChangeObject(null);
        foreach (GameObject part in objectsConsoleDeactive)
            if (part) part.SetActive(true);
        RemoveTree();
    }

    /// <summary>Selects an object, or nothing, and builds its component rows.</summary>
    public void ChangeObject(GameObject target)
    {
        obejctChangeNow = target;
        if (!target)
        {
            if (panelObject) panelObject.SetActive(false);
            RemoveComponentRows();
            return;
        }
        panelObject.SetActive(true);
        if (textNameObject)
        {
            if (textNameObject.TryGetComponent(out ConsoleTextLanguage caption)) caption.TextPrint();
            textNameObject.text += target.name;
        }
        if (activeObject) activeObject.SetActive(target.activeSelf);
        if (imageStatic) imageStatic.SetActive(target.isStatic);
        foreach (InputField field in textesTransform) field.interactable = !target.isStatic;
        enterTransform = false;
        RemoveComponentRows();

        RectTransform above = null;
        foreach (Component component in target.GetComponents<Component>())
        {
            if (component.GetType().Name == "Transform") continue;
            GameObject row = Instantiate(componentExample, componentExample.transform.parent);
            var record = new ConsoleEditor_HierarchyComponent { objCase = row, rectUp = above };
            componentsCases.Add(record);
            row.GetComponent<ConsoleEditor_ComponentCase>().StartComponent(this, componentsCases.Count - 1, component);
            above = (RectTransform)row.transform;
        }
    }

    public void ButtonActiveObject()
    {
        if (!obejctChangeNow) return;
        bool on = !obejctChangeNow.activeSelf;
        if (activeObject) activeObject.SetActive(on);
        obejctChangeNow.SetActive(on);
        HierarchyUpdate();
    }

    public void ButtonDestroyObject()
    {
        if (!obejctChangeNow) return;
        DestroyImmediate(obejctChangeNow);
        RestartHierarchy();
    }

    public void ButtonFullInfo()
    {
        fullInfo = !fullInfo;
        if (transform.Find("Hierarchy/FrameName/ButtonFullInfo/Image") is { } mark && mark.TryGetComponent(out Image image))
            image.color = Color.White.WithAlpha(fullInfo ? 1f : 0.3f);
    }

    public void StartTransformEnter() => enterTransform = true;

    /// <summary>
    /// Writes the form to the selected object: position, rotation, scale, each only when its three fields read as numbers, and
    /// nothing after the first that does not.
    /// </summary>
    public void ApplyTransform()
    {
        if (!obejctChangeNow || textesTransform.Length < 9) return;
        enterTransform = false;
        if (ConsoleMain.eventSystem) ConsoleMain.eventSystem.SetSelectedGameObject(null);
        Transform target = obejctChangeNow.transform;
        if (!ReadVector(0, out Vector3 position)) return;
        target.localPosition = position;
        if (!ReadVector(3, out Vector3 angles)) return;
        target.localRotation = Quaternion.Euler(angles);
        if (ReadVector(6, out Vector3 scale)) target.localScale = scale;
    }

    protected override void Update()
    {
        if (!obejctChangeNow)
        {
            if (panelObject && panelObject.activeSelf) RestartHierarchy();
            return;
        }
        if (!enterTransform) ShowTransform(obejctChangeNow.transform);
        LayOutComponentRows();
    }

    private bool ReadVector(int first, out Vector3 value)
    {
        value = default;
        for (int axis = 0; axis < 3; axis++)
        {
            InputField field = textesTransform[first + axis];
            field.SetTextWithoutNotify(field.text.Replace(',', '.'));
            if (!DataField.TryParse(field.text, typeof(float), out object number, out string error))
            {
                ConsoleMain.ConsolePrintWarning($"{obejctChangeNow.name}: {error}");
                return false;
            }
            value = axis switch { 0 => value with { X = (float)number }, 1 => value with { Y = (float)number }, _ => value with { Z = (float)number } };
        }
        return true;
    }

    private void ShowTransform(Transform target)
    {
        if (textesTransform.Length < 9) return;
        Vector3[] values = [target.localPosition, target.localEulerAngles, target.localScale];
        for (int i = 0; i < 9; i++)
        {
            Vector3 v = values[i / 3];
            textesTransform[i].SetTextWithoutNotify(DataField.Format((i % 3) switch { 0 => v.X, 1 => v.Y, _ => v.Z }));
        }
    }

    // Each row eases toward its height and hangs below the one above it.
    private void LayOutComponentRows()
    {
        if (!contentComponents) return;
        contentComponents.sizeDelta = new Vector2(PanelWidth, 135f);
        float t = Mathf.Clamp01(Time.unscaledDeltaTime * 10f);
        foreach (ConsoleEditor_HierarchyComponent record in componentsCases)
        {
            if (!record.objCase) continue;
            var rect = (RectTransform)record.objCase.transform;
            var row = record.objCase.GetComponent<ConsoleEditor_ComponentCase>();
            float height = record.open ? row.size : ClosedRowHeight;
            rect.sizeDelta = new Vector2(RowWidth, rect.sizeDelta.Y + (height - rect.sizeDelta.Y) * t);
            rect.anchoredPosition = record.rectUp
                ? new Vector2(5f, record.rectUp.anchoredPosition.Y - record.rectUp.sizeDelta.Y - 5f)
                : new Vector2(5f, FirstRowY);
            contentComponents.sizeDelta = new Vector2(PanelWidth, 5f - rect.anchoredPosition.Y + rect.sizeDelta.Y);
        }
    }

    private void RemoveComponentRows()
    {
        foreach (ConsoleEditor_HierarchyComponent record in componentsCases) DestroyImmediate(record.objCase);
        componentsCases.Clear();
    }
}
