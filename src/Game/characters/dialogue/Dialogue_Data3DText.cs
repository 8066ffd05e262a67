/// <summary>A group of lines that a scene event can stop at once, such as a conversation the player walked away from.</summary>
public class Dialogue_Data3DText : Behaviour
{
    public Dialogue_3DText[] dialogues = [];

    /// <summary>Every line that still exists ends its chain.</summary>
    public void StopDialouesNext()
    {
        foreach (Dialogue_3DText line in dialogues)
            if (line) line.StopNextDialogue();
    }

    /// <summary>Every line that still exists ends its chain and drops what it has printed.</summary>
    public void StopFastDialouesNext()
    {
        foreach (Dialogue_3DText line in dialogues)
            if (line) line.StopFastNextDialogue();
    }
}
