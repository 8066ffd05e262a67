/// <summary>A description of an item: its picture and the line of a text table that tells of it.</summary>
public class ItemCharacteristicData
{
    public Sprite icon;
    public string fileText = "";
    public int stringFile;
}
