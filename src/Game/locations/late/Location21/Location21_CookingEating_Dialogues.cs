/// <summary>A conversation theme of the meal: its lines, and whether it has been used.</summary>
public class Location21_CookingEating_Dialogues
{
    public bool ready;
    public Dialogue_3DText[] dialogues = [];
}
