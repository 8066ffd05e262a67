/// <summary>One talk of the PC quest: speaker blocks of table lines, shown in the quest's dialogue box, and at the end perhaps two choices.</summary>
public class Location14_Dialogue : Behaviour
{
    public enum Loc14WhioSpeak { player = 0, kavi = 1 }

    public Loc14_Dialogue[] dialogue = [];

    public Location14_GameQuestPlayer main;

    public GameEvent eventFinish = new();

    /// <summary>Lines of the two choices; a choice is offered only when the right one is above 0.</summary>
    public int indexFileRight, indexFileLeft;

    public GameEvent eventRight = new(), eventLeft = new();

    public void Play() => main.DialoguePlay(this);
}

/// <summary>One speaker's turn in a quest talk.</summary>
public class Loc14_Dialogue
{
    public Location14_Dialogue.Loc14WhioSpeak speaker;

    public Loc14_DialogueText[] text = [];
}

/// <summary>One line of a quest talk: its line of "LocationDialogue Location14" and what its full showing starts.</summary>
public class Loc14_DialogueText
{
    public int indexFile;

    public GameEvent eventFinishText = new();
}
