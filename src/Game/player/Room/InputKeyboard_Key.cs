/// <summary>One key of an on-screen keyboard.</summary>
public class InputKeyboard_Key : Behaviour
{
    public InputKeyboard_Main main;
    public Text text;

    public void ReText(string label) => text.text = label;

    public void Click() => main.AddKey(text.text);
}
