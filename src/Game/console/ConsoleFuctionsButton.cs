/// <summary>A button of the console's functions window: runs one predefined command.</summary>
public class ConsoleFuctionsButton : Behaviour, IPointerDownHandler
{
    public int indexCheat;
    public ConsoleInterface main;

    public void StartComponent(ConsoleInterface window, int index) => (main, indexCheat) = (window, index);

    public void Click() => main.ClickFunction(indexCheat);

    public void OnPointerDown(PointerEventData eventData) => Click();
}
