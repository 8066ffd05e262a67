/// <summary>
/// The chapter-21 home's slow day: a clock from morning (0.25) that a whole cycle takes 10,000 seconds to run, and with it the sky,
/// the sun, the lights, glowing materials, sun rays and dust, the outlines, the late-evening lamps and the music of each quarter.
/// It also owns Kavi's talk trigger, which the chapter's scripts bind to whatever conversation is due next, and the random choosers
/// of prepared dialogue objects. This file holds the clock, the trigger and the choosers; the colours are in
/// <c>Location21_World.Day.cs</c> and the music in <c>Location21_World.Music.cs</c>.
/// </summary>
public partial class Location21_World : Behaviour
{
    public const float StartDay = 0.25f, DayPerSecond = 0.0001f, LampsOn = 0.9f;

    [NonSerialized] public float day = StartDay;
    [NonSerialized] public int timeUpdate;
    [NonSerialized] public bool lampActive;
    [NonSerialized] public Material_ColorVariables outlinePlayer;

    public LocationTimeDay timeDay = new();

    [NonSerialized] public bool questIconWasActive;
    public Transform kaviTransform;
    public ObjectInteractive triggerInetaractiveKavi;
    public Location21_IconQuest questIcon;

    protected override void Start()
    {
        // Kavi took the handheld away for good two chapters back, however the player came to this one.
        GameController.tetrisRemove = true;
        day = StartDay;
        if (GlobalTag.player) outlinePlayer = GlobalTag.player.GetComponentInChildren<Material_ColorVariables>(true);
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        day += dt * DayPerSecond;
        if (++timeUpdate >= 3)
        {
            timeUpdate = 0;
            VisualUpdate();
        }
        if (triggerInetaractiveKavi && kaviTransform && triggerInetaractiveKavi.gameObject.activeInHierarchy)
            triggerInetaractiveKavi.transform.position = kaviTransform.position;
        StepMusic(dt);
    }

    /// <summary>Jumps the clock (scene events).</summary>
    public void SetTimeDay(float x) => day = x;

    /// <summary>
    /// Binds the next conversation to Kavi's talk trigger; using it closes the trigger again, and with <paramref name="_hideQuest"/>
    /// also fades out the quest icon.
    /// </summary>
    public void NewInteractive(GameEvent _event, bool _hideQuest)
    {
        questIconWasActive = _hideQuest;
        if (!triggerInetaractiveKavi || _event == null) return;
        triggerInetaractiveKavi.gameObject.SetActive(true);
        triggerInetaractiveKavi.eventClick = _event;
        triggerInetaractiveKavi.Activation(true);
        GameObject trigger = triggerInetaractiveKavi.gameObject;
        _event.AddListener(() => trigger.SetActive(false));
        if (_hideQuest) _event.AddListener(() => { if (questIcon) questIcon.hide = true; });
    }

    /// <summary>Opens the talk trigger again for the last bound conversation.</summary>
    public void InteractiveAgain()
    {
        if (!triggerInetaractiveKavi) return;
        triggerInetaractiveKavi.gameObject.SetActive(true);
        triggerInetaractiveKavi.Activation(true);
        if (questIconWasActive && questIcon) questIcon.Hide(false);
    }

    /// <summary>
    /// A uniformly random index of the array; when that entry is gone, the first present one instead (the random one when none
    /// is). Reads and changes nothing of the world.
    /// </summary>
    public int DialogueRandomArray(GameObject[] _dialogues)
    {
        int pick = Random.Between(0, _dialogues.Length - 1);
        if (_dialogues[pick]) return pick;
        int first = Array.FindIndex(_dialogues, dialogue => dialogue);
        return first >= 0 ? first : pick;
    }

    /// <summary>The same choice, keeping only the chosen object, so that later calls on the array always give it again.</summary>
    public int DialogueRandomArrayDestroyUnnecessary(GameObject[] _dialogues)
    {
        int pick = DialogueRandomArray(_dialogues);
        for (int i = 0; i < _dialogues.Length; i++)
            if (i != pick && _dialogues[i]) Destroy(_dialogues[i]);
        return pick;
    }
}
