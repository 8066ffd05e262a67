namespace Engine.UI;

/// <summary>Changes the mesh of the graphic on its object while enabled. Effects apply in the order of the components.</summary>
public abstract class MeshEffect : UIBehaviour
{
    public abstract void ModifyMesh(UIMesh mesh);

    /// <summary>Where the point lies in the area, 0..1 on each axis.</summary>
    protected static Vector2 Normalized(Vector2 point, Rect area) => (point - area.min) / Vector2.Max(area.size, new Vector2(1e-6f));
}
