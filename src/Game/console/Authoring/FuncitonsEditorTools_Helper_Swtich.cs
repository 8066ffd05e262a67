/// <summary>A level designer's record of a switch: a note, materials and objects to turn on and off. Nothing in the game reads it.</summary>
public class FuncitonsEditorTools_Helper_Swtich : Behaviour
{
    public bool active;
    public string note = "";
    public Material[] materials = [];
    public GameObject[] obejctsOn = [];
    public GameObject[] obejctsOff = [];
}
