/// <summary>Tells the second table which circle of its chain was pressed.</summary>
public class Location19_Game2_PointClick : Behaviour
{
    public int index;
    public Location19_Game2 main;

    public void StartComponent(int _index, Location19_Game2 _cmp) => (index, main) = (_index, _cmp);

    public void CLick()
    {
        if (main) main.PointCLick(index);
    }
}
