/// <summary>Puts each of chapter 2's props at one of its prepared poses, drawn for each prop on its own, when the scene starts.</summary>
public class Location2Main : Behaviour
{
    public TransformPositions[] items = [];

    protected override void Start()
    {
        foreach (TransformPositions item in items)
        {
            if (item == null || !item.target || item.position.Length == 0) continue;
            int pose = Random.Between(0, item.position.Length - 1);
            item.target.position = item.position[pose];
            if (pose < item.rotation.Length) item.target.rotation = Quaternion.Euler(item.rotation[pose]);
        }
    }
}
