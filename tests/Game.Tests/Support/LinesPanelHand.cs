namespace Game.Tests;

/// <summary>A player's hand on the lines panel: the button held from the start point through points, at the pixels they are drawn.</summary>
public sealed class LinesPanelHand(GameTest test, Func<Location11_GameLinesMain> panel)
{
    public Vector2 PixelOfPoint(int index) => PlayerPointer.PixelOf(panel().points[index].position);

    /// <summary>Holds the button from the start point through the given points, a few frames on each; lets go unless asked not to.</summary>
    public void Stroke(int[] through, bool release = true)
    {
        test.input.PlaceMouse(PixelOfPoint(0));
        test.Step(2);
        test.input.Press(KeyCode.Mouse0);
        test.Step(2);
        Vector2 at = PixelOfPoint(0);
        foreach (int index in through) at = MoveTo(at, PixelOfPoint(index));
        if (!release) return;
        test.input.Release(KeyCode.Mouse0);
        test.Step(2);
    }

    public Vector2 MoveTo(Vector2 from, Vector2 to, int frames = 8)
    {
        for (int i = 1; i <= frames; i++)
        {
            test.input.PlaceMouse(Vector2.Lerp(from, to, i / (float)frames));
            test.Step();
        }
        test.Step(2);
        return to;
    }

    /// <summary>The stroke through every point of each of the panel's three levels, in a crossing-free order.</summary>
    public static readonly int[][] Solutions = [[1, 2, 3], [1, 2, 3, 4, 5], [1, 2, 3, 4, 5, 6, 7, 8]];
}
