/// <summary>Made-up text that types itself in the tree task's window, a new text three seconds after each one ends.</summary>
public class Location14_PCTreePrinter : Behaviour
{
    public string[] stringsAdd = [];
    public Text textPrint;

    [NonSerialized] public string textNeed = "";

    /// <summary>Above 0 the time to the next letter; below 0 the pause before a new text.</summary>
    [NonSerialized] public float timePrint;

    protected override void Start() => GenerateText();

    public void GenerateText()
    {
        timePrint = Random.Between(0.05f, 0.3f);
        textPrint.text = "";
        var text = new System.Text.StringBuilder();
        for (int sentences = 0; sentences < Random.Between(15, 29); sentences++)
        {
            text.Append(' ');
            if (Random.Between(0, 3) != 0 && stringsAdd.Length > 0) text.Append(stringsAdd[Random.Between(0, stringsAdd.Length - 1)]);
            else
                for (int digits = 0; digits < Random.Between(3, 10); digits++) text.Append((char)('0' + Random.Between(0, 9)));
            text.Append('.');
        }
        textNeed = text.ToString();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (timePrint > 0f && (timePrint -= dt) <= 0f)
        {
            timePrint = Random.Between(0.05f, 0.3f);
            if (textPrint.text.Length < textNeed.Length) textPrint.text += textNeed[textPrint.text.Length];
            if (textPrint.text.Length >= textNeed.Length) timePrint = -3f;
        }
        else if (timePrint < 0f && (timePrint += dt) >= 0f) GenerateText();
    }
}
