/// <summary>Destroys its object once it falls below a height.</summary>
public class Destroy_PositionY : Behaviour
{
    public float lessY;

    public void DestroyMe() => Destroy(gameObject);

    protected override void Update()
    {
        if (transform.position.Y < lessY) DestroyMe();
    }
}
