/*
 * Raises one event for both a left click and a submit, but only while the control is interactable.
 */
namespace Engine.UI;

public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public GameEvent onClick = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Accepts(eventData)) onClick.Invoke();
    }

    public void OnSubmit()
    {
        if (isInteractable) onClick.Invoke();
    }
}
