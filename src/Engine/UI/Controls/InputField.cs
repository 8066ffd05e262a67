using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>One line of text to type into. Selecting it starts editing; Return, Escape or losing the focus ends it.</summary>
public class InputField : Selectable, IDeselectHandler, ISubmitHandler
{
    private const float BlinkPeriod = 1f;

    /// <summary>Shows the part of the text around the caret.</summary>
    public Text? textComponent;

    /// <summary>Enabled while the text is empty.</summary>
    public Graphic? placeholder;

    /// <summary>Applies to typing; code may set any text.</summary>
    public ContentType contentType;

    /// <summary>0 for none.</summary>
    public int characterLimit;

    public GameEvent<string> onValueChanged = new();
    public GameEvent onBeginEdit = new();

    /// <summary>Return was pressed; <see cref="onEndEdit"/> follows.</summary>
    public GameEvent<string> onSubmit = new();

    public GameEvent<string> onEndEdit = new();

    private readonly InputLineView view = new();
    private string content = "";
    private int focusFrame;
    private float blinkStart;

    [Serialized, AllowNull]
    public string text { get => content; set => Set(value, int.MaxValue, notify: true); }

    public bool isFocused { get; private set; }

    /// <summary>An index into <see cref="text"/>.</summary>
    public int caretPosition
    {
        get;
        set => (field, blinkStart) = (CharacterStart(content, value), isFocused ? Time.unscaledTime : 0f);
    }

    private int beforeCaret => CharacterStart(content, caretPosition - 1);

    private int afterCaret =>
        caretPosition == content.Length ? caretPosition : caretPosition + (char.IsSurrogatePair(content, caretPosition) ? 2 : 1);

    public void SetTextWithoutNotify(string? value) => Set(value, int.MaxValue, notify: false);

    public void MoveTextEnd() => caretPosition = content.Length;

    /// <summary>Selects the field and starts editing at the end of the text. Typing counts from the next frame.</summary>
    public void ActivateInputField()
    {
        if (isFocused || !isInteractable) return;
        (isFocused, focusFrame) = (true, Time.frameCount);
        MoveTextEnd();
        Select();
        onBeginEdit.Invoke();
    }

    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        onEndEdit.Invoke(content);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!Accepts(eventData)) return;
        ActivateInputField();
        if (textComponent && view.IndexAt(textComponent, eventData.position) is { } index) caretPosition = index;
    }

    public override void OnSelect() => ActivateInputField();

    public void OnDeselect() => DeactivateInputField();

    public void OnSubmit() => ActivateInputField();

    public override void OnMove(MoveDirection direction)
    {
        if (!isFocused) base.OnMove(direction);
    }

    protected override void Awake() => Show();

    protected override void Update()
    {
        if (!isFocused || Time.frameCount == focusFrame) return;
        if (!isInteractable || Input.GetKeyDown(KeyCode.Escape))
        {
            DeactivateInputField();
            return;
        }

        ReadOnlySpan<char> typed = Input.inputString;
        int lineEnd = typed.IndexOf('\n');
        foreach (char character in lineEnd < 0 ? typed : typed[..lineEnd]) Type(character);
        ReadEditingKeys();
        if (lineEnd < 0 && !Input.GetKeyDown(KeyCode.Return) && !Input.GetKeyDown(KeyCode.KeypadEnter)) return;

        // Editing has ended before the listeners run, so that they can start it again.
        string submitted = content;
        isFocused = false;
        onSubmit.Invoke(submitted);
        onEndEdit.Invoke(submitted);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
        // Left selected, the field could not be woken by selecting it when it is shown again.
        if (isSelected) EventSystem.current!.SetSelectedGameObject(null);
    }

    /// <summary>The index held within the text and out of the middle of a surrogate pair.</summary>
    private static int CharacterStart(string text, int index)
    {
        index = Mathf.Clamp(index, 0, text.Length);
        return index > 0 && index < text.Length && char.IsSurrogatePair(text, index - 1) ? index - 1 : index;
    }

    private void Type(char typed)
    {
        ReadOnlySpan<char> line = content;
        if (typed == '\b') Remove(beforeCaret, caretPosition);
        else if (HasRoomFor(typed) && contentType.Admit(typed, line[..caretPosition], line[caretPosition..]) is { } admitted)
            Set(content.Insert(caretPosition, admitted.ToString()), caretPosition + 1, notify: true);
    }

    private bool HasRoomFor(char typed) =>
        char.IsLowSurrogate(typed) ? caretPosition > 0 && char.IsHighSurrogate(content[caretPosition - 1])
        : characterLimit <= 0 || content.Length + (char.IsHighSurrogate(typed) ? 2 : 1) <= characterLimit;

    private void ReadEditingKeys()
    {
        if (Input.GetKeyRepeat(KeyCode.LeftArrow)) caretPosition = beforeCaret;
        if (Input.GetKeyRepeat(KeyCode.RightArrow)) caretPosition = afterCaret;
        if (Input.GetKeyDown(KeyCode.Home)) caretPosition = 0;
        if (Input.GetKeyDown(KeyCode.End)) MoveTextEnd();
        if (Input.GetKeyRepeat(KeyCode.Delete)) Remove(caretPosition, afterCaret);
    }

    private void Remove(int from, int to) => Set(content.Remove(from, to - from), from, notify: true);

    private void Set(string? value, int caret, bool notify)
    {
        value ??= "";
        if (characterLimit > 0) value = value[..CharacterStart(value, characterLimit)];
        if (value == content) return;
        content = value;
        caretPosition = caret;
        if (!isAwake) return;
        Show();
        if (notify) onValueChanged.Invoke(content);
    }

    private void Show()
    {
        if (placeholder) placeholder.enabled = content.Length == 0;
        bool caretLit = isFocused && (Time.unscaledTime - blinkStart) % BlinkPeriod < BlinkPeriod / 2f;
        if (textComponent) view.Show(textComponent, content, isFocused ? caretPosition : 0, caretLit);
    }
}
