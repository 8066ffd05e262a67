/// <summary>A head for a holiday: on Halloween it replaces the head, at Christmas it is worn over it.</summary>
public record Player_PersonIvent
{
    public Event_CreateResource.EventDay holiday = Event_CreateResource.EventDay.none;
    public Mesh meshHead;
    public Material[] materialsHead = [];
    public Texture2D[] texturesHead = [];
}
