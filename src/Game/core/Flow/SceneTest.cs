/// <summary>Runs its scene faster or slower, for trying things out.</summary>
public class SceneTest : Behaviour
{
    public float speed = 1f;

    protected override void Start() => Time.timeScale = speed;
}
