/// <summary>A clickable picture or button of chapter 18's novel: it lights when the pointer is over it and fires on a press.</summary>
[RequireComponent(typeof(UI_Colors))]
public class Location18_ButtonPointer : Behaviour, IPointerDownHandler, IPointerEnterHandler, IPointerExitHandler
{
    private static readonly Color unlit = new(0.8431373f, 0.7960785f, 1f, 1f);
    /// <summary>
    /// Positions in the fader's colour list that change with the highlight.
    /// </summary>
    private static readonly int[] lit = [1, 3, 5];

    public GameEvent eventDown = new();
    public AudioClip soundClick;
    [NonSerialized] public bool active;

    private UI_Colors fader => GetComponent<UI_Colors>();

    /// <summary>
    /// Enabling the object makes it clickable again, even after Hide(1) had switched it off.
    /// </summary>
    protected override void OnEnable() => active = true;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!active) return;
        // The event comes before the sound checks, so a button without an audio source or click
        // clip still works.
        eventDown.Invoke();
        if (!TryGetComponent(out AudioSource audio) || !soundClick) return;
        // Hovering leaves a random pitch on this same source; the click resets it.
        audio.pitch = 1f;
        audio.PlayOneShot(soundClick);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (!active) return;
        Highlight(true);
        if (!TryGetComponent(out AudioSource audio) || !audio.clip) return;
        audio.pitch = Random.Between(0.95f, 1.05f);
        audio.Play();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (active) Highlight(false);
    }

    public void Hide(int x)
    {
        fader.Hide(x == 1);
        active = x != 1;
        // Needed because OnPointerExit is ignored once active is false; otherwise a button hidden
        // under the pointer would stay lit.
        if (x == 1) Highlight(false);
    }

    public void HideDestroy()
    {
        Highlight(false);
        fader.DestroyHide();
        active = false;
    }

    private void Highlight(bool x)
    {
        // The list is changed in place. Positions beyond its end are skipped: with four colours, 1
        // and 3 change and 5 is left out.
        List<Color> colors = fader.ui_imagesColor;
        foreach (int index in lit)
            if (index < colors.Count) colors[index] = x ? Color.White : unlit;
    }
}
