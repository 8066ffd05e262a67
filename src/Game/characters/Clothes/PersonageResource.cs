/// <summary>A character of the menu's gallery: its picture, name and description lines, and the id that unlocks it.</summary>
public class PersonageResource : Behaviour
{
    public Sprite icon;
    public int indexDescriptionStringFile, indexNameStringFile;
    public string resourcePath = "";
    public Color color1 = Color.White, color2 = Color.White;
    public GameObject caseBack;
    public string nameSave = "";
    public Button buttonMenu;
}
