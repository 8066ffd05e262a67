/// <summary>A marker that scenes may carry; nothing reads it.</summary>
public class Network_ObjectCheckCreate : Behaviour
{
    public bool networkI;
}
