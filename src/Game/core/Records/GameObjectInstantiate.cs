/// <summary>A template and where to create it; the rotation is in Euler degrees.</summary>
public class GameObjectInstantiate
{
    public GameObject objectGame;
    public Vector3 position;
    public Vector3 rotation;
}
