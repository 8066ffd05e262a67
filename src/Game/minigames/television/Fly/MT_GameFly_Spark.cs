/// <summary>A spark or an explosion of the space shooter: it switches itself off once played, free for the game's pool again.</summary>
public class MT_GameFly_Spark : Behaviour
{
    public float seconds = 1f;
    private float left;

    protected override void OnEnable() => left = seconds;

    protected override void Update()
    {
        if ((left -= Time.deltaTime) <= 0f) gameObject.SetActive(false);
    }
}
