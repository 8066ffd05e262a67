/// <summary>
/// A piece of the pipe board, open on two of its four sides (right is +x, up is +z in the world). Flow that enters by an open
/// side goes on through the other open sides to the neighbouring pieces, never back the way it came.
/// </summary>
public class TamagotchiGame_Chip_Plita : Behaviour
{
    public const float Step = 0.4f;

    public TamagotchiGame_Chip main;
    public bool canRight, canLeft, canUp, canDown;

    /// <summary>Flow entering from −x.</summary>
    public void TouchLeft()
    {
        if (!canLeft) return;
        if (canRight) Pass(Step, 0f, p => p.TouchLeft());
        if (canUp) Pass(0f, Step, p => p.TouchDown());
        if (canDown) Pass(0f, -Step, p => p.TouchUp());
    }

    /// <summary>Flow entering from +x.</summary>
    public void TouchRight()
    {
        if (!canRight) return;
        if (canLeft) Pass(-Step, 0f, p => p.TouchRight());
        if (canUp) Pass(0f, Step, p => p.TouchDown());
        if (canDown) Pass(0f, -Step, p => p.TouchUp());
    }

    /// <summary>Flow entering from −z.</summary>
    public void TouchDown()
    {
        if (!canDown) return;
        if (canLeft) Pass(-Step, 0f, p => p.TouchRight());
        if (canRight) Pass(Step, 0f, p => p.TouchLeft());
        if (canUp) Pass(0f, Step, p => p.TouchDown());
    }

    /// <summary>Flow entering from +z.</summary>
    public void TouchUp()
    {
        if (!canUp) return;
        if (canLeft) Pass(-Step, 0f, p => p.TouchRight());
        if (canRight) Pass(Step, 0f, p => p.TouchLeft());
        if (canDown) Pass(0f, -Step, p => p.TouchUp());
    }

    /// <summary>The piece beside this one by (dx, dz) in the world, or null (an empty cell, the edge, the finish contact).</summary>
    public TamagotchiGame_Chip_Plita Neighbour(float dx, float dz)
    {
        if (!main) return null;
        GameObject hit = main.CheckCast(transform.position + new Vector3(dx, 0f, dz));
        return hit ? hit.GetComponent<TamagotchiGame_Chip_Plita>() : null;
    }

    private void Pass(float dx, float dz, Action<TamagotchiGame_Chip_Plita> enter)
    {
        if (!main || main.traceSteps++ > main.cases.Length) return;
        TamagotchiGame_Chip_Plita next = Neighbour(dx, dz);
        if (next) enter(next);
    }
}
