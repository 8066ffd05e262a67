/// <summary>Unlocks costumes. It lives on the options object; the story's puzzles call it.</summary>
public class Achievement_cloth : Behaviour
{
    public const string SaveKey = "Clothes";
    public const string PopupTemplate = "Data/InterfaceCloth";

    /// <summary>Adds the costume to the unlocked ones; false if it was among them already.</summary>
    public static bool AddCloth(string id)
    {
        List<string> unlocked = GlobalAM.LoadData(SaveKey).FindAll(static line => line != "");
        if (unlocked.Contains(id)) return false;
        GlobalAM.SaveData(SaveKey, string.Join('\n', unlocked.Append(id)));
        return true;
    }

    public static bool IsUnlocked(string id) => WornCostume.IsDefault(id) || GlobalAM.LoadDataStringExists(SaveKey, id);

    /// <summary>Unlocks, and tells the player with a notice when the costume is new.</summary>
    public void ClothCompleted(string id)
    {
        if (!AddCloth(id)) return;
        var template = Resources.Load<GameObject>(PopupTemplate);
        if (template) DontDestroyOnLoad(Instantiate(template));
    }

    /// <summary>Unlocks without a notice.</summary>
    public void ClothQuietCompleted(string id) => AddCloth(id);

    /// <summary>Unlocks every costume of the catalogue quietly (the developer console's "openallclothes").</summary>
    public static void UnlockAll()
    {
        KaviClothesResource catalogue = KaviClothesResource.Load();
        if (catalogue == null) return;
        foreach (string id in catalogue.unlockableIds) AddCloth(id);
    }
}
