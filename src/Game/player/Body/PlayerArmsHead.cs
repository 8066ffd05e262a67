/// <summary>
/// On the arms model: passes its animation events on to the scene that plays the clip, and draws the model only while an arms clip
/// plays on it (its animator's "OtherAnimationArms"), since the body's own arms serve at every other time.
/// </summary>
public class PlayerArmsHead : Behaviour
{
    /// <summary>Replaced by each scripted clip.</summary>
    public GameEvent[] eventsPlayer = [];

    /// <summary>The model's meshes.</summary>
    public Renderer[] meshes = [];

    private Animator anim;

    public void EventKey(int index)
    {
        if (eventsPlayer != null && index >= 0 && index < eventsPlayer.Length && eventsPlayer[index] != null) eventsPlayer[index].Invoke();
    }

    protected override void Awake() => anim = GetComponent<Animator>();

    protected override void LateUpdate()
    {
        bool shown = anim && anim.GetBool("OtherAnimationArms");
        foreach (Renderer mesh in meshes)
            if (mesh && mesh.enabled != shown) mesh.enabled = shown;
    }
}
