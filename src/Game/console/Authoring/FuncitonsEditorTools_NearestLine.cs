/// <summary>A guide the editor draws: segments and the point of them nearest to the player. The game draws nothing.</summary>
public class FuncitonsEditorTools_NearestLine : Behaviour
{
    public class Line
    {
        public Transform pointA;
        public Transform pointB;
    }

    public List<Line> lines = [];
    public Transform player;
}
