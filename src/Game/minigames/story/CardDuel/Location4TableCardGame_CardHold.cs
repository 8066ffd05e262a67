/// <summary>One slot of a hand: the kind dealt to it, and its card until the card is played.</summary>
public class Location4TableCardGame_CardHold
{
    public int indexMemory;
    public GameObject objectCard;
}
