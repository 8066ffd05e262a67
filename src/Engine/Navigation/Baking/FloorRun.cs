namespace Engine;

/// <summary>An unbroken stretch of free spots along one row, all of one area and in one plane.</summary>
internal sealed class FloorRun(int row, int start, BakeTriangle ground)
{
    public readonly int row = row;
    public readonly BakeTriangle ground = ground;

    /// <summary>The borders between cells at which it starts and ends.</summary>
    public int start = start, end = start;

    /// <summary>Whether other free ground goes on from there, rather than a wall or a drop.</summary>
    public bool isStartOpen, isEndOpen;

    /// <summary>The runs it touches in the rows before and after.</summary>
    public readonly List<FloorRun> before = [], after = [];

    /// <summary>The trapezoid it became part of.</summary>
    public Trapezoid? trapezoid;
}
