/// <summary>Turns the pointer's comings and goings into events. It has no focus and no sounds.</summary>
public class ButtonMouseSimple : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public GameEvent eventClick = new();
    public GameEvent eventEnter = new();
    public GameEvent eventExit = new();
    public GameEvent eventUp = new();

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        GlobalGame.eventData ??= eventData;
        eventEnter.Invoke();
    }

    public virtual void OnPointerExit(PointerEventData eventData) => eventExit.Invoke();

    public void OnPointerDown(PointerEventData eventData) => eventClick.Invoke();

    public void OnPointerUp(PointerEventData eventData) => eventUp.Invoke();
}
