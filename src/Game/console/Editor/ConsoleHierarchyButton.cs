/// <summary>A row of the inspector's tree: its left part opens the object's children, the rest selects the object.</summary>
public class ConsoleHierarchyButton : Behaviour, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private const float ArrowWidth = 25f;
    private static readonly Color Inactive = new(0.3f, 0.3f, 0.3f, 1f);
    private static readonly Color InactiveText = new(0.5f, 0.5f, 0.5f, 1f);
    private static readonly Color Selected = new(0.3f, 0.5f, 0.1f, 1f);
    private static readonly Color SelectedInactive = new(0.2f, 0.3f, 0.1f, 1f);

    [NonSerialized] public ConsoleEditor_HierarchyCase linkCase;
    [NonSerialized] public ConsoleEditor main;

    public void StartComponent(ConsoleEditor_HierarchyCase record, ConsoleEditor editor)
    {
        (linkCase, main) = (record, editor);
        GameObject target = record.obj;
        var image = GetComponent<Image>();
        Text label = transform.Find("T").GetComponent<Text>();
        label.text = target ? target.name : "";
        if (target && !target.activeInHierarchy) (image.color, label.color) = (Inactive, InactiveText);
        if (target && target == editor.obejctChangeNow) image.color = target.activeInHierarchy ? Selected : SelectedInactive;
        if (transform.Find("P") is { } arrow)
        {
            if (record.casesMe == null) DestroyImmediate(arrow.gameObject);
            else if (record.open) arrow.localRotation = Quaternion.Identity;
        }
        gameObject.SetActive(true);
    }

    /// <summary>
    /// Left of the arrow's edge (at <paramref name="pointerX"/>, in the tree's units) opens or closes the children; right of it
    /// selects the object. Exactly on the edge does neither.
    /// </summary>
    public void Press(float pointerX)
    {
        float edge = ((RectTransform)transform).anchoredPosition.X + ArrowWidth;
        if (pointerX < edge && linkCase.casesMe != null) linkCase.open = !linkCase.open;
        else if (pointerX > edge && linkCase.obj) main.ChangeObject(linkCase.obj);
        main.HierarchyUpdate();
    }

    public void OnPointerDown(PointerEventData eventData) => Press(main.PointerXInTree(eventData.position));

    public void OnPointerEnter(PointerEventData eventData) => Tint(0.05f);

    public void OnPointerExit(PointerEventData eventData) => Tint(-0.05f);

    private void Tint(float step)
    {
        if (!TryGetComponent(out Image image)) return;
        image.color = new Color(image.color.r + step, image.color.g + step, image.color.b + step, image.color.a);
    }
}
