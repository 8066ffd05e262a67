/// <summary>Lets this collider stand for a hand trigger elsewhere.</summary>
public class IK_HandTriggerAddon : Behaviour
{
    public IK_HandTrigger main;
}
