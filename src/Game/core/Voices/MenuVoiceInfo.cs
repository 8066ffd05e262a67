/// <summary>The panel with a voice pack's logo and credits.</summary>
public class MenuVoiceInfo : Behaviour
{
    private const string LinkMarker = "-https://";
    private const float TopY = -200f, LogoGap = 5f, EmptyLineHeight = 20f, RowHeight = 55f;

    public Image pictureLogo;

    /// <summary>The template of a link: a button with a <see cref="ButtonURL"/> and a child "Text".</summary>
    public GameObject buttonExample;

    public GameObject textExample;

    internal readonly List<GameObject> objects = [];

    /// <summary>The logo, while it is one read from a file.</summary>
    private Texture2D textureLoad;

    public void Activation(bool x)
    {
        gameObject.SetActive(x);
        if (!x) return;
        buttonExample.SetActive(false);
        textExample.SetActive(false);
        ChangeIndex(GlobalGame.LanguageVoice);
    }

    /// <summary>Shows the pack of that name; its files in the data folder win over the catalog. "" hides the panel.</summary>
    public void ChangeIndex(string folder)
    {
        gameObject.SetActive(folder != "");
        if (folder == "") return;
        objects.ForEach(row => Destroy(row));
        objects.Clear();

        RecoveredMenuVoicePacks.Pack pack = RecoveredMenuVoicePacks.Find(folder);
        float y = TopY - ShowLogo(folder, pack);
        bool hasFile = File.Exists(DataFolder.PathOf(DataFolder.Voices, folder, "Voice.txt"));
        foreach (string line in hasFile ? DataFolder.ReadLines(DataFolder.Voices, folder, "Voice.txt") : pack?.credits ?? [])
        {
            // The lines of the sample file that pack authors start from.
            if (line is "Example or Example-https://" or "...") continue;
            if (!string.IsNullOrEmpty(line)) AddCredit(line, y);
            y -= string.IsNullOrEmpty(line) ? EmptyLineHeight : RowHeight;
        }
    }

    /// <summary>Returns the height it takes.</summary>
    private float ShowLogo(string folder, RecoveredMenuVoicePacks.Pack pack)
    {
        Destroy(textureLoad);
        textureLoad = DataFolder.LoadImage(DataFolder.Voices, folder, "Logo.png");
        Texture2D logo = textureLoad ? textureLoad : RecoveredMenuVoicePacks.Logo(pack);
        pictureLogo.gameObject.SetActive(logo);
        if (!logo) return 0f;
        pictureLogo.sprite = Sprite.Create(logo, new Rect(0f, 0f, logo.width, logo.height), pivot: Vector2.Zero);
        pictureLogo.rectTransform.sizeDelta = new Vector2(logo.width, logo.height);
        return logo.height + LogoGap;
    }

    private void AddCredit(string line, float y)
    {
        int marker = line.IndexOf(LinkMarker, StringComparison.Ordinal);
        GameObject template = marker < 0 ? textExample : buttonExample;
        var row = (RectTransform)Instantiate(template, template.transform.parent).transform;
        row.anchoredPosition = row.anchoredPosition with { Y = y };
        if (marker < 0)
        {
            row.GetComponent<Text>().text = line;
        }
        else
        {
            row.Find("Text").GetComponent<Text>().text = line[..marker];
            row.GetComponent<ButtonURL>().url = line[(marker + 1)..];
        }
        row.gameObject.SetActive(true);
        objects.Add(row.gameObject);
    }
}
