/// <summary>Knows and grants the achievements. It lives on the options object.</summary>
public class AchievementsController : Behaviour
{
    /// <summary>The achievement for having all the others.</summary>
    public const string Meta = "ACHI_supermegapuperplayer";

    /// <summary>Lets the last popup go before that of <see cref="Meta"/> comes.</summary>
    private const float MetaDelay = 4f;

    private const string Catalogue = "Data/Achievements", PopupTemplate = "Data/InterfaceAchievement";
    private const string IconPath = "Frame/FrameIcon/Icon", TextPath = "Frame/Text";

    [NonSerialized] public DataAchievementsValues[] dataAchievements = [];

    private float timeLastAchievement;

    private int grantedCount => dataAchievements.Count(static entry => entry.get);

    public void StartComponent()
    {
        if (Resources.Load<GameObject>(Catalogue) is { } catalogue && catalogue.TryGetComponent(out DataAchievements data))
            dataAchievements = data.dataAchievements;
        else Debug.Warning($"There is no achievement catalogue \"{Catalogue}\"; no achievement can be granted.", this);
        foreach (DataAchievementsValues entry in dataAchievements) entry.get = GlobalAM.ExistsData(MarkerOf(entry));
    }

    public void AchievementCompleted(string id)
    {
        foreach (DataAchievementsValues entry in dataAchievements)
        {
            // Recorded only once the player has been told.
            if (entry.steamAchievement != id || entry.get || !ShowPopup(entry)) continue;
            GlobalAM.SaveData(MarkerOf(entry), "");
            entry.get = true;
        }
        if (dataAchievements.Length > 0 && grantedCount >= dataAchievements.Length - 1) timeLastAchievement = MetaDelay;
    }

    /// <summary>Such as "3/14". Grants <see cref="Meta"/> first if it is due.</summary>
    public string ProgressAchievementString()
    {
        if (grantedCount == dataAchievements.Length - 1) AchievementCompleted(Meta);
        return $"{grantedCount}/{dataAchievements.Length}";
    }

    /// <summary>Deletes the markers; the achievements count as granted until the next launch.</summary>
    public void ClearAllAchievements()
    {
        foreach (DataAchievementsValues entry in dataAchievements) GlobalAM.DeleteData(MarkerOf(entry));
    }

    protected override void Update()
    {
        if (timeLastAchievement <= 0f) return;
        timeLastAchievement -= Time.unscaledDeltaTime;
        if (timeLastAchievement <= 0f) AchievementCompleted(Meta);
    }

    private static string MarkerOf(DataAchievementsValues entry) => "Achi " + entry.steamAchievement;

    /// <summary>False, with a warning, when the popup's template lacks its icon or its text.</summary>
    private bool ShowPopup(DataAchievementsValues entry)
    {
        GameObject template = Resources.Load<GameObject>(PopupTemplate);
        Transform icon = template ? template.transform.Find(IconPath) : null, text = template ? template.transform.Find(TextPath) : null;
        if (!icon || !icon.TryGetComponent(out Image _) || !text || !text.TryGetComponent(out Text _))
        {
            DataWarning.Once(this, $"The popup \"{PopupTemplate}\" lacks \"{IconPath}\" or \"{TextPath}\"; achievements wait until it is mended.");
            return false;
        }
        Transform popup = Instantiate(template).transform;
        popup.Find(IconPath).GetComponent<Image>().sprite = entry.icon;
        popup.Find(TextPath).GetComponent<Text>().text = GlobalLanguage.GetString("Achievements", entry.lineTranslate + 1);
        DontDestroyOnLoad(popup);
        return true;
    }
}
