/// <summary>Fires as its object or the component is switched on and off.</summary>
public class Events_ActiveDeactiveObject : Behaviour
{
    public bool active = true;
    public GameEvent eventDisable = new();
    public GameEvent eventEnable = new();

    public void Activation(bool x) => active = x;

    protected override void OnEnable()
    {
        if (active) eventEnable.Invoke();
    }

    protected override void OnDisable()
    {
        if (active) eventDisable.Invoke();
    }
}
