/// <summary>One line of a conversation in the pet's dialogue box, with what the inset Kavi does during it.</summary>
[Serializable]
public class Tamagotchi_Dialogue_Events
{
    /// <summary>The line in the speaker's table, counted from 1; also the number of its voice clip.</summary>
    public int indexString;

    public GameEvent eventStart = new();

    /// <summary>Played on the inset Kavi; the idle follows it, or replaces it when there is none.</summary>
    public AnimationClip animationPlay, animationIdle;

    /// <summary>Her face's emotion; empty leaves it.</summary>
    public string emotion = "";

    /// <summary>Whether she turns her body as she looks.</summary>
    public bool bodyIKActive;
}
