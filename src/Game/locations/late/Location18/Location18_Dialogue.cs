/// <summary>One conversation of chapter 18's novel: speaker blocks of lines, played in order, and the one that follows it.</summary>
public class Location18_Dialogue : Behaviour
{
    public Location18_Dialogue_Dialogue[] dialogues = [];
    public GameEvent eventStop = new();

    /// <summary>Continued at once after the last line; none ends the talk.</summary>
    public Location18_Dialogue nextDialogue;

    /// <summary>Starts this conversation on the novel of the location root.</summary>
    public void PlayDialogue()
    {
        gameObject.SetActive(true);
        if (GlobalTag.world && GlobalTag.world.TryGetComponent(out Location18_Novella novel)) novel.PlayDialogue(this);
    }
}

/// <summary>A speaker and the lines he says in a row.</summary>
public class Location18_Dialogue_Dialogue
{
    public Location18_Dialogue_DialogueIndex[] indexStrings = [];
    public Location18_Personage personageSpeak;
}

/// <summary>A line of the location's dialogue table, counted from 1, with what happens as it starts and once it is shown.</summary>
public class Location18_Dialogue_DialogueIndex
{
    public int index;
    public GameEvent eventStart = new();
    public GameEvent eventFinishPrint = new();
}
