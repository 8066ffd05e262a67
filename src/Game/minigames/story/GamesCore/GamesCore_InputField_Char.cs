/// <summary>One cell of the core console's code field: its character ("" when empty), or a fixed character of the template.</summary>
public class GamesCore_InputField_Char
{
    public string charInput = "";
    public bool dontEdit;
}
