/// <summary>One message on the prayer chat's screen, and the height it rises to.</summary>
[Serializable]
public class Location11_PrayerRoom_Message
{
    public GameObject objectMessage;
    public float positionY;
    public int index;
}
