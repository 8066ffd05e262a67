/// <summary>A home's interactive object switched off for a conversation, and whether it was on before.</summary>
public class Location34_OtherInteractiveDeactive
{
    public ObjectInteractive interactive;
    public bool wasActive;
}
