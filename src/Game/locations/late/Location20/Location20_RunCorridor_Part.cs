/// <summary>One built piece of the chase corridor and what kind it is: 0 straight, 1 door, 2 turn, 3 dead end.</summary>
public class Location20_RunCorridor_Part
{
    public GameObject objectPart;
    public int typeCorridor;
}
