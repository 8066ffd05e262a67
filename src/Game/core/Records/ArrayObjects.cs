/// <summary>One group in a list of object groups.</summary>
public class ArrayObjects
{
    public GameObject[] objects = [];
}
