namespace Engine.UI;

/// <summary>
/// Something a canvas draws; an object shows one. The mesh is made afresh in every frame that shows it, so nothing is ever
/// marked as changed. Derive from it and override <see cref="OnPopulateMesh"/> for a shape of your own.
/// </summary>
public abstract class Graphic : UIBehaviour
{
    public Color color = Color.White;

    /// <summary>Off, the pointer passes through.</summary>
    public bool raycastTarget = true;

    /// <summary>Optional. Its colour tints the graphic; in <see cref="RenderQueue.Overlay"/> or later, walls do not hide it.</summary>
    public Material? material;

    /// <summary>A control's state colour, kept apart from <see cref="color"/> so that fades and states do not fight.</summary>
    internal Color tint = Color.White;

    /// <summary>The nearest canvas on or above the object.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>Null draws plain colour.</summary>
    public virtual Texture? mainTexture => null;

    /// <summary>Replaces the contents of the mesh by this graphic as its effects leave it.</summary>
    public void BuildMesh(UIMesh mesh)
    {
        mesh.Clear();
        OnPopulateMesh(mesh);
        foreach (Component component in gameObject.components)
            if (component is MeshEffect { isActiveAndEnabled: true } effect) effect.ModifyMesh(mesh);
    }

    /// <summary>Adds the graphic's triangles, in local space, to an empty mesh.</summary>
    protected abstract void OnPopulateMesh(UIMesh mesh);
}
