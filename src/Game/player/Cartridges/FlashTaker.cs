/// <summary>
/// A memory cartridge hidden in a location. Taking it records its id under the save key "Flashes", one id a line in the order
/// taken, which the title menu's gallery reads; a whole set of ids earns an achievement.
/// </summary>
public class FlashTaker : Behaviour
{
    public const string SaveKey = "Flashes";

    /// <summary>The title character's cartridges.</summary>
    public static readonly string[] flashesKavi =
        ["kvh", "kvhchi", "kvhshh", "kvhkd", "kvhcap", "kvhl", "kvhman", "kvhghost", "kvhd", "kvhd2", "mla", "kvhc", "kvhcore"];

    /// <summary>The player characters' cartridges.</summary>
    public static readonly string[] flashesPlayer =
        ["plr1a", "plr2v", "plr3vi", "plr4asw", "plr5bz", "plr6vcx", "plr7vczn", "plr8qeqe", "plr9mpa", "plr1099"];

    /// <summary>The cartridge's id.</summary>
    public string save = "";

    /// <summary>The cartridge that is seen, removed once it is taken.</summary>
    public GameObject objectTake;

    /// <summary>The notice shown when it is taken.</summary>
    public GameObject objectInterface;

    public void PlayerTake()
    {
        if (objectInterface) Instantiate(objectInterface);
        SaveFlash(save);
        if (objectTake) Destroy(objectTake);
    }

    public void PlayerTakeQuietly()
    {
        SaveFlash(save);
        Destroy(this);
    }

    /// <summary>
    /// Records an id once, and awards the achievement of a set that is then complete. Written through the save store, so a disk
    /// that refuses it loses nothing.
    /// </summary>
    public static void SaveFlash(string id)
    {
        List<string> taken = GlobalAM.LoadData(SaveKey).Where(line => line != "").ToList();
        bool known = taken.Contains(id);
        if (!known) taken.Add(id);
        (int story, int players) = (0, 0);
        foreach (string line in taken) Count(line, ref story, ref players);
        AchievementsController achievements =
            GlobalTag.gameOptions ? GlobalTag.gameOptions.GetComponent<AchievementsController>() : null;
        if (achievements && story > flashesKavi.Length - 1) achievements.AchievementCompleted("ACHI_kavistory");
        if (achievements && players > flashesPlayer.Length - 1) achievements.AchievementCompleted("ACHI_cartridgeplayers");
        if (!known) GlobalAM.SaveData(SaveKey, string.Join('\n', taken));
    }

    protected override void Start()
    {
        if (!GlobalAM.LoadDataStringExists(SaveKey, save)) return;
        if (objectTake) Destroy(objectTake);
        Destroy(gameObject);
    }

    private static void Count(string id, ref int story, ref int players)
    {
        if (flashesKavi.Contains(id)) story++;
        if (flashesPlayer.Contains(id)) players++;
    }
}
