/// <summary>Lets scene events grant achievements.</summary>
public class Achievement_function : Behaviour
{
    public void AchievementGet(string id)
    {
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            achievements.AchievementCompleted(id);
        else DataWarning.Once(this, $"The achievement \"{id}\" cannot be granted: there is no options object.");
    }

    /// <summary>Achievements no longer have numbers; this only points out the scene that still uses one.</summary>
    public void AchievementComplete(int number) => Debug.Error($"Old achievement call: {number}.", gameObject);
}
