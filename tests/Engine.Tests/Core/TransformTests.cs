/*
 * Checks parent and child transforms with poses worked out by hand. Every test begins with an
 * unparented child at (0, 0, 1) and a parent at (10, 0, 0), turned 90 degrees about Y and scaled
 * by 2.
 */
namespace Engine.Tests;

public class TransformTests : TestEngine
{
    private readonly Transform parent, child;

    public TransformTests()
    {
        (parent, child) = (new GameObject().transform, new GameObject().transform);
        (parent.position, parent.eulerAngles, parent.localScale) = (new Vector3(10, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        child.position = new Vector3(0, 0, 1);
    }

    [Fact]
    public void AChildFollowsEveryChangeOfItsParent()
    {
        child.SetParent(parent, keepWorld: false);
        // The child's (0, 0, 1) is now local: doubled to (0, 0, 2), turned onto +X, then moved by
        // 10.
        Approx.Equal(new Vector3(12, 0, 0), child.position);
        Approx.Equal(Vector3.Right, child.forward);

        parent.Rotate(new Vector3(0, 90, 0));
        parent.localScale = new Vector3(1, 2, 3);

        // Now turned by 180 degrees with a Z scale of 3, so the offset is (0, 0, -3).
        Approx.Equal(new Vector3(10, 0, -3), child.position);
        Approx.Equal(new Vector3(1, 2, 3), child.InverseTransformPoint(child.TransformPoint(new Vector3(1, 2, 3))));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        child.parent = parent;

        Approx.Equal(new Vector3(0, 0, 1), child.position);
        Approx.Equal(Quaternion.Identity, child.rotation);
        Approx.Equal(Vector3.One, child.lossyScale);
        // The world offset (-10, 0, 1) turned back by 90 degrees is (-1, 0, -10), then halved.
        Approx.Equal(new Vector3(-0.5f, 0, -5), child.localPosition);
        Assert.Throws<InvalidOperationException>(() => parent.parent = child);
    }

    [Fact]
    public void AFlatParentGivesNoNaN()
    {
        parent.localScale = Vector3.Zero;
        child.parent = parent;
        parent.localScale = Vector3.One;

        // Zero scale cannot be divided out, so the local position must come out as zero, not NaN.
        Approx.Equal(parent.position, child.position);
    }
}
