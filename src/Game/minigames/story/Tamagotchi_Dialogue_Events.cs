/// <summary>One line of a conversation in the pet's dialogue box.</summary>
[Serializable]
public class Tamagotchi_Dialogue_Events
{
    /// <summary>The line in the speaker's table, counted from 1; also the number of its voice clip.</summary>
    public int indexString;

    public GameEvent eventStart = new();
}
