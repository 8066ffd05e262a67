/// <summary>
/// Chapter 19's own script, in the glitching copy of Kavi's home: the repeating push with its ready cue, Kavi's remarks while the
/// player is in the washroom, her towel, the other players' doors with their blinking occupants, knocking, the glitch tint of the
/// ambient light, the carrot that hides in a new spot each time it is found, and Kavi taking the handheld game away for good.
/// Scene events call the operations here; the frame's steps are in <c>Location19.Frame.cs</c>, the carrot in
/// <c>Location19.Carrot.cs</c> and the handheld in <c>Location19.Handheld.cs</c>.
/// </summary>
public partial class Location19 : Behaviour
{
    public const string CarrotAchievement = "ACHI_carrot";

    /// <summary>The ambient sky colour while the house glitches, and its own.</summary>
    public static readonly Color GlitchSky = new(0.3724598f, 0.0980392f, 0.7529412f, 1f), HouseSky = new(0.5f, 0.41f, 0.68f, 1f);

    [NonSerialized] public Transform playerT;
    [NonSerialized] public GameController scrgc;

    [NonSerialized] public float timePush;

    /// <summary>The push repeats while set.</summary>
    [NonSerialized] public bool pushCan;

    /// <summary>0 plays <see cref="animPushJust"/>, 1 <see cref="animPushFingers"/>.</summary>
    [NonSerialized] public int pushType;

    /// <summary>An armed one-shot cue, fired shortly before a push.</summary>
    [NonSerialized] public GameEvent eventPushReady;

    public Time_Events animPushJust, animPushFingers;
    public GameObject kaviBody, kaviSkirt, kaviBodyTowel;

    [NonSerialized] public float timeCheckTalkOut;
    [NonSerialized] public bool playerInToilet;

    /// <summary>Kavi's remarks through the washroom door, the first one still there said next.</summary>
    public GameObject[] washesDialogueOut = [];

    [NonSerialized] public float timeAnimation, timeRandomBlink;
    public GameObject otherDoors;
    public Location19_OtherDoor[] doors = [];

    /// <summary>The other players' heads; blend shape 0 closes the eyes.</summary>
    public SkinnedMeshRenderer[] headPlayers = [];

    public Curve animationBlink = Curve.Linear(0f, 0f, 1f, 1f);
    public GameEvent eventGlitchPlay = new(), eventGlitchStop = new();

    [NonSerialized] public float timeKnockersStop;
    public AudioSource audioKnockers;

    /// <summary>Kavi's look-at stays off while set.</summary>
    [NonSerialized] public bool dontLookPlayer;

    public Character_Look milaLook;

    /// <summary>The chapter the front door leads to; the title menu until it exists.</summary>
    public string nameSceneNext = "Location20";

    public void PushCan(bool x) => (pushCan, timePush) = (x, 0.5f);

    public void TypePush(int _type) => pushType = _type;

    public void EventPushUp(Events_Data _event)
    {
        if (_event && _event._event.Length > 0) eventPushReady = _event._event[0];
    }

    /// <summary>Restarts the push of the current kind.</summary>
    public void PushDown()
    {
        Time_Events push = pushType switch { 0 => animPushJust, 1 => animPushFingers, _ => null };
        if (!push) return;
        push.YieldRestartFull();
        timePush = FirstClipLength(push) + 1.5f;
    }

    private static float FirstClipLength(Time_Events events)
    {
        if (events.EventsOnTime.Length == 0 || events.EventsOnTime[0].timeAnimationClip is not { } clip) return 0f;
        return clip.length;
    }

    public void InToilet(bool x) => (playerInToilet, timeCheckTalkOut) = (x, 0.5f);

    /// <summary>
    /// Kavi in her towel (true) or dressed (false). The towel body is switched off rather than destroyed, so that she can wear it
    /// again and is never left without a body.
    /// </summary>
    public void ClothTowel(bool x)
    {
        if (kaviBody) kaviBody.SetActive(!x);
        if (kaviSkirt) kaviSkirt.SetActive(!x);
        if (kaviBodyTowel) kaviBodyTowel.SetActive(x);
    }

    public void DoorOpenFirst() => Doors("DOpenFirst", "First Open");

    public void DoorOpen() => Doors("DOpen", "Open");

    private void Doors(string doorState, string playerState)
    {
        if (otherDoors) otherDoors.SetActive(true);
        foreach (Location19_OtherDoor door in doors)
        {
            if (door == null || !door.door) continue;
            door.door.Play(doorState, 0, 0f);
            if (door.player) door.player.Play(playerState, 0, 0f);
        }
    }

    public void DoorClose()
    {
        foreach (Location19_OtherDoor door in doors)
        {
            if (door == null || !door.door) continue;
            door.door.Play("DClose", 0, 0f);
            if (door.player) door.player.SetTrigger("Close");
        }
    }

    public void DoorReady()
    {
        if (otherDoors) otherDoors.SetActive(false);
    }

    public void RandomBlink() => timeRandomBlink = Random.Between(1f, 5f);

    public void GlitchPlay(bool x)
    {
        (x ? eventGlitchPlay : eventGlitchStop).Invoke();
        RenderSettings.ambientSkyColor = x ? GlitchSky : HouseSky;
    }

    public void ClickKnock()
    {
        timeKnockersStop = 1.75f;
        if (!audioKnockers) return;
        if (!audioKnockers.isPlaying) audioKnockers.Play();
        audioKnockers.volume = MathF.Min(audioKnockers.volume + 0.03f, 0.5f);
    }

    public void DontLookPlayer(bool x) => dontLookPlayer = x;

    public void Leave() => BlackScreen.current.NextLevel(SceneManager.sceneNames.Contains(nameSceneNext) ? nameSceneNext : "SceneMenu");

    protected override void Start()
    {
        if (GlobalTag.player) playerT = GlobalTag.player.transform;
        scrgc = GameController.current;
        timeRandomBlink = Random.Between(1f, 5f);
        if (carrot) carrotScale = carrot.localScale;
        timeAnimationCarrot = 1f;
    }
}
