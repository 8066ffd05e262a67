/// <summary>Knows and grants the achievements. It lives on the options object.</summary>
public class AchievementsController : Behaviour
{
    /// <summary>The achievement for having all the others.</summary>
    public const string Meta = "ACHI_supermegapuperplayer";

    /// <summary>Lets the last popup go before that of <see cref="Meta"/> comes.</summary>
    private const float MetaDelay = 4f;

    [NonSerialized] public DataAchievementsValues[] dataAchievements = [];

    private float timeLastAchievement;

    private int grantedCount => dataAchievements.Count(static entry => entry.get);

    public void StartComponent()
    {
        dataAchievements = Resources.Load<GameObject>("Data/Achievements").GetComponent<DataAchievements>().dataAchievements;
        foreach (DataAchievementsValues entry in dataAchievements) entry.get = GlobalAM.ExistsData(MarkerOf(entry));
    }

    public void AchievementCompleted(string id)
    {
        foreach (DataAchievementsValues entry in dataAchievements)
        {
            if (entry.steamAchievement != id || entry.get) continue;
            GlobalAM.SaveData(MarkerOf(entry), "");
            entry.get = true;
            ShowPopup(entry);
        }
        if (grantedCount >= dataAchievements.Length - 1) timeLastAchievement = MetaDelay;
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

    private static void ShowPopup(DataAchievementsValues entry)
    {
        Transform popup = Instantiate(Resources.Load<GameObject>("Data/InterfaceAchievement")).transform;
        popup.Find("Frame/FrameIcon/Icon").GetComponent<Image>().sprite = entry.icon;
        popup.Find("Frame/Text").GetComponent<Text>().text = GlobalLanguage.GetString("Achievements", entry.lineTranslate + 1);
        DontDestroyOnLoad(popup);
    }
}
