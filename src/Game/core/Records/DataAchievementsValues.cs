/// <summary>One entry of the achievement catalogue.</summary>
public class DataAchievementsValues
{
    /// <summary>The id, which also ends the achievement's save key.</summary>
    public string steamAchievement = "";

    public Sprite icon;

    /// <summary>The line of the table "Achievements" that names it, counted from 0.</summary>
    public int lineTranslate;

    /// <summary>Already granted.</summary>
    public bool get;
}
