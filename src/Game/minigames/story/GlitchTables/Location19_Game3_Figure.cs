/// <summary>A figure on the third table: its kind and the slot where it sits.</summary>
public class Location19_Game3_Figure : Behaviour
{
    public const int Sphere = 0, Star = 1, Triangle = 2;

    public Location19_Game3 main;
    public int planet, indexPlace;

    /// <summary>Its kind: <see cref="Sphere"/>, <see cref="Star"/> or <see cref="Triangle"/>.</summary>
    public int figure;

    public void StartComponent(Location19_Game3 _main, int _planet, int _figure, int _indexPlace) =>
        (main, planet, figure, indexPlace) = (_main, _planet, _figure, _indexPlace);

    /// <summary>Asks the table to pick it up.</summary>
    public void Click()
    {
        if (main) main.TakeFigure(indexPlace, planet);
    }

    public void Replace(int _planet, int _indexPlace) => (planet, indexPlace) = (_planet, _indexPlace);
}
