/// <summary>Destroys its object after a time.</summary>
public class GameObject_Destroy : Behaviour
{
    /// <summary>Seconds left; 0 or less for never.</summary>
    public float timeDestroy;

    protected override void Update()
    {
        if (timeDestroy > 0f && (timeDestroy -= Time.deltaTime) <= 0f) Destroy(gameObject);
    }
}
