/// <summary>A text of the picker, and the table line it shows in the language being chosen.</summary>
public class ChangeLanguageStartText
{
    public Text text;
    public string nameFile = "";
    public int line = 1;
}
