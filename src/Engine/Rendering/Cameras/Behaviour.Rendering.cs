namespace Engine;

public abstract partial class Behaviour
{
    /// <summary>The camera is about to draw this object's renderer. Another camera may be rendered from here.</summary>
    protected virtual void OnWillRenderObject(Camera camera) { }

    /// <summary>This object's camera is about to look for what to draw.</summary>
    protected virtual void OnPreRender() { }

    /// <summary>This object's camera has drawn.</summary>
    protected virtual void OnPostRender() { }

    internal void RunWillRenderObject(Camera camera) => OnWillRenderObject(camera);

    internal void RunPreRender() => OnPreRender();

    internal void RunPostRender() => OnPostRender();
}
