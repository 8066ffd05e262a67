namespace Engine;

/// <summary>On the root of a figure built from a <c>*.figure.json</c>: which of its bones are which, for solvers and scripts.</summary>
public sealed class Figure : Component
{
    /// <summary>Empty limbs and no bones for a figure without the humanoid skeleton.</summary>
    public HumanoidBones bones = new();

    /// <summary>The left and right eye, which turn the irises; empty for a figure without a face.</summary>
    public Transform[] eyes = [];

    /// <summary>The bones the description adds to the humanoid skeleton (attachment points, cloth chains), parents first.</summary>
    public Transform[] extraBones = [];
}
