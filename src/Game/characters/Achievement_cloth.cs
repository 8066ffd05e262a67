/// <summary>Unlocks costumes. It lives on the options object.</summary>
public class Achievement_cloth : Behaviour
{
    private const string SaveKey = "Clothes";

    /// <summary>Adds the costume to the unlocked ones; false if it was among them already.</summary>
    public static bool AddCloth(string id)
    {
        List<string> unlocked = GlobalAM.LoadData(SaveKey).FindAll(static line => line != "");
        if (unlocked.Contains(id)) return false;
        GlobalAM.SaveData(SaveKey, string.Join('\n', unlocked.Append(id)));
        return true;
    }

    /// <summary>Unlocks without a popup.</summary>
    public void ClothQuietCompleted(string id) => AddCloth(id);
}
