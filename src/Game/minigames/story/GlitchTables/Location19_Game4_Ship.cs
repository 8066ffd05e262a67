/// <summary>Marks a ship of the fourth table with the index of its record.</summary>
public class Location19_Game4_Ship : Behaviour
{
    public int index;
}
