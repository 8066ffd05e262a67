/// <summary>The kettle on the stove: it boils 24 s after it is put on, steaming for the last ten.</summary>
public class Location17_Teapot : Behaviour
{
    public const float BoilTime = 24f, SteamFrom = 10f;

    [NonSerialized] public float timeHot;
    public GameEvent eventReady = new();
    public ParticleSystem particleSteam;
    [NonSerialized] public bool particleSteamReady;

    public void TeapotOnHot()
    {
        timeHot = BoilTime;
        if (TryGetComponent(out AudioSource audio)) audio.Play();
    }

    protected override void Update()
    {
        if (timeHot <= 0f) return;
        timeHot -= Time.deltaTime;
        if (timeHot < SteamFrom && !particleSteamReady)
        {
            particleSteamReady = true;
            if (particleSteam) particleSteam.Play();
        }
        if (timeHot <= 0f) eventReady.Invoke();
    }
}
