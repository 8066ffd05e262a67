namespace Engine;

/// <summary>Looks at patches for <see cref="PatchGrid.VisitOutwards"/>.</summary>
internal interface IPatchVisitor
{
    /// <summary>How far from the point a patch may still matter.</summary>
    float reach { get; }

    void Visit(Patch patch);
}
