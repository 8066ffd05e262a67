/// <summary>One conversation of the pet world: its speaker, its lines, and what follows the last of them.</summary>
public class Tamagotchi_Dialogue_Mob : Behaviour
{
    public Tamagotchi_Dialogue tamagochiDialogue;
    public AudioClip[] sounds = [];

    /// <summary>The speaker's name is this line of "Names", counted from 0.</summary>
    public int nameString;

    public string dialogueFile = "";

    /// <summary>When set, the box, name, typing sounds and table are taken from it; the lines stay this one's own.</summary>
    public Tamagotchi_Dialogue_Mob copyPerson;

    public Tamagotchi_Dialogue_Events[] dialogue = [];
    public GameEvent eventStop = new();
    public Tamagotchi_Dialogue_Mob nextDialogue;

    /// <summary>Whose voice, name and table the lines are in.</summary>
    public Tamagotchi_Dialogue_Mob speaker => copyPerson ? copyPerson : this;

    public void StartDialogue()
    {
        Tamagotchi_Dialogue box = speaker.tamagochiDialogue;
        if (box) box.StartDialogue(this);
    }

    public void StopDialogue()
    {
        if (tamagochiDialogue) tamagochiDialogue.CloseDialogue();
    }
}
