// The layout editor: a mode of the overlay in which the player drags the controls and resizes them, kept in the preferences.
public partial class MobileControls
{
    public const string LayoutKeyPrefix = "AndroidCtl_";
    private const float SmallestFactor = 0.5f, LargestFactor = 2f;

    /// <summary>The controls the player may move, which are also the names in their stored keys.</summary>
    public static readonly string[] LayoutNames = ["Movement Stick", "SHIFT", "SPACE", "E", "Q", "FIRE", "PAUSE"];

    private static readonly string[] LayoutFields = ["x", "y", "s"];

    private readonly List<(RectTransform rect, Action action)> layoutButtons = [];
    private bool layoutEdit;
    private Control layoutSelected;
    private RectTransform layoutPanel;

    public bool IsEditingLayout => layoutEdit;

    /// <summary>Opens the layout editor of the running overlay; without one it does nothing.</summary>
    public static void OpenLayoutEditor()
    {
        if (Instance) Instance.BeginLayoutEdit();
    }

    public static string LayoutKey(string control, string field) => LayoutKeyPrefix + control + "_" + field;

    /// <summary>The stored place and size of each movable control; a garbled layout goes back to the built-in one.</summary>
    private void LoadLayout()
    {
        foreach (string name in LayoutNames)
            foreach (string field in LayoutFields)
                if (StoredSettings.IsGarbled(LayoutKey(name, field)))
                {
                    Debug.Warning($"The stored layout of the touch controls is garbled (\"{LayoutKey(name, field)}\") and goes back to the built-in one.");
                    foreach (string each in LayoutNames)
                        foreach (string eachField in LayoutFields) Prefs.DeleteKey(LayoutKey(each, eachField));
                    return;
                }
        foreach (Control control in controls)
        {
            if (!control.movable) continue;
            control.rect.anchoredPosition = new Vector2(
                StoredSettings.ReadFloat(LayoutKey(control.name, "x"), control.defaultPosition.X),
                StoredSettings.ReadFloat(LayoutKey(control.name, "y"), control.defaultPosition.Y));
            control.rect.sizeDelta = control.defaultSize * StoredSettings.ReadFloat(LayoutKey(control.name, "s"));
        }
    }

    private void SaveLayout()
    {
        foreach (Control control in controls)
        {
            if (!control.movable) continue;
            Prefs.SetFloat(LayoutKey(control.name, "x"), control.rect.anchoredPosition.X);
            Prefs.SetFloat(LayoutKey(control.name, "y"), control.rect.anchoredPosition.Y);
            Prefs.SetFloat(LayoutKey(control.name, "s"), SizeFactor(control, control.rect.sizeDelta));
        }
        Prefs.Save();
    }

    private static float SizeFactor(Control control, Vector2 size) => size.X / MathF.Max(1f, control.defaultSize.X);

    private void BeginLayoutEdit()
    {
        if (layoutEdit) return;
        ReleaseEverything();
        (layoutEdit, ForceGameplayPreview) = (true, true);
        RefreshVisibility(force: true);
        foreach (Control control in controls)
            if (control.movable) control.rect.gameObject.SetActive(true);

        layoutPanel = Rect("Layout Editor", transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        layoutPanel.SetSiblingIndex(0);
        layoutPanel.gameObject.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.55f);
        Vector2 topCentre = new(0.5f, 1f);
        RectTransform bar = Rect("Bar", layoutPanel, topCentre, topCentre, new Vector2(0f, -70f), new Vector2(1100f, 110f));
        AddLayoutButton(bar, "-", -440f, () => ScaleSelected(0.9f));
        AddLayoutButton(bar, "+", -260f, () => ScaleSelected(1.1f));
        AddLayoutButton(bar, "Сброс", -40f, ResetLayout);
        AddLayoutButton(bar, "Готово", 320f, EndLayoutEdit);
        RectTransform hint = Rect("Hint", layoutPanel, topCentre, topCentre, new Vector2(0f, -160f), new Vector2(1400f, 60f));
        LayoutLabel(hint, "Перетащите кнопки пальцем. Выберите кнопку и меняйте размер кнопками - / +", 30);
    }

    /// <summary>In place of the overlay's frame while the editor is open: no key is pressed and the camera stays.</summary>
    private void UpdateLayoutEdit()
    {
        Canvas canvas = GetComponent<Canvas>();
        float scale = canvas ? MathF.Max(0.01f, canvas.scaleFactor) : 1f;
        foreach (Touch touch in Input.touches)
        {
            if (touch.phase == TouchPhase.Moved && layoutSelected != null) layoutSelected.rect.anchoredPosition += touch.deltaPosition / scale;
            if (touch.phase != TouchPhase.Began) continue;
            if (LayoutButtonAt(touch.position) is { } action)
            {
                // A button pressed in the same frame as another finger lands wins over it.
                action();
                return;
            }
            Select(MovableControlAt(touch.position));
        }
    }

    private Action LayoutButtonAt(Vector2 position)
    {
        foreach ((RectTransform rect, Action action) in layoutButtons)
            if (rect && rect.ContainsScreenPoint(position)) return action;
        return null;
    }

    private Control MovableControlAt(Vector2 position)
    {
        for (int i = controls.Count - 1; i >= 0; i--)
            if (controls[i].movable && controls[i].isShown && controls[i].rect.ContainsScreenPoint(position)) return controls[i];
        return null;
    }

    private void Select(Control control)
    {
        if (layoutSelected != null) layoutSelected.image.color = RestingColour(layoutSelected);
        layoutSelected = control;
        if (control != null) control.image.color = theme.pressed;
    }

    /// <summary>Grows or shrinks the chosen control, refusing a step that would leave half to twice its built-in size.</summary>
    private void ScaleSelected(float factor)
    {
        if (layoutSelected == null) return;
        Vector2 size = layoutSelected.rect.sizeDelta * factor;
        float share = SizeFactor(layoutSelected, size);
        if (share >= SmallestFactor && share <= LargestFactor) layoutSelected.rect.sizeDelta = size;
    }

    /// <summary>Every control back to its built-in place and size; saved only when the editor closes.</summary>
    private void ResetLayout()
    {
        foreach (Control control in controls)
            if (control.movable) (control.rect.anchoredPosition, control.rect.sizeDelta) = (control.defaultPosition, control.defaultSize);
    }

    /// <summary>Closes the editor; there is no cancel, so closing always saves.</summary>
    private void EndLayoutEdit()
    {
        Select(null);
        SaveLayout();
        layoutButtons.Clear();
        Destroy(layoutPanel.gameObject);
        (layoutPanel, layoutEdit, ForceGameplayPreview) = (null, false, false);
        RefreshVisibility(force: true);
    }

    private void AddLayoutButton(RectTransform bar, string caption, float x, Action action)
    {
        Vector2 centre = new(0.5f);
        RectTransform rect = Rect(caption, bar, centre, centre, new Vector2(x, 0f), new Vector2(caption.Length == 1 ? 140f : 240f, 100f));
        theme.Dress(rect.gameObject.AddComponent<Image>(), theme.pressed);
        LayoutLabel(rect, caption, 40);
        layoutButtons.Add((rect, action));
    }

    private void LayoutLabel(RectTransform rect, string caption, int size) =>
        AddLabel(rect, caption, size, GlobalGame.fontUse ? GlobalGame.fontUse : Font.Default);
}
