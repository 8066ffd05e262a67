/// <summary>Shows the holiday's picture on its sprite renderer when the scene starts; then removes itself.</summary>
public class Event_RespriteRenderer : Behaviour
{
    public Sprite spriteHalloween, spriteChristmas;

    protected override void Start()
    {
        SpriteRenderer picture = GetComponent<SpriteRenderer>();
        if (picture)
        {
            if (GlobalGame.halloween && spriteHalloween) picture.sprite = spriteHalloween;
            if (GlobalGame.christmas && spriteChristmas) picture.sprite = spriteChristmas;
        }
        Destroy(this);
    }
}
