/// <summary>A list of texts for scripts to read.</summary>
public class DataValues_String : Behaviour
{
    public string[] dataString = [];
}
