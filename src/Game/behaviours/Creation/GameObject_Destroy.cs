/// <summary>Destroys its object after a time or on command, with an event as it starts and one as it ends.</summary>
public class GameObject_Destroy : Behaviour
{
    public GameEvent eventDestroy = new();

    /// <summary>Fired when the component goes, with its object, its scene or by itself.</summary>
    public GameEvent eventOnDestroy = new();

    /// <summary>Seconds left; 0 or less for no timer.</summary>
    public float timeDestroy;

    /// <summary>The destruction has started.</summary>
    [NonSerialized] public bool des;

    /// <summary>Once only: the object goes after the time still left, or at once.</summary>
    public void destroy()
    {
        if (des) return;
        des = true;
        eventDestroy.Invoke();
        Destroy(gameObject, MathF.Max(0f, timeDestroy));
    }

    protected override void Update()
    {
        if (timeDestroy <= 0f || (timeDestroy -= Time.deltaTime) > 0f || des) return;
        des = true;
        eventDestroy.Invoke();
        Destroy(gameObject);
    }

    protected override void OnDestroy() => eventOnDestroy.Invoke();
}
