/// <summary>At start, takes its object out of its parent and keeps it through scene changes.</summary>
public class Object_DontDestroy : Behaviour
{
    protected override void Start()
    {
        transform.SetParent(null);
        DontDestroyOnLoad(gameObject);
    }
}
