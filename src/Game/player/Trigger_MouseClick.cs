/// <summary>An object that can be clicked with the player's aim or the screen pointer.</summary>
public class Trigger_MouseClick : Behaviour
{
    private bool active;

    /// <summary>A tap on or near the object may pick it.</summary>
    public bool MobileCanClick => active && isActiveAndEnabled;

    protected override void Start() => active = true;
}
