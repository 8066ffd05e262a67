/// <summary>
/// The lamp over chapter 17's door, with a switch on each side: it stays lit only when both are pressed within half a second of
/// each other, one by the player and one by Kavi. Each switch keeps it lit for half a second.
/// </summary>
public class Location17_DoorLamp : Behaviour
{
    /// <summary>How long one switch keeps the lamp lit.</summary>
    public const float SwitchTime = 0.5f;

    private const string Emission = "_EmissionColor";

    public MeshRenderer meshLamp;
    public Color colorLampLight = Color.White;
    public GameEvent eventReady = new();
    public GameEvent eventPlayerLose = new();
    public GameEvent eventSwitchPlayerLose = new();
    [NonSerialized] public bool playerUseSwitch;
    public Time_Events[] playerLoseEvent = [];
    [NonSerialized] public int indexLoseEvent;
    public AudioSource audioLamp;
    public AudioClip[] soundsLamp = [];
    [NonSerialized] public bool withKavi;
    [NonSerialized] public bool lampActive;
    [NonSerialized] public float timeRightSwitch, timeLeftSwitch;
    [NonSerialized] public bool ready;

    protected override void Start() => SetEmission(Color.Black);

    public void KaviWith() => withKavi = true;

    public void SwitchLeft()
    {
        Light();
        timeLeftSwitch = SwitchTime;
        if (withKavi) playerUseSwitch = true;
    }

    public void SwitchRight()
    {
        Light();
        timeRightSwitch = SwitchTime;
    }

    /// <summary>Kavi has used her switch: the door opens if the lamp stayed lit, else the next reaction to a failure plays.</summary>
    public void KaviSwitchReady()
    {
        if (ready)
        {
            eventReady.Invoke();
            return;
        }
        eventPlayerLose.Invoke();
        if (indexLoseEvent < playerLoseEvent.Length && playerLoseEvent[indexLoseEvent]) playerLoseEvent[indexLoseEvent].YieldRestartFull();
        if (indexLoseEvent < playerLoseEvent.Length - 1) indexLoseEvent++;
        if (!playerUseSwitch) return;
        playerUseSwitch = false;
        eventSwitchPlayerLose.Invoke();
    }

    private void Light()
    {
        if (!lampActive) PlaySound(0);
        lampActive = true;
        SetEmission(colorLampLight);
    }

    protected override void Update()
    {
        if (ready) return;
        float dt = Time.deltaTime;
        if (timeLeftSwitch > 0f) timeLeftSwitch = MathF.Max(timeLeftSwitch - dt, 0f);
        if (timeRightSwitch > 0f) timeRightSwitch = MathF.Max(timeRightSwitch - dt, 0f);
        if (timeRightSwitch > 0f)
        {
            if (timeLeftSwitch > 0f) ready = true;
            return;
        }
        if (timeLeftSwitch > 0f || !lampActive) return;
        lampActive = false;
        PlaySound(1);
        SetEmission(Color.Black);
    }

    private void PlaySound(int index)
    {
        if (!audioLamp || index >= soundsLamp.Length) return;
        audioLamp.pitch = Random.Between(0.95f, 1.05f);
        audioLamp.PlayOneShot(soundsLamp[index]);
    }

    private void SetEmission(Color color)
    {
        if (meshLamp && meshLamp.material) meshLamp.material.SetColor(Emission, color);
    }
}
