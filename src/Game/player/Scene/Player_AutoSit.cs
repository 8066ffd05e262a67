/// <summary>Keeps the player crouched while it is within the radius, as under something low.</summary>
public class Player_AutoSit : Behaviour
{
    public float radius = 1f;

    [NonSerialized] public PlayerMove scrpm;

    protected override void Update()
    {
        if (!scrpm) scrpm = PlayerScene.Tagged;
        if (scrpm && Vector3.Distance(scrpm.transform.position, transform.position) < radius) scrpm.SitHold();
    }
}
