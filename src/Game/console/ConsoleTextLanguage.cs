/// <summary>A console caption in English and Russian, chosen by the console's own language.</summary>
public class ConsoleTextLanguage : Behaviour
{
    public string stringEng = "";
    public string stringRu = "";

    /// <summary>Sets the caption; for a language other than those two the text stays as it is.</summary>
    public void TextPrint()
    {
        if (!TryGetComponent(out Text text)) return;
        if (ConsoleMain.language == "English") text.text = stringEng;
        else if (ConsoleMain.language == "Russian") text.text = stringRu;
    }

    protected override void OnEnable() => TextPrint();
}
