/// <summary>
/// One entry of the title menu's gallery: a picture shows it as a card, no picture loads its model from "Personages/". An entry
/// with neither stands for a character the gallery does not have yet.
/// </summary>
public class PersonageResource
{
    /// <summary>Set: a card with this picture; empty: the model <see cref="resourcePath"/>.</summary>
    public Sprite icon;

    /// <summary>The line of the table "Personages" with the description, counted from 0.</summary>
    public int indexDescriptionStringFile;

    /// <summary>The line of the table "Menu" with the name, counted from 0.</summary>
    public int indexNameStringFile;

    public string resourcePath = "";

    /// <summary>The colours of the model page's frame.</summary>
    public Color color1 = Color.White, color2 = Color.White;

    /// <summary>The entry's button, focused again on the way back from its model page.</summary>
    public GameObject caseBack;

    /// <summary>The cartridge id that unlocks the entry.</summary>
    public string nameSave = "";

    public Menu_CasePersonage buttonMenu;

    public bool isEmpty => !icon && resourcePath == "";
}
