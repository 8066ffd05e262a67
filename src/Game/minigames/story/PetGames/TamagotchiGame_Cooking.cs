/// <summary>
/// The pet's cooking game, a story step that pays nothing: the player taps a food, it flies onto the board, and each press of the
/// knife slider far enough down cuts one slice off; the last cut sends the food away. When every food is cut the game fires
/// <see cref="eventReady"/> once. This file holds the operations; the frame is beside it.
/// </summary>
public partial class TamagotchiGame_Cooking : Behaviour
{
    private const float RestHeight = 150f, Width = 5f;
    private static readonly Vector3 SliderStart = new(-3f, 10.1f, 0.25f);
    private static readonly Vector3 CameraCutting = new(20f, 12.5f, 2.5f), CameraChoosing = new(20f, 12.5f, 0.8f);

    public GameEvent eventReady = new();
    public TamagotchiGame_Cooking_Food[] food = [];

    /// <summary>Arc height of a flight, divided by 3.</summary>
    public Curve animationTake = Curve.Linear(0f, 0f, 1f, 0f);

    /// <summary>The knife slider in the world; its height, 150 at rest, is pressed down by dragging.</summary>
    public RectTransform sliderCut;

    public Audio_Data audioCut;
    public AudioSource audioDone;

    [NonSerialized] public bool canCut, cutBack, cutHold;
    [NonSerialized] public GameObject foodTakeNow;
    [NonSerialized] public int indexCut, indexCutFood;

    /// <summary>Every food is cut; nothing moves any more.</summary>
    [NonSerialized] public bool ready;

    private Tamagotchi_MiniGame host => GetComponent<Tamagotchi_MiniGame>();

    private TamagotchiGame_Cooking_Food taken => foodTakeNow && indexCutFood < food.Length ? food[indexCutFood] : null;

    protected override void OnEnable()
    {
        if (!sliderCut) return;
        sliderCut.position = SliderStart;
        RecoveryWorldMarker.Configure(sliderCut.gameObject);
    }

    public void TakeFood(GameObject obj)
    {
        if (!obj) return;
        for (int i = 0; i < food.Length; i++)
        {
            if (!food[i].tObj) continue;
            PetClickTarget.Switch(food[i].tObj, false);
            if (food[i].imageFrame) food[i].imageFrame.Visible(0f);
            if (food[i].tObj != obj) continue;
            (indexCutFood, foodTakeNow) = (i, obj);
            food[i].positionStart = obj.transform.position;
        }
        if (host) host.positionCamera = CameraCutting;
    }

    /// <summary>The slider's pointer down (1) and up (0).</summary>
    public void CutHold(int x)
    {
        if (Time.timeScale <= 0f) return;
        if (cutBack && x != 0 && sliderCut && sliderCut.sizeDelta.Y > 100f) cutBack = false;
        if (!canCut || cutBack) return;
        cutHold = x != 0;
        Cursor.visible = !cutHold;
    }

    public void Cut()
    {
        if (audioCut) audioCut.RandomPlayPitch();
        TamagotchiGame_Cooking_Food now = taken;
        if (now == null) return;
        if (indexCut < now.cutObject.Length - 1)
        {
            Rigidbody slice = now.cutObject[indexCut] ? now.cutObject[indexCut].GetComponent<Rigidbody>() : null;
            if (slice)
            {
                slice.isKinematic = false;
                slice.velocity = new Vector3(-2f, 0f, 0f);
            }
            indexCut++;
            return;
        }
        canCut = false;
        foodTakeNow = null;
        now.ready = true;
        now.timeAnimation = 0f;
        now.positionStart = now.tObj.transform.position;
        now.positionFinish = now.positionStart + new Vector3(-3f, 0f, 0f);
        if (Array.TrueForAll(food, f => f.ready))
        {
            Ready();
            return;
        }
        foreach (TamagotchiGame_Cooking_Food other in food)
        {
            if (other.ready || !other.tObj) continue;
            PetClickTarget.Switch(other.tObj, true);
            if (other.imageFrame) other.imageFrame.playAnimation = true;
        }
        if (host) host.positionCamera = CameraChoosing;
        if (audioDone) audioDone.Play();
    }

    /// <summary>Ends the game and fires <see cref="eventReady"/>, once.</summary>
    public void Ready()
    {
        if (ready) return;
        ready = true;
        eventReady.Invoke();
    }
}
